/*
 * Plants bad, missing or oversized main and backup files in a temporary folder, opens a PrefsStore
 * over it, and checks which values load, what is logged and where the bad bytes end up. The files
 * are written first, then Open supplies a fixed clock, so the set-aside name can be worked out
 * beforehand, and collects log lines in _log. Stores are disposed before a folder is opened again,
 * since a second open beside a live store is refused. AssertReopensCleanly then shows that a
 * recovery lasts into the next start.
 */
using System.Text;
using Zestwick.Platform.Prefs;

namespace Zestwick.Platform.Tests.Prefs;

public sealed class PrefsDamagedFileTests : IDisposable
{
    /// <summary>
    /// Has to match ClockTime in the yyyyMMdd-HHmmss form: 23 December 2026 at 08:15:00 gives
    /// 20261223-081500. Change one and the other must follow.
    /// </summary>
    private const string Stamp = "20261223-081500";
    private static readonly DateTime ClockTime = new(2026, 12, 23, 8, 15, 0);

    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    private string MainPath => _folder.File(PrefsStore.FileName);
    private string BackupPath => _folder.File(PrefsStore.BackupFileName);

    private PrefsStore Open() => PrefsStore.Open(_folder.Path, _log.Add, () => ClockTime);

    /// <summary>
    /// One value of each kind, so a fallback to this file is checked in the ints, floats and
    /// strings sections alike. Callers vary the coins to tell one file from another.
    /// </summary>
    private static byte[] GoodFile(int coins) => PrefsJson.Serialize(new Dictionary<string, PrefsValue>
    {
        ["coins"] = PrefsValue.OfInt(coins),
        ["volume"] = PrefsValue.OfFloat(0.25f),
        ["name"] = PrefsValue.OfString("Ada"),
    });

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// The first 40 bytes of a good save, which stop before its JSON is closed. Its 99 coins differ
    /// from the 42 in the good files, so a value taken from it would show.
    /// </summary>
    private static readonly byte[] Truncated = GoodFile(99)[..40];
    private static readonly byte[] Garbage = [0x00, 0xFF, 0x13, 0x37, 0x7B, 0x22, 0xC3];

    /// <summary>
    /// Label and file contents for both theories that use this list; the label serves failure
    /// messages. Many rows are a valid save with one thing wrong, so a parser that drops a single
    /// check fails on a single row. The last row is joined from bytes because a C# string cannot
    /// hold broken UTF-8: 0xC3 must be followed by a continuation byte, and 0x28 is not one.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedContents => new()
    {
        { "empty", [] },
        { "truncated", Truncated },
        { "garbage", Garbage },
        { "array at the top", Text("[1,2,3]") },
        { "newer format", Text("{\"format\":2,\"ints\":{},\"floats\":{},\"strings\":{}}") },
        { "string in ints", Text("{\"format\":1,\"ints\":{\"coins\":\"7\"},\"floats\":{},\"strings\":{}}") },
        { "fraction in ints", Text("{\"format\":1,\"ints\":{\"coins\":7.5},\"floats\":{},\"strings\":{}}") },
        { "missing section", Text("{\"format\":1,\"ints\":{},\"floats\":{}}") },
        { "unknown section", Text("{\"format\":1,\"ints\":{},\"floats\":{},\"strings\":{},\"bools\":{}}") },
        { "key in two sections", Text("{\"format\":1,\"ints\":{\"a\":1},\"floats\":{\"a\":1},\"strings\":{}}") },
        { "duplicate key", Text("{\"format\":1,\"ints\":{\"a\":1,\"a\":2},\"floats\":{},\"strings\":{}}") },
        { "trailing garbage", Text("{\"format\":1,\"ints\":{},\"floats\":{},\"strings\":{}}xyz") },
        { "lone surrogate in a value", Text("{\"format\":1,\"ints\":{},\"floats\":{},\"strings\":{\"a\":\"\\ud800\"}}") },
        { "lone surrogate in a key", Text("{\"format\":1,\"ints\":{\"\\udc00\":1},\"floats\":{},\"strings\":{}}") },
        { "invalid UTF-8 in a value", [.. Text("{\"format\":1,\"ints\":{},\"floats\":{},\"strings\":{\"a\":\""), 0xC3, 0x28, .. Text("\"}}")] },
    };

    /// <summary>
    /// With damaged bytes in main and 42 coins in the backup, the store must give the backup's
    /// values in all three sections, and the bad main must survive byte for byte under its new
    /// name.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_main_falls_back_to_the_backup_and_is_set_aside(string label, byte[] damaged)
    {
        File.WriteAllBytes(MainPath, damaged);
        File.WriteAllBytes(BackupPath, GoodFile(42));

        using (var store = Open())
        {
            Assert.Equal(42, store.GetInt("coins"));
            Assert.Equal(0.25f, store.GetFloat("volume"));
            Assert.Equal("Ada", store.GetString("name"));
        }

        // One line has to tell the whole story: that the backup was used, and the full path where
        // the bad file now lies.
        var line = Assert.Single(_log);
        Assert.Contains("backup", line, StringComparison.Ordinal);
        var setAside = MainPath + ".damaged-" + Stamp;
        Assert.Contains(setAside, line, StringComparison.Ordinal);
        Assert.Equal(damaged, File.ReadAllBytes(setAside));
        AssertReopensCleanly(expectedCoins: 42, label);
    }

    /// <summary>
    /// There is no bad file here, so the start must not leave a set-aside file behind, yet it still
    /// logs that main was missing.
    /// </summary>
    [Fact]
    public void A_missing_main_with_a_good_backup_loads_the_backup()
    {
        File.WriteAllBytes(BackupPath, GoodFile(42));

        using (var store = Open())
            Assert.Equal(42, store.GetInt("coins"));

        Assert.Contains("missing", Assert.Single(_log), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*damaged*"));
        AssertReopensCleanly(expectedCoins: 42, "missing main");
    }

    /// <summary>
    /// The backup matters here although main is good, because a save puts the previous main in its
    /// place. Saving 43 over 42 must leave 42 in the backup and the damaged bytes under the
    /// set-aside name.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_backup_beside_a_good_main_is_set_aside_before_a_save_replaces_it(string label, byte[] damaged)
    {
        File.WriteAllBytes(MainPath, GoodFile(42));
        File.WriteAllBytes(BackupPath, damaged);

        using (var store = Open())
        {
            Assert.Equal(42, store.GetInt("coins"));
            store.SetInt("coins", 43);
            store.Save();
        }

        var setAside = BackupPath + ".damaged-" + Stamp;
        Assert.Contains(setAside, Assert.Single(_log), StringComparison.Ordinal);
        Assert.True(File.Exists(setAside), $"{label}: the damaged backup was not kept");
        Assert.Equal(damaged, File.ReadAllBytes(setAside));
        // Parsed directly from disk rather than through a store, which would load main and say
        // nothing about the backup.
        Assert.True(PrefsJson.TryParse(File.ReadAllBytes(BackupPath), out var backup, out _), label);
        Assert.Equal(42, backup["coins"].IntValue);
    }

    /// <summary>
    /// The folder refuses writes only during the open, so the move fails then and has to be made up
    /// for by the save. Afterwards main holds 43, the backup 42, and the garbage has its own file.
    /// </summary>
    [Fact]
    public void A_damaged_backup_that_cannot_be_moved_aside_does_not_keep_a_good_save_from_opening_and_is_kept_at_the_next_save()
    {
        File.WriteAllBytes(MainPath, GoodFile(42));
        File.WriteAllBytes(BackupPath, Garbage);

        using (var store = WithFolderReadOnly(Open))
        {
            Assert.Equal(42, store.GetInt("coins"));
            // Looks for a matching line instead of a single one, so other lines about the
            // unwritable folder do not fail the test.
            Assert.Contains(_log, line => line.Contains("could not be moved aside", StringComparison.Ordinal));
            store.SetInt("coins", 43);
            Assert.True(store.Save());
        }

        Assert.Equal(Garbage, File.ReadAllBytes(BackupPath + ".damaged-" + Stamp));
        Assert.True(PrefsJson.TryParse(File.ReadAllBytes(BackupPath), out var backup, out _));
        Assert.Equal(42, backup["coins"].IntValue);
        _log.Clear();
        using var again = Open();
        Assert.Equal(43, again.GetInt("coins"));
        Assert.Empty(_log);
    }

    /// <summary>Opens the store while the folder refuses every write, then lets writes through again.</summary>
    private PrefsStore WithFolderReadOnly(Func<PrefsStore> open)
    {
        // Disposed as the method returns, after open has finished, so the caller gets a store
        // whose folder takes writes again. This also happens if open throws.
        using var readOnly = new ReadOnlyFolder(_folder.Path);
        return open();
    }

    /// <summary>
    /// Each 'x' takes one byte in the file, so the padding alone reaches MaxFileBytes and the JSON
    /// around it goes past the limit.
    /// </summary>
    [Fact]
    public void A_file_larger_than_a_save_may_be_is_damaged_even_when_it_is_valid()
    {
        // Valid in every other way, so only the size can make it damaged.
        var oversized = PrefsJson.Serialize(new Dictionary<string, PrefsValue>
        {
            ["padding"] = PrefsValue.OfString(new string('x', PrefsStore.MaxFileBytes)),
        });
        File.WriteAllBytes(MainPath, oversized);
        File.WriteAllBytes(BackupPath, GoodFile(42));

        using (var store = Open())
            Assert.Equal(42, store.GetInt("coins"));

        Assert.Contains("bytes", Assert.Single(_log), StringComparison.Ordinal);
        Assert.Equal(oversized, File.ReadAllBytes(MainPath + ".damaged-" + Stamp));
    }

    /// <summary>
    /// A null means that no file is written, while an empty array writes a file of zero length,
    /// which counts as damaged. The text {} is well-formed JSON but lacks the format and the
    /// sections.
    /// </summary>
    public static TheoryData<string, byte[]?, byte[]?> NothingUsable => new()
    {
        { "both damaged", Garbage, Truncated },
        { "damaged main, no backup", Truncated, null },
        { "no main, damaged backup", null, Text("{}") },
        { "both empty", [], [] },
    };

    [Theory]
    [MemberData(nameof(NothingUsable))]
    public void With_nothing_usable_the_store_starts_empty_and_keeps_every_bad_file(string label, byte[]? main, byte[]? backup)
    {
        if (main != null)
            File.WriteAllBytes(MainPath, main);
        if (backup != null)
            File.WriteAllBytes(BackupPath, backup);

        using (var store = Open())
            Assert.Empty(store.Keys);

        var line = Assert.Single(_log);
        Assert.Contains("empty", line, StringComparison.Ordinal);
        // Both names must be free afterwards, which also shows that an empty start writes no main
        // file when nothing was set. A file that never existed has no set-aside copy to check,
        // hence the continue; when both were bad, the one log line names both copies.
        foreach (var (path, original) in new[] { (MainPath, main), (BackupPath, backup) })
        {
            var setAside = path + ".damaged-" + Stamp;
            Assert.False(File.Exists(path), $"{label}: {path} should have been moved aside");
            if (original == null)
                continue;
            Assert.Contains(setAside, line, StringComparison.Ordinal);
            Assert.Equal(original, File.ReadAllBytes(setAside));
        }
    }

    /// <summary>
    /// The fixed clock makes the second recovery want a name that is already taken, so it must move
    /// on to the same name with -2 added.
    /// </summary>
    [Fact]
    public void A_second_recovery_in_the_same_second_does_not_overwrite_the_first()
    {
        var earlier = MainPath + ".damaged-" + Stamp;
        File.WriteAllBytes(earlier, Text("first bad file"));
        File.WriteAllBytes(MainPath, Text("second bad file"));

        using (Open())
        {
        }

        Assert.Equal("first bad file", File.ReadAllText(earlier));
        Assert.Equal("second bad file", File.ReadAllText(earlier + "-2"));
        Assert.Contains(earlier + "-2", Assert.Single(_log), StringComparison.Ordinal);
    }

    /// <summary>
    /// SetLastWriteTime takes local time, and the name must show that same local time: 2 January
    /// 2025 at 03:04:05 becomes 20250102-030405.
    /// </summary>
    [Fact]
    public void Without_a_clock_the_damaged_file_is_named_after_its_own_write_time()
    {
        File.WriteAllBytes(MainPath, Garbage);
        File.SetLastWriteTime(MainPath, new DateTime(2025, 1, 2, 3, 4, 5));

        using (PrefsStore.Open(_folder.Path, _log.Add))
        {
        }

        Assert.True(File.Exists(MainPath + ".damaged-20250102-030405"));
    }

    // A recovered store writes a fresh main file, so the next start needs no fallback.
    private void AssertReopensCleanly(int expectedCoins, string label)
    {
        // The first open logged its recovery, so the list is emptied to leave just what the second
        // open says.
        _log.Clear();
        using var again = Open();
        Assert.Equal(expectedCoins, again.GetInt("coins"));
        Assert.True(_log.Count == 0, $"{label}: second open logged '{string.Join(" | ", _log)}'");
    }
}
