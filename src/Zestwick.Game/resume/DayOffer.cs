using System.Numerics;
using Zestwick.Game.Scenes;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The menu's offer of a day kept from before: "Continue the day" plays it on from where it stood,
/// "Start over" lets it go (the save is as the day left it: its coins were never added).
/// </summary>
public sealed class DayOffer : Behaviour
{
    public const string Name = "DayOffer";
    public const string ContinueText = "Continue the day";
    public const string StartOverText = "Start over";
    /// <summary>Above the menu's panels, under its fade.</summary>
    public const int Order = 60;

    private DaySnapshot? _kept;

    /// <summary>Shows the offer over the menu when a day is kept; nothing otherwise.</summary>
    public static DayOffer? ShowIfKept(Engine engine)
    {
        var keeping = DayKeeper.Keeping(engine);
        if (keeping.Find() is not { } kept) return null;
        var root = Make.Canvas(engine, Name, Order);
        var offer = root.AddBehaviour<DayOffer>();
        offer._kept = kept;
        // Dim enough that a panel the menu opened behind it reads as behind.
        Make.Blocker(engine, root, 0.75f, order: 0);
        var panel = Make.Panel(engine, "panel", Vector2.Zero, new Vector2(11.4f, 5.6f), Palette.Cream, root, 1, outline: new Outline(Palette.PanelEdge, 0.1f)).Object;
        MenuBuild.Text(engine, "heading", "A day is waiting", new Vector2(0f, 1.85f), 0.62f, panel);
        MenuBuild.Text(engine, "kept", kept.OfferText(), new Vector2(0f, 0.75f), 0.42f, panel);
        MenuBuild.Text(engine, "note", "It goes on from where you left it.", new Vector2(0f, -0.1f), 0.36f, panel);
        Make.Button(engine, "continueDay", ContinueText, new Vector2(-2.6f, -1.6f), new Vector2(4.6f, 1.05f), Palette.Leaf, panel, offer.Continue, fontSize: 0.46f, order: 3);
        Make.Button(engine, "startOver", StartOverText, new Vector2(2.6f, -1.6f), new Vector2(4.6f, 1.05f), Palette.Tomato, panel, offer.StartOver, fontSize: 0.46f, order: 3);
        BackKeyLayer.Answer(root, offer.StartOver);
        return offer;
    }

    public DaySnapshot? Kept => _kept;

    /// <summary>The save goes back to where the day began, and the day scene plays the kept frames on it.</summary>
    public void Continue()
    {
        if (_kept is not { } kept) return;
        _kept = null;
        var keeping = DayKeeper.Keeping(Engine);
        if (!Engine.Prefs.ReplaceAll(kept.StartSave))
        {
            keeping.File.SetAside("the save it began with cannot be put back; the day starts over");
            Destroy(Owner);
            return;
        }
        MenuManager.LoadBalances();
        LevelManager.levelNo = kept.Summary.Level;
        MenuManager.envNo = Country.KeyOf(kept.Summary.Level);
        Engine.Time.TimeScale = 1f;
        keeping.Pending = kept;
        Scenes.Load(kept.Summary.Scene);
    }

    public void StartOver()
    {
        if (_kept is null) return;
        _kept = null;
        DayKeeper.Keeping(Engine).Writer.Delete();
        Destroy(Owner);
    }
}
