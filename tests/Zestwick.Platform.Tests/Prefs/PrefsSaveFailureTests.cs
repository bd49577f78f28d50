/*
 * Makes writes fail on demand and checks that a store keeps its old files, reports the problem
 * without throwing and recovers later. The stores write through one FailingDisk per test, so
 * setting FailWith changes the behaviour of a store that is already open. The tests first save
 * good data, then switch the failure on, change a value, and compare the files and SaveProblem
 * with the state before.
 */
using Zestwick.Platform.Prefs;

namespace Zestwick.Platform.Tests.Prefs;

public sealed class PrefsSaveFailureTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];
    private readonly FailingDisk _disk = new();

    public void Dispose() => _folder.Dispose();

    private string MainPath => _folder.File(PrefsStore.FileName);
    private string BackupPath => _folder.File(PrefsStore.BackupFileName);

    /// <summary>
    /// The callback locks the list so that lines logged from different threads cannot corrupt it.
    /// </summary>
    private PrefsStore Open() =>
        PrefsStore.Open(_folder.Path, line => { lock (_log) _log.Add(line); }, () => new DateTime(2026, 1, 1), _disk.Write);

    /// <summary>
    /// The last column is the kind the store should derive from the exception: an IOException with
    /// code 28 is DiskFull, while one with code 5 is Other.
    /// </summary>
    public static TheoryData<string, Exception, PrefsSaveProblemKind> Failures => new()
    {
        { "disk full", FailingDisk.Full(), PrefsSaveProblemKind.DiskFull },
        { "read-only folder", new UnauthorizedAccessException("Access to the path is denied."), PrefsSaveProblemKind.FolderNotWritable },
        { "device error", new IOException("Input/output error", 5), PrefsSaveProblemKind.Other },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_write_keeps_the_old_files_says_why_once_and_retries_on_later_changes(
        string label, Exception failure, PrefsSaveProblemKind kind)
    {
        // Two good saves are needed so that both files exist: the main file with 2 and the backup
        // with 1.
        using var store = Open();
        store.SetInt("coins", 1);
        Assert.True(store.Save());
        store.SetInt("coins", 2);
        Assert.True(store.Save());
        var main = File.ReadAllBytes(MainPath);
        var backup = File.ReadAllBytes(BackupPath);
        _log.Clear();

        _disk.FailWith = failure;
        // Four changes fail in a row, yet below they count as one occurrence with one log line, so
        // a player is not told again on each attempt.
        for (var coins = 3; coins <= 6; coins++)
        {
            store.SetInt("coins", coins);
            Assert.False(store.Save(), label);
        }

        var problem = store.SaveProblem;
        Assert.NotNull(problem);
        Assert.Equal(kind, problem.Kind);
        Assert.Equal(_folder.Path, problem.Folder);
        Assert.Equal(1, problem.Occurrence);
        Assert.Contains(failure.Message, Assert.Single(_log), StringComparison.Ordinal);
        Assert.Equal(main, File.ReadAllBytes(MainPath));
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));
        // Half of the bytes went out before the failure, so there was a partial temp file to clean
        // up.
        Assert.False(File.Exists(MainPath + ".tmp"), $"{label}: the half-written temp file was left behind");

        _disk.FailWith = null;
        store.SetInt("coins", 7);
        Assert.True(store.Save());
        // A successful save clears the problem, which is what lets the next failure count as a new
        // one.
        Assert.Null(store.SaveProblem);
        Assert.Contains("works again", _log[^1], StringComparison.Ordinal);

        _disk.FailWith = failure;
        store.SetInt("coins", 8);
        Assert.False(store.Save());
        // Occurrence counts stretches of failure and not attempts: four failed saves made 1, and
        // the failure after a success makes 2.
        Assert.Equal(2, store.SaveProblem?.Occurrence);
    }

    [Fact]
    public void Closing_a_store_whose_last_write_failed_does_not_throw_and_leaves_the_file_as_it_was()
    {
        // There is no using here, because Dispose itself is under test and has to be called while
        // the disk still fails.
        var store = Open();
        store.SetInt("coins", 1);
        store.Save();
        var main = File.ReadAllBytes(MainPath);

        _disk.FailWith = FailingDisk.Full();
        store.SetInt("coins", 2);
        store.Dispose();

        Assert.Equal(main, File.ReadAllBytes(MainPath));
        _disk.FailWith = null;
        using var reopened = Open();
        // The value 2 was never written, so the reopened store falls back to the last one saved.
        Assert.Equal(1, reopened.GetInt("coins"));
    }

    [Fact]
    public void A_save_too_big_to_load_again_is_not_written()
    {
        using var store = Open();
        store.SetString("small", "kept");
        Assert.True(store.Save());
        var main = File.ReadAllBytes(MainPath);

        // The text alone fills the limit, so the whole file would exceed it and be treated as
        // damaged on the next start.
        store.SetString("huge", new string('x', PrefsStore.MaxFileBytes));
        Assert.False(store.Save());

        // The disk works here, so the refusal comes from the store and is reported as neither a
        // full disk nor an unwritable folder.
        Assert.Equal(PrefsSaveProblemKind.Other, store.SaveProblem?.Kind);
        Assert.Equal(main, File.ReadAllBytes(MainPath));
    }

    [Fact]
    public void Quitting_the_engine_while_saves_fail_does_not_throw()
    {
        using var store = Open();
        var engine = new Zestwick.Platform.Engine(new EngineOptions { Prefs = store });
        _disk.FailWith = FailingDisk.Full();
        store.SetInt("coins", 5);

        // The test makes no Save call of its own; the failed write must reach SaveProblem by the
        // time quitting returns, without an exception.
        engine.ApplicationQuit();

        Assert.Equal(PrefsSaveProblemKind.DiskFull, store.SaveProblem?.Kind);
    }
}
