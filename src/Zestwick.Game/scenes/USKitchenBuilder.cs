using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.USKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The US kitchen: bun stack and plates, grills and sausages, sauces, cola, dustbin, cupcake, boosters.</summary>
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

        Supply(engine, root, "bunStack", "kitchen/bun-open", L.BunStack, us.AddHotDogBuns, stacked: true);
        Supply(engine, root, "sausagePack", "kitchen/sausage-raw", L.SausagePack, us.AddMoreTikki, stacked: true);
        BuildPlates(engine, root, us);
        BuildGrills(engine, root, us);
        BuildSauces(engine, root, us);
        BuildCola(engine, root, us);

        SceneObject dustbin = Make.Sprite(engine, "dustbin", "kitchen/dustbin", L.Dustbin, new Vector2(1.2f, 1.2f), root, 2);
        dustbin.AddArea(new Vector2(1.1f, 1.2f));
        dustbin.AddBehaviour<OnClickObject>().onClick.Add(us.OnClickDustbn);
        us.dustbin = dustbin;
        Make.Label(engine, "dustbinLabel", "Burnt? Bin it!", new Vector2(0f, 0.86f), 0.3f, Palette.Brown, dustbin, 1, new Outline(Color4.White, 0.04f));
        // The penalty rises out of the bin and stops short of the bin's own label.
        DayDisplayBuilder.PlacePenaltyLabel(day.Display, engine.Camera.WorldToScreen(L.Dustbin + new Vector2(0f, -0.25f)), 0.65f);

        SceneObject cake = Make.Sprite(engine, "cupcake", "food/cupcake", L.Cupcake, new Vector2(1.05f, 1.05f), root, 6);
        cake.AddArea(new Vector2(0.9f, 0.9f)).ReportsOverlaps = true;
        var cupcake = cake.AddBehaviour<ObjectMotion>();
        cupcake.isCupCake = true;
        cupcake.myType = Orders.NONE;
        cupcake.mySelection = Ring(engine, cake, 1.1f);
        cupcake.newCupcakeCame = Make.Particles(engine, "newCupcakeCame", Vector2.Zero, cake, 2, new ParticleEmitter(16)
        {
            Picture = "ui/sparkles", Burst = 10, LifeMin = 0.4f, LifeMax = 0.8f, SpeedMin = 1f, SpeedMax = 2f, StartSize = 0.4f, EndSize = 0.1f,
            EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        us.cupCake = cupcake;
        day.Display.cupcake = cake;

        BuildBoosters(engine, root, us);

        // A sign on the counter's front, clear of the kitchen and of the screen's edges.
        SceneObject welcome = Make.Label(engine, "starting_text", "Your hot dog stand is open!", new Vector2(0f, DayLayout.CounterFrontY), 0.5f, Color4.White, root, 9,
            new Outline(Palette.Brown, 0.06f));
        welcome.Hide();
        us.starting_text = welcome;

        us.firstHotDog = us.hotdogOnPlates[0].GetBehaviour<HotDog>();
        us.firstTikki = us.grillTikkis[0].GetBehaviour<MakeTikki>();
        us.firstCoins = day.Handler.coinImages[1];
        SetTutorialAnchors(day.Display);
        return us;
    }

    private static void Supply(Engine engine, SceneObject root, string name, string picture, Vector2 at, Action onTap, bool stacked)
    {
        SceneObject supply = Make.Shape(engine, name, ShapeKind.RoundedRectangle, at, new Vector2(1.5f, 1.4f), Palette.Cream.WithAlpha(0.85f), root, 2,
            radius: 0.3f, outline: new Outline(Palette.PanelEdge, 0.05f));
        for (int i = 0; i < (stacked ? 3 : 1); i++)
            Make.Sprite(engine, "pile" + i, picture, new Vector2(0f, -0.25f + 0.22f * i), new Vector2(1.15f, 1.15f), supply, 1 + i);
        supply.AddArea(new Vector2(1.5f, 1.4f));
        supply.AddBehaviour<OnClickObject>().onClick.Add(onTap);
        supply.Add(new TweenScale { From = Vector2.One, To = new Vector2(0.92f, 0.92f), Duration = 0.08f, Style = TweenStyle.Once });
        supply.AddBehaviour<PressBounce>();
    }

    private static void BuildPlates(Engine engine, SceneObject root, US_Manager us)
    {
        var plates = new SceneObject[L.Plates];
        var hotDogs = new SceneObject[L.Plates];
        var sauces = new SceneObject[L.Plates];
        for (int i = 0; i < L.Plates; i++)
        {
            var at = new Vector2(L.PlateX(i), L.PlateY);
            SceneObject plate = Make.Sprite(engine, "plate" + i, "kitchen/plate", at, new Vector2(1.3f, 1.3f), root, 1);
            var plateSpot = plate.AddBehaviour<Availability>();
            plateSpot.myPositionInArray = i;
            plates[i] = plate;

            SceneObject bun = Make.Sprite(engine, "hotdog" + i, "kitchen/bun-open", at, new Vector2(1.25f, 1.25f), root, 4);
            bun.AddArea(new Vector2(1.15f, 0.75f)).ReportsOverlaps = true;
            bun.AddBehaviour<Availability>().myPositionInArray = i;
            var hotDog = bun.AddBehaviour<HotDog>();
            hotDog.myPlate = plateSpot;
            SceneObject sausageOnBun = Make.Sprite(engine, "sausage", "kitchen/sausage-cooked", Vector2.Zero, new Vector2(1.25f, 1.25f), bun, 1);
            sausageOnBun.Hide();
            hotDog.sausageOnBun = sausageOnBun;
            SceneObject sauce = Make.Sprite(engine, "sauce", us.hotDogSauces[0], Vector2.Zero, new Vector2(1.25f, 1.25f), bun, 2);
            sauce.Hide();
            sauces[i] = sauce;
            hotDog.mySelection = Ring(engine, bun, 1.35f);
            SceneObject error = Make.Sprite(engine, "errorObject", "ui/cross", new Vector2(0.45f, 0.35f), new Vector2(0.5f, 0.5f), bun, 3);
            error.Hide();
            hotDog.errorObject = error;
            bun.Hide();
            hotDogs[i] = bun;
        }
        us.hotdogPlates = plates;
        us.hotdogOnPlates = hotDogs;
        us.hotDogSaucesOnPlates = sauces;
    }

    private static void BuildGrills(Engine engine, SceneObject root, US_Manager us)
    {
        int places = L.GrillUnitX.Length * 2;
        var units = new SceneObject[L.GrillUnitX.Length];
        var sausages = new SceneObject[places];
        for (int u = 0; u < units.Length; u++)
        {
            SceneObject unit = Make.Shape(engine, "grill" + u, ShapeKind.RoundedRectangle, new Vector2(L.GrillUnitX[u], L.GrillY), new Vector2(2.5f, 1.25f),
                Color4.FromHex(0x3D3A40), root, 1, radius: 0.25f, outline: new Outline(Color4.FromHex(0x77737D), 0.07f));
            for (int bar = 0; bar < 5; bar++)
                Make.Shape(engine, "bar" + bar, ShapeKind.Rectangle, new Vector2(0f, -0.4f + 0.2f * bar), new Vector2(2.2f, 0.05f),
                    Color4.FromHex(0x8E8A94), unit, 1);
            SceneObject glow = Make.Shape(engine, "embers", ShapeKind.RoundedRectangle, new Vector2(0f, -0.05f), new Vector2(2.1f, 0.9f),
                Color4.FromHex(0xFF7043).WithAlpha(0.18f), unit, 0);
            glow.Add(new TweenAlpha { From = 0.6f, To = 1f, Duration = 0.9f, Style = TweenStyle.PingPong }).PlayForward();
            units[u] = unit;

            for (int side = 0; side < 2; side++)
            {
                int p = u * 2 + side;
                var at = new Vector2(L.GrillUnitX[u] + (side == 0 ? -L.GrillPlaceOffset : L.GrillPlaceOffset), L.GrillY);
                var place = Make.Empty(engine, "grillPlace" + p, at, root);
                var spot = place.AddBehaviour<Availability>();
                spot.myPositionInArray = p;
                us.grillPlaces.Add(spot);

                SceneObject sausage = Make.Sprite(engine, "tikki" + p, us.hotDogTikkiVariations[0], at, new Vector2(1.05f, 1.05f), root, 5);
                sausage.AddArea(new Vector2(0.95f, 0.55f)).ReportsOverlaps = true;
                var tikki = sausage.AddBehaviour<MakeTikki>();
                tikki.myGrill = spot;
                tikki.mySelection = Ring(engine, sausage, 1.1f);
                tikki.mySmoke = Make.Particles(engine, "mySmoke", new Vector2(0f, 0.2f), sausage, 3, new ParticleEmitter(24)
                {
                    Picture = "kitchen/smoke", Burst = 3, Rate = 4f, LifeMin = 0.9f, LifeMax = 1.4f, SpeedMin = 0.4f, SpeedMax = 0.8f,
                    Direction = 90f, Spread = 40f, StartSize = 0.45f, EndSize = 0.9f, Color = Color4.White.WithAlpha(0.8f), EndColor = Color4.White.WithAlpha(0f),
                }).Visual;
                tikki.tikkiCompletelyBaked = Make.Particles(engine, "tikkiCompletelyBaked", Vector2.Zero, sausage, 4, new ParticleEmitter(16)
                {
                    Picture = "ui/sparkles", Burst = 8, LifeMin = 0.4f, LifeMax = 0.7f, SpeedMin = 1f, SpeedMax = 2f, StartSize = 0.4f, EndSize = 0.1f,
                    EndColor = Color4.White.WithAlpha(0f),
                }).Visual;
                Make.Particles(engine, "steam", new Vector2(0f, 0.25f), sausage, 2, new ParticleEmitter(12)
                {
                    Picture = "kitchen/steam", Burst = 1, Rate = 1.8f, LifeMin = 0.8f, LifeMax = 1.1f, SpeedMin = 0.3f, SpeedMax = 0.6f,
                    Direction = 90f, Spread = 30f, StartSize = 0.35f, EndSize = 0.6f, Color = Color4.White.WithAlpha(0.7f), EndColor = Color4.White.WithAlpha(0f),
                }).Visual.Play();
                sausage.Hide();
                sausages[p] = sausage;

                SceneObject gauge = Make.Shape(engine, "gauge" + p, ShapeKind.RoundedRectangle, at + new Vector2(0f, -0.5f), new Vector2(0.9f, 0.12f),
                    Color4.Black.WithAlpha(0.35f), root, 6, radius: 0.06f);
                var fill = Make.Shape(engine, "fill", ShapeKind.RoundedRectangle, Vector2.Zero, new Vector2(0.9f, 0.12f), Palette.Mustard, gauge, 1, radius: 0.06f);
                var meter = gauge.AddBehaviour<GrillGauge>();
                meter.tikki = tikki;
                meter.fill = fill.Visual;
            }
        }
        us.grills = units;
        us.grillTikkis = sausages;
    }

    private static void BuildSauces(Engine engine, SceneObject root, US_Manager us)
    {
        us.redSauce = Sauce(engine, root, "redSauce", "kitchen/sauce-red", L.RedSauce, red: true, out var redStand);
        us.yellowSauce = Sauce(engine, root, "yellowSauce", "kitchen/sauce-yellow", L.YellowSauce, red: false, out var yellowStand);
        us.redSauceAdd = redStand;
        us.yellowSauceAdd = yellowStand;
    }

    private static ObjectMotion Sauce(Engine engine, SceneObject root, string name, string picture, Vector2 at, bool red, out SceneObject stand)
    {
        stand = Make.Shape(engine, name + "Stand", ShapeKind.RoundedRectangle, at + new Vector2(0f, -0.55f), new Vector2(0.85f, 0.22f),
            Palette.Brown.WithAlpha(0.5f), root, 3);
        SceneObject bottle = Make.Sprite(engine, name, picture, new Vector2(0f, 0.6f), new Vector2(0.95f, 1.2f), stand, 1);
        bottle.AddArea(new Vector2(0.6f, 1.1f)).ReportsOverlaps = true;
        var item = bottle.AddBehaviour<ObjectMotion>();
        item.isRedSauce = red;
        item.isYellowSauce = !red;
        item.myType = Orders.NONE;
        item.mySelection = Ring(engine, bottle, 1.0f);
        return item;
    }

    private static void BuildCola(Engine engine, SceneObject root, US_Manager us)
    {
        SceneObject crate = Make.Sprite(engine, "cokeCrate", "kitchen/fridge", L.CokeSupply, new Vector2(1.3f, 1.5f), root, 2);
        crate.AddArea(new Vector2(1.1f, 1.4f));
        crate.AddBehaviour<OnClickObject>().onClick.Add(us.AddCokeBottles);
        crate.AddBehaviour<PressBounce>();
        crate.Add(new TweenScale { From = Vector2.One, To = new Vector2(0.92f, 0.92f), Duration = 0.08f });
        Make.Sprite(engine, "colaSign", OrderPictures.Cola, new Vector2(0f, 0.15f), new Vector2(0.6f, 0.6f), crate, 1);
        us.cokeAdd = crate;

        var bottles = new List<SceneObject>();
        foreach (float y in L.BottleY)
        {
            foreach (float x in L.BottleX)
            {
                int i = bottles.Count;
                var at = new Vector2(x, y);
                SceneObject coaster = Make.Shape(engine, "cokePlace" + i, ShapeKind.Circle, at + new Vector2(0f, -0.42f), new Vector2(0.7f, 0.22f),
                    Color4.Black.WithAlpha(0.15f), root, 1);
                var spot = coaster.AddBehaviour<Availability>();
                spot.myPositionInArray = i;
                us.cokePlaces.Add(spot);
                SceneObject bottle = Make.Sprite(engine, "coke" + i, "kitchen/cola-bottle", at, new Vector2(0.8f, 1.0f), root, 5);
                bottle.AddArea(new Vector2(0.55f, 0.95f)).ReportsOverlaps = true;
                var item = bottle.AddBehaviour<ObjectMotion>();
                item.isCoke = true;
                item.myType = Orders.COKE;
                item.myParentHolder = spot;
                item.mySelection = Ring(engine, bottle, 0.95f);
                bottle.Hide();
                bottles.Add(bottle);
            }
        }
        us.cokeBottles = bottles.ToArray();
    }

    private static void BuildBoosters(Engine engine, SceneObject root, US_Manager us)
    {
        string[] pictures = { "ui/bell", "ui/whistle", "ui/radio", "ui/handcuffs" };
        var buttons = new SceneObject[pictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            var button = Make.IconButton(engine, "booster" + i, pictures[i], new Vector2(L.BoosterX, L.BoosterY[i]), 0.85f, root, null, Palette.Sky, 7);
            button.Object.Hide();
            buttons[i] = button;
        }
        us.Bell = buttons[0];
        us.whistle = buttons[1];
        us.Radio = buttons[2];
        us.handcuff = buttons[3];
        if (buttons[0].GetBehaviour<UiButton>() is { } bell) bell.onClick.Add(() => CustomerHandler._instance?.PressBell());
    }

    /// <summary>The selection highlight: a golden ring behind the thing, turning slowly.</summary>
    private static SceneObject Ring(Engine engine, SceneObject owner, float size)
    {
        SceneObject ring = Make.Shape(engine, "mySelection", ShapeKind.Circle, Vector2.Zero, new Vector2(size, size), Palette.Gold.WithAlpha(0.35f), owner, -1,
            outline: new Outline(Palette.Gold, 0.07f));
        ring.AddBehaviour<SpinRing>();
        ring.Hide();
        return ring;
    }

    /// <summary>The height of the counter front, between the counter top and the plates: free of anything to touch.</summary>
    public const float MessageBandY = -0.5f;

    private static void SetTutorialAnchors(UIManager display)
    {
        if (display.tutorialPanelBg is { } bg)
        {
            var a = bg.anchors;
            a["posbunStack"] = new Vector2(-6.2f, -0.25f);
            a["posTikkiStack"] = new Vector2(-6.2f, -2.15f);
            a["posTikki"] = new Vector2(L.GrillUnitX[0] - L.GrillPlaceOffset, L.GrillY + 1.85f);
            a["posBun"] = new Vector2(L.PlateX(0), L.PlateY + 1.8f);
            a["positionPickCoins"] = new Vector2(DayLayout.PlaceX[1], DayLayout.CoinY + 1.9f);
            a["posSauce"] = new Vector2((L.RedSauce.X + L.YellowSauce.X) / 2f, L.RedSauce.Y + 1.95f);
            a["posCoke"] = new Vector2(4.4f, -0.2f);
            a["posArrowOnCoke"] = new Vector2(L.CokeSupply.X - 4.4f, -0.05f);
            a["posDustBin"] = new Vector2(L.Dustbin.X, L.Dustbin.Y + 1.9f);
            a["posCake"] = new Vector2(L.Cupcake.X, L.Cupcake.Y + 1.85f);
            a["posCustomer"] = new Vector2(DayLayout.PlaceX[1], DayLayout.CustomerY - 1.6f);
            a["posBell"] = new Vector2(-5.9f, L.BoosterY[0] + 1.8f);
            a["posBellArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            a["posWhistle"] = new Vector2(-5.9f, L.BoosterY[1] + 1.8f);
            a["posWhistleArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            a["posRadio"] = new Vector2(-5.9f, L.BoosterY[2] + 1.8f);
            a["posRadioArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            // The arrow points at the thing; the message sits on the counter front, where it hides no plate,
            // bun, grill or supply. Only the coins' message stays above them, as they lie on the counter.
            foreach (var name in new[] { "posbunStack", "posTikkiStack", "posTikki", "posBun", "posSauce", "posCoke", "posDustBin", "posCake", "posCustomer", "posBell", "posWhistle", "posRadio" })
                bg.boxOffsets[name] = new Vector2(0f, MessageBandY - a[name].Y);
            bg.whistlePosNo = 11;
            bg.bellPosNo = 12;
            bg.cupcakePosNo = 13;
            bg.radioPosNo = 14;
        }
        if (display.tutorialPanelCanvas is { } canvas)
        {
            canvas.anchors["posCoins"] = new Vector2(-3.75f, 2.15f);
            canvas.anchors["posGold"] = new Vector2(3.55f, 2.15f);
            canvas.noArrow = new Vector2(0f, 0.8f);
        }
    }
}

/// <summary>A supply gives a little dip when tapped, so the tap is felt.</summary>
public sealed class PressBounce : Behaviour
{
    protected override void OnPress()
    {
        if (Owner.GetBehaviour<TweenScale>() is not { } dip) return;
        dip.Style = TweenStyle.PingPong;
        dip.ResetToBeginning();
        dip.PlayForward();
        Invoke(Settle, 0.16f);
    }

    public void Settle()
    {
        if (Owner.GetBehaviour<TweenScale>() is not { } dip) return;
        dip.Enabled = false;
        dip.Sample(0f);
    }
}
