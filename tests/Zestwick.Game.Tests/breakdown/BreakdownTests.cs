/*
 * Brings about serves, thefts, runaways and waste in a day, ends it, then opens the breakdown page
 * from the result panel and reads its rows. The rule behind the tests is that the coins in the
 * rows add up to the day's total, with nothing left for the "other" row. A bracketed amount is
 * shown but is no part of that sum, as with a bill nobody paid. DayLedger is static and holds the
 * booked amounts behind the page, so some tests compare its Explained sum with the total as well.
 */
using System.Globalization;
using Zestwick.Game.Tests.day;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.breakdown;

public class BreakdownTests
{
    /// <summary>
    /// Plays through the pointer alone, one decision per frame. maxSeconds caps the frames, so a
    /// day that never ends still returns, and the caller must check DayEnded.
    /// </summary>
    private static void AutoPlay(DayFixture day, ulong seed, float maxSeconds = 260f)
    {
        var player = new AutoPlayer(day.Engine, seed);
        int frames = (int)(maxSeconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames && !day.DayEnded; i++)
        {
            var finger = player.NextPointer();
            // The pointer is moved before it is pressed, so a press lands at the new spot; the
            // frame after it then handles both.
            day.Host.MovePointer(finger.Position);
            if (finger.IsDown) day.Host.PointerDown();
            else day.Host.PointerUp();
            day.Host.Frame();
        }
        // The loop can stop with the finger still down. Lifting it keeps the next tap, on the
        // breakdown button, from starting with a held pointer. The 3 s give the result panel time
        // to come up.
        day.Host.PointerUp();
        day.Host.RunSeconds(3f);
    }

    /// <summary>
    /// Needs the result panel on screen, so the day must be over and given a moment first. The two
    /// frames let the page be created before it is looked up by its template's name with "(Clone)"
    /// added.
    /// </summary>
    private static SceneObject OpenPage(DayFixture day)
    {
        day.Host.TapObject(day.Display.gameOverPanel!.FindDeep("breakdownButton")!);
        day.Host.Frames(2);
        return day.Engine.Find(DayBreakdown.TemplateName + "(Clone)") ?? throw new Xunit.Sdk.XunitException("the breakdown did not open");
    }

    /// <summary>A row's coins as the page shows them; bracketed (missed) ones and empty cells read as null.</summary>
    private static int? Coins(SceneObject page, string row)
    {
        var obj = page.FindDeep("row_" + row)!;
        if (!obj.ActiveInHierarchy) return null;
        string text = obj.FindDeep("coins")!.Text;
        // "(-30)" is a loss that never touched the total, so it must not enter a sum; "-10" was
        // really deducted and goes on to be parsed.
        if (text.Length == 0 || text.StartsWith('(')) return null;
        return int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads the text even from a hidden row, so a caller sees "0" there as well.
    /// </summary>
    private static string Count(SceneObject page, string row) => page.FindDeep("row_" + row)!.FindDeep("count")!.Text;

    [Theory]
    [InlineData(8, 11UL)]
    [InlineData(16, 12UL)]
    [InlineData(26, 13UL)]
    [InlineData(36, 14UL)]
    [InlineData(10, 15UL)]
    [InlineData(39, 16UL)]
    public void The_breakdown_of_a_played_day_adds_up_to_its_coins(int level, ulong seed)
    {
        // The same seed drives the day and the player, so a failing case can be played again
        // alike.
        var day = new DayFixture(level, seed: seed);
        AutoPlay(day, seed);
        Assert.True(day.DayEnded);
        var page = OpenPage(day);
        int sum = 0;
        // "other" is summed too, so the total is checked in full first; the later check then
        // demands that this row was not needed.
        foreach (var row in new[] { "served", "perfect", "late", "angry", "walkedOff", "caught", "thrownAway", "thief", "thiefCaught", "bonus", "bonusGame", "other" })
            sum += Coins(page, row) ?? 0;
        Assert.Equal(day.Display.totalCoins, sum);
        Assert.Equal(day.Display.totalCoins.ToString(CultureInfo.InvariantCulture), page.FindDeep("totalCoins")!.Text);
        // Every coin is explained by a line of its own.
        Assert.False(page.FindDeep("row_other")!.ActiveInHierarchy);
        // Guards against a day on which nothing happened, where 0 = 0 would pass every sum.
        Assert.True(int.Parse(Count(page, "served"), CultureInfo.InvariantCulture) > 0);
    }

    [Fact]
    public void Each_line_counts_what_happened_and_what_it_cost()
    {
        var day = new DayFixture(4);
        day.SkipTutorial();
        // A late serve: more than half the patience gone before the food arrives.
        var slow = day.NextWaiting();
        // A copy is walked, because serving takes items out of myOrder.
        var kinds = slow.myOrder.ToList();
        for (int i = 0; i < kinds.Count; i++)
        {
            // Set just before the last item, so it holds for an order of any length. With a
            // patience of 50 s it puts the wait at 30 s, past the half that makes a serve late.
            if (i == kinds.Count - 1) slow.myWaitingTime = slow.customerWaitingTime * 0.6f;
            ServingContract.Serve(slow, kinds[i], 40, 0f, false, OrderKinds.SlotOf(kinds[i]) == OrderSlot.Food);
        }
        // The stack grows when it appears; it is tapped only at full size.
        Assert.True(day.Host.RunUntil(() => day.ShownStacks.Any(s => s.Owner.LocalScale.X >= Zestwick.Game.Coins.FullScale), 20f));
        var stack = day.ShownStacks.First();
        // Read while the stack still lies there, before the tap collects it.
        int bonus = day.Display.Bonus_coin + stack.bonusVal;
        day.Host.TapObject(stack.Owner);
        day.Host.RunSeconds(1f);
        int afterServe = day.Display.totalCoins;
        // Food in the bin costs its price, and never more than the day has.
        day.Display.SpendCoins(afterServe + 25);
        Assert.Equal(0, day.Display.totalCoins);
        // What the bonus game pays goes straight onto the counter.
        day.Display.AddCoinsAtOnce(35);
        day.Display.OnGameOver();
        day.Host.RunSeconds(2f);

        var page = OpenPage(day);
        Assert.Equal("1", Count(page, "served"));
        Assert.Equal("1", Count(page, "late"));
        Assert.Equal(-10, Coins(page, "late"));
        // The lateness has a row of its own, so "served" shows the price before that deduction.
        // With 50 coins after the serve, 5 of them bonus, the rows read 55, -10 and 5.
        Assert.Equal(afterServe - bonus + 10, Coins(page, "served"));
        Assert.Equal(bonus, Coins(page, "bonus") ?? 0);
        Assert.Equal("1", Count(page, "thrownAway"));
        // 25 more was asked for than the day had. The row shows only what was really taken, or the
        // sum would miss the total by 25.
        Assert.Equal(-afterServe, Coins(page, "thrownAway"));
        Assert.Equal(35, Coins(page, "bonusGame"));
        // The serve's coins were all spent again, so only the 35 from the bonus game is left.
        Assert.Equal("35", page.FindDeep("totalCoins")!.Text);
        Assert.False(page.FindDeep("row_other")!.ActiveInHierarchy);

        // The back key closes the page and leaves the result with its way on.
        day.Host.PressBack();
        day.Host.Frames(2);
        Assert.True(page.IsDestroyed);
        Assert.True(day.Display.gameOverPanel!.ActiveSelf);
    }

    [Fact]
    public void Stacks_the_thief_takes_and_gives_back_on_his_catch_show_only_as_taken_back()
    {
        var day = new DayFixture(9);
        day.SkipTutorial();
        // Field and save get the same count before the refresh, as the catch later needs a
        // handcuff in hand.
        MenuManager.handcuffNo = 1;
        SaveStore.SetScrambled(SaveKeys.Handcuff, 1);
        day.Display.boosterRefresh?.Invoke();
        day.Host.RunUntil(() => day.Handler.ClockRunning, 10f);
        day.Handler.stop = true;
        day.Host.RunSeconds(0.1f);
        foreach (var c in day.Customers.Where(c => c.positionTaken >= 0).ToList())
        {
            int at = c.positionTaken;
            c.positionTaken = -1;
            c.Owner.Hide();
            day.Handler.FreePlace(at);
        }
        // Four bills left lying send him along the counter.
        for (int place = 0; place < 4; place++)
        {
            day.Handler.availablePositions.Remove(place);
            var stack = day.Handler.coinImages[place];
            // 10, 20, 30 and 40 for places 0 to 3. He comes from the high places, so the 40 at
            // place 3 alone carries him past the 30 awaited below.
            stack.myAmount = 10 * (place + 1);
            stack.positionTaken = place;
            stack.Owner.Show();
        }
        var thief = Thief._instance!;
        Assert.True(day.Host.RunUntil(() => thief.coinsStolen >= 30, 20f), "the thief took nothing");
        day.Host.TapObject(thief.Owner);
        Assert.True(thief.isCaught);
        day.Host.RunSeconds(1f);
        // The catch leaves coinsStolen as it was, so it can still be read as the amount given
        // back.
        int taken = thief.coinsStolen;
        day.Display.OnGameOver();
        day.Host.RunSeconds(2f);

        var page = OpenPage(day);
        // What came back is no longer lost: the stacks are on one line only.
        Assert.Equal("0", Count(page, "thief"));
        Assert.Equal("(0)", page.FindDeep("row_thief")!.FindDeep("coins")!.Text);
        Assert.Equal("1", Count(page, "thiefCaught"));
        Assert.Equal(taken, Coins(page, "thiefCaught"));
        // The ledger's own sum must match as well, so the amount is not booked once as stolen and
        // once as returned.
        Assert.Equal(day.Display.totalCoins, DayLedger.Explained);
        Assert.Equal(day.Display.totalCoins.ToString(CultureInfo.InvariantCulture), page.FindDeep("totalCoins")!.Text);
        Assert.False(page.FindDeep("row_other")!.ActiveInHierarchy);
    }

    /// <summary>
    /// Ends the day at once, whatever the clock says, and waits 2 s so that OpenPage finds the
    /// result panel.
    /// </summary>
    private static void EndDay(DayFixture day)
    {
        day.Display.OnGameOver();
        day.Host.RunSeconds(2f);
    }

    /// <summary>A customer served in full who then slips away unpaid.</summary>
    private static Customer Runaway(DayFixture day, int price)
    {
        var h = day.Handler;
        // Runaways are allowed, with a limit of 9, so that two in one day fit under it.
        h.canBeAnUnPayingCustomer = true;
        h.maxNoOfUnpayableCustomers = 9;
        var customer = day.NextWaiting();
        h.noOfCustomers = 15;
        DayFixture.ServeAll(customer, price);
        day.Host.Frame();
        // Fails here if the conditions did not make him run, before a caller relies on his
        // coinsWithoutPaying.
        Assert.True(customer.leavingWithoutPaying);
        return customer;
    }

    [Fact]
    public void A_runaway_who_was_caught_is_counted_as_caught_and_not_as_walked_off()
    {
        var day = new DayFixture(10, before: p => p.SetInt(SaveKeys.Bell, 1));
        day.SkipTutorial();
        // With 500 s of patience nobody leaves angry and adds a row of his own.
        foreach (var c in day.Customers) c.customerWaitingTime = 500f;
        var caught = Runaway(day, 20);
        // The bill is noted before the tap, as the catch ends his running off.
        int caughtBill = caught.coinsWithoutPaying;
        day.Host.TapObject(caught.Owner);
        Assert.False(caught.leavingWithoutPaying);
        int gone = Runaway(day, 15).coinsWithoutPaying;
        day.Host.RunSeconds(3f);
        EndDay(day);

        var page = OpenPage(day);
        Assert.Equal("1", Count(page, "walkedOff"));
        // A bill of 30 reads "(-30)": it never reached the total, so the page names it without
        // deducting it. The caught one's bill was paid and counts in full.
        Assert.Equal("(-" + gone + ")", page.FindDeep("row_walkedOff")!.FindDeep("coins")!.Text);
        Assert.Equal("1", Count(page, "caught"));
        Assert.Equal(caughtBill, Coins(page, "caught"));
        Assert.Equal(day.Display.totalCoins, DayLedger.Explained);
    }

    [Fact]
    public void Perfect_serves_the_thief_took_are_not_counted_perfect_so_perfect_never_exceeds_served()
    {
        // The bell is owned, so no offer stops the day.
        var day = new DayFixture(9, before: p => p.SetInt(SaveKeys.Bell, 1));
        day.SkipTutorial();
        foreach (var c in day.Customers) c.customerWaitingTime = 500f;
        // Every customer pays, so each full serve leaves a stack for the thief to find.
        day.Handler.canBeAnUnPayingCustomer = false;
        var thief = Thief._instance!;
        // Perfect serves left lying on the counter until he has been along it.
        Assert.True(day.Host.RunUntil(() =>
        {
            // The serving happens inside the condition, so it is repeated each time RunUntil asks.
            // The copy is needed because serving changes who is waiting.
            foreach (var c in day.Waiting.Where(c => c.myOrder.Count > 0).ToList()) DayFixture.ServeAll(c);
            return thief.coinsStolen > 0 && !thief.Walking;
        }, 90f), "the thief never came");
        // Then a quick player to the end of the day.
        Assert.True(day.PlayUntil(() => day.Handler.timerStopped, 150f));
        EndDay(day);

        var page = OpenPage(day);
        int served = int.Parse(Count(page, "served"), CultureInfo.InvariantCulture);
        int perfect = int.Parse(Count(page, "perfect"), CultureInfo.InvariantCulture);
        // Without a booked theft the comparison of the two counts would prove nothing.
        Assert.True(DayLedger.stolen > 0);
        Assert.True(served > 0);
        // Every serve was quick. If a stolen one left "served" but stayed in "perfect", perfect
        // would come out higher here.
        Assert.Equal(served, perfect);
    }
}
