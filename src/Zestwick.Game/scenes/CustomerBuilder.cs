/*
 * Assembles a customer from nested objects and fills in the fields of its Customer behaviour:
 * tweens, faces, patience bar, anger effect and sound. Build makes the figure, with the index
 * choosing both look and patience, then calls BuildBubble for the order bubble. What the bubble
 * holds depends on the country's Bubble settings, and BuildBubbleBurger adds the toppings where a
 * burger is asked for. Fields for parts a country does not use, such as fries or pizzadot, are
 * left unset.
 */
using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Scenes;

/// <summary>Builds the customers of a day scene: body, face, blink, patience bar, order bubble, anger puffs.</summary>
public static class CustomerBuilder
{
    public const int Looks = 10;

    /// <summary>
    /// The index counts from 0 and must not be negative, since it also picks from Patience. Index 0
    /// gives look 1, 9 gives look 10, and 10 starts again at look 1. The look number becomes part
    /// of the picture names, so each look needs its full set of pictures.
    /// </summary>
    public static Customer Build(Engine engine, int index, string country)
    {
        // Ten looks for the pool of ten, so no two people alike ever stand at the counter together.
        int look = index % Looks + 1;
        var root = Make.Empty(engine, "customer" + index, new Vector2(DayLayout.StartX, DayLayout.CustomerY), order: Customer.StandingOrder);
        var customer = root.AddBehaviour<Customer>();
        // Wraps by the length of Patience and not by Looks, so patience and look repeat
        // independently.
        customer.customerWaitingTime = DayLayout.Patience[index % DayLayout.Patience.Length];
        customer.myCollider = root.AddArea(new Vector2(1.9f, 3.0f), new Vector2(0f, 0.75f));

        var body = Make.Empty(engine, "body", Vector2.Zero, root);
        customer.myAnimation = body;
        // A separate layer inside the body for the walking bob. The tween moves only this object,
        // so it does not disturb the root's walk across the screen, and the bar and bubble, which
        // hang from the root, stay steady.
        var bob = Make.Empty(engine, "bob", Vector2.Zero, body);
        customer.walkingTween = bob.Add(new TweenPosition { From = Vector2.Zero, To = new Vector2(0f, 0.12f), Duration = 0.16f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut });

        var size = new Vector2(DayLayout.PersonSize, DayLayout.PersonSize);
        Make.Sprite(engine, "torso", $"people/body-{look}", DayLayout.BodyOffset, size, bob);
        var face = Make.Sprite(engine, "face", $"people/customer-{look}-calm", DayLayout.HeadOffset, size, bob, 1);
        customer.myFacialExpression = face;
        customer.expressions = new[] { $"people/customer-{look}-calm", $"people/customer-{look}-angry" };
        // Same offset and size as the face, one order higher, so the blink picture lies exactly
        // over it when shown.
        SceneObject eyes = Make.Sprite(engine, "eyes", $"people/customer-{look}-blink", DayLayout.HeadOffset, size, bob, 2);
        eyes.Hide();
        customer.myEyes = eyes;
        // Same order as expressions, calm then angry, so one index picks a face and the blink that
        // matches it.
        customer.myEyesExpressions = new[] { $"people/customer-{look}-blink", $"people/customer-{look}-blink-angry" };

        var bar = Make.Empty(engine, "patienceBar", DayLayout.BarOffset, root, 3);
        bar.Hide();
        customer.patienceBar = bar;
        // Raised by half the bar's height because the bar's origin is its foot. The extra 0.1
        // leaves a margin of 0.05 on each side.
        Make.Shape(engine, "patienceFrame", ShapeKind.RoundedRectangle, new Vector2(0, DayLayout.BarSize.Y / 2f),
            DayLayout.BarSize + new Vector2(0.1f, 0.1f), Color4.White, bar, radius: 0.12f, outline: new Outline(Palette.Brown.WithAlpha(0.6f), 0.04f));
        var slider = Make.Empty(engine, "waitingSlider", Vector2.Zero, bar, 1);
        // The pivot at the bottom centre keeps the foot in place when the height changes, so the
        // bar empties from the top down.
        slider.SetVisual(new ShapeVisual(ShapeKind.RoundedRectangle, DayLayout.BarSize, Palette.PatienceGreen) { CornerRadius = 0.1f, Pivot = new Vector2(0.5f, 0f) });
        customer.waitingSlider = slider;
        SceneObject stageFace = Make.Shape(engine, "patienceFaceDisc", ShapeKind.Circle, new Vector2(0f, -0.32f), new Vector2(0.56f, 0.56f), Color4.White, bar, 2,
            outline: new Outline(Palette.Brown.WithAlpha(0.6f), 0.04f));
        customer.patienceFace = Make.Sprite(engine, "patienceFace", $"people/customer-{look}-calm", new Vector2(0f, -0.02f), new Vector2(0.62f, 0.62f), stageFace, 1);
        // Three stages here against two in expressions: index 1 is worried in this array but angry
        // in that one, so the indexes cannot be shared.
        customer.patienceFaces = new[] { $"people/customer-{look}-calm", $"people/customer-{look}-worried", $"people/customer-{look}-angry" };

        BuildBubble(engine, customer, root, country);

        // One puff comes at once and then 2.5 a second, each fading out as it shrinks.
        customer.angryEffect = Make.Particles(engine, "angryEffect", new Vector2(0.55f, 2.05f), root, 5, new ParticleEmitter(16)
        {
            Picture = "people/anger-puff", Burst = 1, Rate = 2.5f, LifeMin = 0.6f, LifeMax = 0.9f, SpeedMin = 0.4f, SpeedMax = 0.8f,
            Direction = 70f, Spread = 50f, StartSize = 0.5f, EndSize = 0.25f, EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        customer.angrySound = root.Add(new SoundSource { Clip = "angry" });
        return customer;
    }

    private static void BuildBubble(Engine engine, Customer customer, SceneObject root, string country)
    {
        // Order 6 puts the bubble in front of the patience bar (3) and the anger puffs (5).
        SceneObject panel = Make.Sprite(engine, "orderPanel", "ui/bubble", DayLayout.BubbleOffset, DayLayout.BubbleSize, root, 6);
        customer.orderPanel = panel;
        customer.orderPanelTween = panel.Add(new TweenScale { From = new Vector2(0.05f, 0.05f), To = Vector2.One, Duration = 0.5f, Ease = Ease.BackOut });
        panel.Hide();

        // An unknown country gets the first built-in country's bubble.
        var bubble = (Country.Of(country) ?? Country.BuiltIn[0]).Bubble;
        // Three slots share the bubble when fries are ordered too.
        var foodAt = bubble.Fries ? new Vector2(-0.6f, 0.1f) : new Vector2(-0.42f, 0.1f);
        // With fries the slots are at x = -0.6, 0.12 and 0.75; without them food and drink stand
        // at -0.42 and 0.5.
        var drinkAt = bubble.Fries ? new Vector2(0.12f, 0.1f) : new Vector2(0.5f, 0.1f);

        // An empty holder for the dish and whatever lies on it, so a single tween shrinks the
        // picture, pizza mark, toppings and kind marks together.
        var food = Make.Empty(engine, "plateOfEatableOrder", foodAt, panel, 1);
        customer.plateOfEatableOrder = food;
        customer.eatableOrderTween = food.Add(new TweenScale { From = Vector2.One, To = Vector2.Zero, Duration = 0.25f });
        customer.eatableOrder = Make.Sprite(engine, "eatableOrder", bubble.Food, Vector2.Zero, new Vector2(0.95f, 0.95f), food);
        if (bubble.PizzaDot)
            // The topping's mark sits on the pizza's rim, as on the tray it comes from.
            customer.pizzadot = Make.Sprite(engine, "pizzadot", OrderPictures.PizzaDots[1], new Vector2(0.33f, -0.3f), new Vector2(0.36f, 0.36f), food, 1);
        if (bubble.Burger) BuildBubbleBurger(engine, customer, food);
        if (bubble.KindMarks) customer.kindMarks = KindMarksBuilder.Add(engine, food, new Vector2(0f, -0.5f), 0.9f);
        food.Hide();

        // Sits where the food was ticked off, so a wrong kind handed over shows at once.
        SceneObject wrong = Make.Sprite(engine, "wrongOrderMark", "ui/cross", foodAt + new Vector2(0.05f, 0.02f), new Vector2(0.62f, 0.62f), panel, 4);
        // Hangs from the panel and not from the food holder, so it keeps its size when the food
        // has shrunk to nothing.
        wrong.Hide();
        customer.wrongOrderMark = wrong;

        bool soup = bubble.Soup;
        // One object serves as the drink slot for both kinds: a square soup bowl or a narrower,
        // taller cola.
        SceneObject drink = Make.Sprite(engine, "drinkingOrder", soup ? OrderPictures.Soup : OrderPictures.Cola,
            drinkAt, soup ? new Vector2(0.8f, 0.8f) : new Vector2(0.72f, 0.9f), panel, 1);
        customer.drinkingOrder = drink;
        customer.drinkableOrderTween = drink.Add(new TweenScale { From = Vector2.One, To = Vector2.Zero, Duration = 0.25f });
        drink.Hide();

        // In a bubble without fries, both the fries object and its tween stay unset on the
        // customer.
        if (bubble.Fries)
        {
            SceneObject fries = Make.Sprite(engine, "fries", OrderPictures.Fries, new Vector2(0.75f, 0.1f), new Vector2(0.75f, 0.75f), panel, 1);
            customer.fries = fries;
            customer.friesTween = fries.Add(new TweenScale { From = Vector2.One, To = Vector2.Zero, Duration = 0.25f });
            fries.Hide();
        }
    }

    /// <summary>The bubble's burger: the plain burger with its toppings laid over it.</summary>
    private static void BuildBubbleBurger(Engine engine, Customer customer, SceneObject food)
    {
        // Replaces the picture from the bubble settings with the plain burger. BuildBubble must
        // have set eatableOrder before this call, as the assignment is skipped when it is null.
        customer.eatableOrder?.Picture = OrderPictures.BurgerBase;
        var model = food.AddBehaviour<BurgerModel>();
        model.myTomato = Make.Sprite(engine, "myTomato", "kitchen/tomato-slice", new Vector2(0f, 0.02f), new Vector2(0.7f, 0.3f), food, 2);
        model.myOnion = Make.Sprite(engine, "myOnion", "kitchen/onion-rings", new Vector2(0f, 0.1f), new Vector2(0.7f, 0.3f), food, 3);
        // The layers go by order, not by line: cabbage (1) lies lowest, then tomato (2), then
        // onion (3), each also a little higher on the burger.
        model.myCabbage = Make.Sprite(engine, "myCabbage", "kitchen/cabbage-leaf", new Vector2(0f, -0.06f), new Vector2(0.75f, 0.3f), food, 1);
        customer.myBurger = model;
    }
}
