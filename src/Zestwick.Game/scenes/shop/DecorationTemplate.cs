/*
 * Builds the decoration shop under a root object: a frame with balances, one page object for each
 * entry of the catalog's pages, and one card for each slot on a page. Nothing is bought or
 * switched here. The builder creates the visuals, then stores them in the fields of
 * DecorationPanel (pages, arrows, locks) and DecorationItems (preview, thumbnails, price and
 * select buttons), whose methods the buttons call. Each card's DecorationItems is added before its
 * buttons, because their callbacks are bound to it.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The "DecorationPanel" template: pages of counter slots, each with a large preview, four thumbnails and a buy or select button.</summary>
public static class DecorationTemplate
{
    /// <summary>
    /// Shared by the card and its lock cover, so the cover fits exactly. Two cards centred at -3.65
    /// and 3.65 stand 7.3 apart, which leaves a gap of 0.4 at this width.
    /// </summary>
    private static readonly Vector2 SlotSize = new(6.9f, 6.6f);

    public static void Build(SceneObject root)
    {
        var engine = root.Engine;
        var shop = root.AddBehaviour<DecorationPanel>();
        var size = ShopBuild.PanelSize;
        var panel = MenuBuild.Frame(engine, root, "Decorations", size, ShopBuild.PanelCenter, ribbon: Palette.Leaf);
        MenuBuild.CloseButton(engine, panel, size, shop.Close);
        ShopBuild.Balances(engine, panel, shop);
        MenuBuild.Text(engine, "tip", "A finer counter brings bonus coins.", new Vector2(3.2f, 3.6f), 0.34f, panel);

        // A page holds indexes into Slots, not the slots themselves, so reordering a kitchen's
        // slots means renumbering its pages too.
        foreach (var page in DecorationCatalog.Pages)
        {
            // The name uses the count before this page is added, so the first one is "page1".
            var pageObject = Make.Empty(engine, "page" + (shop.panels.Count + 1), Vector2.Zero, panel, 2);
            for (int i = 0; i < page.Length; i++)
            {
                // A lone slot is centred. Otherwise index 0 goes left and any later index right,
                // so a page has room for two; a third card would land on the second.
                float x = page.Length == 1 ? 0f : (i == 0 ? -3.65f : 3.65f);
                BuildSlot(engine, pageObject, panel, shop, DecorationCatalog.Slots[page[i]], new Vector2(x, -0.35f));
            }
            shop.panels.Add(pageObject);
        }
        // Read after the loop, once every page is in the list.
        shop.noOfPanels = shop.panels.Count;
        // The arrows hang on the panel rather than on a page, so hiding a page leaves them in
        // view.
        shop.leftArrow = Make.IconButton(engine, "leftArrow", "ui/arrow-left", new Vector2(-7.45f, -0.35f), 0.95f, panel, shop.MoveLeft, Palette.Orange, order: 6).Object;
        shop.rightArrow = Make.IconButton(engine, "rightArrow", "ui/arrow-right", new Vector2(7.45f, -0.35f), 0.95f, panel, shop.MoveRight, Palette.Orange, order: 6).Object;
        shop.leftArrow.Hide();
        shop.pageText = MenuBuild.Text(engine, "pageText", "1 / 1", new Vector2(0, -4.05f), 0.34f, panel).Object;
    }

    private static void BuildSlot(Engine engine, SceneObject page, SceneObject panel, DecorationPanel shop, DecorationCatalog.Slot slot, Vector2 at)
    {
        var card = Make.Panel(engine, slot.Key, at, SlotSize, Color4.White, page, 1, 0.45f, new Outline(Palette.PanelEdge, 0.08f)).Object;
        var item = card.AddBehaviour<DecorationItems>();
        // The picture paths serve both as the elements' names and as the pictures to show, so one
        // index means the same element in both arrays.
        item.myName = slot.Key;
        item.elementsName = slot.Elements;
        item.elementsToShow = slot.Elements;
        item.elementsCoinPrice = slot.Coins;
        item.elementsGoldPrice = slot.Gold;
        item.myParent = shop.Owner;

        Make.Label(engine, "title", slot.Title, new Vector2(0, 2.85f), 0.46f, Palette.Tomato, card, 2);
        // Only the height differs: a cover is 1.55 high and a top 0.8, and both fit inside the
        // 1.85 of the backing shape.
        Vector2 preview = slot.Cover ? new Vector2(6.2f, 1.55f) : new Vector2(6.2f, 0.8f);
        Make.Shape(engine, "previewBack", ShapeKind.RoundedRectangle, new Vector2(0, 1.45f), new Vector2(6.5f, 1.85f), Palette.Ink.WithAlpha(0.08f), card, 1, 0.3f);
        item.myImage = Make.Sprite(engine, "myImage", slot.Elements[0], new Vector2(0, 1.45f), preview, card, 2).Object;

        var frames = new SceneObject[4];
        var ticks = new SceneObject[4];
        // The card is laid out for exactly four elements. A slot with fewer fails on the index
        // below, and a fifth would get no thumbnail.
        for (int i = 0; i < 4; i++)
        {
            // A for loop has one variable for all its passes, so a callback capturing i would see
            // 4 after the loop. The copy keeps each thumbnail's own number.
            int element = i;
            var thumb = Make.Button(engine, "thumb" + i, "", new Vector2(-2.4f + 1.6f * i, -0.1f), new Vector2(1.45f, 1.05f), Palette.Cream, card, () => item.SelectImage(element),
                order: 2, outline: new Outline(Palette.PanelEdge, 0.05f));
            Make.Sprite(engine, "picture", slot.Elements[i], new Vector2(0, 0.1f), new Vector2(1.25f, slot.Cover ? 0.45f : 0.3f), thumb.Object, 2);
            Make.Label(engine, "number", NumberText.Of(i + 1), new Vector2(0, -0.3f), 0.26f, Palette.Brown, thumb.Object, 2);
            // The fill is fully transparent, so only the orange outline shows, just outside the
            // 1.45 by 1.05 thumbnail.
            frames[i] = Make.Shape(engine, "frame", ShapeKind.RoundedRectangle, Vector2.Zero, new Vector2(1.6f, 1.2f), Color4.White.WithAlpha(0f), thumb.Object, 3, 0.35f,
                new Outline(Palette.Orange, 0.09f)).Object;
            ticks[i] = Make.Sprite(engine, "owned", "ui/tick", new Vector2(0.55f, 0.38f), new Vector2(0.38f, 0.38f), thumb.Object, 4).Object;
        }
        item.thumbFrames = frames;
        item.ownedTicks = ticks;
        MenuBuild.Text(engine, "bonusTip", "The higher the number, the bigger the bonus", new Vector2(0, -0.95f), 0.27f, card, Palette.Brown.WithAlpha(0.75f));

        var buy = Make.Button(engine, "priceButton", "", new Vector2(0, -1.95f), new Vector2(4.4f, 1.0f), Palette.Leaf, card, item.PurchaseItem, order: 3,
            outline: new Outline(Color4.White, 0.06f));
        Make.Label(engine, "caption", "Buy", new Vector2(-1.45f, -0.02f), 0.46f, Color4.White, buy.Object, 2, new Outline(Color4.Black.WithAlpha(0.25f), 0.03f));
        // The prices are children of the buy button and disappear with it. The gold group is also
        // handed over, so the gold part can be hidden alone.
        var coins = ShopBuild.Price(engine, buy.Object, "coinPrice", false, new Vector2(-0.15f, 0f), 0.4f, Color4.White);
        item.priceCoinText = coins.Text;
        var gold = ShopBuild.Price(engine, buy.Object, "goldPrice", true, new Vector2(1.65f, 0f), 0.4f, Color4.White);
        (item.priceGoldGroup, item.priceGoldText) = (gold.Group, gold.Text);
        item.priceButton = buy.Object;

        // Same place, size and order as the buy button, so only one of the two may be shown at a
        // time; this one starts hidden.
        var select = Make.Button(engine, "selectButton", "", new Vector2(0, -1.95f), new Vector2(4.4f, 1.0f), Palette.Sky, card, item.SelectItem, order: 3,
            outline: new Outline(Color4.White, 0.06f));
        item.selectedButtonText = Make.Label(engine, "selectedButtonText", DecorationItems.SelectText, new Vector2(0, -0.02f), 0.46f, Color4.White, select.Object, 2,
            new Outline(Color4.Black.WithAlpha(0.25f), 0.03f)).Object;
        item.selectButton = select.Object;
        select.Object.Hide();

        var kitchens = RunState.Of(engine).Kitchens;
        // The first kitchen has none before it and gets no lock, nor does a slot whose country key
        // matches no kitchen of the run. The cover is built only when both checks pass.
        if (kitchens.OfKey(slot.Country) is { } kitchen && kitchens.Before(kitchen) is not null) shop.AddLock(kitchen, slot.Cover, Lock(engine, card, slot.Country));
    }

    private static SceneObject Lock(Engine engine, SceneObject card, string country)
    {
        // Order 8 puts the cover above the card's other children, which go up to 3, and its touch
        // area spans the whole card, buttons included.
        var cover = Make.Shape(engine, "lock", ShapeKind.RoundedRectangle, Vector2.Zero, SlotSize, Palette.Ink.WithAlpha(0.72f), card, 8, 0.45f).Object;
        cover.AddArea(SlotSize);
        Make.Sprite(engine, "padlock", "ui/lock", new Vector2(0, 0.5f), new Vector2(1.5f, 1.5f), cover, 1);
        Make.Label(engine, "needs", "Open " + EnvironmentPanel.CountryName(country) + " first", new Vector2(0, -0.8f), 0.42f, Color4.White, cover, 1,
            new Outline(Color4.Black.WithAlpha(0.3f), 0.04f));
        return cover;
    }
}
