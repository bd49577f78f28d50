using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The sound button: all sound off or on for the run, its picture telling which.</summary>
public sealed class SoundToggle : Behaviour
{
    public SpriteVisual? icon;

    protected override void OnShown() => ShowState();

    public void Toggle()
    {
        Engine.Audio.MasterVolume = Engine.Audio.MasterVolume > 0f ? 0f : 1f;
        ShowState();
    }

    private void ShowState()
    {
        if (icon is not null) icon.Picture = Engine.Audio.MasterVolume > 0f ? "ui/sound-on" : "ui/sound-off";
    }
}
