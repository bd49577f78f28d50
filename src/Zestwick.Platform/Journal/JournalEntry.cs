namespace Zestwick.Platform;

/// <summary>What a journal line records: a frame stepped, or something the host queued before a frame.</summary>
public enum JournalKind : byte
{
    /// <summary>A frame with the pointer where X, Y say, Value bit 0 the button held, bit 1 a back press; Delta the frame's time.</summary>
    Frame = 1,
    /// <summary>A frame fed with button edges: the pointer at X, Y, Value the back presses; its edges are the lines just before it.</summary>
    EdgeFrame = 2,
    /// <summary>A button edge at X, Y; Value 1 for down.</summary>
    Edge = 3,
    Key = 4,
    Pad = 5,
    /// <summary>The controller as read: Value its buttons held, X, Y its stick, Text its name (or none).</summary>
    PadLive = 6,
    /// <summary>A controller plugged or pulled: Value the change, Extra 1 when it was in use, Text its name.</summary>
    PadChange = 7,
    Back = 8,
    Tap = 9,
    CancelHold = 10,
    /// <summary>The window lost (Value 1) or got back (Value 0) the focus.</summary>
    Pause = 11,
    /// <summary>Something the game itself did between frames that a playback must do at the same moment (Value says what).</summary>
    Note = 12,
}

/// <summary>One line of the journal; <see cref="Frame"/> counts the frames stepped before it since the journal began.</summary>
public struct JournalEntry
{
    public int Frame;
    public JournalKind Kind;
    public int Value;
    public int Extra;
    public float X, Y, Delta;
    /// <summary>A controller's name, kept as the host gave it (no new text is made to record it).</summary>
    public string? Text;
}
