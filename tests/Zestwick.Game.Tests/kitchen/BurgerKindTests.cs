/*
 * Checks the mapping from toppings to burger kind on plain Burger objects, with no day or host
 * running. The eight rows are every combination of three toppings.
 */
namespace Zestwick.Game.Tests.kitchen;

public class BurgerKindTests
{
    [Theory]
    [InlineData(false, false, false, Orders.BURGER)]
    [InlineData(true, false, false, Orders.BURGER_TOMATO)]
    [InlineData(false, true, false, Orders.BURGER_ONION)]
    [InlineData(false, false, true, Orders.BURGER_CABBAGE)]
    [InlineData(true, true, false, Orders.BURGER_TOMATO_ONION)]
    [InlineData(true, false, true, Orders.BURGER_TOMATO_CABBAGE)]
    [InlineData(false, true, true, Orders.BURGER_ONION_CABBAGE)]
    [InlineData(true, true, true, Orders.BURGER_COMPLETE)]
    public void A_burgers_kind_follows_its_toppings_whatever_the_patty(bool tomato, bool onion, bool cabbage, Orders kind)
    {
        // Each row runs without and with a patty, so a patty that affected the kind would fail.
        foreach (bool patty in new[] { false, true })
        {
            var burger = new Burger { tomato = tomato, onion = onion, cabbage = cabbage, tikki = patty };
            Assert.Equal(kind, ObjectMotion.DefineBurgerType(burger));
            // The call must store the kind on the burger as well as return it.
            Assert.Equal(kind, burger.myType);
        }
    }
}
