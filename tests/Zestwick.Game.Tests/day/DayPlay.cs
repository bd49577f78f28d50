using Zestwick.Platform;

namespace Zestwick.Game.Tests.day;

/// <summary>A quick player who also answers the offers that pop up over the day: "OK", the free bell trial, or "No, thanks".</summary>
internal static class DayPlay
{
    private static readonly string[] Answers = { "ok", "try", "later" };

    public static SceneObject? OpenOffer(DayFixture day)
    {
        foreach (var panel in day.Engine.FindBehaviours<DayPanel>())
        {
            if (!panel.Owner.ActiveInHierarchy) continue;
            foreach (var name in Answers)
                if (panel.Owner.FindDeep(name) is { ActiveInHierarchy: true } answer) return answer;
        }
        return null;
    }

    /// <summary>
    /// Plays (serving, collecting, answering offers) until <paramref name="done"/> or the time is up;
    /// without <paramref name="serve"/> the player only answers the offers and lets the customers wait.
    /// </summary>
    public static bool Until(DayFixture day, Func<bool> done, float maxSeconds, bool serve = true)
    {
        float left = maxSeconds;
        while (left > 0f)
        {
            if (done()) return true;
            float before = (float)day.Engine.Time.Time;
            if (serve) day.PlayUntil(() => done() || OpenOffer(day) is not null, left);
            else day.Host.RunUntil(() => done() || OpenOffer(day) is not null, left);
            if (OpenOffer(day) is { } ok) day.Host.TapObject(ok);
            left -= (float)day.Engine.Time.Time - before + HeadlessHost.FrameSeconds;
        }
        return done();
    }

    public static void ToTheEnd(DayFixture day)
    {
        Assert.True(Until(day, () => day.DayEnded, 240f), "the day did not end");
        day.Host.RunSeconds(2f);
    }
}
