/*
 * Checks that food kinds and customer moods can be told apart by shape or picture and not just by
 * colour. The mark tests show a food's mark and read back the visible badges, either as a text
 * description or through the mark reported by the bubble and the hot dog. The patience test sets
 * how long a customer has waited, runs a frame and reads the picture chosen for the face.
 */
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.cues;

/// <summary>
/// Covers the badges for sauces, toppings and pizza kinds, both as bare shapes and as they appear
/// on a customer's bubble and on the food.
/// </summary>
public class KindMarkTests
{
    /// <summary>What a player sees of the marks with colour taken away: which shapes are up, how they are turned, filled or hollow.</summary>
    private static string Seen(KindMarks marks)
    {
        var shapes = new List<string>();
        foreach (var badge in marks.badges)
        {
            // Hidden badges are skipped, so the text holds what is on screen and not what an
            // earlier mark left in them.
            if (!badge.ActiveInHierarchy) continue;
            var inner = badge.Children[0];
            var shape = (ShapeVisual)inner.Visual!;
            // Of the colour, just the alpha is used, as filled or hollow. Two marks that differ in
            // hue alone therefore give the same text and fail the test.
            shapes.Add($"{shape.Kind} turned {inner.LocalRotation} {(shape.Color.A > 0 ? "filled" : "hollow")} at {badge.LocalPosition.X:0.00}");
        }
        return string.Join(", ", shapes);
    }

    [Fact]
    public void Every_kind_of_a_kitchen_shows_its_own_shapes_without_its_colour()
    {
        // Kinds are compared within their own group, so a hot dog and a burger may share a look,
        // while two burgers may not.
        var groups = new[]
        {
            new[] { Orders.HOTDOG, Orders.HOTDOG_RED, Orders.HOTDOG_YELLOW },
            new[] { Orders.VEG_PIZZA, Orders.NON_VEG_PIZZA },
            new[] { Orders.BURGER, Orders.BURGER_TOMATO, Orders.BURGER_ONION, Orders.BURGER_CABBAGE, Orders.BURGER_TOMATO_ONION,
                Orders.BURGER_TOMATO_CABBAGE, Orders.BURGER_ONION_CABBAGE, Orders.BURGER_COMPLETE },
        };
        var k = new UsKitchenFixture();
        var marks = Scenes.KindMarksBuilder.Add(k.Day.Engine, k.Named("bunStack"), System.Numerics.Vector2.Zero);
        foreach (var kinds in groups)
        {
            var looks = kinds.Select(kind =>
            {
                // The same marks object is reused for the kinds in turn, so Show has to replace
                // the previous shapes completely; a leftover would turn up in the next
                // description.
                marks.Show(FoodMarks.Of(kind));
                return Seen(marks);
            }).ToList();
            Assert.Equal(kinds.Length, looks.Distinct().Count());
        }
    }

    [Fact]
    public void The_bubble_and_the_hot_dog_carry_the_sauces_mark()
    {
        var k = new UsKitchenFixture();
        var customer = k.CustomerWanting(Orders.HOTDOG_RED);
        customer.SetEatableSprite(Orders.HOTDOG_RED);
        k.Host.Frame();
        Assert.Equal(FoodMark.Circle, customer.kindMarks!.Shown);
        // Badge 0 goes with the circle and badge 2 with the diamond further down, so the order of
        // the badges matters as well as the value of Shown.
        Assert.True(customer.kindMarks.badges[0].ActiveInHierarchy);

        var hotDog = k.MakeHotDog();
        var onFood = hotDog.Owner.FindDeep("kindMarks")!.GetBehaviour<KindMarks>()!;
        // A plain hot dog carries no mark, which makes the diamond below the result of the yellow
        // sauce.
        Assert.Equal(FoodMark.None, onFood.Shown);
        k.Tap(k.Named("yellowSauce"));
        k.Tap(hotDog.Owner);
        k.Host.RunSeconds(0.5f);
        Assert.Equal(Orders.HOTDOG_YELLOW, hotDog.myType);
        Assert.Equal(FoodMark.Diamond, onFood.Shown);
        Assert.True(onFood.badges[2].ActiveInHierarchy);
    }
}

/// <summary>
/// Covers the face beside the patience bar, which follows the share of the waiting time used up.
/// </summary>
public class PatienceFaceTests
{
    [Fact]
    public void The_patience_bar_shows_a_calm_a_worried_and_an_angry_face_with_its_colours()
    {
        var day = new Zestwick.Game.Tests.day.DayFixture(4);
        day.SkipTutorial();
        var customer = day.NextWaiting();
        var seen = new List<string>();
        // One value from each mood, away from the exact turning points: for a customer who waits
        // 20 seconds these are 2, 6 and 12 seconds. The test fixes the order of the faces, not the
        // precise limits between them.
        foreach (float share in new[] { 0.1f, 0.3f, 0.6f })
        {
            customer.myWaitingTime = customer.customerWaitingTime * share;
            // The face is updated by the frame, so it has to be read after one has run.
            day.Host.Frame();
            seen.Add(customer.patienceFace!.Picture!);
        }
        Assert.Equal(3, seen.Distinct().Count());
        Assert.EndsWith("-calm", seen[0]);
        Assert.EndsWith("-worried", seen[1]);
        Assert.EndsWith("-angry", seen[2]);
        Assert.True(customer.patienceFace!.ActiveInHierarchy);
    }
}
