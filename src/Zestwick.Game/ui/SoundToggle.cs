using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The sound button: all sound off or on for the run, its picture telling which.</summary>
public sealed class SoundToggle : Behaviour
{
    public SpriteVisual? icon;

    private bool? _shownOn;

    protected override void OnShown() => ShowState();

    // The settings panel's mute switches the same sound, so the picture follows it.
    protected override void OnUpdate()
    {
        if (_shownOn != Engine.Audio.MasterVolume > 0f) ShowState();
    }

    public void Toggle()
    {
        PlayerSettings.SetMuted(Engine, Engine.Audio.MasterVolume > 0f);
        ShowState();
        // On a machine without a sound device this line is the only sign that the button answered.
        Log.Info(Engine.Audio.MasterVolume > 0f ? "Sound on." : "Sound off.");
    }

    private void ShowState()
    {
        _shownOn = Engine.Audio.MasterVolume > 0f;
        if (icon is not null) icon.Picture = Engine.Audio.MasterVolume > 0f ? "ui/sound-on" : "ui/sound-off";
    }
}
