using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A place that holds one thing (a plate, a grill place, a bottle place, an oven).</summary>
public sealed class Availability : Behaviour
{
    public bool available = true;
    public int myPositionInArray;
}
