/*
 * Builds two pop-ups with the same content through Fill, one free in the world and one under the
 * canvas, and stores each one's TutorialPanel in the UIManager. Both are hidden after they are
 * filled, as are their arrows and extra lines, so whoever shows a pop-up must also choose which of
 * those to show.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The two tutorial pop-ups of a day scene: one placed in the kitchen next to things, one on the screen.</summary>
public static class TutorialPanelBuilder
{
    public const int WorldOrder = 60;

    public static void Build(Engine engine, SceneObject canvas, UIManager ui)
    {
        // No parent is passed, so this one is placed in the world; the other hangs from the canvas
        // and stays with the screen.
        var bg = Make.Empty(engine, "tutorialPanelBg", Vector2.Zero, order: WorldOrder);
        ui.tutorialPanelBg = Fill(engine, bg, inCanvas: false);
        bg.Hide();

        var screen = Make.Empty(engine, "tutorialPanelCanvas", Vector2.Zero, canvas, 30);
        ui.tutorialPanelCanvas = Fill(engine, screen, inCanvas: true);
        screen.Hide();
    }

    private static TutorialPanel Fill(Engine engine, SceneObject root, bool inCanvas)
    {
        var panel = root.AddBehaviour<TutorialPanel>();
        panel.inCanvas = inCanvas;
        SceneObject box = Make.Panel(engine, "messageBox", Vector2.Zero, new Vector2(TutorialMessageBox.Width, TutorialMessageBox.MinHeight), Palette.Cream, root, 1, 0.45f,
            new Outline(Palette.Tomato, 0.07f));
        SceneObject chef = Make.Sprite(engine, "chef", "ui/chef", new Vector2(-2.45f, 0.35f), new Vector2(1.1f, 1.1f), box, 2);
        SceneObject message = Make.Label(engine, "popupMessage", "", new Vector2(0.35f, 0f), TutorialMessageBox.FontSize, Palette.Brown, box, 2);
        SceneObject hint = Make.Label(engine, "tapToContinue", TutorialMessageBox.TapToContinue, new Vector2(0.35f, -0.45f),
            TutorialMessageBox.HintFontSize, Palette.Tomato, box, 2);
        hint.Hide();
        SceneObject howTo = Make.Label(engine, "howTo", "", new Vector2(0.35f, -0.3f), TutorialMessageBox.HowToFontSize, Palette.DeepSky, box, 2);
        howTo.Hide();
        panel.popupMessage = message;
        // Set for the canvas pop-up only; in the world one childObject is left as it was, while
        // messageBox is set in both.
        if (inCanvas) panel.childObject = box;
        panel.messageBox = box;
        // Takes the box's "shadow" child by name, so it relies on Make.Panel having made one, and
        // on the picture and the three texts above existing already.
        panel.boxLayout = new TutorialMessageBox(box, box.FindChild("shadow")!, chef, message, hint, howTo);
        panel.myScale = box.Add(new TweenScale { From = new Vector2(0.5f, 0.5f), To = Vector2.One, Duration = 0.3f, Ease = Ease.BackOut });

        SceneObject up = Make.Sprite(engine, "upArrowObject", "ui/finger-up", new Vector2(0f, 1.35f), new Vector2(1f, 1f), root, 3);
        // The tween swings the arrow's own position between 1.25 and 1.55, so while it runs a
        // position set on this object from elsewhere doesn't last.
        up.Add(new TweenPosition { From = new Vector2(0f, 1.25f), To = new Vector2(0f, 1.55f), Duration = 0.45f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();
        up.Hide();
        panel.upArrowObject = up;
        // Here the finger swings inside a holder, between -1.2 and -1.5, so the holder can be
        // moved without disturbing the swing. The holder is what gets hidden and stored, not the
        // finger.
        var downHolder = Make.Empty(engine, "downArrowObject", Vector2.Zero, root, 3);
        SceneObject down = Make.Sprite(engine, "finger", "ui/finger-down", new Vector2(0f, -1.3f), new Vector2(1f, 1f), downHolder);
        down.Add(new TweenPosition { From = new Vector2(0f, -1.2f), To = new Vector2(0f, -1.5f), Duration = 0.45f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();
        downHolder.Hide();
        panel.downArrowObject = downHolder;
        return panel;
    }
}
