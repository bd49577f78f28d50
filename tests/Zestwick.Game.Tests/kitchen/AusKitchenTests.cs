/*
 * Checks the Australia kitchen's rules on a running day: station sizes, billing, cooking,
 * toppings, the dustbin, burger tiers, the counter's look and the sounds. Each test builds its own
 * AusKitchenFixture, acts through pointer taps and drags, lets time run on the host, then reads
 * the kitchen, customer, display or save. Stored values that the day must start with go in through
 * the fixture's before action. Where an exact case is needed, a test sets a field such as
 * perfectBurger or heatingTimer directly.
 */
using Zestwick.Platform;

namespace Zestwick.Game.Tests.kitchen;

public class AusKitchenTests
{
    /// <summary>
    /// Builds the before action for the fixture and writes nothing until that action is run; a
    /// station left out gets level 0.
    /// </summary>
    private static Action<Zestwick.Platform.Prefs.IPrefs> Upgrades(int plates = 0, int fries = 0, int cokes = 0, int grills = 0) => p =>
    {
        // The defaults go in first so that the four levels written after them have the last word.
        p.WriteFirstRunDefaults(fromDayScene: true);
        p.SetScrambled(AustraliaKitchen.AusPlateUpgrade, plates);
        p.SetScrambled(AustraliaKitchen.FriesUpgrade, fries);
        p.SetScrambled(AustraliaKitchen.AusCokeUpgrade, cokes);
        p.SetScrambled(AustraliaKitchen.AusGrillsUpgrade, grills);
    };

    /// <summary>
    /// The first four numbers are stored levels, the rest what they must give. Level n gives 2 x (n
    /// + 1) buns, fries and patties, 3 x (n + 1) bottles and n + 1 grill units: level 1 gives 4, 4,
    /// 4, 6 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 2, 2, 3, 2, 1, "kitchen/fryer-1", 1)]
    [InlineData(1, 1, 1, 1, 4, 4, 6, 4, 2, "kitchen/fryer-2", 2)]
    [InlineData(2, 2, 2, 2, 6, 6, 9, 6, 3, "kitchen/fryer-3", 3)]
    public void Every_station_is_sized_by_its_stored_upgrade_level_and_a_full_station_places_nothing(
        int plates, int fries, int cokes, int grills,
        int buns, int friesPlaces, int bottlePlaces, int pattyPlaces, int units, string fryer, int clusters)
    {
        var k = new AusKitchenFixture(before: Upgrades(plates, fries, cokes, grills));
        Assert.Equal(fryer, k.Kitchen.fryer!.Picture);
        Assert.Equal(clusters, k.Kitchen.friesCluster.Count(c => c.ActiveSelf));
        Assert.Equal(units, k.Kitchen.grills.Count(g => g.ActiveSelf));
        // The count is passed as a function because it has to be taken after the taps, not when
        // this table is built.
        foreach (var (stack, shown, expected) in new (string, Func<int>, int)[]
        {
            ("bunStack", () => k.Kitchen.burgerOnPlates.Count(b => b.ActiveSelf), buns),
            ("pattyTray", () => k.Kitchen.grillTikkis.Count(t => t.ActiveSelf), pattyPlaces),
            ("fryer", () => k.Kitchen.friesPack.Count(f => f.ActiveSelf), friesPlaces),
            ("cokeCrate", () => k.Kitchen.cokeBottles.Count(b => b.ActiveSelf), bottlePlaces),
        })
        {
            // The loop taps once more than there are places: with 2 places it taps 3 times, and
            // the third tap must add nothing.
            for (int i = 0; i <= expected; i++) k.Tap(stack);
            Assert.Equal(expected, shown());
        }
        // The kitchen's own counters must agree with the objects counted above, even after the tap
        // that found no place.
        Assert.Equal((pattyPlaces, buns, friesPlaces, bottlePlaces),
            (k.Kitchen.grillsFilledCount, k.Kitchen.platesFilledCount, k.Kitchen.friesFilled, k.Kitchen.cokesFilled));
    }

    /// <summary>
    /// The rows sit on the steps: the fryer arrives at 32, tomato and onion at 33, cabbage at 34.
    /// Level 40 checks that they are still there at the end of the range.
    /// </summary>
    [Theory]
    [InlineData(31, false, false, false, false)]
    [InlineData(32, false, false, false, true)]
    [InlineData(33, true, true, false, true)]
    [InlineData(34, true, true, true, true)]
    [InlineData(40, true, true, true, true)]
    public void The_trays_and_the_fryer_come_in_level_by_level(int level, bool tomato, bool onion, bool cabbage, bool fryer)
    {
        var k = new AusKitchenFixture(level);
        Assert.Equal((tomato, onion, cabbage, fryer),
            (k.Kitchen.tomatoAdd!.ActiveSelf, k.Kitchen.onionAdd!.ActiveSelf, k.Kitchen.cabbageAdd!.ActiveSelf, k.Kitchen.friesAdd!.ActiveSelf));
    }

    /// <summary>
    /// The bill: a right burger pays its price, a wrong one half of it (rounded down), each topping 10 more; only a
    /// right burger with a ready patty makes the visit perfect; while fries are still owed, a ready patty gives 30 s back.
    /// </summary>
    [Theory]
    [InlineData(Orders.BURGER_TOMATO_ONION, 7f, 30, false, 30 + 20, true, 30f)]
    [InlineData(Orders.BURGER_CABBAGE, 7f, 30, true, 15 + 20, false, 30f)]
    [InlineData(Orders.BURGER_CABBAGE, 7f, 25, false, 12 + 20, false, 30f)]
    [InlineData(Orders.BURGER_TOMATO_ONION, 4f, 30, true, 20 + 20, false, 20f)]
    public void A_burger_with_tomato_and_onion_is_billed_by_the_kind_ordered_and_its_patty(
        Orders ordered, float cooked, int perfectPrice, bool drag, int bill, bool perfect, float timeBack)
    {
        var k = new AusKitchenFixture();
        // Setting the price lets the odd 25 show the rounding: half is 12, and two toppings make
        // it 32. The 4 s patty of the last row is billed at 20 instead of this price.
        k.Kitchen.perfectBurger = perfectPrice;
        // The burger is put together by taps in every row; the drag flag decides only how it is
        // served.
        var burger = k.MakeBurger(cooked, drag: false, k.Kitchen.tomato!, k.Kitchen.onion!);
        Assert.Equal(Orders.BURGER_TOMATO_ONION, burger.myType);
        var customer = k.CustomerWanting(ordered, Orders.FRIES, Orders.AUS_COKE);
        customer.myWaitingTime = 40f;
        if (drag) k.Drag(burger.Owner, customer.Owner);
        else
        {
            k.Tap(burger.Owner);
            k.Tap(customer.Owner);
        }
        Assert.False(burger.Owner.ActiveSelf);
        // The burger order is struck off even when the wrong kind was served.
        Assert.Equal(new[] { Orders.FRIES, Orders.AUS_COKE }, customer.myOrder);
        Assert.Equal(bill, customer.coinsSpent);
        Assert.Equal(perfect, customer.perfect);
        // Only the kind makes an order wrong: the under-cooked burger of the last row is not
        // perfect, yet not wrong either.
        Assert.Equal(ordered != Orders.BURGER_TOMATO_ONION, customer.wrongOrderServed);
        // Time given back lowers myWaitingTime: 40 goes to 10 with a ready patty and to 20 with an
        // under-cooked one. The extra 0.2 s allows for frames that run after the handover.
        Assert.InRange(customer.myWaitingTime, 40f - timeBack, 40f - timeBack + 0.2f);
        Assert.True(k.Kitchen.burgerPlates[0].GetBehaviour<Availability>()!.available);

        // The two orders left are served one by drag and one by tap; the customer stops waiting
        // once the list is empty.
        k.Tap("fryer");
        k.Drag(k.Fries(0).Owner, customer.Owner);
        Assert.Equal(new[] { Orders.AUS_COKE }, customer.myOrder);
        Assert.Equal(bill + k.Kitchen.friesPrice, customer.coinsSpent);
        k.Tap("cokeCrate");
        k.Tap(k.Bottle(0).Owner);
        k.Tap(customer.Owner);
        Assert.Empty(customer.myOrder);
        Assert.False(customer.IsWaiting);
    }

    /// <summary>
    /// The limit itself still counts as under-cooked: 6.0 gives the raw picture, and only a time
    /// above it gives the cooked one.
    /// </summary>
    [Theory]
    [InlineData(6.0f, false)]
    [InlineData(6.01f, true)]
    public void A_patty_carried_onto_a_bun_at_six_seconds_is_under_cooked_and_just_after_is_ready(float seconds, bool perfect)
    {
        var k = new AusKitchenFixture();
        k.Tap("bunStack");
        k.Tap("pattyTray");
        var patty = k.Patty(0);
        k.Host.RunSeconds(2f);
        var burger = k.Burger(0);
        var start = k.Host.ScreenPointOf(patty.Owner);
        k.Host.Press(start);
        // Set after the press because a carried patty's timer stands still, as the check after the
        // release confirms. On the grill the next frames would add to 6.0 and push it over the
        // limit.
        patty.heatingTimer = seconds;
        for (int i = 1; i <= 12; i++)
        {
            k.Host.MovePointer(System.Numerics.Vector2.Lerp(start, k.Host.ScreenPointOf(burger.Owner), i / 12f));
            k.Host.Frame();
        }
        k.Host.Release();
        Assert.Equal(seconds, patty.heatingTimer);
        Assert.True(burger.tikki);
        Assert.Equal(perfect, burger.perfect);
        Assert.Equal(perfect ? "kitchen/patty-cooked" : "kitchen/patty-raw", burger.myTikki!.Picture);
        Assert.True(burger.myTikki.ActiveSelf);
        Assert.False(patty.Owner.ActiveSelf);
        Assert.Equal(0, k.Kitchen.grillsFilledCount);
    }

    [Fact]
    public void Toppings_go_on_in_any_order_before_or_after_the_patty_and_the_kind_follows_them()
    {
        var k = new AusKitchenFixture();
        k.Tap("bunStack");
        var burger = k.Burger(0);
        // The order matches what the bun becomes once the tomato is on, so only the missing patty
        // can keep the customer from getting it.
        var customer = k.CustomerWanting(Orders.BURGER_TOMATO);
        var home = burger.Owner.Position;

        // The press that puts the tomato on does not carry off a bun that has no patty yet.
        k.Tap(k.Kitchen.tomato!.Owner);
        var start = k.Host.ScreenPointOf(burger.Owner);
        // This one press both lays the selected tomato on the bun and begins a drag. The position
        // is checked before the release, while a carried bun would still be away from home.
        k.Host.Press(start);
        for (int i = 1; i <= 12; i++)
        {
            k.Host.MovePointer(System.Numerics.Vector2.Lerp(start, k.Host.ScreenPointOf(customer.Owner), i / 12f));
            k.Host.Frame();
        }
        Assert.Equal(home, burger.Owner.Position);
        k.Host.Release();
        Assert.Equal(Orders.BURGER_TOMATO, burger.myType);
        Assert.True(burger.myTomato!.ActiveSelf);
        Assert.Equal(new[] { Orders.BURGER_TOMATO }, customer.myOrder);

        k.Tap("pattyTray");
        k.Host.RunSeconds(7f);
        k.Drag(k.Patty(0).Owner, burger.Owner);
        Assert.True(burger.tikki);
        Assert.Equal(Orders.BURGER_TOMATO, burger.myType);

        k.Drag(k.Kitchen.cabbage!.Owner, burger.Owner);
        Assert.Equal(Orders.BURGER_TOMATO_CABBAGE, burger.myType);
        // A second tomato must leave the kind as it was.
        k.Drag(k.Kitchen.tomato.Owner, burger.Owner);
        Assert.Equal(Orders.BURGER_TOMATO_CABBAGE, burger.myType);
        k.Tap(k.Kitchen.onion!.Owner);
        k.Tap(burger.Owner);
        Assert.Equal(Orders.BURGER_COMPLETE, burger.myType);
        Assert.True(burger.myOnion!.ActiveSelf && burger.myCabbage!.ActiveSelf && burger.myTikki!.ActiveSelf);
    }

    [Fact]
    public void A_bare_bun_refuses_a_press_and_a_burnt_patty_goes_only_to_the_bin()
    {
        var k = new AusKitchenFixture();
        k.Tap("bunStack");
        var burger = k.Burger(0);
        k.Host.Press(k.Host.ScreenPointOf(burger.Owner));
        k.Host.Frame();
        // The error mark lasts only as long as the press, so it is read once before the release
        // and once after.
        Assert.True(burger.error!.ActiveSelf);
        k.Host.Release();
        Assert.False(burger.error.ActiveSelf);

        k.Tap("pattyTray");
        k.Host.RunSeconds(12.2f);
        var patty = k.Patty(0);
        Assert.True(patty.isBurnt);
        Assert.Equal("kitchen/patty-burnt", patty.PictureShown);
        // The same two taps put a cooked patty on a bun in MakeBurger; here the burnt one must
        // stay where it is.
        k.Tap(patty.Owner);
        k.Tap(burger.Owner);
        Assert.False(burger.tikki);
        Assert.True(patty.Owner.ActiveSelf);

        // A known purse shows the charge: 50 goes to 40, so a burnt patty costs 10.
        k.Display.totalCoins = 50;
        k.Drag(patty.Owner, k.Named("dustbin"));
        Assert.Equal(40, k.Display.totalCoins);
        Assert.False(patty.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(7f, 30)]
    [InlineData(3f, 20)]
    public void A_burger_in_the_dustbin_costs_its_price(float cooked, int price)
    {
        var k = new AusKitchenFixture();
        var burger = k.MakeBurger(cooked);
        // Set after the burger is made, so the difference is the dustbin's charge alone: 100 goes
        // to 70 for the ready patty and to 80 for the under-cooked one.
        k.Display.totalCoins = 100;
        k.Tap(burger.Owner);
        k.Tap("dustbin");
        Assert.Equal(100 - price, k.Display.totalCoins);
        Assert.Equal("-" + price, UIManager.TextOf(k.Display.dustbin_text));
        Assert.False(burger.Owner.ActiveSelf);
        Assert.Equal(0, k.Kitchen.platesFilledCount);
    }

    [Theory]
    [InlineData(99, "BurgerLevel2")]
    [InlineData(999, "BurgerLevel3")]
    public void The_hundredth_and_thousandth_burger_reach_their_tier_once(int servedBefore, string tier)
    {
        var k = new AusKitchenFixture(before: p =>
        {
            p.WriteFirstRunDefaults(fromDayScene: true);
            p.SetInt(SaveKeys.BurgerServed, servedBefore);
            // Marks the tiers below the tested one as reached: BurgerLevel1 for the hundredth
            // burger, BurgerLevel1 and BurgerLevel2 for the thousandth. That leaves the tested
            // tier to account for the claim counted below.
            foreach (var reached in new[] { "BurgerLevel1", "BurgerLevel2" }.Where(r => r != tier)) p.SetInt(reached, 1);
        });
        // Read once before the loop, so both rounds compare with the same start. From 99, the
        // first burger makes 100 and adds a claim; the second makes 101 and must add none.
        int claims = SaveStore.GetInt(SaveKeys.claimvalue);
        for (int served = 1; served <= 2; served++)
        {
            var burger = k.MakeBurger();
            var customer = k.CustomerWanting(Orders.BURGER);
            k.Tap(burger.Owner);
            k.Tap(customer.Owner);
            Assert.Equal(servedBefore + served, SaveStore.GetInt(SaveKeys.BurgerServed));
            Assert.Equal(1, SaveStore.GetInt(tier));
            Assert.Equal(claims + 1, SaveStore.GetInt(SaveKeys.claimvalue));
            k.Host.RunSeconds(5f);
        }
    }
    [Fact]
    public void The_chosen_cover_and_top_dress_the_counter_and_set_the_coin_bonus_and_the_day_marks_australia_open()
    {
        var k = new AusKitchenFixture(before: p =>
        {
            Upgrades()(p);
            p.SetString(AustraliaKitchen.Aus_TableCover, "Aus/3");
            p.SetString(AustraliaKitchen.Aus_TableTop, "Aus/top-shed-2");
        });
        Assert.Equal("Aus/3", k.Kitchen.tableCover!.Picture);
        Assert.Equal("Aus/top-shed-2", k.Kitchen.tableTop!.Picture);
        Assert.Equal((3, 2), (k.Display._tabelcover, k.Display._tabeltop));
        // With cover 3 and top 2 the bonus comes to 9.
        Assert.Equal(3 * (3 + 2) - 6, k.Display.Bonus_coin);
        Assert.Equal(1, k.Day.Prefs.GetInt(AustraliaKitchen.AusOpen));
    }

    [Fact]
    public void Each_moment_of_a_burger_fries_and_cola_sounds_once_and_the_grill_sizzles_while_in_use()
    {
        var k = new AusKitchenFixture();
        var audio = k.Day.Engine.Audio;
        var grill = LevelSoundManager._instance!.Source("cooking_Burger");
        var customer = k.CustomerWanting(Orders.BURGER, Orders.FRIES);
        // Compares the clip's play count before and after the action, so a clip that stays silent
        // fails just as one played twice does.
        void Sounds(string clip, Action act)
        {
            int before = audio.TimesPlayed(clip);
            act();
            Assert.True(audio.TimesPlayed(clip) - before == 1, $"{clip} played {audio.TimesPlayed(clip) - before} times");
        }

        Sounds("plate", () => k.Tap("bunStack"));
        Sounds("bottle", () => k.Tap("cokeCrate"));
        Sounds("fry", () => k.Tap("fryer"));
        // The fryer is already in use here, so this shows that the grill's sound waits for a
        // patty.
        Assert.False(grill.IsPlaying);
        Sounds("sizzle", () => k.Tap("pattyTray"));
        Assert.True(grill.IsPlaying, "a patty on the grill is silent");
        k.Host.RunSeconds(7f);
        k.Drag(k.Patty(0).Owner, k.Burger(0).Owner);
        k.Host.Frames(2);
        Assert.False(grill.IsPlaying, "an empty grill still sizzles");
        Sounds("eat", () => k.Drag(k.Burger(0).Owner, customer.Owner));
        Sounds("eat", () => k.Drag(k.Fries(0).Owner, customer.Owner));

        k.Tap("pattyTray");
        // The wait ends as soon as the patty burns, or after 14 s at most.
        Sounds("burn", () => k.Host.RunUntil(() => k.Patty(0).isBurnt, 14f));
        Sounds("dustbin", () => k.Drag(k.Patty(0).Owner, k.Named("dustbin")));
    }
    [Fact]
    public void A_customer_with_no_burger_on_order_takes_no_burger_and_a_selected_one_glides_home_still_selected()
    {
        var k = new AusKitchenFixture();
        var burger = k.MakeBurger();
        var home = burger.Owner.Position;
        var customer = k.CustomerWanting(Orders.FRIES);

        // The tap selects the burger before the drag, so the ring must survive both the refused
        // drop and the way home.
        k.Tap(burger.Owner);
        k.Drag(burger.Owner, customer.Owner);
        // The glide home takes time; the exact position can be compared only once it is over.
        k.Host.RunSeconds(1f);
        Assert.True(burger.Owner.ActiveSelf);
        Assert.Equal(home, burger.Owner.Position);
        Assert.True(burger.mySelection!.ActiveSelf, "the burger came home without its ring");
        Assert.Equal(new[] { Orders.FRIES }, customer.myOrder);

        // The burger is still selected, so this tap tries to serve it a second way; it must be
        // refused like the drag, with no coins billed.
        k.Tap(customer.Owner);
        Assert.True(burger.Owner.ActiveSelf);
        Assert.Equal(0, customer.coinsSpent);
        Assert.Equal(new[] { Orders.FRIES }, customer.myOrder);
    }
}
