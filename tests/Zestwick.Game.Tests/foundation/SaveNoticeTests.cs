/*
 * Plays days on a preferences store whose disk can be told to fail, and checks the banner that
 * warns the player: when it shows, when it stays hidden, what it says and where it sits. Each test
 * opens a store over a temp folder with FailingDisk as its writer and sets FailWith to choose the
 * outcome. AwaitWrite then completes a save attempt and gives the notice a frame to react, so it
 * comes before the assertions on the banner. File bytes show what reached the disk, and the
 * collected log shows how often a failure was reported.
 */
using System.Numerics;
using Zestwick.Game.Tests.day;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Tests.Prefs;

namespace Zestwick.Game.Tests.foundation;

public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// Only a name is made here, unique to the test; the folder may not exist yet, which is why
    /// Dispose checks first.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zestwick-notice-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Lines can arrive from the store's writer thread, so OpenStore adds them under a lock.
    /// </summary>
    private readonly List<string> _log = [];
    private readonly FailingDisk _disk = new();

    public void Dispose()
    {
        // Stores are declared with using inside the tests, so they are closed before xUnit calls
        // this and the folder is removed.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string MainPath => Path.Combine(_folder, PrefsStore.FileName);

    /// <summary>
    /// Opening twice on the same folder acts as a restart of the game. The clock is fixed, so
    /// results don't depend on the day of the run.
    /// </summary>
    private PrefsStore OpenStore() =>
        PrefsStore.Open(_folder, line => { lock (_log) _log.Add(line); }, () => new DateTime(2026, 5, 6), _disk.Write);

    /// <summary>
    /// Hidden objects are included because the notice has to be found before it shows anything.
    /// Single throws if there is none or more than one.
    /// </summary>
    private static SaveProblemNotice Notice(DayFixture day) => day.Engine.FindBehaviours<SaveProblemNotice>(includeHidden: true).Single();

    private static string Text(LabelVisual? label) => label?.Text ?? "";

    // Headless frames take no real time, so wait for the writer thread's attempt before the next frame.
    private static void AwaitWrite(DayFixture day, PrefsStore store)
    {
        // The first frame lets the day act on what the test just did; the one after Save lets the
        // notice see the outcome. Without the second, assertions would look at the banner from
        // before the attempt.
        day.Host.Frame();
        store.Save();
        day.Host.Frame();
    }

    [Fact]
    public void A_full_disk_is_told_once_per_run_of_failures_keeps_the_old_save_and_quitting_goes_on()
    {
        // A first run on a working disk leaves a valid save, whose bytes are the measure for
        // "keeps the old save".
        using (var first = OpenStore())
        {
            first.WriteFirstRunDefaults();
        }
        var before = File.ReadAllBytes(MainPath);

        using var store = OpenStore();
        // Set after the store has opened and before the day starts, so the day's writes fail from
        // the beginning.
        _disk.FailWith = FailingDisk.Full();
        var day = new DayFixture(4, prefs: store);
        // A long waiting time keeps customers from leaving while the test serves them one by one.
        foreach (var c in day.Customers) c.customerWaitingTime = 200f;
        day.SkipTutorial();
        var notice = Notice(day);

        DayFixture.ServeAll(day.NextWaiting());
        AwaitWrite(day, store);
        Assert.True(notice.banner!.ActiveInHierarchy, "the full disk was not told");
        Assert.Equal("Progress can't be saved: the disk is full", Text(notice.heading));
        Assert.Contains(_folder, Text(notice.folderLine), StringComparison.Ordinal);

        // Once the banner has timed out, a further failure in the same run must not bring it back,
        // and the old file must stay byte for byte the same.
        day.Host.RunSeconds(SaveProblemNotice.ShowSeconds);
        Assert.False(notice.banner!.ActiveInHierarchy);
        DayFixture.ServeAll(day.NextWaiting());
        AwaitWrite(day, store);
        Assert.False(notice.banner.ActiveInHierarchy);
        Assert.Equal(before, File.ReadAllBytes(MainPath));

        // One successful write clears SaveProblem and so ends the run of failures; the next
        // failure counts as new and is told again.
        _disk.FailWith = null;
        day.TapStacks();
        DayFixture.ServeAll(day.NextWaiting());
        AwaitWrite(day, store);
        Assert.Null(store.SaveProblem);
        _disk.FailWith = FailingDisk.Full();
        day.TapStacks();
        DayFixture.ServeAll(day.NextWaiting());
        AwaitWrite(day, store);
        Assert.True(notice.banner.ActiveInHierarchy, "a new run of failures was not told");

        // Read again because the successful write has replaced the earlier content. Quitting with
        // the disk still full must neither throw nor touch this file.
        var saved = File.ReadAllBytes(MainPath);
        day.Engine.ApplicationQuit();
        Assert.Equal(saved, File.ReadAllBytes(MainPath));
        // One log line per run of failures, not per attempt: two serves fail in the first run and
        // one in the second, yet two lines are expected.
        Assert.Equal(2, _log.Count(line => line.Contains("could not save", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_notice_is_a_thin_strip_on_the_bottom_edge_clear_of_the_clock_the_counters_and_every_order()
    {
        using var store = OpenStore();
        var day = new DayFixture(4, prefs: store);
        foreach (var c in day.Customers) c.customerWaitingTime = 200f;
        day.SkipTutorial();
        day.PlayUntil(() => day.Waiting.Count() >= 2, 20f);
        Assert.True(day.Host.RunUntil(() => day.Waiting.Count() >= 3, 20f), "the counter never filled up");

        _disk.FailWith = FailingDisk.Full();
        // Changes a value so that the store has something to write.
        store.SetInt("probe", 1);
        AwaitWrite(day, store);
        var notice = Notice(day);
        Assert.True(notice.banner!.ActiveInHierarchy, "the full disk was not told");

        var strip = ScreenRect(day, notice.banner);
        // OfType drops names that Find returns null for. Each waiting customer adds two objects,
        // so three customers give six.
        var needed = new[] { "clockPanel", "coinPanel", "goldPanel", "pauseButton" }.Select(name => day.Engine.Find(name)).OfType<SceneObject>()
            .Concat(day.Waiting.Select(c => c.orderPanel!)).Concat(day.Waiting.Select(c => c.waitingSlider!)).ToList();
        Assert.True(needed.Count >= 6, string.Join(", ", needed.Select(n => n.Name)));
        foreach (var thing in needed)
            Assert.False(strip.Overlaps(ScreenRect(day, thing)), $"the notice covers {thing.Name}");
        // The screen's origin is its centre with Y pointing up, so the bottom edge lies at minus
        // half the height; 0.01 allows for rounding.
        Assert.True(strip.Min.Y <= -ScreenSpace.Height / 2f + 0.01f, "the notice does not sit on the bottom edge");
        Assert.True(strip.Max.Y - strip.Min.Y <= 0.5f, $"the notice is {strip.Max.Y - strip.Min.Y:0.00} high");
        // The order matters: the last assertion takes the first entry as the heading, left of the
        // second, the folder.
        var line = new[] { notice.heading!, notice.folderLine! }.Select(l => l.Owner!).ToList();
        foreach (var label in line)
        {
            Assert.True(((LabelVisual)label.Visual!).FontSize * ScreenSpace.PixelsPerUnit >= 16f, $"{label.Name} is too small to read");
            var rect = ScreenRect(day, label);
            Assert.True(rect.Min.X >= -ScreenSpace.Width / 2f && rect.Max.X <= ScreenSpace.Width / 2f, $"{label.Name} runs off the screen");
            Assert.True(rect.Min.Y >= strip.Min.Y && rect.Max.Y <= strip.Max.Y, $"{label.Name} sticks out of the strip");
        }
        Assert.True(ScreenRect(day, line[0]).Max.X <= ScreenRect(day, line[1]).Min.X, "the heading runs into the folder");
    }

    /// <summary>Where a label, picture or shape is drawn, in screen units.</summary>
    private static Bounds ScreenRect(DayFixture day, SceneObject obj)
    {
        Vector2 size;
        var offset = Vector2.Zero;
        switch (obj.Visual)
        {
            case LabelVisual label:
                size = new Vector2(TextFit.Width(label.Text, label.FontSize), label.FontSize * TextFit.LineHeight);
                // A left-aligned label starts at its position, so its centre lies half a width to
                // the right: 2 units for a text 4 wide. Other alignments are measured as centred.
                if (label.Align == TextAlign.Left) offset.X = size.X / 2f;
                break;
            case SpriteVisual sprite:
                size = sprite.Size;
                // Moves from the pivot to the middle of the picture: pivot (0, 0) with size (2, 1)
                // gives an offset of (1, 0.5).
                offset = (new Vector2(0.5f, 0.5f) - sprite.Pivot) * size;
                break;
            case ShapeVisual shape:
                size = shape.Size;
                break;
            default:
                // Throwing is better than an empty rectangle, which could pass the overlap checks
                // without anything being measured.
                throw new InvalidOperationException($"{obj.Name} draws nothing to measure");
        }
        // A mirrored object has a negative scale; without Abs, the minimum and maximum corners
        // would be swapped.
        var scale = new Vector2(MathF.Abs(obj.WorldScale.X), MathF.Abs(obj.WorldScale.Y));
        var centre = day.Host.ScreenPointOf(obj) + offset * scale;
        var half = size * scale / 2f;
        return new Bounds(centre - half, centre + half);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_as_such()
    {
        using var store = OpenStore();
        _disk.FailWith = new UnauthorizedAccessException("Access to the path is denied.");
        var day = new DayFixture(4, prefs: store);
        var notice = Notice(day);

        // No customer is served here: the first-run data alone is enough to cause the failing
        // write.
        AwaitWrite(day, store);
        Assert.True(notice.banner!.ActiveInHierarchy, "the failed first-run save was not told");
        // The kind of exception chooses the wording; a full disk gives a different sentence in the
        // first test.
        Assert.Equal("Progress can't be saved: the folder can't be written to", Text(notice.heading));
    }
}
