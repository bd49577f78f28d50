using Zestwick.Game.Tests.day;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.foundation;

[Collection(GameCollection.Name)]
public sealed class SaveNoticeTests : IDisposable
{
    private const int NoSpaceLeft = 28;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zestwick-notice-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _log = [];
    private Exception? _failWith;

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string MainPath => Path.Combine(_folder, PrefsStore.FileName);

    // Like a disk that fills up mid-write: part of the file goes out, then the write fails.
    private void WriteOrFail(Stream stream, byte[] contents)
    {
        if (_failWith is null)
        {
            stream.Write(contents);
            return;
        }
        stream.Write(contents, 0, contents.Length / 2);
        throw _failWith;
    }

    private PrefsStore OpenStore() =>
        PrefsStore.Open(_folder, line => { lock (_log) _log.Add(line); }, () => new DateTime(2026, 5, 6), WriteOrFail);

    private static SaveProblemNotice Notice(DayFixture day) => day.Engine.FindBehaviours<SaveProblemNotice>(includeHidden: true).Single();

    private static string Text(LabelVisual? label) => label?.Text ?? "";

    // Headless frames take no real time, so wait for the writer thread's attempt before the next frame.
    private static void AwaitWrite(DayFixture day, PrefsStore store)
    {
        day.Host.Frame();
        store.Save();
        day.Host.Frame();
    }

    [Fact]
    public void A_full_disk_is_told_once_per_run_of_failures_keeps_the_old_save_and_quitting_goes_on()
    {
        using (var first = OpenStore())
        {
            SaveStore.Prefs = first;
            FirstRunDefaults.Write();
        }
        var before = File.ReadAllBytes(MainPath);

        using var store = OpenStore();
        _failWith = new IOException("No space left on device", NoSpaceLeft);
        var day = new DayFixture(4, prefs: store);
        foreach (var c in day.Customers) c.customerWaitingTime = 200f;
        day.SkipTutorial();
        var notice = Notice(day);

        DayFixture.ServeAll(day.NextWaiting());
        AwaitWrite(day, store);
        Assert.True(notice.banner!.ActiveInHierarchy, "the full disk was not told");
        Assert.Equal("Progress can't be saved: the disk is full", Text(notice.heading));
        Assert.Contains(_folder, Text(notice.folderLine), StringComparison.Ordinal);

        day.Host.RunSeconds(SaveProblemNotice.ShowSeconds);
        Assert.False(notice.banner!.ActiveInHierarchy);
        DayFixture.ServeAll(day.NextWaiting());
        AwaitWrite(day, store);
        Assert.False(notice.banner.ActiveInHierarchy);
        Assert.Equal(before, File.ReadAllBytes(MainPath));

        _failWith = null;
        day.TapStacks();
        DayFixture.ServeAll(day.NextWaiting());
        AwaitWrite(day, store);
        Assert.Null(store.SaveProblem);
        _failWith = new IOException("No space left on device", NoSpaceLeft);
        day.TapStacks();
        DayFixture.ServeAll(day.NextWaiting());
        AwaitWrite(day, store);
        Assert.True(notice.banner.ActiveInHierarchy, "a new run of failures was not told");

        var saved = File.ReadAllBytes(MainPath);
        day.Engine.ApplicationQuit();
        Assert.Equal(saved, File.ReadAllBytes(MainPath));
        Assert.Equal(2, _log.Count(line => line.Contains("could not save", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_as_such()
    {
        using var store = OpenStore();
        _failWith = new UnauthorizedAccessException("Access to the path is denied.");
        var day = new DayFixture(4, prefs: store);
        var notice = Notice(day);

        AwaitWrite(day, store);
        Assert.True(notice.banner!.ActiveInHierarchy, "the failed first-run save was not told");
        Assert.Equal("Progress can't be saved: the folder can't be written to", Text(notice.heading));
    }
}
