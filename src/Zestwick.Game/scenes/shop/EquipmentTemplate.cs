/*
 * Builds the equipment shop under a root object: a detail area on the right and, on the left, one
 * row for each kitchen of the run with a button for each piece of its equipment. EquipmentPanel
 * receives the detail visuals and the lock covers, EquipmentShopItems the data of one item, and
 * EquimentShowInfo the help lines. A press on an item goes to its EquipmentShopItems, which holds
 * a reference to the panel. Item numbers tie the parts together, since the help arrays are indexed
 * by them.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The "EquipmentUpdrade" template: a row of equipment per kitchen on the left, the picked item's next step on the right.</summary>
public static class EquipmentTemplate
{
    /// <summary>Four rows fill the list at this spacing; more share its height.</summary>
    private const float RowSpacing = 1.75f;
    /// <summary>
    /// The spacing shrinks only when there are more kitchens than this.
    /// </summary>
    private const int RowsAtFullSpacing = 4;

    /// <summary>
    /// Shared by the item button and its lock cover. Columns are 1.75 apart, which leaves 0.15
    /// between neighbours at full size.
    /// </summary>
    private static readonly Vector2 ItemSize = new(1.6f, 1.55f);

    // Warm enough that white plates and bowls stand out on it.
    private static readonly Color4 ItemFace = Color4.FromHex(0xFCE9C8);

    public static void Build(SceneObject root)
    {
        var engine = root.Engine;
        var panelBehaviour = root.AddBehaviour<EquipmentPanel>();
        var info = root.AddBehaviour<EquimentShowInfo>();
        var size = ShopBuild.PanelSize;
        var panel = MenuBuild.Frame(engine, root, "Equipment", size, ShopBuild.PanelCenter);
        MenuBuild.CloseButton(engine, panel, size, panelBehaviour.Close);
        ShopBuild.Balances(engine, panel, panelBehaviour);
        BuildDetail(engine, panel, panelBehaviour, info);

        var kitchens = RunState.Of(engine).Kitchens;
        // Up to four kitchens keep the full 1.75. Five give 4 / 5 = 0.8, so 1.4 each, and the five
        // rows still take 7.0 in all. The float cast matters: integer division would give 0 for
        // five kitchens and pile the rows on each other.
        float spacing = RowSpacing * Math.Min(1f, RowsAtFullSpacing / (float)kitchens.Count);
        for (int row = 0; row < kitchens.Count; row++)
        {
            var kitchen = kitchens[row];
            float y = 2.25f - spacing * row;
            var band = Make.Shape(engine, "rowBand" + row, ShapeKind.RoundedRectangle, new Vector2(-3.45f, y), new Vector2(7.8f, 1.7f), Palette.PanelEdge.WithAlpha(0.22f), panel, 1, 0.35f);
            // Only the height shrinks, because the list keeps its width. With five kitchens the
            // band is 1.7 * 0.8 = 1.36 high, within the 1.4 spacing.
            if (spacing < RowSpacing) band.Object.LocalScale = new Vector2(1f, spacing / RowSpacing);
            Make.Sprite(engine, "flag" + row, kitchen.Flag, new Vector2(-7.0f, y), new Vector2(0.8f, 0.8f), panel, 2);
            int column = 0;
            foreach (var entry in kitchen.Equipment)
            {
                var item = BuildItem(engine, panel, panelBehaviour, entry, new Vector2(-5.75f + 1.75f * column, y));
                // Items shrink equally both ways to keep their pictures in proportion. Their
                // children, the lock cover among them, shrink with them.
                if (spacing < RowSpacing) item.Owner.LocalScale = new Vector2(spacing / RowSpacing, spacing / RowSpacing);
                // The first row is open from the start and gets no cover. The others are
                // registered under their kitchen, so the panel can tell which covers belong to it.
                if (row > 0) panelBehaviour.AddCover(kitchen, Cover(engine, item, entry));
                column++;
            }
        }

        // Five parallel arrays, one for each help line, so item n's full help is entry n of all
        // five.
        info.itemUsage = Lines(0);
        info.itemUsage2 = Lines(1);
        info.itemUsage3 = Lines(2);
        info.itemUsage4 = Lines(3);
        info.itemUsage5 = Lines(4);
    }

    /// <summary>The help lines by item number: line <paramref name="line"/> of each item's five.</summary>
    private static string[] Lines(int line)
    {
        // Numbers must run from 0 to Count - 1 without repeats: a larger one fails on the index,
        // and a gap leaves a null line. Lines(2), for example, puts the third help line of item 4
        // at index 4.
        var lines = new string[EquipmentCatalog.Items.Count];
        foreach (var entry in EquipmentCatalog.Items) lines[entry.Number] = entry.Help[line];
        return lines;
    }

    private static EquipmentShopItems BuildItem(Engine engine, SceneObject panel, EquipmentPanel shop, EquipmentCatalog.Item entry, Vector2 at)
    {
        // Created without an action, because the behaviour that handles the press can only be
        // added once the button's object exists. The handler is attached further down, after the
        // item's data is set.
        var button = Make.Button(engine, entry.Name + "Item", "", at, ItemSize, ItemFace, panel, null, order: 3, outline: new Outline(Palette.PanelEdge, 0.06f));
        var item = button.Object.AddBehaviour<EquipmentShopItems>();
        item.myName = entry.Name;
        item.title = entry.Title;
        item.equ_number = entry.Number;
        item.upgradeImages = entry.Pictures;
        item.upgradeValues = entry.Capacity;
        item.coinsToUpgradeLevel = entry.Coins;
        item.goldToUpgradeLevel = entry.Gold;
        item.equipmentPanel = shop;
        item.country = entry.Country;
        button.Button.onClick.Add(item.OnClickToShow);

        // Drawn behind the button and 0.2 larger each way, with a transparent fill, so it appears
        // as an orange rim around the item.
        item.highlight = Make.Shape(engine, "highlight", ShapeKind.RoundedRectangle, Vector2.Zero, ItemSize + new Vector2(0.2f, 0.2f), Color4.White.WithAlpha(0f), button.Object, -1,
            0.45f, new Outline(Palette.Orange, 0.1f)).Object;
        item.highlight.Hide();
        Make.Sprite(engine, "picture", entry.Pictures[0], new Vector2(0, 0.27f), new Vector2(0.95f, 0.95f), button.Object, 2);
        Make.Label(engine, "name", entry.Title, new Vector2(0, -0.33f), 0.24f, Palette.Brown, button.Object, 2);
        // One pip for each level reached: level 0 shows one, the top level three.
        int steps = entry.Number == EquipmentShopItems.FridgeNumber ? 2 : 3;
        var pips = new SceneObject[steps];
        for (int i = 0; i < steps; i++)
        {
            // Centres the row of pips: three stand at -0.32, 0 and 0.32, two at -0.16 and 0.16.
            float x = (i - (steps - 1) / 2f) * 0.32f;
            // The dim slot stays underneath, so a hidden pip still shows as a level to be reached.
            Make.Shape(engine, "pipSlot" + i, ShapeKind.Circle, new Vector2(x, -0.6f), new Vector2(0.22f, 0.22f), Palette.Ink.WithAlpha(0.2f), button.Object, 2);
            pips[i] = Make.Shape(engine, "pip" + i, ShapeKind.Circle, new Vector2(x, -0.6f), new Vector2(0.22f, 0.22f), Palette.Orange, button.Object, 3,
                outline: new Outline(Palette.Tomato, 0.03f)).Object;
        }
        item.upgradeNoImages = pips;
        return item;
    }

    /// <summary>
    /// The dark cover over an item of a country not yet open: a small padlock in the corner, the item's name
    /// still readable, and a press that says in the detail area why it is locked.
    /// </summary>
    private static SceneObject Cover(Engine engine, EquipmentShopItems item, EquipmentCatalog.Item entry)
    {
        var cover = Make.Shape(engine, "lock", ShapeKind.RoundedRectangle, Vector2.Zero, ItemSize, Palette.Ink.WithAlpha(0.62f), item.Owner, 6, 0.4f).Object;
        Make.Sprite(engine, "padlock", "ui/lock", new Vector2(0.5f, 0.48f), new Vector2(0.5f, 0.5f), cover, 2);
        // Repeats the item's own name label at the same place and size, in white, because the
        // brown one is darkened by the cover.
        Make.Label(engine, "name", entry.Title, new Vector2(0, -0.33f), 0.24f, Color4.White, cover, 2);
        // The cover takes the press, so a closed kitchen's item cannot be picked, only asked about.
        cover.AddArea(ItemSize);
        cover.AddBehaviour<UiButton>().onClick.Add(item.OnClickLocked);
        return cover;
    }

    /// <summary>
    /// Creates the detail area once; the title and capacity texts start empty, and the panel gets
    /// references so it can refill the same objects for whichever item is picked.
    /// </summary>
    private static void BuildDetail(Engine engine, SceneObject panel, EquipmentPanel shop, EquimentShowInfo info)
    {
        var detail = Make.Panel(engine, "detail", new Vector2(4.35f, -0.35f), new Vector2(6.3f, 7.1f), Color4.White, panel, 2, 0.5f, new Outline(Palette.PanelEdge, 0.08f)).Object;
        shop.itemTitleText = Make.Label(engine, "itemTitle", "", new Vector2(0, 2.9f), 0.55f, Palette.Tomato, detail, 2).Object;
        var help = Make.IconButton(engine, "help_bttn", "ui/question", new Vector2(2.55f, 2.9f), 0.8f, detail, info.ClickedHelp, Palette.Sky, order: 3);
        shop.help_bttn = help.Object;
        // The pulse starts switched off. Panel and help behaviour hold the same tween, so either
        // can start or stop it.
        var attention = Make.Tween(help.Object, new TweenScale { From = Vector2.One, To = new Vector2(1.15f, 1.15f), Duration = 0.45f, Style = TweenStyle.PingPong });
        attention.Enabled = false;
        shop.helpAttention = attention;
        info.attention = attention;

        Make.Shape(engine, "halo", ShapeKind.Circle, new Vector2(0, 1.0f), new Vector2(3.3f, 3.3f), Palette.Mustard.WithAlpha(0.25f), detail, 1);
        shop.upgradeImage = Make.Sprite(engine, "upgradeImage", "shop/us-grill-1", new Vector2(0, 1.0f), new Vector2(3.0f, 3.0f), detail, 2).Object;
        shop.upgradeValueText = Make.Label(engine, "upgradeValueText", "", new Vector2(0, -0.85f), 0.42f, Palette.Brown, detail, 2).Object;

        var coins = ShopBuild.Price(engine, detail, "coinsObject", false, new Vector2(-1.05f, -1.75f), 0.46f);
        (shop.coinsObject, shop.coinsText) = (coins.Group, coins.Text);
        var gold = ShopBuild.Price(engine, detail, "goldObject", true, new Vector2(1.25f, -1.75f), 0.46f);
        (shop.goldObject, shop.goldText) = (gold.Group, gold.Text);

        // No action is attached here. The panel receives the button component rather than its
        // object, which gives it access to onClick.
        var buy = Make.Button(engine, "purchaseButton", "Upgrade", new Vector2(0, -2.75f), new Vector2(3.6f, 0.95f), Palette.Leaf, detail, null, fontSize: 0.48f, order: 3,
            outline: new Outline(Color4.White, 0.06f));
        shop.purchaseButton = buy.Button;

        // Shares its height with the top level mark below, between the prices and the button. Both
        // start hidden, and showing them together would overlap them.
        shop.lockedNote = Make.Label(engine, "lockedNote", "", new Vector2(0, -2.2f), 0.34f, Palette.Tomato, detail, 3).Object;
        shop.lockedNote.Hide();

        // An empty parent holds the tick and the text, so a single show or hide covers both.
        var top = Make.Empty(engine, "topLevel", new Vector2(0, -2.2f), detail, 3);
        Make.Sprite(engine, "tick", "ui/tick", new Vector2(-1.55f, 0f), new Vector2(0.75f, 0.75f), top, 1);
        Make.Label(engine, "text", "Top level!", new Vector2(0.3f, -0.02f), 0.5f, Palette.Leaf, top, 1);
        top.Hide();
        shop.topLevelMark = top;
    }
}
