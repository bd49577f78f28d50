/*
 * Checks that an item's kind and its boolean flags always tell the same story. One test builds a
 * day on four levels and reads the items placed there; the other sets and clears flags on a lone
 * ObjectMotion. Both find the flags by reflection, so a new one that fits the filter is covered
 * with no change here.
 */
using System.Reflection;
using Zestwick.Game.Tests.day;

namespace Zestwick.Game.Tests.kitchen;

public class ItemKindTests
{
    /// <summary>
    /// Takes in only public, writable bool properties whose names start with "is"; fields and
    /// read-only properties are left out.
    /// </summary>
    private static readonly PropertyInfo[] Flags = typeof(ObjectMotion)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(p => p.PropertyType == typeof(bool) && p.Name.StartsWith("is", StringComparison.Ordinal) && p.CanWrite)
        .ToArray();

    /// <summary>Every loose thing of each kitchen is built as one kind, which its one flag names, and each kitchen has the kinds it should.</summary>
    [Theory]
    [InlineData(4, "cola, cupcake, red sauce, yellow sauce")]
    [InlineData(14, "cupcake, noodle plate, noodles to cook, soup bowl, vegetables for noodles, vegetables for soup")]
    [InlineData(24, "cheese, cola, cupcake, pizza meat, pizza vegetables")]
    [InlineData(38, "cabbage, cola, cupcake, fries, onion, tomato")]
    public void Each_kitchen_item_is_exactly_one_kind_and_says_so_by_one_flag(int level, string kinds)
    {
        var day = new DayFixture(level);
        var items = day.Engine.FindBehaviours<ObjectMotion>(includeHidden: true).ToList();
        // With no items the loop below would pass without checking anything.
        Assert.NotEmpty(items);
        foreach (var item in items)
        {
            Assert.NotSame(ItemKind.None, item.kind);
            var set = Flags.Where(f => (bool)f.GetValue(item)!).Select(f => f.Name).ToList();
            Assert.True(set.Count == 1, $"{item.Owner.Name} ({item.kind.Name}) has the flags {string.Join(", ", set)}");
        }
        // Repeats count once and the order is ordinal, so the expected lists must be written in
        // that order.
        Assert.Equal(kinds, string.Join(", ", items.Select(i => i.kind.Name).Distinct().Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void Clearing_a_flag_of_another_kind_leaves_the_kind_and_clearing_its_own_leaves_none()
    {
        var item = new ObjectMotion { isPizzaVeg = true };
        item.isCheese = false;
        Assert.Same(ItemKind.PizzaVeg, item.kind);
        item.isPizzaVeg = false;
        Assert.Same(ItemKind.None, item.kind);
        Assert.DoesNotContain(Flags, f => (bool)f.GetValue(item)!);
    }
}
