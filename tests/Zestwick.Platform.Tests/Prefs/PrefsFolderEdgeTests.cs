/*
 * Arranges a real temporary folder, takes a PrefsStore through open, save and often a reopen, then
 * reads the files directly with CoinsIn or LevelIn, so the disk is checked apart from what the
 * store reports. The usual yardstick is that a good save turns the previous main into the backup,
 * which leaves the backup one save behind. Tests of refused writes also check the result of Save
 * and SaveProblem. A live store locks its folder, so stores are disposed before a reopen, except
 * where the lock itself is tested.
 */
using System.Globalization;
using Zestwick.Platform.Prefs;

namespace Zestwick.Platform.Tests.Prefs;

/// <summary>Folders where the store's files belong, a save folder that refuses writes, and the last save left in its temp file.</summary>
public sealed class PrefsFolderEdgeTests : IDisposable
{
    private static readonly DateTime ClockTime = new(2026, 7, 8, 9, 10, 11);
    /// <summary>
    /// Worked out from ClockTime, here 20260708-091011, and so always equal to the suffix the store
    /// builds from the same clock.
    /// </summary>
    private static readonly string Stamp = ClockTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    private string MainPath => _folder.File(PrefsStore.FileName);
    private string BackupPath => _folder.File(PrefsStore.BackupFileName);
    private string TempPath => MainPath + ".tmp";

    /// <summary>
    /// List.Add does not allow concurrent callers, so the callback takes a lock on the list in case
    /// lines come from more than one thread.
    /// </summary>
    private PrefsStore Open() => PrefsStore.Open(_folder.Path, line => { lock (_log) _log.Add(line); }, () => ClockTime);

    private static byte[] Save(int coins) => PrefsJson.Serialize(new Dictionary<string, PrefsValue> { ["coins"] = PrefsValue.OfInt(coins) });

    /// <summary>
    /// Fails with the path and the parser's problem if the file is not a whole save, so a test
    /// using it also proves that the file is readable.
    /// </summary>
    private static int CoinsIn(string path)
    {
        Assert.True(PrefsJson.TryParse(File.ReadAllBytes(path), out var values, out var problem), $"{path}: {problem}");
        return values["coins"].IntValue;
    }

    /// <summary>A folder with a file in it, so only a move can take it out of the way.</summary>
    private static void MakeFolderAt(string path)
    {
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "note.txt"), "mine");
    }

    /// <summary>
    /// Takes the name from before the move. Reading the note inside shows that the folder was moved
    /// with its contents, not emptied or made anew.
    /// </summary>
    private static void AssertFolderKept(string path) =>
        Assert.Equal("mine", File.ReadAllText(Path.Combine(path + ".damaged-" + Stamp, "note.txt")));

    /// <summary>
    /// The obstacle stands where a save needs to put a file. Starting from 1, the saves of 2, 3 and
    /// 4 must all succeed and leave 4 in main and 3 in the backup; a rotation that stalled would
    /// leave an older number there.
    /// </summary>
    [Theory]
    [InlineData(PrefsStore.BackupFileName)]
    [InlineData(PrefsStore.FileName + ".tmp")]
    public void A_folder_at_the_backup_or_temp_name_is_moved_aside_and_every_save_goes_through(string name)
    {
        File.WriteAllBytes(MainPath, Save(1));
        MakeFolderAt(_folder.File(name));

        using (var store = Open())
        {
            Assert.Equal(1, store.GetInt("coins"));
            for (var coins = 2; coins <= 4; coins++)
            {
                store.SetInt("coins", coins);
                Assert.True(store.Save(), $"save {coins}: {store.SaveProblem?.Detail}");
            }
        }

        AssertFolderKept(_folder.File(name));
        Assert.Equal(4, CoinsIn(MainPath));
        Assert.Equal(3, CoinsIn(BackupPath));
        using var reopened = Open();
        Assert.Equal(4, reopened.GetInt("coins"));
    }

    /// <summary>
    /// A folder at the main name is handled like a damaged main: it is set aside with one log line,
    /// the backup's 42 is loaded, and the freed name takes the save of 43.
    /// </summary>
    [Fact]
    public void A_folder_at_the_main_name_is_set_aside_and_the_game_starts_on_the_backup()
    {
        MakeFolderAt(MainPath);
        File.WriteAllBytes(BackupPath, Save(42));

        using (var store = Open())
        {
            Assert.Equal(42, store.GetInt("coins"));
            Assert.Contains("is a folder", Assert.Single(_log), StringComparison.Ordinal);
            store.SetInt("coins", 43);
            Assert.True(store.Save());
        }

        AssertFolderKept(MainPath);
        Assert.Equal(43, CoinsIn(MainPath));
        _log.Clear();
        using var reopened = Open();
        Assert.Equal(43, reopened.GetInt("coins"));
        Assert.Empty(_log);
    }

    /// <summary>What a start finds in the temp file beside a main file holding 1 coin, and the coins it must start with.</summary>
    public static TheoryData<string, byte[], int, int> TempFiles => new()
    {
        { "a whole save written after the main file", Save(5), +2, 5 },
        { "a whole save older than the main file", Save(5), -2, 1 },
        { "a save cut off mid-write", Save(5)[..12], +2, 1 },
        { "an empty file", [], +2, 1 },
    };

    /// <summary>
    /// The temp file wins only if it is both whole and newer than main. A whole save of 5 coins
    /// dated two seconds after main is loaded, while the same bytes dated two seconds before it
    /// leave the start at 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(TempFiles))]
    public void The_newest_state_left_in_the_temp_file_is_loaded_at_start_and_never_deleted(string label, byte[] temp, int secondsAfterMain, int startCoins)
    {
        File.WriteAllBytes(MainPath, Save(1));
        File.WriteAllBytes(TempPath, temp);
        // Both times are set by hand, so secondsAfterMain decides which file is newer, not the
        // order in which the test wrote them.
        var mainTime = DateTime.UtcNow.AddMinutes(-10);
        File.SetLastWriteTimeUtc(MainPath, mainTime);
        File.SetLastWriteTimeUtc(TempPath, mainTime.AddSeconds(secondsAfterMain));

        using (var store = Open())
            Assert.Equal(startCoins, store.GetInt("coins"));

        // The temp name is free after the start whichever file won, and main holds the state that
        // was loaded.
        Assert.False(File.Exists(TempPath), label);
        Assert.Equal(startCoins, CoinsIn(MainPath));
        // When the temp file wins, the main it replaces must live on as the backup with its 1
        // coin.
        if (startCoins == 5)
            Assert.Equal(1, CoinsIn(BackupPath));
    }

    [Fact]
    public void A_run_whose_saves_all_stopped_at_the_last_step_loses_nothing_at_the_next_start()
    {
        // What a backup name that no save could replace used to leave: an old main file and the newest state in the temp file.
        File.WriteAllBytes(MainPath, Save(1));
        // Two obstacles at once: the folder blocks the backup name while the temp file, written
        // last, holds the newest state. Loading 9 and saving 10 must end with 10 in main and 9 in
        // the backup.
        MakeFolderAt(BackupPath);
        File.WriteAllBytes(TempPath, Save(9));

        using (var store = Open())
        {
            Assert.Equal(9, store.GetInt("coins"));
            store.SetInt("coins", 10);
            Assert.True(store.Save());
        }

        AssertFolderKept(BackupPath);
        Assert.Equal(10, CoinsIn(MainPath));
        Assert.Equal(9, CoinsIn(BackupPath));
    }

    /// <summary>
    /// Without the lock file the store would have to create one in a folder that refuses it; with
    /// the file there, it meets an existing one. Both starts must load the 7 coins and still keep a
    /// second store out.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_folder_that_refuses_writes_at_start_plays_on_says_so_and_saves_once_it_can(bool lockFileThere)
    {
        using (var first = Open())
        {
            first.SetInt("coins", 7);
            Assert.True(first.Save());
        }
        if (!lockFileThere)
            File.Delete(_folder.File(PrefsStore.LockFileName));
        var main = File.ReadAllBytes(MainPath);

        // Not a using declaration, because the store has to outlive the restriction. The finally
        // lifts it even when an assertion fails.
        var readOnly = new ReadOnlyFolder(_folder.Path);
        PrefsStore store;
        try
        {
            store = Open();
            Assert.Equal(7, store.GetInt("coins"));
            // Told at once, before any progress is made.
            Assert.False(store.Save());
            Assert.Equal(PrefsSaveProblemKind.FolderNotWritable, store.SaveProblem?.Kind);
            Assert.Throws<PrefsLockedException>(() => PrefsStore.Open(_folder.Path, _ => { }));
            store.SetInt("coins", 8);
            store.SetInt("coins", 9);
            Assert.False(store.Save());
            Assert.Equal(9, store.GetInt("coins"));
            // The refused saves must not touch main: the 9 coins live in memory while the file
            // keeps the bytes it had before.
            Assert.Equal(main, File.ReadAllBytes(MainPath));
        }
        finally
        {
            readOnly.Dispose();
        }

        // The same store goes on now that writes are let through. A good save clears SaveProblem,
        // and the folder stays locked against a second open.
        using (store)
        {
            store.SetInt("coins", 10);
            Assert.True(store.Save());
            Assert.Null(store.SaveProblem);
            Assert.Throws<PrefsLockedException>(() => PrefsStore.Open(_folder.Path, _ => { }));
        }
        using var reopened = Open();
        Assert.Equal(10, reopened.GetInt("coins"));
    }

    /// <summary>
    /// A file stands where the parent folder should be, so the save folder cannot be created. Once
    /// it is deleted, the next save has to create the folder itself, without a new open.
    /// </summary>
    [Fact]
    public void A_save_folder_that_cannot_be_made_plays_on_and_is_made_at_a_later_save()
    {
        var blocked = Path.Combine(_folder.Path, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        var folder = Path.Combine(blocked, "saves");

        using var store = PrefsStore.Open(folder, line => { lock (_log) _log.Add(line); }, () => ClockTime);
        store.SetInt("coins", 3);
        Assert.False(store.Save());
        Assert.NotNull(store.SaveProblem);

        File.Delete(blocked);
        store.SetInt("coins", 4);
        Assert.True(store.Save());
        Assert.Equal(4, CoinsIn(Path.Combine(folder, PrefsStore.FileName)));
    }

    [Fact]
    public void While_the_main_file_has_lost_progress_the_backup_holds_the_backup_is_kept()
    {
        File.WriteAllBytes(MainPath, PrefsJson.Serialize(new Dictionary<string, PrefsValue> { ["level"] = PrefsValue.OfInt(0), ["coins"] = PrefsValue.OfInt(5) }));
        File.WriteAllBytes(BackupPath, PrefsJson.Serialize(new Dictionary<string, PrefsValue> { ["level"] = PrefsValue.OfInt(3), ["coins"] = PrefsValue.OfInt(9) }));
        // Tells the store when a newer state has lost progress against an older one, here when its
        // level is lower. Main at level 0 against a backup at level 3 is such a case.
        PrefsProgressLost levelFell = (older, newer) => newer.GetInt("level") < older.GetInt("level");

        using var store = PrefsStore.Open(_folder.Path, _log.Add, () => ClockTime, levelFell);
        // Ordinary rotation would put level 0 into the backup at the first of these saves. The
        // backup must stay at level 3 through all three, and the notice is logged once, not per
        // save.
        for (var coins = 6; coins <= 8; coins++)
        {
            store.SetInt("coins", coins);
            Assert.True(store.Save());
            Assert.Equal(3, LevelIn(BackupPath));
        }
        Assert.Single(_log, line => line.Contains("the backup is kept", StringComparison.Ordinal));

        // Progress is regained at level 3 and passed at level 4, after which main holds 4 and the
        // backup 3.
        store.SetInt("level", 3);
        Assert.True(store.Save());
        store.SetInt("level", 4);
        Assert.True(store.Save());
        Assert.Equal(3, LevelIn(BackupPath));
        Assert.Equal(4, LevelIn(MainPath));
    }

    private static int LevelIn(string path)
    {
        Assert.True(PrefsJson.TryParse(File.ReadAllBytes(path), out var values, out _));
        return values["level"].IntValue;
    }
}
