/*
 * Assembles the Australia kitchen under one root object and returns its manager. The manager is
 * made first, because the parts take its methods as their click actions or receive it whole to
 * fill in; what they return is stored back on it. The day supplies the counter and the display,
 * and the display is given the cupcake and the tutorial's anchors. The steps at the end use things
 * built earlier, so they have to stay last.
 */
using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.AustraliaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The Australia kitchen, thing by thing: bun stack and patty tray, the plate row, the hotplates, the
/// tomato, onion and cabbage trays, the fryer and its rack, the cola fridge and its bottles, the
/// dustbin, the cupcake, the boosters and the opening sign. Positions and prices are in
/// <see cref="AustraliaKitchenLayout"/>.
/// </summary>
public static class AustraliaKitchenBuilder
{
    public const int KitchenOrder = 20;

    public static Australia_Manager Build(Engine engine, DaySceneBuilder.Day day)
    {
        var root = Make.Empty(engine, "AusKitchen", Vector2.Zero, order: KitchenOrder);
        var aus = root.AddBehaviour<Australia_Manager>();
        aus.cokePrice = L.CokePrice;
        aus.lessBakedBurger = L.LessBakedBurger;
        aus.perfectBurger = L.PerfectBurger;
        aus.friesPrice = L.FriesPrice;
        aus.tableCover = day.Counter.Cover;
        aus.tableTop = day.Counter.Top;

        // The bun stack and patty tray are kept only as locals, for KitchenKeys at the end; the
        // manager gets no reference to them here.
        var bunStack = Supply.Build(engine, root, "bunStack", "kitchen/burger-bun-top", L.BunStack, aus.AddBurgerBuns);
        var pattyTray = Supply.Build(engine, root, "pattyTray", "kitchen/patty-raw", L.PattyTray, aus.AddMoreTikki);
        BurgerPlateRow.Build(engine, root, aus);
        PattyGrill.Build(engine, root, aus);

        // The index into Trays has to match its order, 0 tomato, 1 onion, 2 cabbage, or a topping
        // stands in another's place.
        var tomato = ToppingTray.Build(engine, root, ToppingTray.Topping.Tomato, L.Trays[0]);
        (aus.tomato, aus.tomatoAdd) = (tomato.Pile, tomato.Tray);
        var onion = ToppingTray.Build(engine, root, ToppingTray.Topping.Onion, L.Trays[1]);
        (aus.onion, aus.onionAdd) = (onion.Pile, onion.Tray);
        var cabbage = ToppingTray.Build(engine, root, ToppingTray.Topping.Cabbage, L.Trays[2]);
        (aus.cabbage, aus.cabbageAdd) = (cabbage.Pile, cabbage.Tray);

        aus.friesAdd = Fryer.Build(engine, root, aus);

        var colaCrate = ColaFridge.Build(engine, root, L.CokeSupply, aus.AddCokeBottles);
        aus.cokeBottles = BottleRow.Build(engine, root, aus.cokePlaces, L.BottleX, L.BottleY, Orders.AUS_COKE);
        aus.dustbin = Dustbin.Build(engine, root, L.Dustbin, aus.OnClickDustbn, day.Display);

        aus.cupCake = Cupcake.Build(engine, root, L.Cupcake);
        // The display holds the cupcake's scene object, while the manager holds the behaviour on
        // it.
        day.Display.cupcake = aus.cupCake.Owner;

        var boosters = BoosterColumn.Build(engine, root, L.BoosterX, L.BoosterY);
        (aus.bell, aus.Whistle, aus.Radio, aus.handcuff) = (boosters.Bell, boosters.Whistle, boosters.Radio, boosters.Handcuffs);

        aus.starting_text = WelcomeSign.Build(engine, root, "Your burger bar is open!");

        // Takes the first burger, patty and fries from lists this method never fills itself, so it
        // must follow the plate row, the grill and the fryer, which were handed the manager. An
        // empty list would throw at index 0.
        aus.firstBurger = aus.burgerOnPlates[0].GetBehaviour<Burger>();
        aus.firstTikki = aus.grillTikkis[0].GetBehaviour<MakeTikki>();
        aus.firstFries = aus.friesPack[0].GetBehaviour<ObjectMotion>();
        // Gets nothing but the display, so whatever the display should hold, such as the cupcake,
        // is set before this call.
        AusTutorialAnchors.Set(day.Display);
        // Needs the three supplies as well as the manager, so it runs once they all exist.
        KitchenKeys.Australia(engine, root, aus, day, bunStack, pattyTray, colaCrate);
        return aus;
    }
}
