using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Holds the loading screen shown on level choice, and keeps the screen from dimming for the run.</summary>
public sealed class AllScence : Behaviour
{
    public static AllScence? _instance { get => RunState.Current.Scenes; set => RunState.Current.Scenes = value; }

    public SceneObject? loader;

    protected override void OnCreated()
    {
        _instance = this;
        Engine.Services.Device.KeepAwake = true;
    }
}
