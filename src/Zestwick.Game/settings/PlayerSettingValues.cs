namespace Zestwick.Game;

/// <summary>The player's settings of one run, as read from the save and changed since (see <see cref="PlayerSettings"/>).</summary>
public sealed class PlayerSettingValues
{
    public int musicVolume = 100;
    public int effectsVolume = 100;
    public bool muted;
    public bool fullscreen;
    public int windowScale = 100;
    public bool antiAliasing;
    public bool reducedMotion;
    public bool slowPatience;
    public bool practiceDay;
    public int windowVersion;
    public int largestWindowScale;
    public int actualWindowScale;
}
