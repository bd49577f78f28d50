/*
 * Lets vegetables, meat and cheese be put on a pizza, and lets cola be sold, in the Italy kitchen.
 * Pressing a tray runs SelectInItaly, which ends the old selection and registers the tray; its
 * overlap step accepts only a pizza that still lacks the layer. On arrival the reached step works
 * on availablePizza, shows the layer and sets the flag that the overlap step reads, so a layer
 * goes on once. The cola methods use the same selection step.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

// The Italy kitchen's loose things: vegetable and meat toppings and cheese for the pizzas.

public sealed partial record ItemKind
{
    public static readonly ItemKind PizzaVeg = new("pizza vegetables")
    {
        Target = "pizza",
        Press = static m => m.SelectInItaly(static italy => italy.clickedVeg = true),
        Overlap = static (m, other) => m.OverlapPizza(other, static pizza => !pizza.vegetable),
        Reached = static m => m.PizzaVegReachedDestination(),
        After = AfterReach.GlidesHomeDeselected,
    };

    /// <summary>
    /// Overlap, Target and After carry over from PizzaVeg, so meat is refused by a pizza whose
    /// vegetable flag is set: a pizza takes one of the two.
    /// </summary>
    public static readonly ItemKind PizzaNonVeg = PizzaVeg with
    {
        Name = "pizza meat",
        Press = static m => m.SelectInItaly(static italy => italy.clickedNonVeg = true),
        Reached = static m => m.PizzaNonVegReachedDestination(),
    };

    public static readonly ItemKind Cheese = PizzaVeg with
    {
        Name = "cheese",
        Press = static m => m.SelectInItaly(static italy => italy.clickedCheese = true),
        Overlap = static (m, other) => m.OverlapPizza(other, static pizza => !pizza.cheese),
        Reached = static m => m.PizzaCheeseReachedDestination(),
    };
}

public sealed partial class ObjectMotion
{
    /// <summary>
    /// The reset must come before the flag is set, because it clears all the clicked flags and the
    /// trays' iAmSelected. Without a running Italy kitchen nothing is selected.
    /// </summary>
    internal void SelectInItaly(Action<Italy_Manager> flag)
    {
        if (Italy_Manager._instance is not { } italy) return;
        italy.AllClickedBoolsReset();
        italy.clickedItemDestinationFunction = this;
        flag(italy);
        iAmSelected = true;
    }

    public void PizzaVegReachedDestination()
    {
        // The flag is tested again on arrival, and it stands for either topping: a pizza that
        // already has meat returns here and keeps its type.
        if (availablePizza is not { } pizza || pizza.vegetable) return;
        var italy = Italy_Manager._instance;
        pizza.myType = Orders.VEG_PIZZA;
        pizza.myToppings?.Show();
        if (italy is not null) pizza.myToppings?.Picture = italy.pizzaToppings[0];
        pizza.vegetable = true;
        if (italy is not null) italy.clickedVeg = false;
        if (TutorialStepDue())
        {
            if (italy?.cheese is { } cheese) cheese.tutorialOn = true;
            var bg = UIManager._instance?.tutorialPanelBg;
            bg?.Owner.Show();
            bg?.OpenPopupItaly("TAP OR DRAG CHEESE TO \n PIZZA BASE.", false, false, 2, false);
        }
    }

    public void PizzaNonVegReachedDestination()
    {
        if (availablePizza is not { } pizza || pizza.vegetable) return;
        var italy = Italy_Manager._instance;
        if (italy is not null) italy.clickedNonVeg = false;
        pizza.myType = Orders.NON_VEG_PIZZA;
        pizza.myToppings?.Show();
        if (italy is not null) pizza.myToppings?.Picture = italy.pizzaToppings[1];
        pizza.vegetable = true;
    }

    public void PizzaCheeseReachedDestination()
    {
        // Cheese has its own flag and leaves myType alone, so it can go on before or after the
        // topping.
        if (availablePizza is not { } pizza || pizza.cheese) return;
        var italy = Italy_Manager._instance;
        if (italy is not null) italy.clickedCheese = false;
        pizza.myCheese?.Show();
        pizza.cheese = true;
        if (TutorialStepDue())
        {
            // Marking the first pizza also makes OnClickOven1 answer while the tutorial is still
            // running.
            if (italy?.firstPizza is { } first) first.tutorialOn = true;
            var bg = UIManager._instance?.tutorialPanelBg;
            bg?.Owner.Show();
            bg?.OpenPopupItaly("TAP OR DRAG PIZZA \n TO OVEN.", false, false, 3, false);
        }
    }
}

/// <summary>Its cola: bottles from the row beside the fridge or the crate.</summary>
public sealed partial class Italy_Manager : IColaKitchen
{
    void IColaKitchen.SelectCola(ObjectMotion bottle) => bottle.SelectInItaly(static kitchen => kitchen.clickedCoke = true);

    (int Price, int Chill) IColaKitchen.HandOverCola(ObjectMotion bottle)
    {
        // Lowers the count that AddCokeBottles checks against its limit. With the default price of
        // 10, a chilled bottle returns (10, 15) and a plain one (10, 0).
        cokesFilled -= 1;
        clickedCoke = false;
        // A bottle out of the fridge sells for 15 coins more.
        return (cokePrice, bottle.isChilled ? 15 : 0);
    }
}
