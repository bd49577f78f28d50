namespace Zestwick.Platform;

/// <summary>
/// One entry of the input's queue: a key, a controller button, or a controller that came or went
/// (with its name, and whether it was the one in use). Entries reach the game one per frame.
/// </summary>
internal readonly record struct InputPress(GameKey Key, PadButton Button, PadChange Change = PadChange.None, string? PadName = null, bool WasActive = false);
