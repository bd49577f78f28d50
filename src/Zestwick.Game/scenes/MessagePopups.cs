using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The message pop-ups: the one-line "PopupPanel" template and the menu's five-line information pop-up.</summary>
public static class MessagePopups
{
    public static readonly Vector2 PopupSize = new(9.6f, 5f);

    public static void BuildPopupPanel(SceneObject root)
    {
        var engine = root.Engine;
        var popup = root.AddBehaviour<PopupPanel>();
        Scenes.Build.Blocker(engine, root, 0.5f);
        var panel = Scenes.Build.Panel(engine, "panel", Vector2.Zero, PopupSize, Palette.Cream, root, 1);
        ((ShapeVisual)panel.Visual!).OutlineColor = Palette.PanelEdge;
        ((ShapeVisual)panel.Visual!).OutlineWidth = 0.1f;
        popup.myScale = Scenes.Build.Tween(panel, new TweenScale { From = new Vector2(0.8f, 0.8f), To = Vector2.One, Duration = 0.28f, Ease = Ease.BackOut, IgnoreTimeScale = true });
        Scenes.Build.Sprite(engine, "icon", "ui/info", new Vector2(0, 1.6f), new Vector2(1.0f, 1.0f), panel, 2);
        popup.popupText = (LabelVisual)MenuBuild.Text(engine, "popupText", "", new Vector2(0, 0.3f), 0.5f, panel).Visual!;

        var yesNo = Scenes.Build.Empty(engine, "yesNoContainer", new Vector2(0, -1.5f), panel, 3);
        Scenes.Build.Button(engine, "yes", "Yes", new Vector2(-1.8f, 0), new Vector2(3f, 0.95f), Palette.Leaf, yesNo, popup.Yes, 0.5f);
        Scenes.Build.Button(engine, "no", "No", new Vector2(1.8f, 0), new Vector2(3f, 0.95f), Palette.Tomato, yesNo, popup.Cross, 0.5f);
        popup.yesNoContainer = yesNo;
        popup.crossButton = Scenes.Build.Button(engine, "crossButton", "OK", new Vector2(0, -1.5f), new Vector2(3f, 0.95f), Palette.Sky, panel, popup.Cross, 0.5f, 3).Owner;
    }

    public static PopupPanel2 BuildPopupPanel2(Engine engine, SceneObject parent, int order)
    {
        var root = Scenes.Build.Empty(engine, "popupPanel2", Vector2.Zero, parent, order);
        var popup = root.AddBehaviour<PopupPanel2>();
        Scenes.Build.Blocker(engine, root, 0.5f);
        var size = new Vector2(11f, 6.6f);
        var panel = Scenes.Build.Panel(engine, "panel", Vector2.Zero, size, Palette.Cream, root, 1);
        ((ShapeVisual)panel.Visual!).OutlineColor = Palette.PanelEdge;
        ((ShapeVisual)panel.Visual!).OutlineWidth = 0.1f;
        popup.myScale = Scenes.Build.Tween(panel, new TweenScale { From = new Vector2(0.8f, 0.8f), To = Vector2.One, Duration = 0.28f, Ease = Ease.BackOut });
        var lines = new LabelVisual[5];
        for (int i = 0; i < 5; i++)
            lines[i] = (LabelVisual)MenuBuild.Text(engine, "popupText" + (i + 1), "", new Vector2(0, 2.2f - i * 0.8f), i == 0 ? 0.52f : 0.4f, panel).Visual!;
        (popup.popupText, popup.popupText2, popup.popupText3, popup.popupText4, popup.popupText5) = (lines[0], lines[1], lines[2], lines[3], lines[4]);
        var yesNo = Scenes.Build.Empty(engine, "yesNoContainer", new Vector2(0, -2.4f), panel, 3);
        Scenes.Build.Button(engine, "yes", "Yes", new Vector2(-1.8f, 0), new Vector2(3f, 0.95f), Palette.Leaf, yesNo, popup.Cross, 0.5f);
        Scenes.Build.Button(engine, "no", "No", new Vector2(1.8f, 0), new Vector2(3f, 0.95f), Palette.Tomato, yesNo, popup.Cross, 0.5f);
        popup.yesNoContainer = yesNo;
        popup.crossButton = Scenes.Build.Button(engine, "crossButton", "OK", new Vector2(0, -2.4f), new Vector2(3f, 0.95f), Palette.Sky, panel, popup.Cross, 0.5f, 3).Owner;
        root.Hide();
        return popup;
    }
}
