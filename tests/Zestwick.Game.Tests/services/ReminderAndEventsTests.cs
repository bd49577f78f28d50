/*
 * Tests the stored reminder and the event log file across starts, pauses, resumes and quits of a
 * headless game. A Run stands for one start of the program, and runs given the same prefs object
 * act as successive starts of one installation. The clock is a plain field that both the
 * notifications and the event log read through a callback. A test therefore moves the clock first,
 * then raises the engine event, and then compares the due time, the greeting or the logged lines.
 */
using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Game.Tests.services;

public sealed class ReminderAndEventsTests
{
    private static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan Period = TimeSpan.FromHours(48);

    private sealed class Run
    {
        /// <summary>
        /// Now is set before the game is built, because starting the game already schedules the
        /// reminder and logs events. The lambdas read the field at each call, so assigning Now
        /// later moves the time of both services. One EventLogFile serves as analytics and
        /// attribution, so both kinds of line end up in the same file.
        /// </summary>
        public Run(IPrefs prefs, DateTime at, string eventLog)
        {
            Now = at;
            Notifications = new StoredNotifications(prefs, () => Now, new Log(_ => { }));
            var events = new EventLogFile(eventLog, () => Now, new Log(_ => { }));
            Game = new ServicesFixture(Country.MenuScene, prefs, notifications: Notifications, analytics: events, attribution: events);
            Game.Host.RunSeconds(0.3f);
        }

        public DateTime Now;
        public StoredNotifications Notifications { get; }
        public ServicesFixture Game { get; }
        public DateTime? Due => Notifications.DueTime(Notification.ReminderId);
        /// <summary>
        /// False when no notice is shown, since the null-conditional chain then yields null. The
        /// text is compared as well, so another notice made from the same template does not count
        /// as a greeting.
        /// </summary>
        public bool Greeted => Game.Engine.Find(MenuManager.NoticeTemplate + "(Clone)")?.FindDeep("line")?.Text == Notification.Text;
    }

    /// <summary>A clock at the calendar's end: the game starts and plays on, its reminder and bonus clock kept to years they can count in.</summary>
    [Theory]
    [InlineData(9999, 12, 31)]
    [InlineData(1, 1, 1)]
    public void A_clock_at_the_end_of_the_calendar_starts_the_game_and_keeps_the_reminder_countable(int year, int month, int day)
    {
        var prefs = ServicesFixture.Returning(agreed: true);
        string log = Path.Combine(Directory.CreateTempSubdirectory("zestwick-events-").FullName, EventLogFile.FileName);
        var at = new DateTime(year, month, day, 23, 59, 0, DateTimeKind.Utc);
        var run = new Run(prefs, at, log);
        ((FakeDevice)run.Game.Engine.Services.Device).LocalNow = DateTime.SpecifyKind(at, DateTimeKind.Local);
        // Initialized by hand once the device clock holds the extreme date, which could not be set
        // until the run had been built.
        Bonus.Instance(run.Game.Engine).Initialize();
        run.Game.Host.RunSeconds(90f);
        run.Game.Engine.ApplicationQuit();
        Assert.Empty(run.Game.Engine.Errors);
        // On 9999-12-31 at 23:59, adding 48 hours directly would pass DateTime.MaxValue and throw.
        // The clamped time must leave room for the whole period.
        Assert.Equal(SafeTime.Clamp(at) + Period, run.Due);
    }

    [Fact]
    public void The_reminder_moves_48_hours_ahead_at_start_pause_resume_and_quit_and_only_a_long_absence_is_greeted()
    {
        var prefs = ServicesFixture.Returning(agreed: true);
        string log = Path.Combine(Directory.CreateTempSubdirectory("zestwick-events-").FullName, EventLogFile.FileName);
        var first = new Run(prefs, Start, log);
        Assert.Equal(Start + Period, first.Due);
        Assert.False(first.Greeted);

        // Pause at 10:00 moves the due time to 4 March 10:00, resume at 12:00 moves it to 4 March
        // 12:00, and the quit below at 14:00 to 4 March 14:00.
        foreach (var (hours, paused) in new[] { (1, true), (3, false) })
        {
            first.Now = Start.AddHours(hours);
            first.Game.Engine.ApplicationPause(paused);
            first.Game.Host.Frame();
            Assert.Equal(first.Now + Period, first.Due);
        }
        first.Now = Start.AddHours(5);
        first.Game.Engine.ApplicationQuit();
        Assert.Equal(first.Now + Period, first.Due);

        // 3 March 09:00 is still before the stored due time of 4 March 14:00, so there is no
        // greeting, but this start moves the reminder to 5 March 09:00.
        var nextDay = new Run(prefs, Start.AddDays(1), log);
        Assert.False(nextDay.Greeted, "greeted before the reminder was due");
        Assert.Equal(nextDay.Now + Period, nextDay.Due);

        // 10 March is past the 5 March due time that the previous run left in the shared prefs.
        var afterAWeek = new Run(prefs, Start.AddDays(8), log);
        Assert.True(afterAWeek.Greeted, "a player back after the reminder came due was not greeted");
        Assert.Equal(MenuManager.WelcomeTitle, afterAWeek.Game.Engine.Find(MenuManager.NoticeTemplate + "(Clone)")!.FindDeep("title")!.Text);
        afterAWeek.Game.Engine.Scenes.Load(Country.MenuScene);
        afterAWeek.Game.Host.Frames(3);
        Assert.False(afterAWeek.Greeted, "greeted twice in one run");
    }

    [Fact]
    public void Each_start_and_resume_writes_one_activation_and_one_attribution_line_but_a_pause_writes_none()
    {
        string log = Path.Combine(Directory.CreateTempSubdirectory("zestwick-events-").FullName, EventLogFile.FileName);
        var run = new Run(ServicesFixture.Returning(agreed: true), Start, log);
        run.Game.Engine.ApplicationPause(true);
        run.Game.Host.Frame();
        // Both lines come from the start; the pause has added nothing.
        Assert.Equal(2, EventLogFile.ReadLines(log).Count);
        run.Game.Engine.ApplicationPause(false);
        run.Game.Host.Frame();

        var lines = EventLogFile.ReadLines(log).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(4, lines.Count);
        Assert.Equal(2, lines.Count(l => l.GetProperty("event").GetString() == "app_activated"));
        Assert.Equal(2, lines.Count(l => l.GetProperty("event").GetString() == "connect"));
        // The clock was never moved, so all four lines carry the start time, in UTC with
        // milliseconds.
        Assert.All(lines, l => Assert.Equal("2026-03-02T09:00:00.000Z", l.GetProperty("time").GetString()));
    }
}
