using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The run's time of play, on the level holder that lasts the whole run: game time, so it stands
/// still while the game is paused or a card holds the time, and never reads the wall clock.
/// </summary>
public sealed class PlayClock : Behaviour
{
    public double seconds;

    protected override void OnUpdate() => seconds += Time.DeltaTime;

    /// <summary>The seconds played in this run so far; 0 before the level holder exists.</summary>
    public static double Seconds => LevelManager._instance is { IsAlive: true } holder && holder.Owner.GetBehaviour<PlayClock>() is { } clock ? clock.seconds : 0;
}
