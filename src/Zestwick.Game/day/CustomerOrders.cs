using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The order of a visit: drawn by the level's rules and shown in the bubble's slots.</summary>
public sealed partial class Customer
{
    /// <summary>
    /// GetOrder appends to this list without emptying it, so it must be empty when a new order is
    /// drawn.
    /// </summary>
    public List<Orders> myOrder = new(4);
    /// <summary>
    /// Equals the number of kinds a regional method adds, and is written before the first of them.
    /// </summary>
    public int noOfOrders;
    /// <summary>The food kind when it is a hot dog, pizza or burger; lets a wrong kind of the right family be served.</summary>
    public Orders iHaveAMultipleTypeOrder;
    /// <summary>
    /// Raised for orders with no plate food: a lone drink, lone fries, or cola with fries. The
    /// drawing methods raise it but do not lower it, so it has to be false before GetOrder runs.
    /// </summary>
    public bool shouldBePerfectIfServed;
    /// <summary>Food of the right family but the wrong kind was accepted this visit, at a lower price.</summary>
    public bool wrongOrderServed;
    /// <summary>The bubble's cross shown where such food was ticked off.</summary>
    public SceneObject? wrongOrderMark;

    public SceneObject? orderPanel;
    public Tween? orderPanelTween;
    public SceneObject? plateOfEatableOrder;
    public SceneObject? eatableOrder;
    public SceneObject? pizzadot;
    public BurgerModel? myBurger;
    public SceneObject? drinkingOrder;
    public SceneObject? fries;
    public TweenScale? eatableOrderTween;
    public TweenScale? drinkableOrderTween;
    public TweenScale? friesTween;
    /// <summary>
    /// Each slot's full size. It stays at one when the slot is missing; otherwise RecordSlotSizes
    /// replaces it.
    /// </summary>
    public Vector2 scaleOfEatableOrder = Vector2.One;
    public Vector2 scaleOfDrinkableOrder = Vector2.One;
    public Vector2 scaleOfFries = Vector2.One;

    /// <summary>
    /// Must run before a tick-off tween has played, or the shrunken scale would be recorded as the
    /// full size; OnCreated calls it.
    /// </summary>
    private void RecordSlotSizes()
    {
        if (plateOfEatableOrder is not null) scaleOfEatableOrder = plateOfEatableOrder.LocalScale;
        if (drinkingOrder is not null) scaleOfDrinkableOrder = drinkingOrder.LocalScale;
        if (fries is not null) scaleOfFries = fries.LocalScale;
    }

    /// <summary>Draws and shows a new order for the level being played.</summary>
    public void GetOrder()
    {
        wrongOrderMark?.Hide();
        plateOfEatableOrder?.Hide();
        drinkingOrder?.Hide();
        fries?.Hide();
        Country.OfLevel(LevelManager.levelNo).DrawOrder(this);
    }

    /// <summary>An order of one <paramref name="kind"/>, for a kitchen that serves one thing.</summary>
    public void OrderOne(Orders kind)
    {
        noOfOrders = 1;
        Add(kind);
    }

    /// <summary>
    /// Counts arrivals sent so far today, not people at the counter. It is raised as a customer
    /// sets off, so the first reads 1 only until a second is sent. Without a handler it falls back
    /// to 1, which selects the first-customer orders.
    /// </summary>
    private int CustomersToday => CustomerHandler._instance?.noOfCustomers ?? 1;

    private void Add(Orders kind)
    {
        myOrder.Add(kind);
        CheckForOrder(kind);
    }

    /// <summary>Puts one drawn kind on the bubble.</summary>
    public void CheckForOrder(Orders kind)
    {
        switch (OrderKinds.SlotOf(kind))
        {
            case OrderSlot.Drink:
                // Relies on noOfOrders already being set. Fries have no such check, which is why
                // level 32 raises the flag itself for its fries-only order.
                if (noOfOrders == 1) shouldBePerfectIfServed = true;
                ShowSlot(drinkingOrder, drinkableOrderTween, scaleOfDrinkableOrder);
                SetDrinkSprite(kind);
                return;
            case OrderSlot.Fries:
                ShowSlot(fries, friesTween, scaleOfFries);
                return;
        }
        // Noodles leave the field as it was, since they have no sibling kinds to be mistaken for.
        if (kind != Orders.NOODLES) iHaveAMultipleTypeOrder = kind;
        ShowSlot(plateOfEatableOrder, eatableOrderTween, scaleOfEatableOrder);
        SetEatableSprite(kind);
    }

    private static void ShowSlot(SceneObject? slot, TweenScale? tween, Vector2 fullSize)
    {
        // The tween is switched off before the scale is restored, so a shrink from an earlier
        // tick-off cannot overwrite the full size.
        if (tween is not null) tween.Enabled = false;
        if (slot is null) return;
        slot.LocalScale = fullSize;
        slot.Show();
    }

    private void SetDrinkSprite(Orders kind)
    {
        drinkingOrder?.Picture = kind == Orders.SOUP ? OrderPictures.Soup : OrderPictures.Cola;
    }

    /// <summary>The shapes under the bubble's food that tell its kind without colour.</summary>
    public KindMarks? kindMarks;

    /// <summary>Gives the food slot the look of <paramref name="kind"/>.</summary>
    public void SetEatableSprite(Orders kind)
    {
        kindMarks?.Show(FoodMarks.Of(kind));
        Country.Of(LevelTable.Current.Kitchen)?.Bubble.ShowFood?.Invoke(this, kind);
    }

    /// <summary>A kitchen accepted food of the wrong kind: the bubble says so now, the coin stack when paid.</summary>
    public void MarkWrongOrder()
    {
        wrongOrderServed = true;
        wrongOrderMark?.Show();
    }

    /// <summary>Ticks a served kind off the bubble: its slot's tween shrinks it away.</summary>
    public void RemoveOrderFromBoard(Orders kind)
    {
        // Only the picture changes; myOrder is left to the caller.
        var tween = OrderKinds.SlotOf(kind) switch
        {
            OrderSlot.Drink => drinkableOrderTween,
            OrderSlot.Fries => friesTween,
            _ => eatableOrderTween,
        };
        if (tween is null) return;
        // ShowSlot left the tween disabled, so it is enabled again, then rewound so that a tween
        // already played on an earlier visit shrinks from the start.
        tween.Enabled = true;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
