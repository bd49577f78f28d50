using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Connects the install-attribution service with the game's key when the game starts and whenever it comes back.</summary>
public sealed class AttributionEvents : Behaviour
{
    protected override void OnStart() => Connect();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) Connect();
    }

    public void Connect() => Engine.Services.Attribution.Start(GameSettings.Current.AttributionApiKey);
}
