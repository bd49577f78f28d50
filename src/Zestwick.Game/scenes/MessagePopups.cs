using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The message pop-ups: the one-line "PopupPanel" template, the menu's five-line information pop-up and the equipment pop-up made like it.</summary>
public static class MessagePopups
{
    public static readonly Vector2 PopupSize = new(9.6f, 5f);

    /// <summary>
    /// The behaviour is added first because the buttons are bound to its methods.
    /// </summary>
    public static void BuildPopupPanel(SceneObject root)
    {
        var engine = root.Engine;
        var popup = root.AddBehaviour<PopupPanel>();
        Make.Blocker(engine, root, 0.5f);
        SceneObject panel = Make.Panel(engine, "panel", Vector2.Zero, PopupSize, Palette.Cream, root, 1, outline: new Outline(Palette.PanelEdge, 0.1f));
        // IgnoreTimeScale lets the panel spring open even while game time is stopped. The tween is
        // stored, not started.
        popup.myScale = Make.Tween(panel, new TweenScale { From = new Vector2(0.8f, 0.8f), To = Vector2.One, Duration = 0.28f, Ease = Ease.BackOut, IgnoreTimeScale = true });
        Make.Sprite(engine, "icon", "ui/info", new Vector2(0, 1.6f), new Vector2(1.0f, 1.0f), panel, 2);
        popup.popupText = MenuBuild.Text(engine, "popupText", "", new Vector2(0, 0.3f), 0.5f, panel).Visual;

        var yesNo = Make.Empty(engine, "yesNoContainer", new Vector2(0, -1.5f), panel, 3);
        Make.Button(engine, "yes", "Yes", new Vector2(-1.8f, 0), new Vector2(3f, 0.95f), Palette.Leaf, yesNo, popup.Yes, fontSize: 0.5f);
        Make.Button(engine, "no", "No", new Vector2(1.8f, 0), new Vector2(3f, 0.95f), Palette.Tomato, yesNo, popup.Cross, fontSize: 0.5f);
        popup.yesNoContainer = yesNo;
        // OK covers x from -1.5 to 1.5 at the same height as Yes and No, so it overlaps both. The
        // two sets are alternatives, which is why each is handed over separately.
        popup.crossButton = Make.Button(engine, "crossButton", "OK", new Vector2(0, -1.5f), new Vector2(3f, 0.95f), Palette.Sky, panel, popup.Cross, fontSize: 0.5f, order: 3);
    }

    /// <summary>The menu's five-line information pop-up, a scene object of the menu, hidden until asked for.</summary>
    public static PopupPanel2 BuildPopupPanel2(Engine engine, SceneObject parent, int order)
    {
        var root = Make.Empty(engine, "popupPanel2", Vector2.Zero, parent, order);
        var popup = FillPopupPanel2(root, IgnoreTimeScale: false);
        root.Hide();
        return popup;
    }

    /// <summary>
    /// The "EqPopupPanel" template: the equipment pop-up, the same five lines and close button as the
    /// menu's information pop-up, made wherever the equipment help is asked for (over a day too, where
    /// the menu's is gone), so an item's help always shows its five lines as written.
    /// </summary>
    public static void BuildEquipmentPopup(SceneObject root) => FillPopupPanel2(root, IgnoreTimeScale: true);

    private static PopupPanel2 FillPopupPanel2(SceneObject root, bool IgnoreTimeScale)
    {
        var engine = root.Engine;
        var popup = root.AddBehaviour<PopupPanel2>();
        Make.Blocker(engine, root, 0.5f);
        var size = new Vector2(11f, 6.6f);
        SceneObject panel = Make.Panel(engine, "panel", Vector2.Zero, size, Palette.Cream, root, 1, outline: new Outline(Palette.PanelEdge, 0.1f));
        popup.myScale = Make.Tween(panel, new TweenScale { From = new Vector2(0.8f, 0.8f), To = Vector2.One, Duration = 0.28f, Ease = Ease.BackOut, IgnoreTimeScale = IgnoreTimeScale });
        var lines = new LabelVisual[5];
        for (int i = 0; i < 5; i++)
            lines[i] = MenuBuild.Text(engine, "popupText" + (i + 1), "", new Vector2(0, 2.2f - i * 0.8f), i == 0 ? 0.52f : 0.4f, panel).Visual;
        (popup.popupText, popup.popupText2, popup.popupText3, popup.popupText4, popup.popupText5) = (lines[0], lines[1], lines[2], lines[3], lines[4]);
        var yesNo = Make.Empty(engine, "yesNoContainer", new Vector2(0, -2.4f), panel, 3);
        Make.Button(engine, "yes", "Yes", new Vector2(-1.8f, 0), new Vector2(3f, 0.95f), Palette.Leaf, yesNo, popup.Cross, fontSize: 0.5f);
        Make.Button(engine, "no", "No", new Vector2(1.8f, 0), new Vector2(3f, 0.95f), Palette.Tomato, yesNo, popup.Cross, fontSize: 0.5f);
        popup.yesNoContainer = yesNo;
        popup.crossButton = Make.Button(engine, "crossButton", "OK", new Vector2(0, -2.4f), new Vector2(3f, 0.95f), Palette.Sky, panel, popup.Cross, fontSize: 0.5f, order: 3);
        return popup;
    }
}
