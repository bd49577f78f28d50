using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Holds the loading screen shown on level choice, and keeps the screen from dimming for the run.</summary>
public sealed class AllScence : Behaviour
{
    public static AllScence? _instance;

    public SceneObject? loader;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreated()
    {
        _instance = this;
        Engine.Services.Device.KeepAwake = true;
    }
}
