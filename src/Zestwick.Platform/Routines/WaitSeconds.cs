namespace Zestwick.Platform;

/// <summary>Yielded from a routine to wait scaled seconds. Safe to keep and yield again.</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; set; }
}

/// <summary>Yielded from a routine to wait real (unscaled) seconds, for things that run during the pause.</summary>
public sealed class WaitRealSeconds
{
    public WaitRealSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; set; }
}
