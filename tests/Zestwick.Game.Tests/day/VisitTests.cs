/*
 * Follows customers from waiting to leaving: patience, late bills, perfect streaks and those who
 * slip away without paying. WaitingCustomer gives most tests a day past its tutorial with a known
 * patience; the test then serves or waits and runs the day's frames before reading the customer,
 * the coin stack or the counters. The radio flag, perfect streak and gold count are static, so the
 * tests set or read them on their classes. A customer's place must be read before it leaves,
 * because leaving sets positionTaken to -1.
 */
namespace Zestwick.Game.Tests.day;

public class VisitTests
{
    /// <summary>
    /// Patience is set on all customers before the tutorial is skipped, so whoever comes to wait
    /// first already has it.
    /// </summary>
    private static (DayFixture Day, Customer Customer) WaitingCustomer(int level = 4, float patience = 40f, ulong seed = 1, Action<Zestwick.Platform.Prefs.IPrefs>? before = null)
    {
        var day = new DayFixture(level, seed: seed, before: before);
        foreach (var c in day.Customers) c.customerWaitingTime = patience;
        day.SkipTutorial();
        return (day, day.NextWaiting());
    }

    /// <summary>
    /// The radio doubles the 40 s of patience to 80, and the bar turns red at half of either: 20 or
    /// 40 s.
    /// </summary>
    [Theory]
    [InlineData(false, 20f, 40f)]
    [InlineData(true, 40f, 80f)]
    public void Patience_turns_the_bar_red_at_half_and_the_customer_leaves_at_the_end(bool radio, float redAt, float leaveAt)
    {
        var (day, customer) = WaitingCustomer();
        Customer.radioPurchased = radio;
        // Each limit is tested half a second before and after. Without the radio the stops are at
        // 19.5, 20.5, 39.5 and 40.5 s.
        day.Host.RunSeconds(redAt - 0.5f);
        Assert.True(customer.BarIsGreen);
        Assert.Equal("people/customer-" + (customer.expressions[0].Split('-')[1]) + "-calm", customer.FaceShown);
        day.Host.RunSeconds(1f);
        Assert.False(customer.BarIsGreen);
        Assert.EndsWith("-angry", customer.FaceShown);
        Assert.True(customer.angryEffect!.IsEmitting);
        // The slider shows the share of patience left: 1 - 20.5 / 40 is about 0.49.
        Assert.InRange(customer.waitingSlider!.LocalScale.Y, 0.45f, 0.52f);

        day.Host.RunSeconds(leaveAt - redAt - 1f);
        Assert.True(customer.orderPlaced);
        day.Host.RunSeconds(1f);
        Assert.False(customer.orderPlaced);
        Assert.Equal(-1, customer.positionTaken);
    }

    [Fact]
    public void A_served_item_with_time_credit_turns_a_red_bar_green_and_the_face_calm()
    {
        // The bell trial, already seen, would pause the day while it is open.
        var (day, customer) = WaitingCustomer(level: 5, seed: 4, before: p => p.SetInt(SaveKeys.belltrydone, 2));
        // Orders are drawn until one has two items, since something must stay open after the drink
        // for the visit to go on.
        while (customer.myOrder.Count < 2)
        {
            customer.myOrder.Clear();
            customer.GetOrder();
        }
        // 25 s is past half of the 40 s patience, so the bar is red before the serve.
        day.Host.RunSeconds(25f);
        Assert.False(customer.BarIsGreen);
        var drink = customer.myOrder.First(k => OrderKinds.SlotOf(k) == OrderSlot.Drink);
        ServingContract.Serve(customer, drink, 10, 30f, false, false);
        day.Host.Frame();
        // 25 s less a credit of 30 would be below zero; the time stops at 0, and the margin covers
        // the frame just run.
        Assert.InRange(customer.myWaitingTime, 0f, 0.05f);
        Assert.True(customer.BarIsGreen);
        Assert.EndsWith("-calm", customer.FaceShown);
        Assert.True(customer.orderPlaced);
    }

    /// <summary>
    /// The tutorial is left running here, so even three times the patience does not send the
    /// customer away.
    /// </summary>
    [Fact]
    public void During_a_tutorial_a_customer_whose_patience_runs_out_stays()
    {
        var day = new DayFixture(1);
        foreach (var c in day.Customers) c.customerWaitingTime = 10f;
        var customer = day.NextWaiting();
        day.Host.RunSeconds(30f);
        Assert.True(customer.orderPlaced);
        Assert.False(US_Manager.tutorialEnd);
    }

    /// <summary>
    /// Late bills of 11 and 18 lose ten coins, and one of 10 loses five: 11 becomes 1 and 10
    /// becomes 5. A perfect serve, or a customer marked shouldBePerfectIfServed, pays in full even
    /// when late.
    /// </summary>
    [Theory]
    [InlineData(18, false, false, false, 18)]
    [InlineData(18, true, false, false, 8)]
    [InlineData(10, true, false, false, 5)]
    [InlineData(11, true, false, false, 1)]
    [InlineData(20, true, true, false, 20)]
    [InlineData(15, true, false, true, 15)]
    public void A_late_bill_loses_five_or_ten_coins(int bill, bool late, bool perfectServe, bool perfectIfServed, int paid)
    {
        var (day, customer) = WaitingCustomer(seed: 2);
        // The place is kept now because it is the index of the coin stack, and the customer gives
        // it up on leaving.
        int place = customer.positionTaken;
        if (late) day.Host.RunSeconds(25f);
        // A single known order makes the one serve below complete the visit, so the bill is paid
        // on the next frame.
        customer.myOrder.Clear();
        customer.myOrder.Add(Orders.HOTDOG);
        customer.shouldBePerfectIfServed = perfectIfServed;
        ServingContract.Serve(customer, Orders.HOTDOG, bill, 30f, perfectServe, true);
        day.Host.Frame();
        var stack = day.Handler.coinImages[place];
        Assert.True(stack.Owner.ActiveInHierarchy);
        // The stack's amount includes any bonus, which is taken off to leave the bill itself.
        Assert.Equal(paid, stack.myAmount - stack.bonusVal);
        Assert.Equal("+" + paid, stack.AmountShown);
        // A late customer may pay in full and still show no perfect text, as in the row where 20
        // stays 20.
        Assert.Equal((perfectServe || perfectIfServed) && !late, stack.perfectText!.ActiveSelf);
    }

    /// <summary>
    /// Leaving after 8 s of patience must return the place to the free list, or no later customer
    /// could take it.
    /// </summary>
    [Fact]
    public void A_customer_leaving_with_nothing_served_frees_the_place_and_leaves_no_coins()
    {
        var (day, customer) = WaitingCustomer(patience: 8f);
        int place = customer.positionTaken;
        day.Host.RunSeconds(8.2f);
        Assert.Contains(place, day.Handler.availablePositions);
        Assert.False(day.Handler.coinImages[place].Owner.ActiveInHierarchy);
    }

    [Fact]
    public void Five_perfect_payments_in_a_row_give_one_gold_after_a_second_and_a_half_and_the_streak_survives_the_day()
    {
        var (day, _) = WaitingCustomer(level: 4, patience: 200f);
        // Starting from 3 means one perfect serve brings the streak to 4, leaving the fifth for
        // after the restart.
        US_Manager.noOfPerfects = 3;
        var first = day.NextWaiting();
        DayFixture.ServeAll(first);
        day.Host.Frames(2);
        Assert.Equal(4, US_Manager.noOfPerfects);

        day.Display.Restart();
        day.Host.Frames(2);
        var again = day;
        // Patience is set again because the restart brings new customers to the day.
        foreach (var c in again.Customers) c.customerWaitingTime = 200f;
        again.SkipTutorial();
        var fifth = again.NextWaiting();
        int gold = MenuManager.golds;
        DayFixture.ServeAll(fifth);
        again.Host.Frame();
        Assert.Equal(0, US_Manager.noOfPerfects);
        Assert.True(again.Display.gold_Collected!.ActiveSelf);
        // The checks at about 1.4 and 1.6 s enclose the delay of a second and a half: the streak
        // is back at 0 at once, but the gold is added later.
        again.Host.RunSeconds(1.4f);
        Assert.Equal(gold, MenuManager.golds);
        again.Host.RunSeconds(0.2f);
        Assert.Equal(gold + 1, MenuManager.golds);
        Assert.Equal(gold + 1, SaveStore.GetScrambled(SaveKeys.Golds));
        Assert.False(again.Display.gold_Collected.ActiveSelf);
    }

    /// <summary>
    /// The streak is set above zero before each half, so each of the two resets is seen on its own;
    /// 31 s outlasts the patience of 30.
    /// </summary>
    [Fact]
    public void A_payment_that_is_not_perfect_resets_the_streak_and_one_leaving_unserved_does_too()
    {
        var (day, customer) = WaitingCustomer(patience: 30f);
        US_Manager.noOfPerfects = 3;
        DayFixture.ServeAll(customer, perfect: false);
        day.Host.Frame();
        Assert.Equal(0, US_Manager.noOfPerfects);

        US_Manager.noOfPerfects = 2;
        var next = day.NextWaiting();
        day.Host.RunSeconds(31f);
        Assert.Equal(0, US_Manager.noOfPerfects);
    }

    [Fact]
    public void Catching_a_customer_who_slips_away_gives_the_whole_bill_at_once()
    {
        var (day, _) = WaitingCustomer(level: 10, patience: 200f);
        // The count is moved well past the first customers of the day, who do not try to slip
        // away.
        day.Handler.noOfCustomers = 15;
        var customer = day.NextWaiting();
        int place = customer.positionTaken;
        // The bill is worked out before serving, which takes items off the order: two items at 12
        // make 24.
        int bill = 12 * customer.myOrder.Count;
        DayFixture.ServeAll(customer, price: 12);
        day.Host.Frame();
        Assert.True(customer.leavingWithoutPaying);
        // Its place is free at once and no stack is left there.
        Assert.Contains(place, day.Handler.availablePositions);
        Assert.False(day.Handler.coinImages[place].Owner.ActiveSelf);
        int before = day.Display.totalCoins;
        day.Host.TapObject(customer.Owner);
        Assert.False(customer.leavingWithoutPaying);
        // The coins are added by the tap itself, with no stack left to collect.
        Assert.Equal(before + customer.coinsWithoutPaying, day.Display.totalCoins);
        Assert.Equal(bill, customer.coinsWithoutPaying);
    }

    [Fact]
    public void Nobody_tries_to_slip_away_before_the_fourth_customer_of_the_day()
    {
        var (day, customer) = WaitingCustomer(level: 10, patience: 200f);
        // This guards the setup: with four or more customers already counted, the test would no
        // longer cover the early ones.
        Assert.True(day.Handler.noOfCustomers < 4);
        DayFixture.ServeAll(customer);
        day.Host.Frame();
        Assert.False(customer.leavingWithoutPaying);
        // An ordinary payment leaves a stack on show, so this customer did pay and was not merely
        // slow to leave.
        Assert.True(day.ShownStacks.Any());
    }
}
