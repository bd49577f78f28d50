/*
 * Plays a US day through the pointer moves of UsKitchenFixture and checks what happens to buns,
 * sausages, sauces, cola, coins and customers. Each test builds its own day, by default level 4
 * with the tutorial skipped and customers patient for 500 seconds, so long cooking does not drive
 * them away. Tests set a scene with taps and drags, let simulated time pass through the host, then
 * read the kitchen manager, the display or the stored values. The manager is reached through a
 * static instance, and a few other flags are static too.
 */
using System.Numerics;
using Zestwick.Game.Tests.day;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.kitchen;

public class UsKitchenTests
{
    /// <summary>
    /// The first three numbers are stored upgrade steps, the rest what they must give. Both rows
    /// fit two plates plus two per step (step 2 gives 6), two grill places per grill unit (step 1
    /// gives 2 units and 4 places) and three bottles plus three per step (step 2 gives 9).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 2, 2, 3, 1)]
    [InlineData(2, 1, 2, 6, 4, 9, 2)]
    public void Station_sizes_come_from_the_stored_equipment_levels(int plates, int grills, int cokes, int platesUsable, int grillPlaces, int bottlePlaces, int units)
    {
        // The defaults go in before the three upgrade steps, so they cannot overwrite the steps
        // under test.
        var k = new UsKitchenFixture(before: p =>
        {
            p.WriteFirstRunDefaults(fromDayScene: true);
            p.SetScrambled(UsKitchen.PlateUpgrade, plates);
            p.SetScrambled(UsKitchen.GrillsUpgrade, grills);
            p.SetScrambled(UsKitchen.USCokeUpgrade, cokes);
        });
        Assert.Equal(platesUsable, k.Kitchen.totalPlatesAvailable);
        Assert.Equal(grillPlaces, k.Kitchen.totalGrillsAvailable);
        Assert.Equal(bottlePlaces, k.Kitchen.totalCokesAvailable);
        Assert.Equal(units, k.Kitchen.grills.Count(g => g.ActiveSelf));
        // One tap more than there are plates: 3 taps for 2 plates, 7 for 6. The extra bun must
        // find no place, so the count of shown buns stops at the limit.
        for (int i = 0; i < platesUsable + 1; i++) k.Tap("bunStack");
        Assert.Equal(platesUsable, k.Kitchen.hotdogOnPlates.Count(h => h.ActiveSelf));
    }

    [Fact]
    public void A_full_grill_takes_no_more_sausages()
    {
        var k = new UsKitchenFixture();
        // Four taps meet two places. The counter and the shown sausages are both checked, because
        // a refused tap must not raise the count either.
        for (int i = 0; i < 4; i++) k.Tap("sausagePack");
        Assert.Equal(2, k.Kitchen.grillsFilledCount);
        Assert.Equal(2, k.Kitchen.grillTikkis.Count(t => t.ActiveSelf));
    }

    /// <summary>
    /// The two times lie on either side of the 6-second mark at which a sausage looks cooked. At 5
    /// seconds it still goes into the bun and makes a hot dog; only the perfect mark is lost.
    /// </summary>
    [Theory]
    [InlineData(6.5f, true)]
    [InlineData(5f, false)]
    public void A_sausage_moved_after_its_cooking_time_makes_a_perfect_hot_dog(float seconds, bool perfect)
    {
        var k = new UsKitchenFixture();
        var hotDog = k.MakeHotDog(seconds);
        Assert.True(hotDog.tikki);
        Assert.Equal(Orders.HOTDOG, hotDog.myType);
        Assert.Equal(perfect, hotDog.perfect);
        // Moving the sausage hides it on the grill and gives its place back; otherwise the grill
        // would stay full with nothing on it.
        Assert.False(k.Kitchen.grillTikkis[0].ActiveSelf);
        Assert.Equal(0, k.Kitchen.grillsFilledCount);
    }

    [Fact]
    public void A_sausage_left_too_long_burns_and_the_bin_costs_ten_coins_but_never_below_zero()
    {
        var k = new UsKitchenFixture();
        k.Tap("sausagePack");
        var sausage = k.Sausage(0);
        // Burning comes at about 12 seconds on the grill, so 12.2 leaves a small margin for frame
        // steps.
        k.Host.RunSeconds(12.2f);
        Assert.True(sausage.isBurnt);
        Assert.Equal("kitchen/sausage-burnt", sausage.PictureShown);

        // 25 coins less the 10 for the bin leave 15, in the total and in the label alike. The
        // "-10" note shows at once and must be gone 1.1 seconds later.
        k.Display.totalCoins = 25;
        k.Drag(sausage.Owner, k.Named("dustbin"));
        Assert.Equal(15, k.Display.totalCoins);
        Assert.Equal("15", UIManager.TextOf(k.Display.coinsText));
        Assert.True(k.Display.dustbin_textparent!.ActiveSelf);
        Assert.Equal("-10", UIManager.TextOf(k.Display.dustbin_text));
        k.Host.RunSeconds(1.1f);
        Assert.False(k.Display.dustbin_textparent.ActiveSelf);

        k.Tap("sausagePack");
        k.Host.RunSeconds(12.2f);
        // With 5 coins the cost stops at 0 instead of reaching -5, and no "-10" note appears. This
        // sausage goes by two taps where the first was dragged, so both ways to the bin are tried.
        k.Display.totalCoins = 5;
        k.Tap(k.Sausage(0).Owner);
        k.Tap("dustbin");
        Assert.Equal(0, k.Display.totalCoins);
        Assert.Equal("0", UIManager.TextOf(k.Display.coinsText));
        Assert.False(k.Display.dustbin_textparent.ActiveSelf);
    }

    [Fact]
    public void A_sausage_on_the_grill_looks_raw_then_cooking_then_cooked_then_burnt()
    {
        var k = new UsKitchenFixture();
        k.Tap("sausagePack");
        var sausage = k.Sausage(0);
        var seen = new List<(float At, string Picture)>();
        // The samples sit in pairs around 3, 6 and 12 seconds, where the picture changes. Each
        // wait ends on the first frame that reaches its time; the burnt check lets the last wait
        // end even if the timer stops at burning.
        foreach (float at in new[] { 2.9f, 3.1f, 5.9f, 6.1f, 11.9f, 12.1f })
        {
            k.Host.RunUntil(() => sausage.heatingTimer >= at || sausage.isBurnt, 20f);
            seen.Add((at, sausage.PictureShown));
        }
        Assert.Equal(new[]
        {
            (2.9f, "kitchen/sausage-raw"), (3.1f, "kitchen/sausage-cooking"), (5.9f, "kitchen/sausage-cooking"),
            (6.1f, "kitchen/sausage-cooked"), (11.9f, "kitchen/sausage-cooked"), (12.1f, "kitchen/sausage-burnt"),
        }, seen);
    }

    [Fact]
    public void While_a_tutorial_pop_up_is_open_a_sausage_does_not_burn()
    {
        var k = new UsKitchenFixture();
        k.Tap("sausagePack");
        // The flag is raised by hand, with no real pop-up. 14 seconds are more than the 12 needed
        // to burn, and the sausage burns one frame after the flag falls, so its time went on
        // counting and only the burning was held back.
        TutorialPanel.popupPanelActive = true;
        k.Host.RunSeconds(14f);
        Assert.False(k.Sausage(0).isBurnt);
        TutorialPanel.popupPanelActive = false;
        k.Host.Frame();
        Assert.True(k.Sausage(0).isBurnt);
    }

    [Fact]
    public void A_held_sausage_does_not_cook_and_goes_on_from_its_time_when_put_back()
    {
        var k = new UsKitchenFixture();
        k.Tap("sausagePack");
        var sausage = k.Sausage(0);
        k.Host.RunSeconds(3f);
        k.Host.Press(k.Host.ScreenPointOf(sausage.Owner));
        // Three seconds of cooking must still read as about 3 after four seconds in the hand, and
        // as about 4 after one more on the grill. Were held time counted, the readings would be 7
        // and 8.
        k.Host.RunSeconds(4f);
        Assert.InRange(sausage.heatingTimer, 2.9f, 3.1f);
        k.Host.Release();
        k.Host.RunSeconds(1f);
        Assert.InRange(sausage.heatingTimer, 3.9f, 4.1f);
    }

    [Fact]
    public void Something_dropped_on_nothing_glides_home()
    {
        var k = new UsKitchenFixture();
        var hotDog = k.MakeHotDog();
        var home = hotDog.Owner.Position;
        // The drag ends at the release, so the first check catches the hot dog still away from its
        // plate. A second later it must be back at exactly its old position.
        k.Drag(hotDog.Owner, new Vector2(0f, 3.5f));
        Assert.NotEqual(home, hotDog.Owner.Position);
        k.Host.RunSeconds(1f);
        Assert.Equal(home, hotDog.Owner.Position);
        Assert.True(hotDog.Owner.ActiveSelf);

        k.Tap("sausagePack");
        var sausage = k.Sausage(0);
        var grillSpot = sausage.Owner.Position;
        // This bun already holds a sausage, so the new one is refused. It must return to its own
        // place on the grill, still shown and not used up.
        k.Drag(sausage.Owner, hotDog.Owner);
        k.Host.RunSeconds(1f);
        Assert.Equal(grillSpot, sausage.Owner.Position);
        Assert.True(sausage.Owner.ActiveSelf);
    }

    [Fact]
    public void A_hot_dog_with_the_wrong_sauce_is_accepted_at_half_price_plus_the_sauce_and_not_perfect()
    {
        var k = new UsKitchenFixture();
        var customer = k.CustomerWanting(Orders.HOTDOG_RED);
        var hotDog = k.MakeHotDog();
        // A tap on the sauce selects it and the tap on the hot dog puts it on; the order asked for
        // red, so yellow makes the mismatch.
        k.Tap(k.Named("yellowSauce"));
        k.Tap(hotDog.Owner);
        Assert.Equal(Orders.HOTDOG_YELLOW, hotDog.myType);
        k.Drag(hotDog.Owner, customer.Owner);
        k.Host.Frame();
        var stack = k.Day.ShownStacks.Single();
        // The bonus is taken out of the stack first, leaving half the perfect price plus 10 for
        // the sauce. A perfect price of 30, for example, would leave 15 + 10 = 25.
        Assert.Equal(k.Kitchen.perfectHotDog / 2 + 10, stack.myAmount - stack.bonusVal);
        Assert.False(stack.perfectText!.ActiveSelf);
    }

    [Fact]
    public void Sauce_on_a_bare_bun_decides_the_kind_when_the_sausage_arrives_and_yellow_wins()
    {
        var k = new UsKitchenFixture();
        k.Tap("bunStack");
        var bun = k.HotDog(0);
        k.Drag(k.Named("redSauce"), bun.Owner);
        k.Host.RunSeconds(0.5f);
        k.Tap(k.Named("yellowSauce"));
        k.Tap(bun.Owner);
        // On a bare bun the sauces only set their flags and the kind stays NONE. The kind is
        // worked out when the sausage arrives, and with both flags set it comes out as yellow.
        Assert.Equal(Orders.NONE, bun.myType);
        Assert.True(bun.redSauce && bun.yellowSauce);
        k.Tap("sausagePack");
        k.Host.RunSeconds(7f);
        k.Tap(k.Sausage(0).Owner);
        k.Tap(bun.Owner);
        Assert.Equal(Orders.HOTDOG_YELLOW, bun.myType);
    }

    [Fact]
    public void A_sauce_dragged_over_a_hot_dog_that_has_sauce_is_not_taken_and_goes_home()
    {
        var k = new UsKitchenFixture();
        var hotDog = k.MakeHotDog();
        var red = k.Named("redSauce");
        k.Drag(red, hotDog.Owner);
        Assert.Equal(Orders.HOTDOG_RED, hotDog.myType);
        k.Host.RunSeconds(1f);
        var yellow = k.Named("yellowSauce");
        var home = yellow.Position;
        // Unlike a bare bun, which takes both sauces, a finished hot dog with red refuses yellow.
        // The bottle must get back its upright rotation as well as its place.
        k.Drag(yellow, hotDog.Owner);
        k.Host.RunSeconds(1f);
        Assert.Equal(Orders.HOTDOG_RED, hotDog.myType);
        Assert.False(hotDog.yellowSauce);
        Assert.Equal(home, yellow.Position);
        Assert.Equal(0f, yellow.LocalRotation);
    }

    [Fact]
    public void A_plain_hot_dog_dragged_to_a_cola_only_customer_is_not_taken()
    {
        var k = new UsKitchenFixture();
        var customer = k.CustomerWanting(Orders.COKE);
        // For an order without a hot dog the fixture leaves the enum's zero value here. Setting
        // NONE outright keeps the test from depending on which order that value is.
        customer.iHaveAMultipleTypeOrder = Orders.NONE;
        var hotDog = k.MakeHotDog();
        k.Drag(hotDog.Owner, customer.Owner);
        k.Host.RunSeconds(1f);
        Assert.True(hotDog.Owner.ActiveSelf);
        Assert.Equal(new[] { Orders.COKE }, customer.myOrder);
    }

    [Fact]
    public void Cola_served_by_tap_gives_time_back_and_the_last_kind_sends_the_customer_out()
    {
        var k = new UsKitchenFixture();
        var customer = k.CustomerWanting(Orders.COKE, Orders.HOTDOG);
        // This counts the time already waited, so giving time back lowers it: the 10 set here must
        // drop to nearly 0 once the cola is served.
        customer.myWaitingTime = 10f;
        k.Tap("cokeCrate");
        var bottle = k.Kitchen.cokeBottles[0];
        Assert.True(bottle.ActiveSelf);
        k.Tap(bottle);
        Assert.True(k.Kitchen.clickedCoke);
        k.Tap(customer.Owner);
        Assert.False(bottle.ActiveSelf);
        Assert.True(k.Kitchen.cokePlaces[0].available);
        Assert.InRange(customer.myWaitingTime, 0f, 0.2f);
        Assert.Equal(k.Kitchen.cokePrice, customer.coinsSpent);
        // The hot dog is still owed, so the order stays open after the cola. Serving it below
        // clears the flag and counts one hot dog in the stored total.
        Assert.True(customer.orderPlaced);

        var hotDog = k.MakeHotDog();
        k.Tap(hotDog.Owner);
        k.Tap(customer.Owner);
        Assert.False(customer.orderPlaced);
        Assert.Equal(1, k.Day.Prefs.GetInt(SaveKeys.hotdogServed));
    }

    [Fact]
    public void The_tenth_cola_ever_served_reaches_its_achievement_once()
    {
        // Starting from 8, the loop serves the 9th, 10th and 11th cola. The achievement and claim
        // values must read 0, then 1, then still 1, since a second award would show as a 2.
        var k = new UsKitchenFixture(before: p => p.SetInt(SaveKeys.CokesServed, 8));
        for (int served = 9; served <= 11; served++)
        {
            var customer = k.CustomerWanting(Orders.COKE);
            k.Tap("cokeCrate");
            var bottle = k.Kitchen.cokeBottles.First(b => b.ActiveSelf);
            k.Drag(bottle, customer.Owner);
            Assert.Equal(served, k.Day.Prefs.GetInt(SaveKeys.CokesServed));
            Assert.Equal(served >= 10 ? 1 : 0, k.Day.Prefs.GetInt("CokeLevel1"));
            Assert.Equal(served >= 10 ? 1 : 0, k.Day.Prefs.GetInt(SaveKeys.claimvalue));
            if (served == 10) Assert.True(k.Display.achievment_text!.ActiveSelf);
            k.Day.TapStacks();
            k.Host.RunSeconds(1f);
        }
        // The notice was seen at the tenth cola; by now more than four seconds have passed and it
        // must have closed by itself.
        k.Host.RunSeconds(4f);
        Assert.False(k.Display.achievment_text!.ActiveSelf);
    }

    [Fact]
    public void With_a_hot_dog_held_sliding_over_a_sauce_picks_nothing_up_but_a_bare_finger_does()
    {
        var k = new UsKitchenFixture();
        var hotDog = k.MakeHotDog();
        var red = k.Named("redSauce");
        var redHome = red.Position;
        // The hot dog is held while the pointer crosses the red sauce and moves on. The sauce must
        // stay where it is, since the hand is already full.
        k.Host.Press(k.Host.ScreenPointOf(hotDog.Owner));
        k.Host.MovePointer(k.Host.ScreenPointOf(red) + new Vector2(0.05f, 0.05f));
        k.Host.Frames(5);
        k.Host.MovePointer(new Vector2(0f, -1.2f));
        k.Host.Frames(5);
        k.Host.Release();
        Assert.Equal(redHome, red.Position);

        k.Host.RunSeconds(1f);
        // This press starts away from the sauce with nothing in hand, so sliding onto the bottle
        // picks it up. Its position is compared before the release, while it is still being
        // carried.
        k.Host.Press(new Vector2(1.5f, -3.0f));
        k.Host.Frames(2);
        k.Host.MovePointer(k.Host.ScreenPointOf(red));
        k.Host.Frames(2);
        k.Host.MovePointer(new Vector2(1.2f, 2.5f));
        k.Host.Frames(3);
        Assert.NotEqual(redHome, red.Position);
        k.Host.Release();
    }

    [Fact]
    public void A_bare_bun_pressed_with_nothing_selected_warns_until_the_finger_lifts()
    {
        var k = new UsKitchenFixture();
        k.Tap("bunStack");
        var bun = k.HotDog(0);
        k.Host.Press(k.Host.ScreenPointOf(bun.Owner));
        // The warning is read between press and release because it lives only as long as the
        // finger is down.
        Assert.True(bun.errorObject!.ActiveSelf);
        k.Host.Release();
        Assert.False(bun.errorObject.ActiveSelf);
    }

    /// <summary>
    /// Cola and sauces open separately: level 1 has neither, level 2 only the sauces, level 3 both.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(3, true, true)]
    public void Sauces_come_in_level_two_and_cola_in_level_three(int level, bool cola, bool sauces)
    {
        var k = new UsKitchenFixture(level, skipTutorial: false);
        k.Host.Frame();
        Assert.Equal(cola, k.Kitchen.cokeAdd!.ActiveSelf);
        Assert.Equal(sauces, k.Kitchen.redSauceAdd!.ActiveSelf);
        Assert.Equal(sauces, k.Kitchen.yellowSauceAdd!.ActiveSelf);
    }

    [Fact]
    public void The_cupcake_is_hidden_when_there_are_none_and_refills_patience_when_given()
    {
        var none = new UsKitchenFixture();
        Assert.False(none.Display.cupcake!.ActiveSelf);

        var k = new UsKitchenFixture();
        // As when the day is entered from the menu with one cupcake in stock.
        MenuManager.cupcakeNo = 1;
        // The stock is set after the day was built, when the cupcake had already been hidden for
        // lack of any, so it has to be shown by hand.
        k.Display.cupcake!.Show();
        var customer = k.CustomerWanting(Orders.HOTDOG);
        customer.myWaitingTime = 300f;
        k.Host.Frame();
        k.Drag(k.Named("cupcake"), customer.Owner);
        // Patience is refilled by taking the waited time from 300 to nearly 0. The one cupcake
        // must leave both the running count and the stored one, or it would come back with the
        // next load.
        Assert.InRange(customer.myWaitingTime, 0f, 0.1f);
        Assert.Equal(0, MenuManager.cupcakeNo);
        Assert.Equal(0, SaveStore.GetScrambled(SaveKeys.Cupcake));
        Assert.False(k.Display.cupcake!.ActiveSelf);
    }
}
