using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Xunit;

namespace Zestwick.Game.Tests.Resume;

/// <summary>A day played by the autoplayer that keeps itself in memory, and a fresh run that resumes what it kept.</summary>
internal static class ResumeDriver
{
    /// <summary>Starts a day of <paramref name="level"/> kept in <paramref name="file"/>.</summary>
    public static DayInPlay StartKeptDay(int level, ulong seed, MemoryKeptFile file, IPrefs? prefs = null)
    {
        return DayRunner.Start(level, seed, prefs, file);
    }

    /// <summary>The bytes a day of <paramref name="level"/> kept after <paramref name="seconds"/> of autoplay.</summary>
    public static byte[] KeptBytes(int level, ulong seed, int seconds) => DayKeptBytes.Of(level, seed, seconds);

    /// <summary>A fresh run on the menu with <paramref name="file"/> beside its save, stepped until the menu is up.</summary>
    public static (Engine Engine, HeadlessHost Host) Menu(IKeptFile file, IPrefs? prefs = null)
    {
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = prefs ?? new MemoryPrefs(), Seed = 5, RethrowErrors = true },
            FirstScene = Country.MenuScene,
            DayFile = file,
        });
        var host = new HeadlessHost(engine);
        host.Frames(10);
        return (engine, host);
    }

    /// <summary>A fresh run from the menu that takes "Continue the day" and steps until the kept frames have played back.</summary>
    public static (Engine Engine, HeadlessHost Host) Resume(MemoryKeptFile file, IPrefs? prefs = null, ulong seed = 99)
    {
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = prefs ?? new MemoryPrefs(), Seed = seed, RethrowErrors = true },
            FirstScene = Country.MenuScene,
            DayFile = file,
        });
        var host = new HeadlessHost(engine);
        Assert.True(host.RunUntil(() => engine.Find(DayOffer.Name) is not null, 5f), "the menu offers the kept day");
        engine.Find(DayOffer.Name)!.GetBehaviour<DayOffer>()!.Continue();
        Assert.True(host.RunUntil(() => engine.Find(ResumeCurtain.Name) is not null, 5f), "the day waits under \"Tap to continue\": " + string.Join(" / ", file.SetAsideReasons));
        return (engine, host);
    }

    /// <summary>The day as it stands; <paramref name="frames"/> stands in for the frame count (the frames a resumed day waited under its curtain do not count).</summary>
    /// <summary>Every text shown under <paramref name="root"/>.</summary>
    public static List<string> Texts(SceneObject root)
    {
        var texts = new List<string>();
        void Walk(SceneObject obj)
        {
            if (obj.Text is { Length: > 0 } text) texts.Add(text);
            foreach (var child in obj.Children) Walk(child);
        }
        Walk(root);
        return texts;
    }

    public static DaySummary SummaryOf(Engine engine, int? frames = null)
    {
        var items = new List<ObjectMotion>();
        foreach (var item in engine.FindBehaviours<ObjectMotion>(includeHidden: true)) items.Add(item);
        var summary = new DaySummary();
        summary.Read(engine, frames ?? engine.Journal.Frames, items);
        return summary;
    }
}
