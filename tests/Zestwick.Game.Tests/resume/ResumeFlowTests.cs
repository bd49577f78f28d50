/*
 * Follows a kept day through the menu's offer, the curtain, and the ways a day can end or be left.
 * Most tests autoplay a day with ResumeDriver into a MemoryKeptFile, then start a fresh run on
 * that file or look at what is left in it. Copies are written and removed on the writer's thread,
 * so Writer.Flush has to come before a look at the file. The game's managers are static, so a test
 * working with an engine makes it current before reading them.
 */
using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Xunit;

namespace Zestwick.Game.Tests.Resume;

/// <summary>The kept day as a player meets it: offered by the menu, continued or let go, and gone once its day is over.</summary>
public class ResumeFlowTests
{
    [Fact]
    public void The_menu_offers_the_kept_day_with_its_level_country_time_left_and_coins()
    {
        var bytes = ResumeDriver.KeptBytes(14, 7, seconds: 40);
        var kept = DaySnapshot.Read(bytes, out _)!;
        var file = new MemoryKeptFile();
        file.Put(bytes);
        var (engine, _) = ResumeDriver.Menu(file);

        var offer = engine.Find(DayOffer.Name);
        Assert.NotNull(offer);
        var texts = ResumeDriver.Texts(offer).ToList();
        Assert.Contains(DayOffer.ContinueText, texts);
        Assert.Contains(DayOffer.StartOverText, texts);
        // The cast drops the fraction before the split into minutes and seconds: 95.7 seconds left
        // becomes 95 and is shown as 01:35.
        int left = (int)kept.Summary.SecondsLeft;
        Assert.Contains($"Level 14 · China · {left / 60:00}:{left % 60:00} left · {kept.Summary.Coins} coins so far", texts);
        Assert.InRange(kept.Summary.SecondsLeft, 70f, 100f);
    }

    [Fact]
    public void Start_over_lets_the_kept_day_go_and_leaves_the_save_as_it_is()
    {
        var file = new MemoryKeptFile();
        file.Put(ResumeDriver.KeptBytes(3, 11, seconds: 20));
        var prefs = EquippedPrefs.For(3);
        var (engine, host) = ResumeDriver.Menu(file, prefs);
        // Taken once the menu is up, so that anything the menu itself writes on starting does not
        // count as a change made by StartOver.
        var before = prefs.ExportAll();

        engine.Find(DayOffer.Name)!.GetBehaviour<DayOffer>()!.StartOver();
        host.Frames(3);
        Assert.Null(engine.Find(DayOffer.Name));
        Assert.False(file.Exists);
        Assert.Equal(Country.MenuScene, engine.Scenes.ActiveName);
        Assert.Equal(before, prefs.ExportAll());
    }

    public enum Leaving { Result, Restart, Menu, OtherLevel }

    [Theory]
    [InlineData(Leaving.Result)]
    [InlineData(Leaving.Restart)]
    [InlineData(Leaving.Menu)]
    [InlineData(Leaving.OtherLevel)]
    public void A_day_finished_or_left_through_the_pause_panel_takes_its_kept_copy_with_it(Leaving how)
    {
        var file = new MemoryKeptFile();
        var day = ResumeDriver.StartKeptDay(25, 3, file, EquippedPrefs.For(25));
        for (int i = 0; i < 5 * DayKeeper.FramesPerWrite; i++) day.Step();
        // Fetched while the day is still on and used again after it has been left, so both flushes
        // wait for the same writer.
        var keeping = DayKeeper.Keeping(day.Engine);
        keeping.Writer.Flush();
        Assert.True(file.Exists);

        day.Engine.MakeCurrent();
        switch (how)
        {
            // Step returns false once the day is over, so the empty loop plays on to the result.
            case Leaving.Result: while (day.Step()) { } break;
            case Leaving.Restart: UIManager._instance!.Restart(); break;
            case Leaving.Menu: UIManager._instance!.MainMenu(); day.Host.RunUntil(() => day.Engine.Scenes.ActiveName == Country.MenuScene, 10f); break;
            case Leaving.OtherLevel: day.Engine.Scenes.Load(Country.SceneOf(26)); break;
        }
        // Three frames let the leaving take effect but fall short of a new day's first write, so a
        // file found now could only be the old copy.
        day.Host.Frames(3);
        keeping.Writer.Flush();
        if (how == Leaving.Result) Assert.True(UIManager._instance!.IsGameOver);
        // A day begun again keeps itself from its own first second.
        Assert.False(file.Exists && how == Leaving.Result);
        // After one more write interval, a restarted day or the other level has kept itself and
        // the file is back; on the menu no day runs, so it stays away.
        if (how != Leaving.Result)
        {
            Assert.False(file.Exists);
            day.Host.Frames(DayKeeper.FramesPerWrite);
            keeping.Writer.Flush();
            Assert.Equal(how != Leaving.Menu, file.Exists);
        }
    }

    [Fact]
    public void A_day_kept_after_its_coins_joined_the_balance_counts_them_once()
    {
        // The process died between the result's save and the kept copy going: the kept copy wins, from the day's start.
        var file = new MemoryKeptFile();
        var prefs = EquippedPrefs.For(36);
        // The balance before the day, from which the later sums are counted.
        int start = EncryptionHandler64.DecryptInt(prefs.GetString("TotalScore", ""));
        var day = ResumeDriver.StartKeptDay(36, 21, file, prefs);
        for (int i = 0; i < 60 * DayKeeper.FramesPerWrite; i++) day.Step();
        DayKeeper.Keeping(day.Engine).Writer.Flush();
        var kept = file.Read(_ => null)!;
        // Records the finger after each step from the kept second to the end, so the resumed day
        // can be given the same input and earn the same coins.
        var fingers = new List<(System.Numerics.Vector2, bool)>();
        while (day.Step()) fingers.Add((day.Host.Pointer, day.Host.IsDown));
        day.Engine.MakeCurrent();
        int coins = day.Report!.Coins;
        // The save already holds the day's coins here, while the copy in kept still dates from
        // before they were added.
        Assert.Equal(start + coins, EncryptionHandler64.DecryptInt(prefs.GetString("TotalScore", "")));
        // The ended day takes its copy with it on the writer's thread; let it, before the copy comes back.
        DayKeeper.Keeping(day.Engine).Writer.Flush();
        file.Put(kept);

        // Resumes on the same prefs, coins included. With a start of 1000 and 300 coins the save
        // now says 1300, and the replay must end at 1300 again, not 1600.
        var (resumed, host) = ResumeDriver.Resume(file, prefs);
        // Lifts the curtain by a direct call, so no tap of its own goes in ahead of the recorded
        // fingers.
        resumed.Find(ResumeCurtain.Name)!.GetBehaviour<ResumeCurtain>()!.Continue();
        foreach (var (at, down) in fingers)
        {
            host.MovePointer(at);
            if (down) host.PointerDown();
            else host.PointerUp();
            host.Frame();
        }
        host.PointerUp();
        host.Frames(120);
        resumed.MakeCurrent();
        Assert.True(UIManager._instance!.IsGameOver);
        Assert.Equal(coins, UIManager._instance.totalCoins);
        Assert.Equal(start + coins, MenuManager.totalscore);
        Assert.Equal(start + coins, EncryptionHandler64.DecryptInt(prefs.GetString("TotalScore", "")));
        DayKeeper.Keeping(resumed).Writer.Flush();
        Assert.False(file.Exists);
    }

    public enum Lift { Tap, Enter, Back }

    [Theory]
    [InlineData(Lift.Tap)]
    [InlineData(Lift.Enter)]
    [InlineData(Lift.Back)]
    public void The_resumed_day_waits_under_its_curtain_until_a_tap_Enter_or_the_back_key(Lift how)
    {
        var file = new MemoryKeptFile();
        file.Put(ResumeDriver.KeptBytes(25, 9, seconds: 30));
        var (engine, host) = ResumeDriver.Resume(file);
        float left = CustomerHandler._instance!.gameTimer;
        Assert.Contains(ResumeCurtain.Text, ResumeDriver.Texts(engine.Find(ResumeCurtain.Name)!));
        // Two seconds of frames under the curtain must not move the day's clock at all, hence the
        // exact comparison.
        host.Frames(240);
        Assert.Equal(left, CustomerHandler._instance!.gameTimer);

        switch (how)
        {
            case Lift.Tap: host.Tap(new System.Numerics.Vector2(3f, 2f)); break;
            case Lift.Enter: host.PressKey(GameKey.Enter); break;
            case Lift.Back: host.PressBack(); host.Frames(2); break;
        }
        host.Frames(120);
        Assert.Null(engine.Find(ResumeCurtain.Name));
        Assert.Equal(1f, engine.Time.TimeScale);
        // The 120 frames since the curtain was lifted make about one second; asking for 0.9 leaves
        // room for the frames spent lifting it.
        Assert.True(CustomerHandler._instance!.gameTimer < left - 0.9f, "the clock runs again");
    }

    public enum Moment { EveryWrite, FocusLost, Quit }

    [Theory]
    [InlineData(Moment.EveryWrite)]
    [InlineData(Moment.FocusLost)]
    [InlineData(Moment.Quit)]
    public void The_day_is_kept_as_it_stands_every_write_when_the_focus_goes_and_at_quit(Moment when)
    {
        var file = new MemoryKeptFile();
        var day = ResumeDriver.StartKeptDay(36, 12, file, EquippedPrefs.For(36));
        // EveryWrite stops exactly on the seventh write. The other two stop 33 frames past it,
        // where the regular write alone would leave a copy 33 frames too old, so the pause or quit
        // must have written.
        int frames = 7 * DayKeeper.FramesPerWrite + (when == Moment.EveryWrite ? 0 : 33);
        for (int i = 0; i < frames; i++) day.Step();
        day.Engine.MakeCurrent();
        if (when == Moment.FocusLost) day.Engine.ApplicationPause(true);
        if (when == Moment.Quit) day.Engine.ApplicationQuit();
        DayKeeper.Keeping(day.Engine).Writer.Flush();

        var kept = DaySnapshot.Read(file.Read(_ => null)!, out _)!;
        Assert.Equal(frames, kept.Summary.Frames);
        // DifferenceFrom gives null when the two summaries agree, and otherwise a text naming the
        // difference.
        Assert.Null(kept.Summary.DifferenceFrom(ResumeDriver.SummaryOf(day.Engine)));
    }
}
