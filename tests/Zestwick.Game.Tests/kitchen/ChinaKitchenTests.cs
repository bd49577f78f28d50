/*
 * Drives the China kitchen with taps and drags from ChinaKitchenFixture and checks the food,
 * coins, selections, pictures and sounds that follow. Each test builds its own fixture first,
 * because the kitchen is reached through the static China_Manager._instance. The usual path is to
 * take a plate or bowl from its stack, fill a pan or stockpot, let host time run, then pour and
 * serve. Equipment and decorations are written to the store in the fixture's before callback, not
 * changed once the day is running.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.kitchen;

public class ChinaKitchenTests
{
    /// <summary>Held from the press on, the pan stops cooking, so a drag pours noodles exactly as cooked as they were then.</summary>
    [Theory]
    [InlineData(5.99f, false, Scenes.ChinaKitchenLayout.LessBakedNoodlesPrice, "kitchen/noodles-plate-underdone")]
    [InlineData(6.0f, true, Scenes.ChinaKitchenLayout.PerfectNoodlesPrice, "kitchen/noodles-plate")]
    public void Noodles_poured_from_six_seconds_on_are_perfect_and_billed_as_such(float cooked, bool perfect, int price, string picture)
    {
        var k = new ChinaKitchenFixture();
        var customer = k.CustomerWanting(Orders.NOODLES);
        k.Tap("plateStack");
        var pan = k.FillPan();
        // Servings appear once both ingredients are in; a pan with vegetables alone still has
        // none.
        Assert.Equal(2, pan.noOfServingsAvailable);
        // Stops on the first frame that reaches the time. At 120 frames a second 5.99 is 718.8
        // frames, so the under-done case stops on frame 719, at about 5.992 seconds.
        Assert.True(k.Host.RunUntil(() => pan.heatingTimer >= cooked, 10f));
        var plate = k.Plate(0);
        // The drag runs at least 16 frames. If the held pan kept cooking, frame 719 would become
        // 735, about 6.125 seconds, and the under-done case would come out perfect.
        k.Drag(pan.Owner, plate.Owner);
        Assert.Equal(Orders.NOODLES, plate.myType);
        Assert.Equal(perfect, plate.perfect);
        Assert.Equal(picture, plate.myNoodles!.Picture);
        Assert.Equal(1, pan.noOfServingsAvailable);

        k.Drag(plate.Owner, customer.Owner);
        Assert.False(plate.Owner.ActiveSelf);
        // Serving frees the place as well as hiding the plate; otherwise the counter would fill up
        // for good.
        Assert.True(k.Kitchen.noodlePlaces[0].available);
        Assert.True(k.Host.RunUntil(() => k.Day.ShownStacks.Any(), 5f));
        var stack = k.Day.ShownStacks.Single();
        // The bonus is taken off so that the comparison rests on the dish's price alone.
        Assert.Equal(price, stack.myAmount - stack.bonusVal);
    }

    /// <summary>Six seconds are 720 frames: noodles poured on the 720th frame of cooking are perfect, on the 719th under-done.</summary>
    [Fact]
    public void A_pan_is_ready_on_its_720th_frame_of_cooking()
    {
        var k = new ChinaKitchenFixture();
        var pan = k.FillPan();
        var cooking = pan.heatingTimer;
        // FillPan lets half a second run after each ingredient, so the pan has already cooked a
        // little. The timer is turned into frames to count on from there: 0.5 seconds would be 60.
        // Rounding absorbs the float error, since a bare cast would cut 59.99 down to 59.
        int frames = (int)Math.Round(cooking * 120f);
        // The limit of 1000 ends the loop if the pan never becomes ready, so the test fails on the
        // count and does not hang.
        while (!pan.IsReady && frames < 1000)
        {
            k.Host.Frame();
            frames++;
        }
        Assert.Equal(720, frames);
        // An exact comparison on purpose: a timer that drifted while adding up frames could still
        // pass the frame count but would miss 6 here.
        Assert.Equal(6f, pan.heatingTimer);
    }

    [Fact]
    public void A_pan_held_by_the_finger_does_not_cook_and_goes_on_from_its_time_when_let_go()
    {
        var k = new ChinaKitchenFixture();
        var pan = k.FillPan();
        k.Host.RunSeconds(2f);
        float before = pan.heatingTimer;
        k.Host.Press(k.Host.ScreenPointOf(pan.Owner));
        k.Host.MovePointer(new Vector2(0f, 2.5f));
        // Ten seconds is more than the six a pan needs, so any cooking while held would be plain
        // to see.
        k.Host.RunSeconds(10f);
        Assert.Equal(before, pan.heatingTimer);
        Assert.Equal("kitchen/pan-held", pan.Owner.Picture);
        k.Host.Release();
        k.Host.RunSeconds(1f);
        // The lower bound allows up to half a second without cooking after the release. The upper
        // bound is the second that ran plus a little slack.
        Assert.InRange(pan.heatingTimer, before + 0.5f, before + 1.1f);
        Assert.Equal(pan.myOriginalPos, pan.Owner.Position);
        Assert.Equal("kitchen/pan", pan.Owner.Picture);
        // Let go over nothing, it stays selected: a tap on a plate pours it.
        Assert.True(k.Kitchen.clickedPan);
        Assert.True(pan.mySelection!.ActiveSelf);
        // The selection has to end with this tap on the stack itself; no plate was out before it.
        k.Tap("plateStack");
        Assert.False(k.Kitchen.clickedPan);
    }

    [Fact]
    public void After_one_pour_the_second_serving_cooks_on_burns_and_then_goes_only_into_the_dustbin()
    {
        var k = new ChinaKitchenFixture();
        // Two plates are needed: the first takes the good serving, the second stays empty to show
        // that burnt noodles are refused.
        k.Tap("plateStack");
        k.Tap("plateStack");
        var pan = k.FillPan();
        // Takes the pan well past the six seconds at which it is ready, so that the first serving
        // can be poured before the rest burns.
        k.Host.RunSeconds(7f);
        k.Tap(pan.Owner);
        k.Tap(k.Plate(0).Owner);
        Assert.Equal(1, pan.noOfServingsAvailable);
        Assert.True(k.Host.RunUntil(() => pan.isBurnt, 12f), "the second serving never burnt");
        Assert.Equal("kitchen/pan-burnt-noodles", pan.myReadyFood!.Picture);
        Assert.True(pan.mySmoke!.IsEmitting);

        // Neither a drag nor a tap puts burnt noodles on the empty plate.
        var plate = k.Plate(1);
        k.Drag(pan.Owner, plate.Owner);
        // Gives the refused pan time to get back to its place, which is checked next and where the
        // following tap looks for it.
        k.Host.RunSeconds(1f);
        Assert.Equal(Orders.NONE, plate.myType);
        Assert.Equal(pan.myOriginalPos, pan.Owner.Position);
        k.Tap(pan.Owner);
        k.Tap(plate.Owner);
        Assert.Equal(Orders.NONE, plate.myType);
        // A refused pour by tap also ends the pan's selection, so the drag to the dustbin starts
        // with nothing chosen.
        Assert.False(k.Kitchen.clickedPan);

        // Enough coins that the penalty comes off whole and is not cut short at zero.
        k.Display.totalCoins = 100;
        k.Drag(pan.Owner, k.Named("dustbin"));
        Assert.Equal(0, pan.noOfServingsAvailable);
        // These flags must all be cleared, or the pan would count as holding food and refuse new
        // ingredients.
        Assert.False(pan.isBurnt || pan.noodlesAdded || pan.vegAdded);
        Assert.False(pan.myReadyFood.ActiveSelf || pan.myFood!.ActiveSelf || pan.scaledImage!.ActiveSelf);
        // One serving was left, yet the full perfect price is charged. A pan with two servings
        // costs the same, so the penalty is per emptying and not per serving.
        Assert.Equal(100 - k.Kitchen.perfectNoodlesPrice, k.Display.totalCoins);
    }

    /// <summary>
    /// Picks which utensil the dustbin test fills. It is public because a public test method takes
    /// it as a parameter.
    /// </summary>
    public enum Vessel { Pan, Stockpot }

    /// <summary>Throwing food away costs a pan's perfect price or a stockpot's soup price; the day's coins stop at zero, and only a pan's penalty shows.</summary>
    [Theory]
    [InlineData(Vessel.Pan, 40, 15, "15", true)]
    [InlineData(Vessel.Pan, 10, 0, "0", false)]
    [InlineData(Vessel.Stockpot, 40, 25, "25", false)]
    [InlineData(Vessel.Stockpot, 10, 0, "0", false)]
    public void The_dustbin_empties_a_pan_or_stockpot_for_a_penalty_but_never_below_zero(Vessel vessel, int coins, int left, string shown, bool label)
    {
        var k = new ChinaKitchenFixture();
        var utensil = vessel == Vessel.Pan ? k.FillPan() : k.FillPot();
        Assert.Equal(2, utensil.noOfServingsAvailable);
        // Set after filling, just before the throw. A pan costs 25, so 40 leaves 15; a stockpot
        // costs 15, so 40 leaves 25. With 10 coins either one would go negative and is held at 0.
        k.Display.totalCoins = coins;
        k.Tap(utensil.Owner);
        k.Tap("dustbin");
        Assert.Equal(0, utensil.noOfServingsAvailable);
        Assert.False(utensil.vegAdded);
        Assert.Equal(left, k.Display.totalCoins);
        Assert.Equal(shown, UIManager.TextOf(k.Display.coinsText));
        // Of the four cases only the pan with 40 coins shows the label; the pan with 10 coins
        // leaves it hidden.
        Assert.Equal(label, k.Display.dustbin_textparent!.ActiveSelf);
        if (label)
        {
            Assert.Equal("-" + k.Kitchen.perfectNoodlesPrice, UIManager.TextOf(k.Display.dustbin_text));
            // The label must go away by itself within this time, with no further input.
            k.Host.RunSeconds(1.1f);
            Assert.False(k.Display.dustbin_textparent.ActiveSelf);
        }

        // With nothing selected the dustbin only ends selections.
        k.Tap("plateStack");
        // An empty plate can be selected too. The dustbin drops that selection but leaves the
        // plate on the counter and takes no coins.
        k.Tap(k.Plate(0).Owner);
        k.Tap("dustbin");
        Assert.False(k.Kitchen.clickedNoodlePlate);
        Assert.True(k.Plate(0).Owner.ActiveSelf);
        Assert.Equal(left, k.Display.totalCoins);
    }

    /// <summary>
    /// Stored level n gives 2n + 2 places for plates and for bowls, and n + 1 pans and stockpots:
    /// level 1 gives 4, 2 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 1)]
    [InlineData(1, 4, 2, 2)]
    [InlineData(2, 6, 3, 3)]
    public void Plate_and_bowl_places_pans_and_stockpots_come_from_the_stored_equipment_levels(int upgrade, int places, int pans, int pots)
    {
        var k = new ChinaKitchenFixture(before: p =>
        {
            // The defaults go in first so that the levels written after them are the ones that
            // stand.
            p.WriteFirstRunDefaults(fromDayScene: true);
            foreach (var key in new[] { "ChinaPlateUpgrade", "ChinaBowlsUpgrade", "ChinaPansUpgrade", "ChinaSoupContainerUpgrade" }) p.SetScrambled(key, upgrade);
        });
        // One tap more than there are places. At level 0 the third tap finds both places taken and
        // must add nothing.
        for (int i = 0; i < places + 1; i++)
        {
            k.Tap("plateStack");
            k.Tap("bowlStack");
        }
        Assert.Equal(places, k.Kitchen.noodlePlates.Count(p => p.ActiveSelf));
        Assert.Equal(places, k.Kitchen.bowlImages.Count(b => b.ActiveSelf));
        // The count goes up when a plate is put out, even though no food is on it yet.
        Assert.Equal(places, k.Kitchen.platesFilledCount);
        Assert.Equal(pans, k.Kitchen.panUtensil.Count(p => p.Owner.ActiveInHierarchy));
        Assert.Equal(pots, k.Kitchen.soupUtensils.Count(p => p.Owner.ActiveInHierarchy));
        // The places beyond the upgrade level are there, faded.
        Assert.All(k.Kitchen.noodlePlaces.Skip(places), spot => Assert.True(spot.Owner.Alpha < 1f));
    }

    /// <summary>
    /// The stored stockpot level is 2 in both cases, enough for three pots, so only the day's level
    /// can account for soup being hidden at 12.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void Soup_is_on_the_menu_from_level_thirteen(int level, bool soup)
    {
        var k = new ChinaKitchenFixture(level, skipTutorial: false, before: p =>
        {
            p.WriteFirstRunDefaults(fromDayScene: true);
            p.SetScrambled(ChinaKitchen.ChinaSoupContainerUpgrade, 2);
        });
        // The checks read the kitchen after a frame has run, not straight from construction.
        k.Host.Frame();
        Assert.Equal(soup, k.Named("soupVegTray").ActiveSelf);
        Assert.Equal(soup, k.Named("bowlStack").ActiveSelf);
        Assert.Equal(soup, k.Named("bowlRow").ActiveSelf);
        Assert.Equal(soup ? 3 : 0, k.Kitchen.soupUtensils.Count(p => p.Owner.ActiveInHierarchy));
        Assert.True(k.Named("noodlePacket").ActiveSelf && k.Named("plateStack").ActiveSelf);
        Assert.Equal(1, k.Day.Prefs.GetInt(ChinaKitchen.ChinaOpen));
    }

    [Fact]
    public void Ingredients_go_in_either_order_and_a_pan_refuses_what_it_has_while_the_finger_is_down()
    {
        var k = new ChinaKitchenFixture(before: p =>
        {
            p.WriteFirstRunDefaults(fromDayScene: true);
            // Level 1 gives a second pan. The test uses that one, so food landing in the first pan
            // by mistake would be noticed.
            p.SetScrambled(ChinaKitchen.ChinaPansUpgrade, 1);
        });
        var pan = k.Pan(1);
        k.Drag(k.Named("noodleVegTray"), pan.Owner);
        Assert.True(pan.vegAdded);
        Assert.Equal("kitchen/pan-veg", pan.myFood!.Picture);
        Assert.Equal(0, pan.noOfServingsAvailable);

        k.Host.RunSeconds(1f);
        k.Tap("noodleVegTray");
        // A bare press, because the error mark shows only while the finger is down; a tap would
        // have let go before it could be checked.
        k.Host.Press(k.Host.ScreenPointOf(pan.Owner));
        Assert.True(pan.Pan_error!.ActiveSelf);
        k.Host.Release();
        Assert.False(pan.Pan_error.ActiveSelf);

        k.Tap("noodlePacket");
        k.Tap(pan.Owner);
        Assert.Equal(2, pan.noOfServingsAvailable);
        Assert.True(pan.scaledImage!.ActiveSelf);
        Assert.Equal("kitchen/pan-raw-noodles", pan.scaledImage.Picture);
        Assert.False(k.Kitchen.clickedNoodlesToCook);
        // The noodles went to the pan that was tapped, not to the first empty one.
        Assert.Equal(0, k.Pan(0).noOfServingsAvailable);
    }

    [Fact]
    public void A_full_plate_or_bowl_takes_no_pour_and_the_stockpot_glides_home_still_selected()
    {
        var k = new ChinaKitchenFixture();
        // Two bowls for the stockpot's two servings: the first is filled and then refuses, the
        // second takes what is left.
        k.Tap("bowlStack");
        k.Tap("bowlStack");
        var pot = k.FillPot();
        var bowl = k.Bowl(0);
        k.Tap(pot.Owner);
        k.Tap(bowl.Owner);
        Assert.Equal(Orders.SOUP, bowl.myType);
        Assert.Equal(1, pot.noOfServingsAvailable);

        // The bowl already holds soup, so this drag must neither use up a serving nor end the
        // selection.
        k.Drag(pot.Owner, bowl.Owner);
        k.Host.RunSeconds(1f);
        Assert.Equal(1, pot.noOfServingsAvailable);
        Assert.Equal(pot.myOriginalPos, pot.Owner.Position);
        // Because the pot is still selected, a single tap on the other bowl is enough to pour.
        Assert.True(k.Kitchen.clickedSoupContainer);
        Assert.True(pot.mySelection!.ActiveSelf);

        // The second pour empties the stockpot, which then takes vegetables again.
        k.Tap(k.Bowl(1).Owner);
        Assert.Equal(Orders.SOUP, k.Bowl(1).myType);
        Assert.Equal(0, pot.noOfServingsAvailable);
        Assert.False(pot.vegAdded || pot.myAlpha!.ActiveSelf);
        // Works only because the last pour cleared vegAdded; a pot still marked as filled would
        // not go back to two servings.
        k.FillPot();
        Assert.Equal(2, pot.noOfServingsAvailable);
    }

    [Fact]
    public void Noodles_then_soup_by_tap_each_give_time_back_while_more_is_open_and_the_bill_adds_up()
    {
        var k = new ChinaKitchenFixture();
        var customer = k.CustomerWanting(Orders.NOODLES, Orders.SOUP);
        // The clock counts time already waited. It starts high enough that taking 35 off does not
        // run into zero and hide the real amount.
        customer.myWaitingTime = 50f;
        k.Tap("plateStack");
        k.Tap("bowlStack");
        var pan = k.FillPan();
        k.FillPot();
        k.Host.RunSeconds(6.5f);
        k.Tap(pan.Owner);
        k.Tap(k.Plate(0).Owner);
        k.Tap(k.Pot(0).Owner);
        k.Tap(k.Bowl(0).Owner);

        // A dish goes only to someone who ordered its kind.
        k.Tap(k.Bowl(0).Owner);
        Assert.True(k.Kitchen.clickSoupBowl);
        // Soup is struck from the order for one attempt: the bowl must stay on the counter and
        // lose its selection. The order is put back afterwards.
        customer.myOrder.Remove(Orders.SOUP);
        k.Tap(customer.Owner);
        Assert.True(k.Bowl(0).Owner.ActiveSelf);
        Assert.False(k.Kitchen.clickSoupBowl);
        customer.myOrder.Add(Orders.SOUP);

        float waited = customer.myWaitingTime;
        k.Tap(k.Plate(0).Owner);
        k.Tap(customer.Owner);
        // The noodles take 35 seconds off the waited time, since soup is still open. The 0.2 of
        // slack covers frames that pass during the two taps.
        Assert.InRange(customer.myWaitingTime, waited - 35f, waited - 34.8f);
        // The order stays placed after the first dish and closes only with the last one.
        Assert.True(customer.orderPlaced);
        Assert.Equal(1, k.Day.Prefs.GetInt(SaveKeys.NoodlesServed));
        k.Tap(k.Bowl(0).Owner);
        k.Tap(customer.Owner);
        Assert.False(customer.orderPlaced);
        Assert.Equal(0, k.Kitchen.platesFilledCount + k.Kitchen.bowlsFilled);
        Assert.True(k.Host.RunUntil(() => k.Day.ShownStacks.Any(), 5f));
        // Single also checks that the two dishes are paid with one stack, not one each.
        var stack = k.Day.ShownStacks.Single();
        Assert.Equal(k.Kitchen.perfectNoodlesPrice + k.Kitchen.soupPrice, stack.myAmount - stack.bonusVal);

        // Taking the coins ends any selection in the kitchen.
        k.Tap("plateStack");
        k.Tap(k.Plate(0).Owner);
        Assert.True(k.Kitchen.clickedNoodlePlate);
        k.Tap(stack.Owner);
        Assert.False(k.Kitchen.clickedNoodlePlate);
        Assert.False(k.Plate(0).iAmSelected);
    }

    [Fact]
    public void The_chosen_decorations_dress_the_counter_and_set_the_coin_bonus()
    {
        var k = new ChinaKitchenFixture(before: p =>
        {
            p.WriteFirstRunDefaults(fromDayScene: true);
            p.SetString(ChinaKitchen.China_TableCover, "China/3");
            p.SetString(ChinaKitchen.China_TableTop, "China/a-2");
        });
        Assert.Equal("China/3", k.Kitchen.tableCover!.Picture);
        Assert.Equal("China/a-2", k.Kitchen.tableTop!.Picture);
        // The 3 and the 2 are the numbers ending the two stored picture names: 3 * 5 - 6 gives a
        // bonus of 9.
        Assert.Equal(3 * (3 + 2) - 6, k.Display.Bonus_coin);
    }
    [Fact]
    public void Each_moment_of_a_dish_sounds_once_and_the_pans_and_pots_are_heard_while_in_use()
    {
        var k = new ChinaKitchenFixture();
        var audio = k.Day.Engine.Audio;
        var sounds = LevelSoundManager._instance!;
        var customer = k.CustomerWanting(Orders.NOODLES, Orders.SOUP);
        // Runs one action and requires exactly one more play of the clip. It compares counts
        // before and after, so plays from earlier steps do not matter.
        void Sounds(string clip, Action act)
        {
            int before = audio.TimesPlayed(clip);
            act();
            Assert.True(audio.TimesPlayed(clip) - before == 1, $"{clip} played {audio.TimesPlayed(clip) - before} times");
        }

        Sounds("plate", () => k.Tap("plateStack"));
        Sounds("bowl", () => k.Tap("bowlStack"));
        Assert.False(sounds.Source("cooking_Noodles").IsPlaying);
        var pan = k.FillPan();
        Assert.True(sounds.Source("cooking_Noodles").IsPlaying, "a cooking pan is silent");
        Sounds("boil", () => k.FillPot());
        Assert.True(sounds.Source("cooking_soup").IsPlaying);
        k.Host.RunSeconds(6.5f);
        Sounds("toss", () => k.Drag(pan.Owner, k.Plate(0).Owner));
        // Both taps belong to one action: the first only selects the pot, and the second pours.
        Sounds("pour", () =>
        {
            k.Tap(k.Pot(0).Owner);
            k.Tap(k.Bowl(0).Owner);
        });
        Sounds("eat", () => k.Drag(k.Plate(0).Owner, customer.Owner));
        Sounds("drink", () => k.Drag(k.Bowl(0).Owner, customer.Owner));
        // The result of the wait is not checked here; if the pan never burnt, the missing sound
        // would fail the count.
        Sounds("burn", () => k.Host.RunUntil(() => pan.isBurnt, 14f));
        k.Host.RunSeconds(1f);
        Sounds("dustbin", () => k.Drag(pan.Owner, k.Named("dustbin")));
        // The loops are checked a couple of frames after the pan is emptied, not at the instant of
        // the release.
        k.Host.Frames(2);
        Assert.False(sounds.Source("cooking_Noodles").IsPlaying, "an empty pan still sizzles");
        Assert.True(sounds.Source("cooking_soup").IsPlaying, "the stockpot's second serving is silent");

        // Soup poured away goes quietly, and the pot stops bubbling.
        int binned = audio.TimesPlayed("dustbin");
        // The pot still holds one serving, so this really empties it, and the dustbin count taken
        // just before must not move.
        k.Drag(k.Pot(0).Owner, k.Named("dustbin"));
        k.Host.Frames(2);
        Assert.Equal(binned, audio.TimesPlayed("dustbin"));
        Assert.False(sounds.Source("cooking_soup").IsPlaying, "an empty stockpot still bubbles");
    }
}
