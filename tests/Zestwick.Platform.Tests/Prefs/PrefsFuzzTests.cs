/*
 * Uses CsCheck to draw lists of mutations, applies them to the bytes of a played save, and lets
 * PrefsJson.TryParse decide what to expect of the result. Readable bytes must keep their values
 * through serialising or through opening and reopening a store. Unreadable bytes must yield a
 * problem text, and in a folder they must be set aside while the store falls back to the backup or
 * to nothing. LongRun.Count picks the number of cases.
 */
using System.Globalization;
using CsCheck;
using Xunit.Abstractions;
using Zestwick.Platform.Prefs;

namespace Zestwick.Platform.Tests.Prefs;

/// <summary>
/// Mutated and cut-off copies of a save from a played game, fed to the loader and to a store over a real folder.
/// ZESTWICK_FUZZ_CASES and ZESTWICK_FUZZ_STORE_CASES set the number of cases of each (docs/saves.md has the long run).
/// </summary>
public sealed class PrefsFuzzTests
{
    /// <summary>
    /// Used when the matching environment variable is unset or not a positive whole number. A
    /// loader case stays in memory, while a store case creates a folder and opens the store twice.
    /// </summary>
    private const int DefaultLoaderCases = 50_000;
    private const int DefaultStoreCases = 1_000;
    private static readonly DateTime ClockTime = new(2026, 3, 4, 5, 6, 7);

    /// <summary>
    /// Read once when the class is first used, from the test's output folder, so the sample has to
    /// be copied there by the build.
    /// </summary>
    private static readonly byte[] PlayedSave =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Prefs", "Samples", "played-save.json"));

    private readonly ITestOutputHelper _output;

    public PrefsFuzzTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// Guards the other tests: mutations of a sample that is unreadable or nearly empty would prove
    /// little.
    /// </summary>
    [Fact]
    public void The_sample_is_a_readable_save()
    {
        Assert.True(PrefsJson.TryParse(PlayedSave, out var values, out var problem), problem);
        Assert.True(values.Count > 50);
    }

    [Fact]
    public void The_loader_never_throws_and_whatever_it_reads_round_trips()
    {
        var readable = 0;
        SaveMutation.Some.Sample(mutations =>
        {
            var bytes = SaveMutation.ApplyAll(PlayedSave, mutations);
            if (!PrefsJson.TryParse(bytes, out var values, out var problem))
            {
                Assert.False(string.IsNullOrEmpty(problem));
                return;
            }
            // CsCheck runs cases on several threads, and they share this counter.
            Interlocked.Increment(ref readable);
            // Compares values, not bytes, since a readable mutant may be written differently from
            // how Serialize writes it.
            Assert.True(PrefsJson.TryParse(PrefsJson.Serialize(values), out var again, out var againProblem), againProblem);
            AssertSameValues(values, again);
        }, iter: LongRun.Count("ZESTWICK_FUZZ_CASES", DefaultLoaderCases), writeLine: _output.WriteLine);
        _output.WriteLine($"{readable} of the mutated saves were still readable");
    }

    [Fact]
    public void Opening_a_mutated_save_never_throws_and_keeps_a_bad_file_beside_the_backup_it_falls_back_to()
    {
        // Folder and log belong to one case, so cases running in parallel cannot disturb each
        // other.
        SaveMutation.Some.Select(Gen.Bool).Sample((mutations, withBackup) =>
        {
            using var folder = new TempFolder();
            var mainPath = folder.File(PrefsStore.FileName);
            var bytes = SaveMutation.ApplyAll(PlayedSave, mutations);
            File.WriteAllBytes(mainPath, bytes);
            if (withBackup)
                File.WriteAllBytes(folder.File(PrefsStore.BackupFileName), PlayedSave);
            var readable = PrefsJson.TryParse(bytes, out var expected, out _);
            // The failed parse left nothing to compare with, so expected becomes what the store
            // should fall back to: the played save, or a valid save without values.
            if (!readable)
                PrefsJson.TryParse(withBackup ? PlayedSave : "{\"format\":1,\"ints\":{},\"floats\":{},\"strings\":{}}"u8.ToArray(), out expected, out _);

            var log = new List<string>();
            using (var store = PrefsStore.Open(folder.Path, log.Add, () => ClockTime))
                AssertSameValues(expected, store);

            var setAside = mainPath + ".damaged-" + ClockTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            if (readable)
            {
                Assert.Empty(log);
                Assert.False(File.Exists(setAside));
            }
            else
            {
                Assert.Single(log);
                Assert.Equal(bytes, File.ReadAllBytes(setAside));
            }

            // Disposed before the folder, as using declarations end in reverse order. The
            // recovered values must still be there on this second start.
            using var reopened = PrefsStore.Open(folder.Path, log.Add, () => ClockTime);
            AssertSameValues(expected, reopened);
        }, iter: LongRun.Count("ZESTWICK_FUZZ_STORE_CASES", DefaultStoreCases), writeLine: _output.WriteLine);
    }

    private static void AssertSameValues(Dictionary<string, PrefsValue> expected, Dictionary<string, PrefsValue> actual)
    {
        // Equal counts together with every expected key being found rule out extra keys.
        Assert.Equal(expected.Count, actual.Count);
        foreach (var (key, value) in expected)
            Assert.True(actual.TryGetValue(key, out var other) && value.SameAs(other), $"'{key}' did not round-trip");
    }

    private static void AssertSameValues(Dictionary<string, PrefsValue> expected, PrefsStore store)
    {
        Assert.Equal(expected.Count, store.Keys.Count);
        foreach (var (key, value) in expected)
        {
            // Each kind is read so that a missing key cannot pass. For an int the default is its
            // complement, such as -6 for 5, which never equals the value. Floats check HasKey and
            // compare bits, because NaN is not equal to itself and 0 equals -0.
            var same = value.Kind switch
            {
                PrefsValueKind.Int => store.GetInt(key, ~value.IntValue) == value.IntValue,
                PrefsValueKind.Float => store.HasKey(key)
                                        && BitConverter.SingleToInt32Bits(store.GetFloat(key)) == BitConverter.SingleToInt32Bits(value.FloatValue),
                _ => store.GetString(key, "\0missing") == value.Text,
            };
            Assert.True(same, $"'{key}' differs from the file");
        }
    }
}
