using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Tells the analytics service each time the game becomes active, starting the service first when it is not yet.</summary>
public sealed class AppEventsReporter : Behaviour
{
    protected override void OnCreated() => Report();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) Report();
    }

    private void Report()
    {
        var analytics = Engine.Services.Analytics;
        if (analytics.IsInitialized) analytics.Activate();
        else analytics.Initialize(analytics.Activate);
    }
}
