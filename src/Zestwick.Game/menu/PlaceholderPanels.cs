/*
 * Turns a table of texts, pictures and closing rules into registered panel templates. RegisterAll
 * gives each entry's template name a builder, and Build later fills the root object it receives.
 * The buttons all call into the PlaceholderPanel placed on that root, so the entry's Closing value
 * decides what closing does.
 */
using System.Numerics;
using Zestwick.Game.Scenes;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The panels whose content comes later, each a named template with a title, a line and a close
/// button that follows its closer's rules. Replace an entry by registering the real template.
/// </summary>
public static class PlaceholderPanels
{
    /// <summary>
    /// OffersGold picks the button row in Build: true gives "Get gold" beside "Close", false a
    /// single "OK".
    /// </summary>
    public sealed record Entry(string Template, string Title, string Line, string Picture, PlaceholderClose Closing, bool OffersGold = false);

    public static readonly Entry[] Entries =
    {
        new("InsufficinetCoin", "Not enough coins", "You need more coins\nfor that.", "ui/coins-bag", PlaceholderClose.ForgetLastPanel, true),
        new("InsufficinetGold", "Not enough gold", "You need more gold\nfor that.", "ui/gold", PlaceholderClose.ForgetLastPanel, true),
        new("Already", "Already yours", "You have bought\nthis already.", "ui/tick", PlaceholderClose.Remove),
        new("AlreadyRadiol", "Already yours", "The radio is\nalready yours.", "ui/radio", PlaceholderClose.Remove),
        new("Alreadybell", "Already yours", "The bell is\nalready yours.", "ui/bell", PlaceholderClose.Remove),
        new("AlreadyWhistle", "Already yours", "The whistle is\nalready yours.", "ui/whistle", PlaceholderClose.Remove),
        new(MenuManager.NoticeTemplate, MenuManager.WelcomeTitle, Notification.Text, "ui/chef", PlaceholderClose.Remove),
    };

    public static void RegisterAll(Engine engine)
    {
        // Each lambda captures its own loop variable, so every template keeps the entry it was
        // registered with.
        foreach (var entry in Entries) engine.Templates.Register(entry.Template, root => Build(root, entry));
    }

    private static void Build(SceneObject root, Entry entry)
    {
        var engine = root.Engine;
        var placeholder = root.AddBehaviour<PlaceholderPanel>();
        // Close reads this only when it is called, so setting it after AddBehaviour is early
        // enough.
        placeholder.closing = entry.Closing;
        var size = new Vector2(9.6f, 5.6f);
        var panel = MenuBuild.Frame(engine, root, entry.Title, size);
        MenuBuild.CloseButton(engine, panel, size, placeholder.Close);
        var disc = Make.Shape(engine, "disc", ShapeKind.Circle, new Vector2(0, 1.0f), new Vector2(2.0f, 2.0f), Palette.Mustard.WithAlpha(0.3f), panel, 2);
        // The disc is the parent, so a zero offset puts the picture at the disc's own position.
        Make.Sprite(engine, "picture", entry.Picture, Vector2.Zero, new Vector2(1.4f, 1.4f), disc, 1);
        MenuBuild.Text(engine, "line", entry.Line, new Vector2(0, -0.7f), 0.46f, panel);
        // Both buttons are 3 wide with centres 3.6 apart, which leaves a gap of 0.6. Gold also
        // destroys the shop panel that asked; Close only forgets it.
        if (entry.OffersGold)
        {
            Make.Button(engine, "gold", "Get gold", new Vector2(-1.8f, -2.05f), new Vector2(3f, 0.9f), Palette.Gold, panel, placeholder.Gold, fontSize: 0.46f, order: 3);
            Make.Button(engine, "ok", "Close", new Vector2(1.8f, -2.05f), new Vector2(3f, 0.9f), Palette.Sky, panel, placeholder.Close, fontSize: 0.46f, order: 3);
        }
        else
        {
            Make.Button(engine, "ok", "OK", new Vector2(0, -2.05f), new Vector2(3f, 0.9f), Palette.Sky, panel, placeholder.Close, fontSize: 0.46f, order: 3);
        }
    }
}
