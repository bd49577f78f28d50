/*
 * Checks the look of a running day by reading scene objects instead of pixels: positions, colours,
 * picture names and label texts. Tests about customers alone use DayFixture, those that cook or
 * bin food use UsKitchenFixture, and the text style test opens a scene through GameFixture. Sizes
 * are worked out in world units, with ScreenSpace giving the screen's size and the pixels per
 * unit. The helpers at the end supply picture names and bounding boxes.
 */
using System.Numerics;
using Zestwick.Game.Scenes;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.day;

/// <summary>What a player sees of the customers, the bill and the kitchen's notices during a day.</summary>
public class DayLooksTests
{
    /// <summary>
    /// World zero is the middle of the screen, so its edges lie at plus and minus these values.
    /// </summary>
    private const float HalfWidth = ScreenSpace.Width / 2f, HalfHeight = ScreenSpace.Height / 2f;

    [Fact]
    public void With_every_place_taken_each_bubble_bar_and_customer_is_inside_the_screen()
    {
        var day = new DayFixture(4);
        // The first customer must still be standing there when the fifth arrives, which may take
        // up to a minute.
        foreach (var c in day.Customers) c.customerWaitingTime = 500f;
        day.SkipTutorial();
        Assert.True(day.Host.RunUntil(() => day.Waiting.Count() == 5, 60f), "the counter did not fill");
        day.Host.RunSeconds(0.6f);

        foreach (var customer in day.Waiting)
        {
            var body = customer.myFacialExpression!;
            // The slider's parent is measured so that the whole bar counts, not just the part that
            // changes colour.
            foreach (var part in new[] { customer.orderPanel!, customer.waitingSlider!.Parent!, body })
            {
                var (min, max) = SpriteOrShapeBounds(part);
                Assert.True(min.X >= -HalfWidth && max.X <= HalfWidth && max.Y <= HalfHeight,
                    $"{part.Name} of the customer at place {customer.positionTaken} spans x {min.X:0.00}..{max.X:0.00}, the screen ±{HalfWidth:0.00}");
            }
        }
    }

    [Fact]
    public void Cola_is_ordered_with_the_picture_of_the_bottle_that_is_served()
    {
        var k = new UsKitchenFixture(level: 4, seed: 3);
        Assert.True(k.Host.RunUntil(() => k.Day.Waiting.Any(c => c.Wants(Orders.COKE)), 90f), "nobody ordered cola");
        var customer = k.Day.Waiting.First(c => c.Wants(Orders.COKE));
        // Compares picture names, so the bubble and the crate's bottle must use the same image.
        Assert.Equal(PictureOf(k.Kitchen.cokeBottles[0]), PictureOf(customer.drinkingOrder!));
    }

    /// <summary>
    /// Each share is the part of the patience already used up, not the part left.
    /// </summary>
    public static IEnumerable<object[]> BarColours() => new[]
    {
        new object[] { 0.1f, "green" },
        new object[] { 0.3f, "amber" },
        new object[] { 0.6f, "red" },
    };

    [Theory]
    [MemberData(nameof(BarColours))]
    public void The_patience_bar_goes_green_then_amber_then_red(float waitedShare, string colour)
    {
        var day = new DayFixture(4);
        day.SkipTutorial();
        var customer = day.NextWaiting();
        // Scaled by the customer's own patience: with 40 seconds, a share of 0.3 is 12 seconds
        // waited. The bar takes its new colour in the frame that follows.
        customer.myWaitingTime = waitedShare * customer.customerWaitingTime;
        day.Host.Frame();
        var expected = colour switch { "green" => Palette.PatienceGreen, "amber" => Palette.PatienceAmber, _ => Palette.PatienceRed };
        Assert.Equal(expected, customer.waitingSlider!.Visual!.Color);
    }

    [Fact]
    public void The_bar_shows_only_at_the_counter_so_a_served_customer_walks_off_without_a_red_bar_over_anyone()
    {
        var day = new DayFixture(4);
        // With 40 seconds of patience, the 25-second wait below uses about 0.62 of it: well past
        // green, yet the customer is still there to be served.
        foreach (var c in day.Customers) c.customerWaitingTime = 40f;
        day.SkipTutorial();
        // A customer holds a place before it has ordered, so a taken place without an order means
        // it is still walking in.
        Assert.True(day.Host.RunUntil(() => day.Customers.Any(c => c.Owner.ActiveInHierarchy && c.positionTaken >= 0 && !c.orderPlaced), 10f));
        var walkingIn = day.Customers.First(c => c.positionTaken >= 0 && !c.orderPlaced);
        Assert.False(walkingIn.waitingSlider!.ActiveInHierarchy);

        var customer = day.NextWaiting();
        Assert.True(customer.waitingSlider!.ActiveInHierarchy);
        day.Host.RunSeconds(25f);
        Assert.False(customer.BarIsGreen);
        DayFixture.ServeAll(customer);
        Assert.True(day.Host.RunUntil(() =>
        {
            // Asserting inside the condition repeats the check as the customer walks, so a bar
            // that appears only briefly fails too.
            Assert.False(customer.waitingSlider.ActiveInHierarchy, "the bar went along on the walk out");
            return customer.Owner.Position.X > DayLayout.EndX - 0.2f;
        }, 10f));
    }

    // The hot dog (25, half of it when of the wrong kind, 10 more with sauce) comes with a cola (10), so the bubble can be seen between the two.
    [Theory]
    [InlineData(Orders.HOTDOG_YELLOW, true, "+32", true)]
    [InlineData(Orders.HOTDOG_RED, true, "+45", false)]
    [InlineData(Orders.HOTDOG_RED, false, "+22", true)]
    public void A_hot_dog_of_the_wrong_kind_is_marked_and_paid_at_the_lower_price(Orders ordered, bool redSauce, string amount, bool marked)
    {
        var k = new UsKitchenFixture(level: 4);
        var hotDog = k.MakeHotDog();
        if (redSauce)
        {
            k.Tap("redSauce");
            k.Tap(hotDog.Owner);
        }
        // The cola keeps the order open after the hot dog, leaving the customer and its bubble in
        // place for the mark to be checked.
        var customer = k.CustomerWanting(ordered, Orders.COKE);
        // Read while the customer still stands there, because the stack is later looked up by this
        // place.
        int place = customer.positionTaken;
        k.Tap(hotDog.Owner);
        k.Tap(customer.Owner);

        Assert.Equal(marked, customer.wrongOrderMark!.ActiveInHierarchy);
        k.Tap("cokeCrate");
        k.Tap(k.Kitchen.cokeBottles[0]);
        k.Tap(customer.Owner);
        var stack = k.Day.Handler.coinImages[place];
        Assert.True(stack.Owner.ActiveInHierarchy);
        // For yellow ordered but red served, half of 25 is cut to 12, then 10 for sauce and 10 for
        // cola make 32. The right kind gives 25 + 10 + 10 = 45, and a plain one for red gives 12 +
        // 10 = 22.
        Assert.Equal(amount, stack.AmountShown);
        Assert.Equal(marked, stack.ShowsWrongOrder);
        Assert.Equal(marked ? Palette.Tomato : Color4.White, stack.addValue!.Visual!.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_binned_shows_its_price_floating_up_out_of_the_bin(bool hotDog)
    {
        var k = new UsKitchenFixture();
        k.Display.totalCoins = 40;
        if (hotDog)
        {
            var bun = k.MakeHotDog();
            k.Drag(bun.Owner, k.Named("dustbin"));
        }
        else
        {
            // The sausage is binned with two taps, the item and then the bin, while the hot dog is
            // dragged, so both ways are covered.
            k.Tap("sausagePack");
            k.Host.RunSeconds(12.2f);
            k.Tap(k.Sausage(0).Owner);
            k.Tap("dustbin");
        }

        var label = k.Display.dustbin_textparent!;
        Assert.True(label.ActiveInHierarchy);
        // A finished hot dog costs its full perfect price, a lone sausage 10.
        Assert.Equal(hotDog ? "-" + k.Kitchen.perfectHotDog : "-10", UIManager.TextOf(k.Display.dustbin_text));
        var bin = k.Named("dustbin").Position;
        // Taken before time runs on, as the later checks measure the label's movement from this
        // point.
        var start = label.Position;
        Assert.InRange(start.X, bin.X - 0.5f, bin.X + 0.5f);
        Assert.InRange(start.Y, bin.Y - 0.6f, bin.Y + 0.6f);
        k.Host.RunSeconds(0.6f);
        Assert.True(label.Position.Y > start.Y + 0.3f, "the penalty did not float up");
        // The sideways position must match to three decimals, so the label rises straight up.
        Assert.Equal(start.X, label.Position.X, 3);
        k.Host.RunSeconds(0.5f);
        Assert.False(label.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(4, "dustbinLabel")]
    [InlineData(1, "starting_text")]
    public void The_kitchen_labels_are_at_least_16_pixels_high_and_clear_of_the_screen_edges(int level, string name)
    {
        var day = new DayFixture(level);
        day.Host.Frame();
        var label = day.Engine.FindIncludingHidden(name)!;
        var text = (LabelVisual)label.Visual!;
        // Font size times world scale is the height in world units; multiplying by PixelsPerUnit
        // turns it into pixels.
        float height = text.FontSize * label.WorldScale.Y;
        Assert.True(height * ScreenSpace.PixelsPerUnit >= 16f, $"{name} is {height * ScreenSpace.PixelsPerUnit:0.0} px high");

        // Eight pixels, expressed in world units like the positions it is compared with.
        const float margin = 8f / ScreenSpace.PixelsPerUnit;
        // The widest line decides the width of a text with several lines, and half of it reaches
        // to each side of the label's centre.
        float halfWidth = text.Text.Split('\n').Max(line => TextFit.Width(line, text.FontSize)) * label.WorldScale.X / 2f;
        var at = label.Position;
        Assert.True(at.X - halfWidth >= -HalfWidth + margin && at.X + halfWidth <= HalfWidth - margin, $"{name} runs past a side edge");
        Assert.True(at.Y - height / 2f >= -HalfHeight + margin && at.Y + height / 2f <= HalfHeight - margin, $"{name} runs past the top or bottom edge");
    }

    /// <summary>The game's set lines that are written in lower case, kept word for word; every other text starts with a capital.</summary>
    private static readonly string[] QuotedLowerCase = { "level goal: $", "successful day!", "unsuccessful day!", "goal met!", DayAssist.ResultMark, DayAssist.PracticeHeading };

    [Theory]
    [InlineData(Country.USScene, 4)]
    [InlineData(Country.USScene, 1)]
    [InlineData(Country.MenuScene, 1)]
    public void The_games_own_texts_share_one_style_and_say_tap_for_the_pointer(string scene, int level)
    {
        var game = new GameFixture(scene, level);
        game.Host.Frame();
        var canvas = game.Engine.AllObjects().First(o => o.Parent is null && o.Layer == DrawLayer.Screen);
        // Creating every template puts the texts of panels that are not open into the scene, so
        // they are checked as well.
        foreach (var name in game.Engine.Templates.Names.ToList()) game.Engine.Templates.Create(name, canvas);
        game.Host.Frame();

        var offenders = new List<string>();
        foreach (var obj in game.Engine.AllObjects())
        {
            if (obj.Visual is not LabelVisual { Text: var text } || text.Length == 0) continue;
            // Matches by prefix, because some of these lines go on with a changing part such as
            // the goal amount. A match skips the word check too.
            if (QuotedLowerCase.Any(q => text.StartsWith(q, StringComparison.Ordinal))) continue;
            bool lowerStart = char.IsLower(text[0]);
            // Finds the words anywhere and in any case, so "Pressed" counts as "press".
            bool otherWord = new[] { "click", "press", "touch" }.Any(w => text.Contains(w, StringComparison.OrdinalIgnoreCase));
            // Digits and signs are not lower case, so a text such as "+32" passes.
            if (lowerStart || otherWord) offenders.Add($"{obj.Name}: \"{text}\"");
        }
        Assert.Empty(offenders);
    }

    [Fact]
    public void The_tutorial_keeps_its_own_spelling_when_a_sausage_is_let_go_beside_the_bun()
    {
        var k = new UsKitchenFixture(level: 1, skipTutorial: false);
        var bg = k.Display.tutorialPanelBg!;
        // Waits for the bun step, since the taps below follow the tutorial's own order.
        Assert.True(k.Host.RunUntil(() => bg.Message.StartsWith("TAP BUN", StringComparison.Ordinal), 15f));
        k.Tap("bunStack");
        k.Tap("sausagePack");
        k.Host.RunSeconds(7f);
        k.Drag(k.Sausage(0).Owner, new Vector2(0f, -3f));
        k.Host.RunSeconds(1.5f);
        // The spelling and the spaces around the line break are part of the expected text; tidying
        // them here makes the test fail.
        Assert.Equal("TAP OR DRAG SASUAGE \n HERE.", bg.Message);
    }

    private static string PictureOf(SceneObject obj) => ((SpriteVisual)obj.Visual!).Picture;

    /// <summary>World-space box of a picture or a shape, or of the pictures and shapes just under an empty holder.</summary>
    private static (Vector2 Min, Vector2 Max) SpriteOrShapeBounds(SceneObject obj)
    {
        // Starting from the opposite extremes lets the first part set both corners.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // An object with its own visual is measured alone; a holder without one is measured by its
        // direct children, not by anything deeper.
        foreach (var part in obj.Visual is null ? obj.Children.ToList() : new List<SceneObject> { obj })
        {
            // Any other visual, such as a label, has no size here and adds only its centre point
            // to the box.
            Vector2 size = part.Visual switch { SpriteVisual s => s.Size, ShapeVisual s => s.Size, _ => Vector2.Zero };
            // Position is the centre, so half the scaled size goes each way: size 2 at scale 0.5
            // reaches 0.5 to either side.
            var half = size * part.WorldScale / 2f;
            min = Vector2.Min(min, part.Position - half);
            max = Vector2.Max(max, part.Position + half);
        }
        return (min, max);
    }
}
