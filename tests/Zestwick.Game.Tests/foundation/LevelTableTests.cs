/*
 * Checks the rules in LevelTable against each other and against what the game does with them. One
 * test draws orders on a DayFixture of each level and compares them with the supplies that Needs
 * gives for each kind; the others read the table without playing. Supplies is a set of flags, and
 * an expression of the form a & ~b gives what a has and b lacks.
 */
using Zestwick.Game.Tests.day;

namespace Zestwick.Game.Tests.foundation;

/// <summary>The table of the forty levels holds together: kitchens in bands of ten, orders the kitchen can make, tutorials where something is new.</summary>
public class LevelTableTests
{
    [Fact]
    public void Each_kitchen_has_ten_levels_in_order_and_opens_on_its_first()
    {
        var levels = LevelTable.All().ToList();
        Assert.Equal(Enumerable.Range(1, 40), levels.Select(l => l.Number));
        // Country.Keys must follow the order of the bands: index k owns levels 10k + 1 to 10k +
        // 10, so k = 2 stands for 21 to 30.
        for (int k = 0; k < Country.Keys.Length; k++)
        {
            var kitchen = levels.Skip(k * 10).Take(10).ToList();
            Assert.All(kitchen, l => Assert.Equal(Country.Keys[k], l.Kitchen));
            Assert.All(kitchen, l => Assert.Equal(Country.SceneOfKey(Country.Keys[k]), l.Scene));
            Assert.Equal(Enumerable.Range(1, 10), kitchen.Select(l => l.DayOfKitchen));
            Assert.Equal(new[] { true, false, false, false, false, false, false, false, false, false }, kitchen.Select(l => l.OpensKitchen));
        }
        // Outside the game: the nearest level's kitchen, and past the last the menu.
        Assert.Equal((Country.US, Country.Aus, Country.MenuScene), (LevelTable.Of(0).Kitchen, LevelTable.Of(41).Kitchen, LevelTable.SceneOf(41)));
    }

    /// <summary>The supply each kind needs beyond the kitchen's basic food.</summary>
    private static Supplies Needs(Orders kind) => kind switch
    {
        Orders.HOTDOG_YELLOW or Orders.HOTDOG_RED => Supplies.Sauces,
        Orders.COKE or Orders.ITALY_COKE => Supplies.Cola,
        Orders.SOUP => Supplies.Soup,
        Orders.NON_VEG_PIZZA => Supplies.Meat,
        Orders.FRIES => Supplies.Fries,
        Orders.BURGER_TOMATO or Orders.BURGER_ONION or Orders.BURGER_TOMATO_ONION => Supplies.TomatoAndOnion,
        Orders.BURGER_CABBAGE => Supplies.Cabbage,
        Orders.BURGER_TOMATO_CABBAGE or Orders.BURGER_ONION_CABBAGE or Orders.BURGER_COMPLETE => Supplies.TomatoAndOnion | Supplies.Cabbage,
        _ => Supplies.None,
    };

    [Fact]
    public void No_customer_asks_for_what_the_kitchen_does_not_put_out_on_that_level()
    {
        var wrong = new List<string>();
        foreach (var rules in LevelTable.All())
        {
            // The seed is the level number, so a failing level draws the same orders when the test
            // is run again.
            var day = new DayFixture(rules.Number, seed: (ulong)rules.Number);
            var customer = day.Customers.First();
            for (int i = 0; i < 120; i++)
            {
                // The first customer of a day may have an order of its own.
                day.Handler.noOfCustomers = i % 4 == 0 ? 1 : 5;
                // The same customer is asked 120 times, so the order is emptied first and the loop
                // below sees the new one alone.
                customer.myOrder.Clear();
                customer.GetOrder();
                foreach (var kind in customer.myOrder)
                    if ((Needs(kind) & ~rules.Supplies) != 0) wrong.Add($"level {rules.Number}: {kind}");
            }
        }
        // Wrong orders are gathered over all levels and listed once each, rather than stopping at
        // the first.
        Assert.True(wrong.Count == 0, string.Join('\n', wrong.Distinct()));
    }

    /// <summary>
    /// Each kitchen starts from no supplies, so whatever its first level puts out counts as new.
    /// Every later level is compared with the one before it, which relies on All giving the levels
    /// in order; GroupBy keeps that order.
    /// </summary>
    [Fact]
    public void What_a_kitchen_puts_out_only_grows_and_each_new_thing_comes_with_its_tutorial()
    {
        foreach (var kitchen in LevelTable.All().GroupBy(l => l.Kitchen))
        {
            var before = Supplies.None;
            foreach (var rules in kitchen)
            {
                Assert.True((before & ~rules.Supplies) == 0, $"level {rules.Number} takes away {before & ~rules.Supplies}");
                bool adds = (rules.Supplies & ~before) != 0;
                if (adds || rules.OpensKitchen) Assert.True(rules.HasTutorial, $"level {rules.Number} brings something new without a tutorial");
                before = rules.Supplies;
            }
        }
    }

    [Fact]
    public void Tutorials_offers_and_the_thief_fit_together()
    {
        foreach (var rules in LevelTable.All())
        {
            string at = $"level {rules.Number}";
            // A tutorial day opens on its pop-up: no customer at the start, or the tutorial's own first customer.
            bool opensOnPopUp = rules.Arrivals == Arrivals.QuietStart || rules.FirstCustomer != TutorialCustomer.None;
            // The equality works both ways: a tutorial without such an opening fails, and so does
            // such an opening without a tutorial.
            Assert.True(rules.HasTutorial == opensOnPopUp, at);
            // A thief may come on a level that offers no handcuffs, but not the other way round.
            Assert.False(rules.Brings(LevelOffers.Handcuffs) && !rules.Thief, at + ": handcuffs offered with no thief");
            Assert.False(rules.Brings(LevelOffers.Bell) && rules.Brings(LevelOffers.BellTrial), at + ": two bell offers");
            Assert.Equal(rules.Runaways.Any, WhistleButton.WalkOffDay(rules.Number));
            // The table's expert score must equal the computed one: a target of 301 goes with 451.
            Assert.True(rules.Target > 0 && rules.Expert == LevelManager.ExpertScore(rules.Target), at);
        }
    }
}
