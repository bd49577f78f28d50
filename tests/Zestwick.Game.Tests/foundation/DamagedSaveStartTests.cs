/*
 * Writes damaged saves into a temporary folder, opens a PrefsStore on them as a start would, and
 * checks what the main and backup files hold afterwards. PlayedSave makes the bytes of a played
 * save, and StartIn runs a menu or a day on the store and saves twice. The last test skips the
 * scenes and repeats a start's first writes on random mutations of a sample file. In each test the
 * files are put in place before Open and read back after the store is disposed.
 */
using CsCheck;
using Xunit.Abstractions;
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Tests.Prefs;

namespace Zestwick.Game.Tests.foundation;

/// <summary>Starts of the game on a real save folder whose save lost a key: nothing it holds is reset, and its backup keeps its progress.</summary>
public sealed class DamagedSaveStartTests : IDisposable
{
    private static readonly DateTime ClockTime = new(2026, 2, 3, 4, 5, 6);
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so
    /// cases never share this folder.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly ITestOutputHelper _output;

    public DamagedSaveStartTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _folder.Dispose();

    private string MainPath => _folder.File(PrefsStore.FileName);
    private string BackupPath => _folder.File(PrefsStore.BackupFileName);

    private PrefsStore Open(string? folder = null) => PrefsStore.Open(folder ?? _folder.Path, _ => { }, () => ClockTime, SaveProgress.Lost);

    /// <summary>A returning player's file: 1,234 coins, 7 gold, three US days done, a grill upgrade; <paramref name="damage"/> then spoils it.</summary>
    private static byte[] PlayedSave(Action<IPrefs>? damage = null)
    {
        using var scratch = new TempFolder();
        // There is no call to Save in here, so the bytes read below depend on the store having
        // written its changes by the end of this block.
        using (var store = PrefsStore.Open(scratch.Path, _ => { }))
        {
            // The defaults come first because they write some of the same keys, such as TotalScore
            // at 100; written later they would wipe out the 1,234 coins.
            store.WriteFirstRunDefaults();
            store.SetScrambled(SaveKeys.TotalScore, 1234);
            store.SetScrambled(SaveKeys.Golds, 7);
            store.SetScrambled(LevelProgress.LevelsKey(Country.US), 3);
            store.SetScrambled(UsKitchen.GrillsUpgrade, 1);
            store.SetInt(SaveKeys.AgeIsChek, 1);
            store.SetInt(SaveKeys.AgeNumber, 18);
            damage?.Invoke(store);
        }
        return File.ReadAllBytes(scratch.File(PrefsStore.FileName));
    }

    private static PrefsSnapshot Snapshot(string path)
    {
        Assert.True(PrefsJson.TryParse(File.ReadAllBytes(path), out var values, out var problem), $"{path}: {problem}");
        return new PrefsSnapshot(values);
    }

    private static void AssertHoldsThePlayersProgress(string path)
    {
        var save = Snapshot(path);
        // Decrypts before comparing, since two scrambled texts of one number differ in their
        // random letters.
        string Read(string key) => EncryptionHandler64.DecryptInt(save.GetString(key)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(["1234", "7", "3", "1"], [Read("TotalScore"), Read("Golds"), Read(LevelProgress.LevelsKey(Country.US)), Read("GrillsUpgrade")]);
    }

    /// <summary>Four seconds of the scene a start opens, then every change on disk.</summary>
    private static void StartIn(string scene, PrefsStore store)
    {
        var host = scene == Country.MenuScene ? new MenuFixture(store).Host : new DayFixture(1, prefs: store).Host;
        host.RunSeconds(4f);
        Assert.True(store.Save());
        // One more save turns the file the start wrote into the backup.
        store.SetInt("probe", 1);
        Assert.True(store.Save());
    }

    /// <summary>
    /// A start that took the missing marker for a new player would write the defaults over the
    /// save, 100 coins in place of 1,234. No backup is put in the folder, so the one checked at the
    /// end comes from the saves in StartIn.
    /// </summary>
    [Theory]
    [InlineData(Country.MenuScene)]
    [InlineData(Country.USScene)]
    public void A_save_that_lost_only_its_first_run_marker_keeps_all_it_holds_and_gains_the_marker(string scene)
    {
        File.WriteAllBytes(MainPath, PlayedSave(damage: prefs => prefs.DeleteKey(FirstRunDefaults.MarkerKey)));

        using (var store = Open())
        {
            StartIn(scene, store);
            Assert.Equal(1234, SaveStore.GetScrambled(SaveKeys.TotalScore));
            Assert.True(store.HasKey(FirstRunDefaults.MarkerKey));
        }

        AssertHoldsThePlayersProgress(MainPath);
        AssertHoldsThePlayersProgress(BackupPath);
        Assert.True(Snapshot(MainPath).HasKey(FirstRunDefaults.MarkerKey));
    }

    [Fact]
    public void A_save_that_lost_a_days_done_key_never_replaces_the_backup_that_has_it()
    {
        var good = PlayedSave();
        // One changed letter in the key's name: the days done read as none.
        File.WriteAllBytes(MainPath, PlayedSave(damage: prefs =>
        {
            // The value is copied under the wrong name before the right key goes, as it could not
            // be read afterwards.
            prefs.SetString("USLevelz", prefs.GetString(SaveKeys.LevelsOf(Country.US)));
            prefs.DeleteKey(SaveKeys.LevelsOf(Country.US));
        }));
        File.WriteAllBytes(BackupPath, good);

        using (var store = Open())
            StartIn(Country.MenuScene, store);

        // StartIn saved twice, yet the backup must still be the same bytes: had either save been
        // rotated into it, the days done would be gone from both files.
        Assert.Equal(good, File.ReadAllBytes(BackupPath));
        Assert.False(Snapshot(MainPath).HasKey(SaveKeys.LevelsOf(Country.US)));
    }

    private static readonly byte[] Sample = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "foundation", "played-save.json"));

    /// <summary>One changed letter in the names of one to three keys of the sample save, which stays readable.</summary>
    private static readonly Gen<byte[]> RenamedKeys = Gen.Select(Gen.Int[0, 1000], Gen.Int[0, 40], Gen.Int[1, 25]).Array[1, 3].Select(renames =>
    {
        var values = Parse(Sample)!;
        foreach (var (which, at, shift) in renames)
        {
            // Ordinal order makes an index pick the same key on every run, so a failing case can
            // be repeated. The index wraps round the number of keys.
            var key = values.Keys.Order(StringComparer.Ordinal).ElementAt(which % values.Count);
            var letters = key.ToCharArray();
            int i = at % letters.Length;
            if (!char.IsAsciiLetterLower(letters[i]) && !char.IsAsciiLetterUpper(letters[i])) continue;
            char first = char.IsAsciiLetterLower(letters[i]) ? 'a' : 'A';
            // Shifts of 1 to 25 wrap within the alphabet and never give the same letter back: y
            // shifted by 3 is (24 + 3) % 26 = 1, which is b.
            letters[i] = (char)(first + (letters[i] - first + shift) % 26);
            var renamed = new string(letters);
            // Renaming onto a key that exists would overwrite its value, so such a rename is
            // dropped.
            if (values.ContainsKey(renamed)) continue;
            values[renamed] = values[key];
            values.Remove(key);
        }
        return PrefsJson.Serialize(values);
    });

    /// <summary>Swapped letters and digits anywhere, the store fuzz's own mutations: keys, values and the layout.</summary>
    private static readonly Gen<byte[]> SwappedBytes =
        SaveMutation.One.Select(m => m with { What = SaveMutation.Kind.ChangeDigitOrLetter }).Array[1, 3].Select(m => SaveMutation.ApplyAll(Sample, m));

    [Fact]
    public void Mutated_saves_keep_every_value_they_still_hold_and_the_backup_never_loses_progress()
    {
        var playedSnapshot = new PrefsSnapshot(Parse(Sample)!);
        // The lambda adds to these plain captured variables without a lock, which is right only
        // while Sample runs with threads: 1.
        int cases = 0, readable = 0, markerLost = 0, backupKept = 0;
        Gen.OneOf(RenamedKeys, SwappedBytes).Sample(bytes =>
        {
            cases++;
            using var folder = new TempFolder();
            File.WriteAllBytes(folder.File(PrefsStore.FileName), bytes);
            File.WriteAllBytes(folder.File(PrefsStore.BackupFileName), Sample);
            var mutated = Parse(bytes);

            using (var store = Open(folder.Path))
            {
                // What a start does before anything else: the menu's first-run check, then a run counted.
                if (!FirstRunDefaults.WrittenIn(store)) store.WriteFirstRunDefaults();
                // This write changes the counter, so the comparison below lets ReviewCounter
                // differ and no other key.
                store.SetInt(SaveKeys.ReviewCounter, store.GetInt(SaveKeys.ReviewCounter) + 1);
                Assert.True(store.Save());
                store.SetInt("probe", 1);
                Assert.True(store.Save());
                foreach (var (key, value) in mutated ?? [])
                    Assert.True(Same(store, key, value) || key == "ReviewCounter", $"the start changed {key}");
            }

            // This check comes before the return for unreadable saves, so the backup must hold its
            // progress in those cases too.
            var backup = Parse(File.ReadAllBytes(folder.File(PrefsStore.BackupFileName)));
            Assert.NotNull(backup);
            Assert.False(SaveProgress.Lost(playedSnapshot, new PrefsSnapshot(backup)), "the backup lost progress");
            if (mutated is null) return;
            readable++;
            if (!mutated.ContainsKey(FirstRunDefaults.MarkerKey)) markerLost++;
            if (File.ReadAllBytes(folder.File(PrefsStore.BackupFileName)).AsSpan().SequenceEqual(Sample)) backupKept++;
        }, iter: LongRun.Count("ZESTWICK_FUZZ_START_CASES", 150), threads: 1, writeLine: _output.WriteLine);
        _output.WriteLine($"{cases} starts: {readable} mutated saves were readable, {markerLost} of them without the first-run marker; " +
                          $"the backup was kept as it was {backupKept} times");
    }

    private static Dictionary<string, PrefsValue>? Parse(byte[] bytes) => PrefsJson.TryParse(bytes, out var values, out _) ? values : null;

    /// <summary>
    /// The Int default is the complement of the expected value, -6 for 5, so a read that falls back
    /// to it fails. Floats are compared by their bits, so a NaN matches itself and 0 differs from
    /// -0.
    /// </summary>
    private static bool Same(PrefsStore store, string key, PrefsValue value) => value.Kind switch
    {
        PrefsValueKind.Int => store.HasKey(key) && store.GetInt(key, ~value.IntValue) == value.IntValue,
        PrefsValueKind.Float => store.HasKey(key) && BitConverter.SingleToInt32Bits(store.GetFloat(key)) == BitConverter.SingleToInt32Bits(value.FloatValue),
        _ => store.GetString(key, "\0missing") == value.Text,
    };

}
