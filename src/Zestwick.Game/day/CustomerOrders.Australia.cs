/*
 * Builds a customer's Australia order and sets the toppings on the bubble's burger. AustraliaOrder
 * picks a branch by the level's ordering rule, sets noOfOrders, then passes kinds to Add, which
 * appends them to myOrder and fills the bubble's slots. The mixed orders draw from _slotsLeft
 * without replacement, so no slot repeats within an order. ShowBurger is separate and only turns a
 * burger kind into topping switches.
 */
namespace Zestwick.Game;

/// <summary>The Australia orders: two or three of burger, cola and fries by the level's rule; the bubble's burger shows its toppings.</summary>
public sealed partial class Customer
{
    /// <summary>The burger kinds a level's customers may ask for.</summary>
    public static Orders[] BurgerListOf(int level) => LevelTable.Of(level).Burgers;

    private enum AusSlot { Burger, Cola, Fries }

    /// <summary>
    /// Refilled at the start of each AustraliaOrder; what remains after the draws tells which item
    /// was left out.
    /// </summary>
    private readonly List<AusSlot> _slotsLeft = new(3);

    public void AustraliaOrder()
    {
        int level = LevelManager.levelNo;
        _slotsLeft.Clear();
        _slotsLeft.Add(AusSlot.Burger);
        _slotsLeft.Add(AusSlot.Cola);
        _slotsLeft.Add(AusSlot.Fries);
        switch (LevelTable.Of(level).Ordering)
        {
            case OrderRule.BurgerFirst:
                // The count is set before Add because CheckForOrder reads it when a drink is
                // added.
                if (CustomersToday == 1) { noOfOrders = 1; Add(Orders.BURGER); }
                else { noOfOrders = 2; Add(Orders.AUS_COKE); Add(Orders.BURGER); }
                break;
            case OrderRule.FriesFirst:
                if (CustomersToday == 1)
                {
                    noOfOrders = 1;
                    Add(Orders.FRIES);
                    // Set by hand, since CheckForOrder sets this flag only for a lone drink.
                    shouldBePerfectIfServed = true;
                }
                else
                {
                    noOfOrders = 2;
                    DrawSlot(level);
                    DrawSlot(level);
                    // Two of three slots are gone, so index 0 is the one left out; if that is the
                    // burger, the order is cola and fries.
                    if (_slotsLeft[0] == AusSlot.Burger) shouldBePerfectIfServed = true;
                }
                break;
            case OrderRule.TwoOfThree:
                noOfOrders = 2;
                DrawSlot(level);
                DrawSlot(level);
                if (_slotsLeft[0] == AusSlot.Burger) shouldBePerfectIfServed = true;
                break;
            case OrderRule.TwoOrThree:
                noOfOrders = Random.Int(2, 3);
                DrawSlot(level);
                DrawSlot(level);
                // A third draw empties the list, so index 0 may be read only in the two-item case.
                if (noOfOrders == 3) DrawSlot(level);
                else if (_slotsLeft[0] == AusSlot.Burger) shouldBePerfectIfServed = true;
                break;
            default:
                noOfOrders = 3;
                var list = BurgerListOf(level);
                Add(list[Random.Int(0, list.Length - 1)]);
                Add(Orders.AUS_COKE);
                Add(Orders.FRIES);
                break;
        }
    }

    /// <summary>Takes one of the remaining slots with equal chance; a burger slot then draws its kind.</summary>
    private void DrawSlot(int level)
    {
        // Both bounds are inclusive: with three slots left the pick is 0, 1 or 2.
        int pick = Random.Int(0, _slotsLeft.Count - 1);
        var slot = _slotsLeft[pick];
        _slotsLeft.RemoveAt(pick);
        switch (slot)
        {
            case AusSlot.Burger:
                var list = BurgerListOf(level);
                Add(list[Random.Int(0, list.Length - 1)]);
                break;
            case AusSlot.Cola: Add(Orders.AUS_COKE); break;
            default: Add(Orders.FRIES); break;
        }
    }

    /// <summary>The bubble's burger with the toppings of <paramref name="kind"/>.</summary>
    public void ShowBurger(Orders kind)
    {
        if (!OrderKinds.IsFamily(kind, "BURGER") || myBurger is null) return;
        // BURGER_TOMATO_ONION, for example, gives tomato and onion but no cabbage; plain BURGER
        // matches none of the three.
        bool tomato = kind is Orders.BURGER_TOMATO or Orders.BURGER_TOMATO_ONION or Orders.BURGER_TOMATO_CABBAGE or Orders.BURGER_COMPLETE;
        bool onion = kind is Orders.BURGER_ONION or Orders.BURGER_TOMATO_ONION or Orders.BURGER_ONION_CABBAGE or Orders.BURGER_COMPLETE;
        bool cabbage = kind is Orders.BURGER_CABBAGE or Orders.BURGER_TOMATO_CABBAGE or Orders.BURGER_ONION_CABBAGE or Orders.BURGER_COMPLETE;
        myBurger.ShowToppings(tomato, onion, cabbage);
    }
}
