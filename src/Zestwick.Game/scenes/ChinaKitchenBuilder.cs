using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.ChinaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The China kitchen, thing by thing: the noodle packet and vegetable tray beside the stove and its
/// pans, the plate stack and plate row, the soup corner (vegetables, bowl stack, bowls, stockpots),
/// the dustbin, the cupcake, the boosters and the opening sign. Positions and prices are in
/// <see cref="ChinaKitchenLayout"/>.
/// </summary>
public static class ChinaKitchenBuilder
{
    public const int KitchenOrder = USKitchenBuilder.KitchenOrder;

    public static China_Manager Build(Engine engine, DaySceneBuilder.Day day)
    {
        // The stall's own worktop: a lattice splashback over a bamboo board.
        engine.Find("kitchenFloor")?.Picture = "bg/kitchen-floor-china";
        var root = Make.Empty(engine, "ChinaKitchen", Vector2.Zero, order: KitchenOrder);
        var china = root.AddBehaviour<China_Manager>();
        china.soupPrice = L.SoupPrice;
        china.lessBakedNoodlesPrice = L.LessBakedNoodlesPrice;
        china.perfectNoodlesPrice = L.PerfectNoodlesPrice;
        china.tableCover = day.Counter.Cover;
        china.tableTop = day.Counter.Top;

        china.noodles = IngredientTray.Packet(engine, root, "noodlePacket", "kitchen/noodle-packet", L.NoodlePacket, item => item.isNoodlesToCook = true);
        china.noodlesVeg = IngredientTray.Tray(engine, root, "noodleVegTray", "kitchen/veg-tray-noodles", L.NoodleVegTray, item => item.isNoodlesVeg = true);
        Stove.Build(engine, root, china);

        var plateStack = Supply.Build(engine, root, "plateStack", "kitchen/plate", L.PlateStack, china.AddMorePlates);
        NoodlePlateRow.Build(engine, root, china);

        china.soupVeg = IngredientTray.Tray(engine, root, "soupVegTray", "kitchen/veg-tray-soup", L.SoupVegTray, item => item.isSoupVeg = true);
        china.bowlAdd = Supply.Build(engine, root, "bowlStack", "kitchen/bowl", L.BowlStack, china.AddBowls);
        var bowls = SoupBowlRow.Build(engine, root, china);
        var stand = StockpotStand.Build(engine, root, china);
        china.soupStation = new[] { bowls, stand };

        china.dustbin = Dustbin.Build(engine, root, L.Dustbin, china.OnClickDustbn, day.Display);
        china.cupCake = Cupcake.Build(engine, root, L.Cupcake);
        day.Display.cupcake = china.cupCake.Owner;

        var boosters = BoosterColumn.Build(engine, root, L.BoosterX, L.BoosterY);
        (china.bell, china.Whistle, china.Radio, china.handcuff) = (boosters.Bell, boosters.Whistle, boosters.Radio, boosters.Handcuffs);

        china.starting_text = WelcomeSign.Build(engine, root, "Your noodle stall is open!");
        ChinaTutorialAnchors.Set(day.Display);
        KitchenKeys.China(engine, root, china, day, plateStack);
        return china;
    }
}
