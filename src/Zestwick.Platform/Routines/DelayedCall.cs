namespace Zestwick.Platform;

/// <summary>A pending delayed or repeating call; reused once it is over, the generation telling old handles apart.</summary>
internal sealed class DelayedCall
{
    private string? _name;

    public Behaviour Owner = null!;
    public Action Method = null!;
    public double Due;
    public float Repeat;
    public bool Cancelled;
    public long CreatedFrame;
    public int Generation;

    /// <summary>The method's name, looked up only when a name is asked for (cancel or test by name, an error line).</summary>
    public string Name => _name ??= Method.Method.Name;

    public void Begin(Behaviour owner, Action method, double due, float repeat, long createdFrame)
    {
        Owner = owner;
        Method = method;
        _name = null;
        Due = due;
        Repeat = repeat;
        Cancelled = false;
        CreatedFrame = createdFrame;
    }

    public void Recycle()
    {
        Generation++;
        Cancelled = true;
        Owner = null!;
        Method = null!;
        _name = null;
    }
}
