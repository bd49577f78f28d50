/*
 * Adds the Australia kitchen's items to the shared item and motion types. An item kind's press
 * goes through SelectInAustralia, which leaves one item and one flag set in the kitchen's manager,
 * where a later tap on a customer looks for cola or fries. The kind's Reached step then changes
 * the burger or serves the customer. Toppings change only the burger, while fries and cola also
 * give back their share of the manager's stock counts.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

// The Australia kitchen's loose things: tomato, onion and cabbage for the burgers, and packs of fries.

public sealed partial record ItemKind
{
    public static readonly ItemKind Tomato = new("tomato")
    {
        Target = "burger",
        Press = static m => m.SelectInAustralia(static aus => aus.clickedTomato = true),
        Overlap = static (m, other) => m.OverlapBurger(other, static burger => !burger.tomato),
        Reached = static m => m.TomatoReachedDestination(),
        After = AfterReach.GlidesHomeDeselected,
    };

    /// <summary>
    /// Copies Tomato, so the target and the glide home carry over. Static fields initialise in
    /// textual order, so Tomato has to stay above this and Cabbage.
    /// </summary>
    public static readonly ItemKind Onion = Tomato with
    {
        Name = "onion",
        Press = static m => m.SelectInAustralia(static aus => aus.clickedOnion = true),
        Overlap = static (m, other) => m.OverlapBurger(other, static burger => !burger.onion),
        Reached = static m => m.OnionReachedDestination(),
    };

    public static readonly ItemKind Cabbage = Tomato with
    {
        Name = "cabbage",
        Press = static m => m.SelectInAustralia(static aus => aus.clickedCabbage = true),
        Overlap = static (m, other) => m.OverlapBurger(other, static burger => !burger.cabbage),
        Reached = static m => m.CabbageReachedDestination(),
    };

    public static readonly ItemKind Fries = new("fries")
    {
        Press = static m => m.SelectInAustralia(static aus => aus.cickedFries = true),
        Overlap = static (m, other) => m.OverlapWantingCustomer(other),
        Reached = static m => m.FriesReachedDestination(),
    };
}

public sealed partial class ObjectMotion
{
    internal void SelectInAustralia(Action<Australia_Manager> flag)
    {
        if (Australia_Manager._instance is not { } aus) return;
        // The reset comes first because it clears every clicked flag and the trays' selection; run
        // later, it would undo the two settings below.
        aus.AllClickedBoolsReset();
        aus.clickedItemDestinationFunction = this;
        flag(aus);
        iAmSelected = true;
    }

    public void TomatoReachedDestination() => Topping(b => b.tomato, b => b.tomato = true, b => b.myTomato);

    public void OnionReachedDestination() => Topping(b => b.onion, b => b.onion = true, b => b.myOnion);

    public void CabbageReachedDestination() => Topping(b => b.cabbage, b => b.cabbage = true, b => b.myCabbage);

    private void Topping(Func<Burger, bool> has, Action<Burger> add, Func<Burger, SceneObject?> picture)
    {
        // A topping already on the burger is ignored, so a second tomato changes nothing.
        if (availableBurger is not { } burger || has(burger)) return;
        add(burger);
        // The kind is worked out after the flag is set: tomato added to a burger with onion gives
        // BURGER_TOMATO_ONION.
        burger.myType = DefineBurgerType(burger);
        picture(burger)?.Show();
    }

    public void FriesReachedDestination()
    {
        // A refusal leaves before anything changes, so the pack keeps its place and stays counted.
        if (RefusedByCustomer()) return;
        var aus = Australia_Manager._instance;
        if (aus is not null)
        {
            // Undoes what AddFries did: it needs both a count below the total and a free place to
            // put out another pack.
            aus.friesFilled -= 1;
            aus.cickedFries = false;
        }
        if (myParentHolder is not null) myParentHolder.available = true;
        ServeTo(customer!, aus?.friesPrice ?? 0);
        // AddFries only shows the pack again without placing it, so it goes home before it is
        // hidden.
        Owner.Position = myOriginalPos;
        Owner.Hide();
        if (TutorialStepDue())
        {
            CustomerHandler._instance?.InitializeCustomer();
            var ui = UIManager._instance;
            if (ui is not null)
            {
                ui.tutorialPanelBg?.Owner.Destroy();
                ui.tutorialPanelCanvas?.Owner.Destroy();
                ui.tutorialPanelBg = null;
                ui.tutorialPanelCanvas = null;
            }
            // Opens the supply stacks to taps, since SuppliesOpen requires it.
            Australia_Manager.tutorialEnd = true;
        }
    }

    /// <summary>A burger's order kind from its toppings; stored in the burger too.</summary>
    public static Orders DefineBurgerType(Burger burger)
    {
        var kind = (burger.tomato, burger.onion, burger.cabbage) switch
        {
            (false, false, false) => Orders.BURGER,
            (true, false, false) => Orders.BURGER_TOMATO,
            (false, true, false) => Orders.BURGER_ONION,
            (false, false, true) => Orders.BURGER_CABBAGE,
            (true, true, false) => Orders.BURGER_TOMATO_ONION,
            (true, false, true) => Orders.BURGER_TOMATO_CABBAGE,
            (false, true, true) => Orders.BURGER_ONION_CABBAGE,
            _ => Orders.BURGER_COMPLETE,
        };
        // PattyIntoBurger ignores the returned kind and relies on this store.
        burger.myType = kind;
        return kind;
    }
}

/// <summary>Its cola: bottles from the row beside the fridge.</summary>
public sealed partial class Australia_Manager : IColaKitchen
{
    void IColaKitchen.SelectCola(ObjectMotion bottle) => bottle.SelectInAustralia(static kitchen => kitchen.clickedCoke = true);

    (int Price, int Chill) IColaKitchen.HandOverCola(ObjectMotion bottle)
    {
        cokesFilled -= 1;
        clickedCoke = false;
        return (cokePrice, 0);
    }
}
