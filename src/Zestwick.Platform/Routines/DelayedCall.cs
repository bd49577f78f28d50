namespace Zestwick.Platform;

internal sealed class DelayedCall
{
    public required Behaviour Owner;
    public required Action Method;
    public required string Name;
    public double Due;
    public float Repeat;
    public bool Cancelled;
    public long CreatedFrame;
}
