/*
 * Plays the Italy kitchen through taps, drags and simulated time, then reads the outcome from the
 * kitchen, the display, the customer and the stored preferences. Each test builds its own
 * ItalyKitchenFixture; anything that must be in the preferences when the day starts goes in
 * through the `before` callback. A usual run places a customer, makes or bakes a pizza, sends it
 * to a target and lets the host run on, because baking and gliding move only as the host runs.
 * Many tests run once by tap and once by drag, since both ways of playing must give the same
 * result.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.kitchen;

public class ItalyKitchenTests
{
    /// <summary>
    /// Each stored level gives 2 * (level + 1) places: level 0 gives 2, level 1 gives 4 and level 2
    /// gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 2, 2, 2)]
    [InlineData(1, 1, 1, 4, 4, 4)]
    [InlineData(2, 2, 2, 6, 6, 6)]
    public void Boards_ovens_and_bottle_places_come_from_the_stored_equipment_levels(int plates, int ovens, int bottles, int boardsUsable, int ovensUsable, int bottlePlaces)
    {
        var k = new ItalyKitchenFixture(before: ItalyKitchenFixture.Equipment(plates, ovens, bottles));
        Assert.Equal(boardsUsable, k.Kitchen.totalPlatesAvailable);
        Assert.Equal(ovensUsable, k.Kitchen.totalOvensAvailable);
        Assert.Equal(bottlePlaces, k.Kitchen.totalCokesAvailable);
        // All six ovens are looked at, not only the usable ones. With two usable, indexes 0 and 1
        // must be available, touchable and show the hot picture, while 2 to 5 must be off in all
        // three ways.
        for (int i = 0; i < 6; i++)
        {
            bool usable = i < ovensUsable;
            Assert.Equal(usable, k.Kitchen.ovenPlaces[i].available);
            Assert.Equal(usable, k.Kitchen.ovenColliders[i]!.Enabled);
            Assert.Equal(usable ? k.Kitchen.ovenHot : "kitchen/oven", k.Oven(i).Picture);
        }

        // One tap more than there are places adds nothing.
        for (int i = 0; i <= boardsUsable; i++) k.Tap("baseStack");
        Assert.Equal(boardsUsable, k.Kitchen.pizzaOnPlates.Count(p => p.ActiveSelf));
        for (int i = 0; i <= bottlePlaces; i++) k.Tap("cokeCrate");
        Assert.Equal(bottlePlaces, k.Kitchen.cokeBottles.Count(b => b.ActiveSelf));
        // The counter is kept apart from the bottles' visibility, so the refused extra tap must
        // not have raised it either.
        Assert.Equal(bottlePlaces, k.Kitchen.cokesFilled);
    }

    [Fact]
    public void An_unusable_oven_takes_no_base_by_tap_or_drag()
    {
        // Relies on the default fixture leaving ovens 2 and 3 unusable, while 0 and 1 can bake.
        var k = new ItalyKitchenFixture();
        var base_ = k.MakeBase();
        k.Send(base_.Owner, k.Oven(2), drag: true);
        // Gives the refused base time to glide home before the next try; its resting place is
        // compared only at the end.
        k.Host.RunSeconds(1f);
        k.Send(base_.Owner, k.Oven(3), drag: false);
        k.Host.RunSeconds(1f);
        Assert.True(base_.Owner.ActiveSelf);
        Assert.Equal(base_.myOriginalPos, base_.Owner.Position);
        // Looks through all the oven pizzas, so a base that slipped into some other oven would
        // fail here too.
        Assert.DoesNotContain(k.Kitchen.ovenPizzas, p => p.Owner.ActiveSelf);
    }

    /// <summary>What the oven shows at each moment of baking, and what the pizza is worth taken out then.</summary>
    [Theory]
    [InlineData(5f, "kitchen/pizza-base", false, false)]
    [InlineData(6.05f, "kitchen/pizza-baked-veg", true, false)]
    [InlineData(11.9f, "kitchen/pizza-baked-veg", true, false)]
    [InlineData(12.1f, "kitchen/pizza-burnt", false, true)]
    public void A_pizza_is_raw_then_baked_after_six_seconds_and_burnt_after_twelve(float seconds, string picture, bool baked, bool burnt)
    {
        // The times stand close to the limits: 6.05 s is just past the baked mark at 6, and 11.9 s
        // and 12.1 s lie on either side of the burnt mark at 12.
        var k = new ItalyKitchenFixture();
        var pizza = k.Bake(seconds: seconds);
        Assert.Equal(picture, pizza.Owner.Picture);
        // `perfect` does not stay set once earned: it is true at 11.9 s and false again at 12.1 s.
        Assert.Equal(baked, pizza.perfect);
        Assert.Equal(burnt, pizza.isBurnt);
        // The raw look carries its layers; a baked or burnt pizza is one picture.
        bool raw = !baked && !burnt;
        Assert.Equal(raw, pizza.myCheese!.ActiveSelf);
        Assert.Equal(raw, pizza.myToppings!.ActiveSelf);
        Assert.Equal(burnt, pizza.mySmoke!.IsEmitting);
    }

    /// <summary>
    /// Five seconds is short of the six a pizza needs, so it is billed 20 and not perfect; seven
    /// seconds bills 30 and is perfect. Tap and drag must agree on both.
    /// </summary>
    [Theory]
    [InlineData(5f, false, 20, false)]
    [InlineData(7f, false, 30, true)]
    [InlineData(5f, true, 20, false)]
    [InlineData(7f, true, 30, true)]
    public void A_pizza_served_raw_is_billed_less_and_a_baked_one_in_full_and_perfect(float seconds, bool drag, int bill, bool perfect)
    {
        var k = new ItalyKitchenFixture();
        var customer = k.CustomerWanting(Orders.VEG_PIZZA);
        var pizza = k.Bake(seconds: seconds, drag: drag);
        k.Send(pizza.Owner, customer.Owner, drag);
        Assert.False(pizza.Owner.ActiveSelf);
        // Serving must free the oven in both senses, the place and its collider, or the next base
        // could not go in.
        Assert.True(k.Kitchen.ovenPlaces[0].available);
        Assert.True(k.Kitchen.ovenColliders[0]!.Enabled);
        Assert.False(customer.orderPlaced);
        Assert.Equal((bill, perfect), k.Paid());
        // A raw pizza counts as served just as a baked one does.
        Assert.Equal(1, k.Day.Prefs.GetInt(SaveKeys.PizzaServed));
    }

    [Fact]
    public void While_a_tutorial_pop_up_is_open_a_pizza_does_not_burn()
    {
        var k = new ItalyKitchenFixture();
        var pizza = k.Bake(seconds: 7f);
        TutorialPanel.popupPanelActive = true;
        // Takes the pizza to about 7 + 8 = 15 s, well past the burnt mark at 12, with only the
        // open pop-up holding the burning back.
        k.Host.RunSeconds(8f);
        Assert.False(pizza.isBurnt);
        Assert.Equal("kitchen/pizza-baked-veg", pizza.Owner.Picture);
        TutorialPanel.popupPanelActive = false;
        // One frame is enough to burn it, which shows that the baking time ran on behind the
        // pop-up and only the change to burnt was held back. Had the time stopped at 7 s, five
        // more seconds would be needed.
        k.Host.Frame();
        Assert.True(pizza.isBurnt);
    }

    [Fact]
    public void A_held_pizza_does_not_bake_and_goes_on_from_its_time_when_put_back()
    {
        var k = new ItalyKitchenFixture();
        var pizza = k.Bake(seconds: 3f);
        // A press with no release keeps the pizza in hand for the four seconds that follow.
        k.Host.Press(k.Host.ScreenPointOf(pizza.Owner));
        k.Host.RunSeconds(4f);
        // Still about 3 s and not 7, as the held time is not counted. The margin of 0.1 leaves
        // room for whole frames.
        Assert.InRange(pizza.heatingTimer, 2.9f, 3.1f);
        k.Host.Release();
        k.Host.RunSeconds(1f);
        // Goes on from where it stopped, 3 + 1 = 4 s; a timer started afresh would read about 1.
        Assert.InRange(pizza.heatingTimer, 3.9f, 4.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wrong_kind_of_pizza_is_taken_at_half_price_and_is_not_perfect(bool drag)
    {
        var k = new ItalyKitchenFixture();
        var customer = k.CustomerWanting(Orders.NON_VEG_PIZZA);
        var pizza = k.Bake(Orders.VEG_PIZZA);
        k.Send(pizza.Owner, customer.Owner, drag);
        // The full price is 30, so the wrong kind brings 15, and it is not perfect even though it
        // is well baked.
        Assert.Equal((k.Kitchen.perfectPizza / 2, false), k.Paid());
        Assert.True(k.Day.ShownStacks.Single().ShowsWrongOrder);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_burnt_pizza_is_refused_by_a_customer_and_costs_its_price_in_the_dustbin_but_never_below_zero(bool drag)
    {
        var k = new ItalyKitchenFixture();
        var customer = k.CustomerWanting(Orders.VEG_PIZZA);
        var pizza = k.Bake(seconds: 12.2f);
        k.Send(pizza.Owner, customer.Owner, drag);
        // Leaves time for a refused pizza to settle, so that the checks see the final state and
        // not one halfway through.
        k.Host.RunSeconds(1f);
        Assert.True(pizza.Owner.ActiveSelf);
        // The order list must be untouched: a refusal does not use up what the customer is waiting
        // for.
        Assert.Equal(new[] { Orders.VEG_PIZZA }, customer.myOrder);

        // 25 covers the first charge of 20 and leaves 5, too little for the second charge of 30,
        // so one starting sum tests both the plain charge and the floor.
        k.Display.totalCoins = 25;
        // By tap the pizza is picked first and the dustbin then stands at both ends of the send;
        // by drag the pizza itself is carried there.
        if (!drag) k.Tap(pizza.Owner);
        k.Send(drag ? pizza.Owner : k.Named("dustbin"), k.Named("dustbin"), drag);
        Assert.False(pizza.Owner.ActiveSelf);
        // A burnt pizza costs the lower, raw price: 25 - 20 = 5 coins are left.
        Assert.Equal(25 - k.Kitchen.lessBakedPizza, k.Display.totalCoins);
        Assert.Equal("-" + k.Kitchen.lessBakedPizza, UIManager.TextOf(k.Display.dustbin_text));

        // A baked pizza thrown away costs the baked price; the total stops at 0.
        var baked = k.Bake(seconds: 7f);
        k.Tap(baked.Owner);
        k.Tap("dustbin");
        // 5 - 30 would be -25, so the total is held at 0.
        Assert.Equal(0, k.Display.totalCoins);
        Assert.Equal("0", UIManager.TextOf(k.Display.coinsText));
    }

    /// <summary>
    /// A baked pizza gives back 30 s of waiting and a raw one 20 s: 40 becomes 10 or 20. With only
    /// 20 s waited, the baked pizza would lead to -10, so the wait stops at 0.
    /// </summary>
    [Theory]
    [InlineData(40f, true, 10f)]
    [InlineData(20f, true, 0f)]
    [InlineData(40f, false, 20f)]
    public void A_pizza_and_cola_customer_given_its_pizza_gets_time_back_and_stays_for_the_cola(float waited, bool baked, float after)
    {
        var k = new ItalyKitchenFixture();
        var customer = k.CustomerWanting(Orders.ITALY_COKE, Orders.VEG_PIZZA);
        var pizza = k.Bake(seconds: baked ? 7f : 4f);
        // Set after the bake, so that the seconds spent baking are not added to the wait under
        // test.
        customer.myWaitingTime = waited;
        k.Tap(pizza.Owner);
        k.Tap(customer.Owner);
        Assert.InRange(customer.myWaitingTime, after, after + 0.1f);
        Assert.True(customer.orderPlaced);
        Assert.Equal(new[] { Orders.ITALY_COKE }, customer.myOrder);

        k.Tap("cokeCrate");
        k.Drag(k.Kitchen.cokeBottles[0], customer.Owner);
        Assert.False(customer.orderPlaced);
        // The bill holds both items, the pizza at the price of its baking and the cola, and is
        // paid only once the last item is handed over.
        Assert.Equal((baked ? k.Kitchen.perfectPizza : k.Kitchen.lessBakedPizza) + k.Kitchen.cokePrice, k.Paid().Bill);
    }

    [Fact]
    public void With_the_fridge_the_crate_fills_the_fridge_first_and_the_fridge_puts_chilled_bottles_out()
    {
        var k = new ItalyKitchenFixture(before: ItalyKitchenFixture.Equipment(fridge: true));
        var fridge = k.Named("cokeFridge");
        Assert.True(fridge.ActiveSelf);
        Assert.True(k.Kitchen.hasFridge);

        k.Tap("cokeCrate");
        k.Tap("cokeCrate");
        // The fridge holds two bottles, so the first two taps fill it and put nothing on the
        // counter.
        Assert.Equal(2, k.Kitchen.fridgeFilledCount);
        Assert.Equal(2, k.Kitchen.frideBottles.Count(b => b.ActiveSelf));
        Assert.Equal(0, k.Kitchen.cokesFilled);

        // The fridge is full now, so the third tap goes to the first counter place with a plain,
        // unchilled bottle.
        k.Tap("cokeCrate");
        var plain = k.Kitchen.cokeBottles[0];
        Assert.True(plain.ActiveSelf);
        Assert.Equal("kitchen/cola-bottle", plain.Picture);
        Assert.False(plain.GetBehaviour<ObjectMotion>()!.isChilled);

        k.Tap(fridge);
        var chilled = k.Kitchen.cokeBottles[1];
        Assert.Equal("kitchen/cola-bottle-chilled", chilled.Picture);
        Assert.True(chilled.GetBehaviour<ObjectMotion>()!.isChilled);
        Assert.Equal(1, k.Kitchen.fridgeFilledCount);
        // Bottles leave the fridge from index 0, so the one still inside is at index 1.
        Assert.False(k.Kitchen.frideBottles[0].ActiveSelf);
        // Both places are taken: the fridge keeps its last bottle.
        k.Tap(fridge);
        Assert.Equal(1, k.Kitchen.fridgeFilledCount);

        var customer = k.CustomerWanting(Orders.ITALY_COKE);
        k.Drag(chilled, customer.Owner);
        Assert.Equal(k.Kitchen.cokePrice + Italy_Manager.ChilledExtra, k.Paid().Bill);
        // Handing over the chilled bottle freed counter place 1, so the tap refused before now
        // moves the last bottle out and empties the fridge.
        k.Tap(fridge);
        Assert.Equal(0, k.Kitchen.fridgeFilledCount);
        Assert.True(k.Kitchen.cokeBottles[1].GetBehaviour<ObjectMotion>()!.isChilled);
    }

    /// <summary>
    /// The fridge is owned in both rows, so only the level decides whether it is seen and used.
    /// </summary>
    [Theory]
    [InlineData(22, true)]
    [InlineData(23, false)]
    public void The_fridge_is_used_only_from_level_23_on_and_until_then_the_crate_puts_bottles_out(int level, bool hidden)
    {
        var k = new ItalyKitchenFixture(level, before: ItalyKitchenFixture.Equipment(fridge: true));
        Assert.Equal(!hidden, k.Named("cokeFridge").ActiveSelf);
        Assert.Equal(!hidden, k.Kitchen.hasFridge);
        if (!hidden) return;
        // Level 22 has no cola at all: the crate is away too.
        Assert.False(k.Kitchen.cokeAdd!.ActiveSelf);
    }

    /// <summary>
    /// Each row adds one thing: level 21 has neither, 22 brings the meat with its flag, and 23 the
    /// cola as well.
    /// </summary>
    [Theory]
    [InlineData(21, false, false)]
    [InlineData(22, true, false)]
    [InlineData(23, true, true)]
    public void Meat_comes_in_level_22_and_cola_in_level_23(int level, bool meat, bool cola)
    {
        var k = new ItalyKitchenFixture(level, skipTutorial: false);
        k.Host.Frame();
        Assert.Equal(meat, k.Kitchen.nonVegAdd!.ActiveSelf);
        Assert.Equal(meat, k.Kitchen.nonvegflag!.ActiveSelf);
        Assert.Equal(cola, k.Kitchen.cokeAdd!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cheese_can_go_on_before_the_topping_but_a_base_without_topping_cannot_be_carried(bool drag)
    {
        var k = new ItalyKitchenFixture();
        k.Tap("baseStack");
        var base_ = k.Base(0);
        k.Send(k.Named("cheese"), base_.Owner, drag);
        k.Host.RunSeconds(0.5f);
        Assert.True(base_.cheese);
        Assert.True(base_.myCheese!.ActiveSelf);

        k.Drag(base_.Owner, k.Oven(0));
        // Compared at once, with no time run: the base never left its board, unlike a finished
        // base, which is carried off and glides back.
        Assert.Equal(base_.myOriginalPos, base_.Owner.Position);
        // The error mark shows only while the press lasts, so press and release are sent apart to
        // look in between.
        k.Host.Press(k.Host.ScreenPointOf(base_.Owner));
        Assert.True(base_.error!.ActiveSelf);
        k.Host.Release();
        Assert.False(base_.error.ActiveSelf);
        // The presses on the unfinished base must not have selected it, or this tap would put it
        // in the oven.
        k.Tap(k.Oven(0));
        Assert.False(k.InOven(0).Owner.ActiveSelf);

        k.Send(k.Named("nonVeg"), base_.Owner, drag);
        k.Host.RunSeconds(0.5f);
        Assert.Equal(Orders.NON_VEG_PIZZA, base_.myType);
        // The topping is on: vegetables are no longer taken, and say so.
        k.Tap("vegetables");
        k.Host.Press(k.Host.ScreenPointOf(base_.Owner));
        Assert.Equal(Orders.NON_VEG_PIZZA, base_.myType);
        k.Host.Release();

        // With cheese and topping both on, the same base that was refused above can now go in an
        // oven.
        k.Send(base_.Owner, k.Oven(1), drag);
        var pizza = k.InOven(1);
        Assert.True(pizza.Owner.ActiveSelf);
        Assert.Equal(Orders.NON_VEG_PIZZA, pizza.myType);
        Assert.Equal(k.Kitchen.pizzaToppings[1], pizza.myToppings!.Picture);
        Assert.False(base_.Owner.ActiveSelf);
        // The board is given back as soon as the base moves to the oven, not when the pizza is
        // served.
        Assert.Equal(0, k.Kitchen.platesFilledCount);
    }

    [Fact]
    public void A_hidden_base_loses_its_cheese_and_topping_but_an_oven_pizza_keeps_them()
    {
        var k = new ItalyKitchenFixture();
        var base_ = k.MakeBase(Orders.NON_VEG_PIZZA);
        k.Tap(base_.Owner);
        k.Tap("dustbin");
        Assert.False(base_.Owner.ActiveSelf);
        Assert.False(base_.cheese || base_.vegetable);
        Assert.Equal(Orders.NONE, base_.myType);

        k.Tap("baseStack");
        // The board hands out the very same object again, so any cheese, topping or type left from
        // its last use would show on the new base.
        Assert.Same(base_, k.Base(0));
        Assert.False(base_.myCheese!.ActiveSelf || base_.myToppings!.ActiveSelf);
        Assert.Equal("kitchen/pizza-base", base_.Owner.Picture);

        var customer = k.CustomerWanting(Orders.VEG_PIZZA);
        k.Tap("vegetables");
        k.Tap(base_.Owner);
        k.Tap("cheese");
        k.Tap(base_.Owner);
        // The tap before this one put the cheese on; this one selects the finished base, and the
        // next sends it to the oven.
        k.Tap(base_.Owner);
        k.Tap(k.Oven(0));
        var pizza = k.InOven(0);
        k.Host.RunSeconds(7f);
        k.Tap(pizza.Owner);
        k.Tap(customer.Owner);
        Assert.False(pizza.Owner.ActiveSelf);
        // Type, baking time and picture go back to their start, but the two flags stay true: an
        // oven pizza only ever receives finished bases.
        Assert.True(pizza.cheese && pizza.vegetable);
        Assert.Equal(Orders.NONE, pizza.myType);
        Assert.Equal(0f, pizza.heatingTimer);
        Assert.Equal("kitchen/pizza-base", pizza.Owner.Picture);
    }

    [Fact]
    public void An_empty_board_tapped_with_an_oven_pizza_selected_only_ends_the_selection()
    {
        var k = new ItalyKitchenFixture();
        var pizza = k.Bake(seconds: 7f);
        // A known sum that is not zero, so that a sale or a dustbin charge set off by mistake
        // would show.
        k.Display.totalCoins = 50;
        k.Tap(pizza.Owner);
        Assert.True(k.Kitchen.clickedOvenPizza);
        k.Tap(k.Kitchen.pizzaPlates[1]);
        Assert.False(k.Kitchen.clickedOvenPizza);
        Assert.True(pizza.Owner.ActiveSelf);
        Assert.Equal(50, k.Display.totalCoins);
        Assert.False(pizza.mySelection!.ActiveSelf);
    }

    [Fact]
    public void A_base_dropped_on_a_taken_oven_or_a_customer_glides_back()
    {
        var k = new ItalyKitchenFixture();
        var customer = k.CustomerWanting(Orders.VEG_PIZZA);
        // Fills both usable ovens, so that neither can accept the base made below.
        k.Bake(oven: 0, seconds: 0.5f);
        k.Bake(oven: 1, seconds: 0.5f);
        var base_ = k.MakeBase();
        foreach (var target in new[] { k.Oven(0), k.Oven(1), customer.Owner })
        {
            k.Drag(base_.Owner, target);
            // Still away from home right after the drop, which proves that it glides back over
            // time and does not jump.
            Assert.NotEqual(base_.myOriginalPos, base_.Owner.Position);
            k.Host.RunSeconds(1f);
            Assert.Equal(base_.myOriginalPos, base_.Owner.Position);
        }
        Assert.True(base_.Owner.ActiveSelf);
        Assert.Equal(new[] { Orders.VEG_PIZZA }, customer.myOrder);
    }

    [Fact]
    public void A_pizza_made_and_served_with_quick_taps_only_is_paid_for()
    {
        var k = new ItalyKitchenFixture();
        var customer = k.CustomerWanting(Orders.VEG_PIZZA);
        void QuickTap(SceneObject obj)
        {
            k.Host.QuickTapObject(obj);
            k.Host.Frames(3);
        }

        QuickTap(k.Named("baseStack"));
        var base_ = k.Base(0);
        foreach (var tray in new[] { "vegetables", "cheese" })
        {
            QuickTap(k.Named(tray));
            QuickTap(base_.Owner);
        }
        // Toppings are done after the loop, so this tap picks up the base and the next names the
        // oven.
        QuickTap(base_.Owner);
        QuickTap(k.Oven(0));
        k.Host.RunSeconds(7f);
        QuickTap(k.InOven(0).Owner);
        QuickTap(customer.Owner);
        Assert.False(customer.orderPlaced);
        Assert.Equal((k.Kitchen.perfectPizza, true), k.Paid());
        // Taps this short must not leave the drag flag set, as it belongs to the class and not to
        // this fixture.
        Assert.False(DragOverScript.isDragObject);
    }

    [Fact]
    public void The_chosen_cover_and_top_dress_the_counter_and_set_the_coin_bonus_and_the_day_marks_italy_open()
    {
        var k = new ItalyKitchenFixture(before: p =>
        {
            // A custom `before` must store the equipment itself, so the action from Equipment() is
            // run on the same preferences first.
            ItalyKitchenFixture.Equipment()(p);
            p.SetString(ItalyKitchen.Italy_TableCover, "Italy/3");
            p.SetString(ItalyKitchen.Italy_TableTop, "Italy/top-strip-2");
        });
        Assert.Equal("Italy/3", k.Kitchen.tableCover!.Picture);
        Assert.Equal("Italy/top-strip-2", k.Kitchen.tableTop!.Picture);
        // The numbers come from the ends of the stored names: "Italy/3" gives 3 and
        // "Italy/top-strip-2" gives 2.
        Assert.Equal((3, 2), (k.Display._tabelcover, k.Display._tabeltop));
        // Comes to 3 * 5 - 6 = 9 bonus coins.
        Assert.Equal(3 * (3 + 2) - 6, k.Display.Bonus_coin);
        Assert.Equal(1, k.Day.Prefs.GetInt(ItalyKitchen.ItalyOpen));
    }

    [Fact]
    public void Each_moment_of_a_pizza_and_a_bottle_sounds_once()
    {
        var k = new ItalyKitchenFixture();
        var audio = k.Day.Engine.Audio;
        var customer = k.CustomerWanting(Orders.VEG_PIZZA);
        // Compares the play count before and after one act and demands a rise of exactly one, so a
        // silent act and a doubled sound both fail.
        void Sounds(string clip, Action act)
        {
            int before = audio.TimesPlayed(clip);
            act();
            Assert.True(audio.TimesPlayed(clip) - before == 1, $"{clip} played {audio.TimesPlayed(clip) - before} times");
        }

        Sounds("plate", () => k.Tap("baseStack"));
        Sounds("bottle", () => k.Tap("cokeCrate"));
        var base_ = k.Base(0);
        k.Send(k.Named("vegetables"), base_.Owner, drag: false);
        k.Send(k.Named("cheese"), base_.Owner, drag: false);
        Sounds("oven", () => k.Send(base_.Owner, k.Oven(0), drag: false));
        // Passes the baked mark at 6 s but stays far from burning.
        Sounds("ding", () => k.Host.RunSeconds(6.2f));
        Sounds("eat", () => k.Send(k.InOven(0).Owner, customer.Owner, drag: true));
        var burnt = k.Bake(seconds: 11.5f);
        // 11.5 + 0.6 = 12.1 s, so the burnt mark at 12 falls inside this stretch and not inside
        // the bake before it.
        Sounds("burn", () => k.Host.RunSeconds(0.6f));
        Sounds("dustbin", () => k.Send(burnt.Owner, k.Named("dustbin"), drag: true));
    }
}
