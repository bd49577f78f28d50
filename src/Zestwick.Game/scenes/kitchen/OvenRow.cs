using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.ItalyKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The Italy ovens: each oven with its glow, the pizza baking in it (smoke, sparkle) and the gauge under it.</summary>
public static class OvenRow
{
    /// <summary>How an oven that cannot be used yet looks: cold and faded.</summary>
    public static readonly Color4 ColdOven = Color4.White.WithAlpha(0.4f);

    public static void Build(Engine engine, SceneObject kitchen, Italy_Manager italy)
    {
        italy.ovens = new SceneObject[L.Ovens];
        italy.ovenPizzaRenderer = new SceneObject[L.Ovens];
        italy.ovenColliders = new BoxArea?[L.Ovens];
        Action[] taps = { italy.OnClickOven1, italy.OnClickOven2, italy.OnClickOven3, italy.OnClickOven4, italy.OnClickOven5, italy.OnClickOven6 };
        for (int i = 0; i < L.Ovens; i++)
        {
            var at = new Vector2(L.ColumnX(i), L.OvenY);
            var place = Oven(engine, kitchen, italy, i, at, taps[i]);
            italy.ovens[i] = place.Owner;
            italy.ovenPlaces.Add(place);
            italy.ovenColliders[i] = place.Owner.Area;
            var pizza = PizzaInOven(engine, kitchen, italy, i, at, place);
            italy.ovenPizzas.Add(pizza);
            italy.ovenPizzaRenderer[i] = pizza.Owner;
            Gauge(engine, kitchen, i, at, pizza);
        }
    }

    /// <summary>
    /// An oven: the place a finished base bakes in. All stand cold and shut until the kitchen lights
    /// the ones its equipment level allows; the first is always lit.
    /// </summary>
    private static Availability Oven(Engine engine, SceneObject kitchen, Italy_Manager italy, int i, Vector2 at, Action onTap)
    {
        var (oven, look) = Make.Sprite(engine, "ovenPlace" + i, i == 0 ? italy.ovenHot : "kitchen/oven", at, new Vector2(1.3f, 1.3f), kitchen, 1);
        if (i > 0) look.Color = ColdOven;
        var area = oven.AddArea(new Vector2(1.2f, 1.15f));
        area.Enabled = false;
        oven.AddBehaviour<OnClickObject>().onClick.Add(onTap);
        // The fire's warm light spills out of the oven's mouth and breathes.
        SceneObject glow = Make.Shape(engine, "glow", ShapeKind.Circle, new Vector2(0f, 0.02f), new Vector2(1.6f, 1.45f), Palette.Orange.WithAlpha(0.32f), oven, -1);
        glow.Add(new TweenAlpha { From = 0.4f, To = 1f, Duration = 0.8f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();
        if (i > 0) glow.Hide();
        var spot = oven.AddBehaviour<Availability>();
        spot.myPositionInArray = i;
        spot.available = false;
        return spot;
    }

    /// <summary>The pizza in an oven's mouth: raw with its layers, baked, or burnt and smoking; hidden while the oven is empty.</summary>
    private static Pizza PizzaInOven(Engine engine, SceneObject kitchen, Italy_Manager italy, int i, Vector2 at, Availability oven)
    {
        const float size = 0.84f;
        SceneObject pizzaObject = Make.Sprite(engine, "ovenPizza" + i, italy.pizzaBakedVariations[0], at + new Vector2(0f, -0.22f), new Vector2(size, size), kitchen, 5);
        pizzaObject.AddArea(new Vector2(0.85f, 0.8f)).ReportsOverlaps = true;
        var pizza = pizzaObject.AddBehaviour<Pizza>();
        KindMarksBuilder.Add(engine, pizzaObject, new Vector2(0f, -0.4f), 0.75f, () => FoodMarks.Of(pizza.myType), order: 6);
        pizza.isInOven = true;
        pizza.cheese = pizza.vegetable = true;
        pizza.myPlate = oven;
        pizza.myContainerCollider = oven.Owner.Area;
        PizzaPlateRow.Layers(engine, pizzaObject, pizza, size);
        pizza.mySelection = SelectionRing.Build(engine, pizzaObject, 1.0f);
        pizza.mySmoke = Make.Particles(engine, "mySmoke", new Vector2(0f, 0.25f), pizzaObject, 3, new ParticleEmitter(28)
        {
            Picture = "kitchen/smoke", Burst = 3, Rate = 5f, LifeMin = 1.0f, LifeMax = 1.6f, SpeedMin = 0.4f, SpeedMax = 0.8f,
            Direction = 90f, Spread = 35f, StartSize = 0.4f, EndSize = 1.0f, Color = Color4.FromHex(0x5B5B5B).WithAlpha(0.85f), EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        pizza.pizzaCompletelyBaked = Make.Particles(engine, "pizzaCompletelyBaked", Vector2.Zero, pizzaObject, 4, new ParticleEmitter(16)
        {
            Picture = "ui/sparkles", Burst = 9, LifeMin = 0.4f, LifeMax = 0.8f, SpeedMin = 1f, SpeedMax = 2f, StartSize = 0.4f, EndSize = 0.1f,
            EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        pizzaObject.Hide();
        return pizza;
    }

    /// <summary>The bar under an oven that shows how far its pizza has baked.</summary>
    private static void Gauge(Engine engine, SceneObject kitchen, int i, Vector2 at, Pizza pizza)
    {
        SceneObject gauge = Make.Shape(engine, "ovenGauge" + i, ShapeKind.RoundedRectangle, at + new Vector2(0f, -0.74f), new Vector2(0.95f, 0.13f),
            Color4.Black.WithAlpha(0.35f), kitchen, 6, radius: 0.065f);
        var fill = Make.Shape(engine, "fill", ShapeKind.RoundedRectangle, Vector2.Zero, new Vector2(0.95f, 0.13f), Palette.Mustard, gauge, 1, radius: 0.065f);
        var meter = gauge.AddBehaviour<OvenGauge>();
        meter.pizza = pizza;
        meter.fill = fill.Visual;
    }
}
