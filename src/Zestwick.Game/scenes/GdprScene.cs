/*
 * Builds the consent question on the startup splash canvas and wires its buttons to one GDPR
 * behaviour. That behaviour is created first because the buttons on the question and on both
 * thank-you panels need its handlers. Build leaves the question showing and stores the two answer
 * panels, already hidden, on the behaviour, which can then swap them.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>"GDPR": the question about personalised ads, and the two thank-you panels that lead on.</summary>
public static class GdprScene
{
    public const string Name = "GDPR";

    public static readonly Vector2 PanelSize = new(13.4f, 7.4f);

    public static void Build(Engine engine)
    {
        var canvas = StartupScene.Splash(engine, title: false);
        var gdpr = Make.Empty(engine, "GDPR", Vector2.Zero, canvas, 10).AddBehaviour<GDPR>();

        gdpr.mainPanel = Make.Empty(engine, "mainPanel", Vector2.Zero, canvas, 10);
        var main = MenuBuild.Frame(engine, gdpr.mainPanel, "Ads that suit you", PanelSize, new Vector2(0, -0.6f), 0.35f);
        Make.Sprite(engine, "chef", "ui/chef", new Vector2(-5.0f, 0.55f), new Vector2(2.4f, 2.4f), main, 2);
        var text = MenuBuild.Text(engine, "mainText", "", new Vector2(1.2f, 0.75f), 0.4f, main);
        // The label is created empty and only its visual is handed over, so the question's wording
        // is not set here.
        gdpr.mainText = text.Visual;
        Make.Button(engine, "yes", "Yes, suit me", new Vector2(-2.4f, -1.75f), new Vector2(4.2f, 1.05f), Palette.Leaf, main, gdpr.onYesClick, fontSize: 0.48f, order: 2);
        Make.Button(engine, "no", "No, thanks", new Vector2(2.4f, -1.75f), new Vector2(4.2f, 1.05f), Palette.Sky, main, gdpr.onNoClick, fontSize: 0.48f, order: 2);
        Make.Button(engine, "privacyPolicy", "Our partners' privacy policy", new Vector2(0, -3.0f), new Vector2(6.4f, 0.75f), Palette.Mustard, main, gdpr.onPLClick, fontSize: 0.36f, order: 2);
        gdpr.privacyLink = OutsideLinkBuilder.Build(engine, main);

        gdpr.yesPanel = Thanks(engine, canvas, gdpr, "yesPanel", "Thank you!", "Our partners will show you ads that suit how you play.");
        gdpr.noPanel = Thanks(engine, canvas, gdpr, "noPanel", "Thank you!", "You will see ads that know nothing about you.");
    }

    /// <summary>
    /// Builds one answer panel; both share the closing sentence, the size and onCloseClick, and
    /// differ only in name, title and first line.
    /// </summary>
    private static SceneObject Thanks(Engine engine, SceneObject canvas, GDPR gdpr, string name, string title, string line)
    {
        // Order 12 puts the answer above mainPanel, its sibling on the canvas at order 10.
        var root = Make.Empty(engine, name, Vector2.Zero, canvas, 12);
        var size = new Vector2(10.4f, 5.2f);
        var panel = MenuBuild.Frame(engine, root, title, size, new Vector2(0, -0.6f), 0.35f);
        MenuBuild.Text(engine, "line", line + "\nYou can change your mind in the privacy policy.", new Vector2(0, 0.5f), 0.42f, panel);
        Make.Button(engine, "close", "Let's cook!", new Vector2(0, -1.35f), new Vector2(4.2f, 1.05f), Palette.Leaf, panel, gdpr.onCloseClick, fontSize: 0.5f, order: 2);
        // Hidden once built, so that the question is the first thing seen.
        root.Hide();
        return root;
    }
}
