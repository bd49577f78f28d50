using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A button's outside page (a privacy policy). On a machine with nothing to open it with, a note over the
/// panel says so and shows the address, so the press is never met with silence.
/// </summary>
public sealed class OutsideLink : Behaviour
{
    public const string NoBrowserLine = "No web browser could be opened here.\nThe page is at this address:";

    /// <summary>The note, hidden until a page could not be opened.</summary>
    public SceneObject? note;
    public SceneObject? addressText;

    public void Open(string url)
    {
        note?.Hide();
        Engine.Services.Device.OpenUrl(url, opened =>
        {
            if (opened || !IsAlive || note is null) return;
            addressText?.Text = url;
            note.Show();
        });
    }

    public void CloseNote() => note?.Hide();
}
