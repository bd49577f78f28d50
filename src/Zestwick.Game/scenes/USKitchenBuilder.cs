/*
 * Assembles the US kitchen under one root object and returns the US_Manager that runs it. Build
 * first gives the manager its prices and counter parts, then lets each station builder add its
 * objects to the root. Some builders fill the manager's arrays themselves, while others return
 * parts that are stored on it here. The closing steps read what the stations left behind, so they
 * must stay last.
 */
using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.USKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The US kitchen, thing by thing: bun stack and sausage pack, the plate row, the grills, the sauces,
/// the cola fridge and its bottles, the dustbin, the cupcake, the boosters and the opening sign.
/// Positions and prices are in <see cref="USKitchenLayout"/>.
/// </summary>
public static class USKitchenBuilder
{
    public const int KitchenOrder = 20;

    public static US_Manager Build(Engine engine, DaySceneBuilder.Day day)
    {
        var root = Make.Empty(engine, "USKitchen", Vector2.Zero, order: KitchenOrder);
        var us = root.AddBehaviour<US_Manager>();
        us.cokePrice = L.CokePrice;
        us.lessBakedHotdog = L.LessBakedHotdog;
        us.perfectHotDog = L.PerfectHotDog;
        us.tableCover = day.Counter.Cover;
        us.tableTop = day.Counter.Top;

        var bunStack = Supply.Build(engine, root, "bunStack", "kitchen/bun-open", L.BunStack, us.AddHotDogBuns);
        var sausagePack = Supply.Build(engine, root, "sausagePack", "kitchen/sausage-raw", L.SausagePack, us.AddMoreTikki);
        PlateRow.Build(engine, root, us);
        GrillRow.Build(engine, root, us);

        var red = SauceBottle.Build(engine, root, "redSauce", "kitchen/sauce-red", L.RedSauce, red: true);
        (us.redSauce, us.redSauceAdd) = (red.Bottle, red.Stand);
        var yellow = SauceBottle.Build(engine, root, "yellowSauce", "kitchen/sauce-yellow", L.YellowSauce, red: false);
        (us.yellowSauce, us.yellowSauceAdd) = (yellow.Bottle, yellow.Stand);

        us.cokeAdd = ColaFridge.Build(engine, root, L.CokeSupply, us.AddCokeBottles);
        BottleRow.Build(engine, root, us, L.BottleX, L.BottleY);
        // The bin also takes the day's display, because building it sets where that display's
        // penalty label appears.
        us.dustbin = Dustbin.Build(engine, root, L.Dustbin, us.OnClickDustbn, day.Display);

        us.cupCake = Cupcake.Build(engine, root, L.Cupcake);
        // The day's display gets the same cupcake object as the manager, so both act on one
        // instance.
        day.Display.cupcake = us.cupCake.Owner;

        var boosters = BoosterColumn.Build(engine, root, L.BoosterX, L.BoosterY);
        (us.Bell, us.whistle, us.Radio, us.handcuff) = (boosters.Bell, boosters.Whistle, boosters.Radio, boosters.Handcuffs);

        us.starting_text = WelcomeSign.Build(engine, root, "Your hot dog stand is open!");

        // These look-ups need PlateRow and GrillRow to have filled the arrays. Index 0 is the
        // first plate and the left place of the first grill unit.
        us.firstHotDog = us.hotdogOnPlates[0].GetBehaviour<HotDog>();
        us.firstTikki = us.grillTikkis[0].GetBehaviour<MakeTikki>();
        us.firstCoins = day.Handler.coinImages[1];
        USTutorialAnchors.Set(day.Display);
        KitchenKeys.US(engine, root, us, day, bunStack, sausagePack);
        return us;
    }
}
