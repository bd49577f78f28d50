/*
 * Fills in the Italy day on top of the shared scene, using one Italy_Manager as the hub. Build
 * creates each station under a common root, passes the manager's handlers to it and stores the
 * resulting objects in the manager's fields. Order matters towards the end: the shortcuts to the
 * first pizza and oven read lists that the rows must have filled, and the keyboard setup takes the
 * finished manager.
 */
using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.ItalyKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The Italy kitchen, thing by thing: the base stack, the row of boards, the ovens, the vegetable,
/// meat and cheese trays, the cola crate, the fridge and the bottles, the dustbin, the cupcake, the
/// boosters and the opening sign. Positions and prices are in <see cref="ItalyKitchenLayout"/>.
/// </summary>
public static class ItalyKitchenBuilder
{
    public const int KitchenOrder = 20;

    public static Italy_Manager Build(Engine engine, DaySceneBuilder.Day day)
    {
        var root = Make.Empty(engine, "ItalyKitchen", Vector2.Zero, order: KitchenOrder);
        var italy = root.AddBehaviour<Italy_Manager>();
        italy.cokePrice = L.CokePrice;
        italy.lessBakedPizza = L.LessBakedPizza;
        italy.perfectPizza = L.PerfectPizza;
        italy.tableCover = day.Counter.Cover;
        italy.tableTop = day.Counter.Top;

        // Kept in a local instead of a manager field, as only KitchenKeys needs it later.
        var baseStack = Supply.Build(engine, root, "baseStack", "kitchen/pizza-dough", L.BaseStack, italy.AddMoreBases);
        PizzaPlateRow.Build(engine, root, italy);
        OvenRow.Build(engine, root, italy);

        var veg = PizzaToppingTray.Build(engine, root, "vegetables", "kitchen/tray-vegetables", L.Vegetables, PizzaToppingTray.Kind.Vegetables);
        italy.vegetables = veg.Tray;
        PizzaToppingTray.Mark(engine, veg.Stand, "vegMark", OrderPictures.PizzaDots[1]);
        // The manager keeps both the tray and its stand for meat, while for vegetables and cheese
        // it keeps just the tray.
        var meat = PizzaToppingTray.Build(engine, root, "nonVeg", "kitchen/tray-meat", L.Meat, PizzaToppingTray.Kind.Meat);
        (italy.nonVeg, italy.nonVegAdd) = (meat.Tray, meat.Stand);
        italy.nonvegflag = PizzaToppingTray.Mark(engine, meat.Stand, "nonvegflag", OrderPictures.PizzaDots[2]);
        italy.cheese = PizzaToppingTray.Build(engine, root, "cheese", "kitchen/tray-cheese", L.Cheese, PizzaToppingTray.Kind.Cheese).Tray;

        italy.cokeAdd = ColaCrate.Build(engine, root, L.CokeSupply, italy.AddCokeBottles);
        // Two columns by three rows give six positions; the manager's cokePlaces list is passed in
        // to go with the bottles.
        italy.cokeBottles = BottleRow.Build(engine, root, italy.cokePlaces, L.BottleX, L.BottleY, Orders.ITALY_COKE);
        foreach (var bottle in italy.cokeBottles) ChillFridge.Frost(engine, bottle);
        // Built after the bottles because it is given cokePlaces.Count, which has to be final by
        // then.
        italy.cokeFridge = ChillFridge.Build(engine, root, L.Fridge, italy, italy.cokePlaces.Count);

        italy.dustbin = Dustbin.Build(engine, root, L.Dustbin, italy.OnClickDustbin, day.Display);
        italy.cupCake = Cupcake.Build(engine, root, L.Cupcake);
        // The display points at the same cupcake object as the manager, not at a second one.
        day.Display.cupcake = italy.cupCake.Owner;

        var boosters = BoosterColumn.Build(engine, root, L.BoosterX, L.BoosterY);
        (italy.bell, italy.Whistle, italy.Radio, italy.handcuff) = (boosters.Bell, boosters.Whistle, boosters.Radio, boosters.Handcuffs);

        italy.starting_text = WelcomeSign.Build(engine, root, "Your pizzeria is open!");

        // These read index 0, so PizzaPlateRow and OvenRow must have run and added at least one
        // entry, or the indexing throws.
        italy.firstPizza = italy.pizzaOnPlates[0].GetBehaviour<Pizza>();
        italy.firstOvenAvailabe = italy.ovenPlaces[0];
        italy.firstOvenPizza = italy.ovenPizzas[0];
        ItalyTutorialAnchors.Set(day.Display);
        KitchenKeys.Italy(engine, root, italy, day, baseStack);
        return italy;
    }
}
