/*
 * Builds the menu's overlays as object trees and connects their buttons to the behaviours that act
 * on them. AgePanel, RatePanel and HowToPlay follow one path: make a root under the canvas, let
 * MenuBuild.Frame add the blocker and panel, fill the panel, then hide the root and return it for
 * the caller to show. The exit confirmation is split in two, because BuildExitConfirmation also
 * serves as a template builder that is handed a finished root. Age and ExitPanel are added here,
 * while MenuManager and Eyes are passed in and must exist before the call.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The menu's start-up overlays: the age question, the rating request, the exit confirmation and how to play.</summary>
public static class MenuOverlays
{
    /// <summary>The age choices offered: the caption and the age in years each one gives.</summary>
    public static readonly (string Caption, int Years)[] AgeChoices =
    {
        ("Under 3", 2), ("3 – 7", 5), ("8 – 12", 10), ("13 – 15", 14), ("16 – 17", 16), ("18 or older", 18),
    };

    /// <summary>
    /// Fills rows of three from the top left. Whole-number division picks the row before scaling:
    /// index 4 is column 1, row 1, so it lands at (0, -0.55). The six choices take two rows, and a
    /// third row would sit at y -1.85, close to the confirm button at -2.55.
    /// </summary>
    public static Vector2 AgeChoiceSlot(int index) => new(-3.4f + index % 3 * 3.4f, 0.75f - index / 3 * 1.3f);

    /// <summary>
    /// Adds no close button and no BackKeyLayer, unlike the other overlays here, so the age choices
    /// and Confirm are its only controls.
    /// </summary>
    public static SceneObject AgePanel(Engine engine, SceneObject canvas, int order)
    {
        var root = Make.Empty(engine, "agePanel", Vector2.Zero, canvas, order);
        var size = new Vector2(12.2f, 7.2f);
        var panel = MenuBuild.Frame(engine, root, "How old are you?", size, new Vector2(0, -0.2f), 0.6f);
        var age = root.AddBehaviour<Age>();
        MenuBuild.Text(engine, "why", "We ask once, so the game and its ads suit you.", new Vector2(0, 2.35f), 0.4f, panel);
        for (int i = 0; i < AgeChoices.Length; i++)
        {
            // Declared inside the loop so that each click handler captures its own years. A
            // variable shared by the whole loop would make every button report the last age, 18.
            var (caption, years) = AgeChoices[i];
            var choice = Make.Button(engine, "age" + years, caption, AgeChoiceSlot(i), new Vector2(3.1f, 1.0f), Age.ChoiceColor, panel, () => age.Agee(years), fontSize: 0.44f, order: 2);
            choice.Face.OutlineWidth = 0.08f;
            SceneObject tick = Make.Sprite(engine, "tick", "ui/tick", new Vector2(1.45f, 0.42f), new Vector2(0.55f, 0.55f), choice, 3);
            tick.Hide();
            // Age gets the face and the tick together with the years, so it can mark a choice
            // without searching the scene.
            age.choices.Add(new Age.Choice(years, choice.Face, tick));
        }
        // This note and chooseFirstNote share the same spot at y -1.5, so they would overlap if
        // shown together; both start hidden.
        age.tooYoungNote = MenuBuild.Text(engine, "tooYoung", "Please ask a grown-up to play along with you.", new Vector2(0, -1.5f), 0.38f, panel, Palette.Tomato);
        age.tooYoungNote.Hide();
        age.chooseFirstNote = MenuBuild.Text(engine, "chooseFirst", Age.ChooseFirstText, new Vector2(0, -1.5f), 0.42f, panel, Palette.Tomato);
        age.chooseFirstNote.Hide();
        Make.Button(engine, "confirm", "Confirm", new Vector2(0, -2.55f), new Vector2(3.6f, 1.0f), Palette.Leaf, panel, age.Confirm, fontSize: 0.5f, order: 2);
        root.Hide();
        return root;
    }

    /// <summary>
    /// "Later" and the back key share menu.rateusoff, so a change to that method affects both ways
    /// out.
    /// </summary>
    public static SceneObject RatePanel(Engine engine, SceneObject canvas, MenuManager menu, int order)
    {
        var root = Make.Empty(engine, "RateUs", Vector2.Zero, canvas, order);
        // The back key answers as "Later" does: the request closes and comes back in a later run.
        BackKeyLayer.Answer(root, menu.rateusoff);
        var size = new Vector2(11f, 6.2f);
        var panel = MenuBuild.Frame(engine, root, "Enjoying the grill?", size, new Vector2(0, -0.2f));
        for (int i = 0; i < 5; i++)
        {
            // Five stars 1.3 apart from -2.6 put the middle one at 0 and the last at 2.6.
            SceneObject star = Make.Sprite(engine, "star" + i, "ui/star", new Vector2(-2.6f + i * 1.3f, 1.45f), new Vector2(1.1f, 1.1f), panel, 2);
            // Each star starts 0.12 seconds after the one before, the last at 0.48, so the
            // swelling runs along the row as a wave.
            Make.Tween(star, new TweenScale { From = Vector2.One, To = new Vector2(1.15f, 1.15f), Duration = 0.5f, Delay = i * 0.12f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();
        }
        MenuBuild.Text(engine, "ask", "If you like running the stall, please rate us.\nIt helps the kitchen grow!", new Vector2(0, 0f), 0.42f, panel);
        Make.Button(engine, "rate", "Rate now", new Vector2(-2.1f, -1.9f), new Vector2(3.4f, 1.0f), Palette.Leaf, panel, menu.rateuson, fontSize: 0.5f, order: 2);
        Make.Button(engine, "later", "Later", new Vector2(2.1f, -1.9f), new Vector2(3.4f, 1.0f), Palette.Sky, panel, menu.rateusoff, fontSize: 0.5f, order: 2);
        root.Hide();
        return root;
    }

    /// <summary>The exit confirmation; <see cref="ExitPanel.Not_Exit"/> hides it, or removes it when it came from a template.</summary>
    public static SceneObject ExitConfirmation(Engine engine, SceneObject parent, int order = 0)
    {
        // The root is not hidden here, unlike in the other overlay builders, so the caller decides
        // whether it shows at first. Its name must not end in "(Clone)", or it would be wired as a
        // template copy.
        var root = Make.Empty(engine, "exitPanel", Vector2.Zero, parent, order);
        BuildExitConfirmation(root);
        return root;
    }

    /// <summary>
    /// Takes only the root, as a template builder must, and reads the engine from it. MenuTemplates
    /// registers this method directly, so its signature has to stay as it is.
    /// </summary>
    public static void BuildExitConfirmation(SceneObject root)
    {
        var engine = root.Engine;
        var exit = root.AddBehaviour<ExitPanel>();
        exit.exit_panel = root;
        // The test below reads the root's name, so the name must be set before this method runs.
        // For a root named "exitPanel" the layer is added but onBack stays unset.
        var layer = root.AddBehaviour<BackKeyLayer>();
        // The scene's own confirmation is toggled by the menu's back-key rule; a template one closes itself.
        if (root.Name.EndsWith("(Clone)", StringComparison.Ordinal)) layer.onBack = exit.Not_Exit;
        var size = new Vector2(10.4f, 5.6f);
        var panel = MenuBuild.Frame(engine, root, "Leaving already?", size, Vector2.Zero, 0.6f);
        Make.Sprite(engine, "chef", "ui/chef", new Vector2(-3.6f, 0.45f), new Vector2(2.0f, 2.0f), panel, 2);
        MenuBuild.Text(engine, "ask", "Close the stall\nfor today?", new Vector2(1.0f, 0.55f), 0.56f, panel);
        Make.Button(engine, "yes", "Yes, quit", new Vector2(-2.1f, -1.65f), new Vector2(3.4f, 1.0f), Palette.Tomato, panel, exit.EXIT, fontSize: 0.5f, order: 2);
        Make.Button(engine, "no", "Keep cooking", new Vector2(2.1f, -1.65f), new Vector2(3.4f, 1.0f), Palette.Leaf, panel, exit.Not_Exit, fontSize: 0.46f, order: 2);
    }

    public static SceneObject HowToPlay(Engine engine, SceneObject canvas, Eyes eyes, int order)
    {
        var root = Make.Empty(engine, "howToPlayPanel", Vector2.Zero, canvas, order);
        // The layer gets no handler here; the cross and "Got it!" both close through
        // eyes.Closetutorialpanel.
        root.AddBehaviour<BackKeyLayer>();
        var size = new Vector2(14.2f, 8.2f);
        var panel = MenuBuild.Frame(engine, root, "How to play", size, new Vector2(0, -0.35f));
        MenuBuild.CloseButton(engine, panel, size, eyes.Closetutorialpanel);
        (string Picture, string Text)[] steps =
        {
            ("ui/flag-us", "Pick a country,\nthen a day"),
            ("food/hotdog", "Tap and drag food\nto cook and serve"),
            ("ui/coin-stack-2", "Tap the coins a\ncustomer leaves"),
            ("ui/star", "Reach the goal\nbefore closing time"),
        };
        for (int i = 0; i < steps.Length; i++)
        {
            // Four steps 3.4 apart sit evenly about the centre: -5.1, -1.7, 1.7 and 5.1. A fifth
            // would land at 8.5, outside the panel's half width of 7.1.
            float x = -5.1f + i * 3.4f;
            SceneObject disc = Make.Shape(engine, "step" + i, ShapeKind.Circle, new Vector2(x, 1.2f), new Vector2(2.3f, 2.3f), Palette.Mustard.WithAlpha(0.35f), panel, 2);
            Make.Sprite(engine, "picture", steps[i].Picture, Vector2.Zero, new Vector2(1.6f, 1.6f), disc, 1);
            // A child of the disc, so its offset counts from the disc's centre and it follows when
            // the step moves.
            SceneObject badge = Make.Shape(engine, "badge", ShapeKind.Circle, new Vector2(-0.85f, 0.85f), new Vector2(0.7f, 0.7f), Palette.Tomato, disc, 2);
            Make.Label(engine, "n", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, -0.02f), 0.42f, Color4.White, badge, 1);
            MenuBuild.Text(engine, "text" + i, steps[i].Text, new Vector2(x, -0.65f), 0.37f, panel);
        }
        MenuBuild.Text(engine, "tip", "Five perfect serves in a row earn a gold bar. Spend coins and gold on upgrades.", new Vector2(0, -2.05f), 0.36f, panel, Palette.Tomato);
        Make.Button(engine, "privacy", "Privacy policy", new Vector2(-2.3f, -3.1f), new Vector2(3.6f, 0.9f), Palette.Sky, panel, eyes.PrivacyPolicy, fontSize: 0.42f, order: 2);
        Make.Button(engine, "gotIt", "Got it!", new Vector2(2.3f, -3.1f), new Vector2(3.6f, 0.9f), Palette.Leaf, panel, eyes.Closetutorialpanel, fontSize: 0.48f, order: 2);
        eyes.privacyLink = OutsideLinkBuilder.Build(engine, panel);
        root.Hide();
        return root;
    }
}
