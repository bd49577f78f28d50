using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>What a kitchen item does once it has reached an accepted target and been let go.</summary>
public enum AfterReach
{
    /// <summary>The reached step puts it where it belongs (served and hidden, or home again).</summary>
    Stays,
    /// <summary>It glides home and stays selected (a sauce bottle).</summary>
    GlidesHome,
    /// <summary>It glides home no longer selected (an ingredient tray or packet).</summary>
    GlidesHomeDeselected,
}

/// <summary>
/// The kinds of loose things a kitchen has (<see cref="ObjectMotion"/>): how a press selects one in
/// its kitchen, which targets take it while it is carried over them, what it does on arrival, and
/// what it leaves behind after. Exactly one kind is given to an item when its scene is built.
/// </summary>
public sealed partial record ItemKind(string Name)
{
    /// <summary>The name part of the objects it is carried to.</summary>
    public string Target { get; init; } = "customer";

    /// <summary>The press: registers the item as its kitchen's selected thing (or refuses it by clearing canMove).</summary>
    public Action<ObjectMotion> Press { get; init; } = static _ => { };

    /// <summary>Another object under the carried item: takes it as the target when it accepts the item.</summary>
    public Action<ObjectMotion, SceneObject> Overlap { get; init; } = static (_, _) => { };

    /// <summary>The reached step, by a drop or by tap-to-send.</summary>
    public Action<ObjectMotion> Reached { get; init; } = static _ => { };

    public AfterReach After { get; init; }

    /// <summary>A plate or bowl filled at a station: empty (NONE) when hidden, its area shrunk while selected.</summary>
    public bool Dish { get; init; }

    /// <summary>Tipped over the food while carried, with the nozzle end as its area (a sauce bottle).</summary>
    public bool Pours { get; init; }

    /// <summary>Leaving a customer, it keeps that customer as its target in the noodle kitchen (the cupcake).</summary>
    public bool KeepsCustomerAtNoodles { get; init; }

    /// <summary>An item made without a kind: nothing selects it and nothing takes it.</summary>
    public static readonly ItemKind None = new("none");

    public static readonly ItemKind CupCake = new("cupcake")
    {
        Press = static m => m.PressCupcake(),
        Overlap = static (m, other) => m.OverlapWaitingCustomer(other),
        Reached = static m => m.CupCakeReachedDestination(),
        KeepsCustomerAtNoodles = true,
    };
}
