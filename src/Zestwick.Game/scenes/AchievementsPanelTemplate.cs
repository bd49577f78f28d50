using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The achievements panel: one line per counter, its three tiers side by side (progress, reward,
/// and a claim button or a tick), the balances on top.
/// </summary>
public static class AchievementsPanelTemplate
{
    // The frame's top stays under the menu's top bar, so its close button clears the round buttons there.
    private static readonly Vector2 FrameSize = new(16.9f, 8.3f);
    private static readonly Vector2 FrameCenter = new(0f, -0.7f);
    private const float FirstLineY = 2.42f;
    private const float LineStep = 0.84f;
    private const float LineHeight = 0.74f;
    private const float CellWidth = 3.75f;
    private const float CellHeight = 0.6f;
    private static readonly float[] CellX = { -1.45f, 2.42f, 6.29f };
    /// <summary>A cell's parts left to right: the count, the reward (picture and amount), the claim button or tick.</summary>
    private const float ProgressX = -1.05f, RewardX = 0.12f, ClaimX = 1.3f;
    private static readonly Vector2 ClaimSize = new(0.95f, 0.48f);

    /// <summary>The title and picture of each counter's line, in panel order.</summary>
    private static readonly (string Title, string Picture)[] Lines =
    {
        ("Customers served", "ui/thumbs-up"),
        ("Perfect serves", "ui/star"),
        ("Burgers served", "food/burger-complete"),
        ("Fries served", "food/fries"),
        ("Colas served", OrderPictures.Cola),
        ("Thieves caught", "ui/handcuffs"),
        ("Noodles served", "food/noodles"),
        ("Pizzas served", "food/pizza-meat"),
        ("Hot dogs served", "food/hotdog-red"),
    };

    public static void Register(Engine engine) => engine.Templates.Register(AchievementsPanel.TemplateName, Build);

    public static void Build(SceneObject root)
    {
        var engine = root.Engine;
        var frame = root.AddBehaviour<AchievementsPanel>();
        var logic = root.AddBehaviour<AchievementUpgrade>();
        var panel = MenuBuild.Frame(engine, root, "", FrameSize, FrameCenter);
        MenuBuild.CloseButton(engine, panel, FrameSize, frame.Close);

        // Centred, and narrow enough to leave the balances on the left their places from the menu's top bar.
        float top = FrameSize.Y / 2f;
        var ribbon = Make.Panel(engine, "ribbon", new Vector2(0f, top), new Vector2(5.2f, 1.05f), Palette.Tomato, panel, 3, 0.4f, new Outline(Color4.White, 0.06f));
        Make.Label(engine, "title", "Achievements", new Vector2(0, -0.02f), 0.6f, Color4.White, ribbon, 2, new Outline(Color4.Black.WithAlpha(0.3f), 0.04f));
        var coins = Balance(engine, root, "coins", "ui/coin", new Vector2(-7.25f, 4.4f));
        var gold = Balance(engine, root, "gold", "ui/gold", new Vector2(-4.35f, 4.4f));
        frame.totalCoinsText = logic.totalCoinsText = coins;
        frame.totalGoldText = logic.totalGoldText = gold;

        for (int line = 0; line < Lines.Length; line++)
        {
            float y = FirstLineY - line * LineStep - FrameCenter.Y;
            var band = Make.Panel(engine, "line" + line, new Vector2(0f, y), new Vector2(FrameSize.X - 0.7f, LineHeight),
                line % 2 == 0 ? Palette.Mustard.WithAlpha(0.18f) : Palette.PanelEdge.WithAlpha(0.12f), panel, 2, 0.3f).Object;
            Make.Sprite(engine, "icon", Lines[line].Picture, new Vector2(-7.55f, 0f), new Vector2(0.66f, 0.66f), band, 1);
            var title = MenuBuild.Text(engine, "title", Lines[line].Title, new Vector2(-7.05f, -0.02f), 0.36f, band).Visual;
            title.Align = TextAlign.Left;
            for (int t = 0; t < 3; t++)
            {
                int row = line * 3 + t;
                logic.myChild.Add(Cell(engine, band, row, new Vector2(CellX[t], 0f), logic));
            }
        }
    }

    private static AchievementChild Cell(Engine engine, SceneObject band, int row, Vector2 at, AchievementUpgrade logic)
    {
        var tier = Achievements.All[row];
        var (cell, face) = Make.Panel(engine, "tier" + row, at, new Vector2(CellWidth, CellHeight), Color4.White.WithAlpha(0.85f), band, 1, 0.28f,
            new Outline(Palette.PanelEdge.WithAlpha(0.7f), 0.03f));
        var child = cell.AddBehaviour<AchievementChild>();
        child.face = face;
        child.myPlayerPrefCountVariable = tier.CounterKey;
        child.myMaxValue = tier.Threshold;
        child.myPlayerPrefVariableAchReached = tier.ReachedKey;
        child.myClaimPlayerPref = tier.ClaimedKey;
        child.myAch = MenuBuild.Text(engine, "progress", "0/" + tier.Threshold, new Vector2(ProgressX, -0.02f), 0.3f, cell).Visual;

        var reward = Make.Empty(engine, "reward", new Vector2(RewardX, 0f), cell, 1);
        bool coins = tier.RewardCoins > 0;
        Make.Sprite(engine, "icon", coins ? "ui/coin" : "ui/gold", new Vector2(-0.22f, 0f), new Vector2(0.42f, 0.42f), reward, 1);
        MenuBuild.Text(engine, "amount", (coins ? tier.RewardCoins : tier.RewardGold).ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(0.25f, -0.02f), 0.3f, reward);
        child.reward = reward;

        var claim = Make.Button(engine, "claim", "Claim", new Vector2(ClaimX, 0f), ClaimSize, Palette.Leaf, cell,
            () => logic.Claim(row), fontSize: 0.26f, order: 3);
        claim.Object.Add(new TweenScale { From = Vector2.One, To = new Vector2(1.08f, 1.08f), Duration = 0.5f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut });
        claim.Object.Hide();
        child.myClaimButton = claim;
        var tick = Make.Sprite(engine, "tick", "ui/tick", new Vector2(ClaimX, 0f), new Vector2(0.5f, 0.5f), cell, 3).Object;
        tick.Hide();
        child.myTick = tick;
        return child;
    }

    /// <summary>A balance pill on the frame's top edge; its label is counted up by the claims, so it is not a live balance label.</summary>
    private static LabelVisual Balance(Engine engine, SceneObject parent, string name, string picture, Vector2 at)
    {
        const float width = 2.7f;
        var pill = Make.Panel(engine, name, at, new Vector2(width, 0.78f), Palette.Ink.WithAlpha(0.92f), parent, 4, 0.39f, new Outline(Palette.Gold, 0.05f));
        // The icon is bigger than the pill on purpose of its size: centred at -0.99 and 0.92 wide,
        // it reaches 0.1 past the pill's left edge at -1.35.
        Make.Sprite(engine, "icon", picture, new Vector2(-width / 2f + 0.36f, 0f), new Vector2(0.92f, 0.92f), pill, 2);
        return Make.Label(engine, name + "Text", "0", new Vector2(0.3f, -0.02f), 0.46f, Color4.White, pill, 2).Visual;
    }
}
