using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The order of a visit: drawn by the level's rules and shown in the bubble's slots.</summary>
public sealed partial class Customer
{
    public List<Orders> myOrder = new(4);
    public int noOfOrders;
    /// <summary>The food kind when it is a hot dog, pizza or burger; lets a wrong kind of the right family be served.</summary>
    public Orders iHaveAMultipleTypeOrder;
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
    public Vector2 scaleOfEatableOrder = Vector2.One;
    public Vector2 scaleOfDrinkableOrder = Vector2.One;
    public Vector2 scaleOfFries = Vector2.One;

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

    private int CustomersToday => CustomerHandler._instance?.noOfCustomers ?? 1;

    private void Add(Orders kind)
    {
        myOrder.Add(kind);
        CheckForOrder(kind);
    }

    public void USOrders()
    {
        var rule = LevelTable.Current.Ordering;
        if (rule == OrderRule.OneHotDog)
        {
            noOfOrders = 1;
            Add(Orders.HOTDOG);
        }
        else if (rule == OrderRule.OneHotDogOfAnyKind)
        {
            noOfOrders = 1;
            Add((Orders)Random.Int(1, 3));
        }
        else
        {
            noOfOrders = Random.Int(1, 2);
            if (noOfOrders == 2)
            {
                Add(Orders.COKE);
                Add((Orders)Random.Int(1, 3));
            }
            else
            {
                Add((Orders)Random.Int(1, 4));
            }
        }
    }

    public void ChinaOrders()
    {
        var rule = LevelTable.Current.Ordering;
        if (rule == OrderRule.Noodles)
        {
            noOfOrders = 1;
            Add(Orders.NOODLES);
        }
        else if (rule == OrderRule.SoupFirst)
        {
            noOfOrders = 1;
            Add(CustomersToday == 1 ? Orders.SOUP : (Orders)Random.Int(5, 6));
        }
        else
        {
            noOfOrders = Random.Int(1, 2);
            if (noOfOrders == 1)
            {
                Add((Orders)Random.Int(5, 6));
            }
            else
            {
                Add(Orders.NOODLES);
                Add(Orders.SOUP);
            }
        }
    }

    public void ItalyOrders()
    {
        var rule = LevelTable.Current.Ordering;
        if (rule == OrderRule.VegPizza)
        {
            noOfOrders = 1;
            Add(Orders.VEG_PIZZA);
        }
        else if (rule == OrderRule.MeatPizzaFirst)
        {
            noOfOrders = 1;
            Add(CustomersToday == 1 ? Orders.NON_VEG_PIZZA : (Orders)Random.Int(7, 8));
        }
        else
        {
            noOfOrders = Random.Int(1, 2);
            if (noOfOrders == 2)
            {
                Add(Orders.ITALY_COKE);
                Add((Orders)Random.Int(7, 8));
            }
            else
            {
                Add((Orders)Random.Int(7, 9));
            }
        }
    }

    /// <summary>The burger kinds a level's customers may ask for.</summary>
    public static Orders[] BurgerListOf(int level) => LevelTable.Of(level).Burgers;

    private enum AusSlot { Burger, Cola, Fries }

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
                if (CustomersToday == 1) { noOfOrders = 1; Add(Orders.BURGER); }
                else { noOfOrders = 2; Add(Orders.AUS_COKE); Add(Orders.BURGER); }
                break;
            case OrderRule.FriesFirst:
                if (CustomersToday == 1)
                {
                    noOfOrders = 1;
                    Add(Orders.FRIES);
                    shouldBePerfectIfServed = true;
                }
                else
                {
                    noOfOrders = 2;
                    DrawSlot(level);
                    DrawSlot(level);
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

    /// <summary>Puts one drawn kind on the bubble.</summary>
    public void CheckForOrder(Orders kind)
    {
        switch (OrderKinds.SlotOf(kind))
        {
            case OrderSlot.Drink:
                if (noOfOrders == 1) shouldBePerfectIfServed = true;
                ShowSlot(drinkingOrder, drinkableOrderTween, scaleOfDrinkableOrder);
                SetDrinkSprite(kind);
                return;
            case OrderSlot.Fries:
                ShowSlot(fries, friesTween, scaleOfFries);
                return;
        }
        if (kind != Orders.NOODLES) iHaveAMultipleTypeOrder = kind;
        ShowSlot(plateOfEatableOrder, eatableOrderTween, scaleOfEatableOrder);
        SetEatableSprite(kind);
    }

    private static void ShowSlot(SceneObject? slot, TweenScale? tween, Vector2 fullSize)
    {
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
        string kitchen = LevelTable.Current.Kitchen;
        if (kitchen == Country.US)
        {
            var pictures = US_Manager._instance?.hotDogOrderVariations ?? OrderPictures.HotDogs;
            int i = (int)kind - 1;
            if (i >= 0 && i < pictures.Length) eatableOrder?.Picture = pictures[i];
        }
        else if (kitchen == Country.China)
        {
            // The food slot keeps the noodles picture given in the scene.
        }
        else if (kitchen == Country.Italy)
        {
            int i = (int)kind - 6;
            var baked = Italy_Manager._instance?.pizzaBakedVariations ?? OrderPictures.BakedPizzas;
            var dots = Italy_Manager._instance?.pizzaDot ?? OrderPictures.PizzaDots;
            if (i >= 0 && i < baked.Length) eatableOrder?.Picture = baked[i];
            if (i >= 0 && i < dots.Length) pizzadot?.Picture = dots[i];
        }
        else if (OrderKinds.IsFamily(kind, "BURGER") && myBurger is not null)
        {
            bool tomato = kind is Orders.BURGER_TOMATO or Orders.BURGER_TOMATO_ONION or Orders.BURGER_TOMATO_CABBAGE or Orders.BURGER_COMPLETE;
            bool onion = kind is Orders.BURGER_ONION or Orders.BURGER_TOMATO_ONION or Orders.BURGER_ONION_CABBAGE or Orders.BURGER_COMPLETE;
            bool cabbage = kind is Orders.BURGER_CABBAGE or Orders.BURGER_TOMATO_CABBAGE or Orders.BURGER_ONION_CABBAGE or Orders.BURGER_COMPLETE;
            myBurger.ShowToppings(tomato, onion, cabbage);
        }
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
        var tween = OrderKinds.SlotOf(kind) switch
        {
            OrderSlot.Drink => drinkableOrderTween,
            OrderSlot.Fries => friesTween,
            _ => eatableOrderTween,
        };
        if (tween is null) return;
        tween.Enabled = true;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
