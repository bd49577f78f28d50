using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The player's settings, kept in the store as plain integers: sound levels, the window, less motion,
/// the assists and the controller. A damaged or missing value reads as its default.
/// </summary>
public static class PlayerSettings
{
    public const string MusicKey = SaveKeys.SettingsMusicVolume;
    public const string EffectsKey = SaveKeys.SettingsEffectsVolume;
    public const string MuteKey = SaveKeys.SettingsMute;
    public const string FullscreenKey = SaveKeys.SettingsFullscreen;
    public const string WindowScaleKey = SaveKeys.SettingsWindowScale;
    public const string AntiAliasingKey = SaveKeys.SettingsAntiAliasing;
    public const string ReducedMotionKey = SaveKeys.SettingsReducedMotion;
    public const string SlowPatienceKey = SaveKeys.SettingsSlowPatience;
    public const string PracticeDayKey = SaveKeys.SettingsPracticeDay;
    public const string PadVibrationKey = SaveKeys.SettingsPadVibration;
    public const string StickDeadZoneKey = SaveKeys.SettingsStickDeadZone;

    /// <summary>The stick's dead zone, in percent of its reach: the steps the settings offer.</summary>
    public const int DeadZoneStep = 5, SmallestDeadZone = 10, LargestDeadZone = 50, DefaultDeadZone = 25;

    public const int VolumeStep = 10;
    /// <summary>
    /// Keep this ascending and keep 100 in it: StepScale takes the neighbouring entry as the next
    /// size, and NearestScale starts its search from 100.
    /// </summary>
    public static readonly int[] WindowScales = [50, 75, 100, 125, 150];

    /// <summary>A slower patience makes every customer wait this many times as long.</summary>
    public const float SlowPatienceFactor = 1.5f;

    /// <summary>With less motion, effects show this share of their particles.</summary>
    public const float ReducedParticles = 0.35f;

    // The values belong to the run (see PlayerSettingValues).
    private static PlayerSettingValues Values => RunState.Current.Settings;

    /// <summary>The music's volume in percent, in steps of 10.</summary>
    public static int musicVolume { get => Values.musicVolume; set => Values.musicVolume = value; }

    /// <summary>The effects' volume in percent, in steps of 10.</summary>
    public static int effectsVolume { get => Values.effectsVolume; set => Values.effectsVolume = value; }

    public static bool muted { get => Values.muted; set => Values.muted = value; }
    public static bool fullscreen { get => Values.fullscreen; set => Values.fullscreen = value; }

    /// <summary>The chosen window step in percent.</summary>
    public static int windowScale { get => Values.windowScale; set => Values.windowScale = value; }

    public static bool antiAliasing { get => Values.antiAliasing; set => Values.antiAliasing = value; }
    public static bool reducedMotion { get => Values.reducedMotion; set => Values.reducedMotion = value; }
    public static bool slowPatience { get => Values.slowPatience; set => Values.slowPatience = value; }
    public static bool practiceDay { get => Values.practiceDay; set => Values.practiceDay = value; }

    /// <summary>Raised when a setting of the window changes, so the program can apply it.</summary>
    public static int windowVersion { get => Values.windowVersion; set => Values.windowVersion = value; }

    /// <summary>The largest window step the screen takes whole; the program sets it from the screen's size (0: not known, no limit).</summary>
    public static int largestWindowScale { get => Values.largestWindowScale; set => Values.largestWindowScale = value; }

    /// <summary>How large the picture really is in the window, in percent of the normal window, as the program last saw it; 0 when unknown.</summary>
    public static int actualWindowScale { get => Values.actualWindowScale; set => Values.actualWindowScale = value; }

    public static bool AnyAssist => slowPatience || practiceDay;

    // The controller's settings live in the engine's controller, so they are read from the store rather than kept here.

    /// <summary>The player lets the controller vibrate (on a burnt item and a theft); less motion stops it all the same.</summary>
    public static bool PadVibration => SaveStore.GetInt(PadVibrationKey, 1) != 0;

    /// <summary>How far the stick must lean before it moves the ring, in percent.</summary>
    public static int StickDeadZone => DeadZonePercent(SaveStore.GetInt(StickDeadZoneKey, DefaultDeadZone));

    /// <summary>How fast patience drains compared with the usual pace.</summary>
    public static float PatienceDrain => slowPatience ? 1f / SlowPatienceFactor : 1f;

    /// <summary>Reads every setting from the store and applies the ones the engine owns.</summary>
    public static void Load(Engine engine)
    {
        foreach (string tune in Sounds.GameSounds.Music) engine.Audio.MarkAsMusic(tune);
        // Stored numbers pass through the same rounding as the setters, so a saved 57 loads as 50.
        musicVolume = Percent(SaveStore.GetInt(MusicKey, 100));
        effectsVolume = Percent(SaveStore.GetInt(EffectsKey, 100));
        // Only an exact 1 means on, so a damaged value such as 7 reads as off; the other switches
        // follow the same rule.
        muted = SaveStore.GetInt(MuteKey) == 1;
        fullscreen = SaveStore.GetInt(FullscreenKey) == 1;
        windowScale = NearestScale(SaveStore.GetInt(WindowScaleKey, 100));
        antiAliasing = SaveStore.GetInt(AntiAliasingKey) == 1;
        reducedMotion = SaveStore.GetInt(ReducedMotionKey) == 1;
        slowPatience = SaveStore.GetInt(SlowPatienceKey) == 1;
        practiceDay = SaveStore.GetInt(PracticeDayKey) == 1;
        Apply(engine);
    }

    public static void Apply(Engine engine)
    {
        engine.Audio.MasterVolume = muted ? 0f : 1f;
        engine.Audio.MusicVolume = musicVolume / 100f;
        engine.Audio.EffectsVolume = effectsVolume / 100f;
        engine.ParticleDensity = reducedMotion ? ReducedParticles : 1f;
        engine.Input.Pad.RumbleEnabled = PadVibration && !reducedMotion;
        engine.Input.Pad.DeadZone = StickDeadZone / 100f;
    }

    public static void SetPadVibration(Engine engine, bool value)
    {
        SaveStore.SetInt(PadVibrationKey, value ? 1 : 0);
        Apply(engine);
    }

    public static void SetStickDeadZone(Engine engine, int percent)
    {
        SaveStore.SetInt(StickDeadZoneKey, DeadZonePercent(percent));
        Apply(engine);
    }

    private static int DeadZonePercent(int value) =>
        Math.Clamp((int)MathF.Round(value / (float)DeadZoneStep) * DeadZoneStep, SmallestDeadZone, LargestDeadZone);

    public static void SetMusic(Engine engine, int percent)
    {
        musicVolume = Percent(percent);
        SaveStore.SetInt(MusicKey, musicVolume);
        Apply(engine);
    }

    public static void SetEffects(Engine engine, int percent)
    {
        effectsVolume = Percent(percent);
        SaveStore.SetInt(EffectsKey, effectsVolume);
        Apply(engine);
    }

    public static void SetMuted(Engine engine, bool value)
    {
        muted = value;
        SaveStore.SetInt(MuteKey, value ? 1 : 0);
        Apply(engine);
    }

    public static void SetFullscreen(bool value)
    {
        fullscreen = value;
        SaveStore.SetInt(FullscreenKey, value ? 1 : 0);
        // A counter lets each reader compare it with the number it last saw; SettingsPanel
        // refreshes that way when the window changes outside its own buttons.
        windowVersion++;
    }

    public static void SetWindowScale(int percent)
    {
        windowScale = NearestScale(percent);
        SaveStore.SetInt(WindowScaleKey, windowScale);
        windowVersion++;
    }

    public static void SetAntiAliasing(bool value)
    {
        antiAliasing = value;
        SaveStore.SetInt(AntiAliasingKey, value ? 1 : 0);
    }

    public static void SetReducedMotion(Engine engine, bool value)
    {
        reducedMotion = value;
        SaveStore.SetInt(ReducedMotionKey, value ? 1 : 0);
        Apply(engine);
    }

    public static void SetSlowPatience(bool value)
    {
        slowPatience = value;
        SaveStore.SetInt(SlowPatienceKey, value ? 1 : 0);
        // Switching the assist off does not unmark the day: one that had help at any moment stays
        // assisted until the next DayStarted.
        if (value) DayAssist.Mark();
    }

    public static void SetPracticeDay(bool value)
    {
        practiceDay = value;
        SaveStore.SetInt(PracticeDayKey, value ? 1 : 0);
        if (value) DayAssist.Mark();
    }

    /// <summary>The program's word on the screen: no step larger than <paramref name="largest"/> fits on it (0: the screen is not known).</summary>
    public static void ScreenAllows(int largest)
    {
        int allowed = largest <= 0 ? 0 : Math.Max(largest, WindowScales[0]);
        if (allowed == largestWindowScale) return;
        largestWindowScale = allowed;
        windowVersion++;
    }

    /// <summary>The program's word on the window: the picture is <paramref name="percent"/> of its normal size (0: not known).</summary>
    public static void WindowIs(int percent) => actualWindowScale = Math.Max(0, percent);

    /// <summary>The step the window is given: the chosen one, or the largest below it that the screen takes.</summary>
    public static int AppliedWindowScale
    {
        get
        {
            int applied = WindowScales[0];
            foreach (int scale in WindowScales)
                if (scale <= windowScale && ScreenTakes(scale)) applied = scale;
            return applied;
        }
    }

    /// <summary>The size the settings show: the window's own, when the program has told it, else the step it was given.</summary>
    public static int ShownWindowScale => !fullscreen && actualWindowScale > 0 ? actualWindowScale : AppliedWindowScale;

    /// <summary>The next step smaller or larger than <paramref name="percent"/> that the screen takes; at either end, the end.</summary>
    public static int StepScale(int percent, int direction)
    {
        int next = direction < 0 ? WindowScales[0] : LargestAllowedScale;
        foreach (int scale in WindowScales)
        {
            if (!ScreenTakes(scale)) continue;
            if (direction < 0 && scale < percent) next = scale;
            if (direction > 0 && scale > percent)
            {
                next = scale;
                break;
            }
        }
        return next;
    }

    /// <summary>True when a step larger than <paramref name="percent"/> fits on the screen.</summary>
    public static bool CanGrow(int percent) => LargestAllowedScale > percent;

    /// <summary>True when a step smaller than <paramref name="percent"/> is left.</summary>
    public static bool CanShrink(int percent) => WindowScales[0] < percent;

    private static bool ScreenTakes(int scale) => largestWindowScale <= 0 || scale <= largestWindowScale;

    private static int LargestAllowedScale
    {
        get
        {
            int largest = WindowScales[0];
            foreach (int scale in WindowScales)
                if (ScreenTakes(scale)) largest = scale;
            return largest;
        }
    }

    /// <summary>
    /// Integer division drops the remainder after clamping, so 57 becomes 5 and then 50. The panel
    /// can therefore step past an end: 110 returns to 100 and -10 to 0.
    /// </summary>
    private static int Percent(int value) => Math.Clamp(value, 0, 100) / VolumeStep * VolumeStep;

    /// <summary>
    /// Picks the entry with the smallest distance: 112 is 12 from 100 and 13 from 125, so it gives
    /// 100, while 113 gives 125. Entries lie 25 apart, so no whole number falls exactly between
    /// two.
    /// </summary>
    private static int NearestScale(int percent)
    {
        int best = 100;
        foreach (int scale in WindowScales)
            if (Math.Abs(scale - percent) < Math.Abs(best - percent)) best = scale;
        return best;
    }
}
