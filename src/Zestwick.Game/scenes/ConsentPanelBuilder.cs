/*
 * Builds the hidden question about personal data out of two objects under the canvas: one carries
 * the Consent behaviour, the other is the panel with its text, policy link and two answers. Build
 * hands the behaviour its text, its backing shape and the panel root as it makes them. It returns
 * with the panel hidden, so the question appears only once something shows TermsOfServicePanel.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The menu's terms question: the <see cref="Consent"/> behaviour and its panel, hidden until the country check asks for it.</summary>
public static class ConsentPanelBuilder
{
    public const string PanelName = "TermsOfServicePanel";

    public const string TermsText =
        "To run the stall for you, the game and its partners\n" +
        "process some personal data, as our privacy policy says.\n" +
        "Do you agree to this processing of your personal data?";

    public static Consent Build(Engine engine, SceneObject canvas, int order)
    {
        // The behaviour sits on its own object beside the panel, not inside it, so hiding the
        // panel root leaves the Consent object itself shown.
        var consent = Make.Empty(engine, "Consent", Vector2.Zero, canvas).AddBehaviour<Consent>();
        var root = Make.Empty(engine, PanelName, Vector2.Zero, canvas, order);
        // The terms come before everything else on the menu; the back key cannot pass them.
        root.AddBehaviour<BackKeyLayer>();
        var size = new Vector2(14.6f, 7.6f);
        var panel = MenuBuild.Frame(engine, root, "Your privacy", size, new Vector2(0, -0.3f), 0.7f);
        var text = Make.Label(engine, "ChangeText", TermsText, new Vector2(0, 1.15f), 0.4f, Palette.Brown, panel, 2);
        consent.ChangeText = text.Visual;
        // Shares the text's centre and has order 1 against the text's 2, so once shown it lies
        // behind the words instead of covering them.
        var backing = Make.Shape(engine, "refusedBacking", ShapeKind.RoundedRectangle, new Vector2(0, 1.15f), new Vector2(13.2f, 2.3f), Palette.Ink, panel, 1, 0.3f);
        consent.refusedBacking = backing.Object;
        backing.Object.Hide();
        var link = OutsideLinkBuilder.Build(engine, panel);
        // The page is read from GameSettings.Current at the click, not when the panel is built.
        Make.Button(engine, "readPolicy", "Read the privacy policy", new Vector2(0, -0.75f), new Vector2(6.2f, 0.8f), Palette.Mustard, panel,
            () => link.Open(GameSettings.Current.PrivacyPolicyPage), fontSize: 0.38f, order: 2);
        Make.Button(engine, "Agree", "I agree", new Vector2(-2.5f, -2.3f), new Vector2(4.2f, 1.05f), Palette.Leaf, panel, consent.Agree, fontSize: 0.5f, order: 2);
        Make.Button(engine, "DisAgree", "I don't agree", new Vector2(2.5f, -2.3f), new Vector2(4.2f, 1.05f), Palette.Tomato, panel, consent.DisAgree, fontSize: 0.46f, order: 2);
        consent.TermsOfServicePanel = root;
        root.Hide();
        return consent;
    }
}
