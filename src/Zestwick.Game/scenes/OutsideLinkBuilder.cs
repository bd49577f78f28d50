/*
 * Hangs an OutsideLink behaviour on an empty object under the panel, then builds a framed note
 * whose close button, OK button and back key all call the link's CloseNote. The link is made first
 * because those controls take its method.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The link behaviour of a panel with its note for a machine without a browser, in front of everything on the panel.</summary>
public static class OutsideLinkBuilder
{
    public static OutsideLink Build(Engine engine, SceneObject panel)
    {
        // The link gets an object of its own beside the note, not inside it, so hiding the note
        // leaves the link's object shown.
        var link = Make.Empty(engine, "outsideLink", Vector2.Zero, panel).AddBehaviour<OutsideLink>();
        var note = Make.Empty(engine, "noBrowserNote", Vector2.Zero, panel, 40);
        var size = new Vector2(11.6f, 4.4f);
        var box = MenuBuild.Frame(engine, note, "No browser", size, Vector2.Zero, dim: 0.35f);
        MenuBuild.CloseButton(engine, box, size, link.CloseNote);
        MenuBuild.Text(engine, "line", OutsideLink.NoBrowserLine, new Vector2(0, 0.75f), 0.38f, box);
        link.addressText = Make.Label(engine, "address", "", new Vector2(0, -0.35f), 0.4f, Palette.Tomato, box, 2).Object;
        Make.Button(engine, "ok", "OK", new Vector2(0, -1.45f), new Vector2(2.8f, 0.85f), Palette.Sky, box, link.CloseNote, fontSize: 0.44f, order: 3);
        BackKeyLayer.Answer(note, link.CloseNote);
        note.Hide();
        link.note = note;
        return link;
    }
}
