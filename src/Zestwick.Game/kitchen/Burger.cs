using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A bun on one plate of the Australia kitchen: it takes a patty from the grill and tomato, onion and
/// cabbage in any order, and is then dragged or tapped to a customer, or into the dustbin.
/// </summary>
public sealed class Burger : PlatedFood
{
    /// <summary>Each topping adds this to the bill.</summary>
    public const int ToppingPrice = 10;

    /// <summary>The patty on the bun.</summary>
    public SceneObject? myTikki;
    public SceneObject? myTomato;
    public SceneObject? myOnion;
    public SceneObject? myCabbage;
    public bool tomato;
    public bool onion;
    public bool cabbage;
    /// <summary>When set, the press area is neither recorded nor shrunk.</summary>
    public bool orderBurger;
    public SceneObject? error;

    private static Australia_Manager? Kitchen => Australia_Manager._instance;

    protected override ServedKind Serves => ServedKind.Burger;
    protected override bool InKitchen => Kitchen is not null;
    protected override bool DustbinOpen => Australia_Manager.tutorialEnd;
    protected override SceneObject? ErrorMark => error;
    protected override bool KeepsArea => orderBurger;
    protected override int Extras => ToppingPrice * ((tomato ? 1 : 0) + (onion ? 1 : 0) + (cabbage ? 1 : 0));

    protected override int PriceOf(bool wellCooked) =>
        Kitchen is { } aus ? (wellCooked ? aus.perfectBurger : aus.lessBakedBurger) : 0;

    protected override void LeavePlate()
    {
        if (Kitchen is not { } aus) return;
        aus.platesFilledCount -= 1;
        aus.clickedBurger = false;
    }

    protected override void ClearFillings(Availability? place)
    {
        tomato = onion = cabbage = false;
        myTomato?.Hide();
        myCabbage?.Hide();
        myOnion?.Hide();
        if (place is not null) myTikki?.Hide();
    }

    protected override void OnPress()
    {
        var aus = Kitchen;
        if (aus is null) return;
        if (TutorialPanel.popupPanelActive && !Australia_Manager.tutorialEnd && !tutorialOn) return;
        Lift();
        aus.clickedHotDogDestinationFunction = this;

        if (aus.clickedTikki && !tikki)
        {
            if (aus.clickedTikkiDestinationFunction is { isBurnt: false } patty)
            {
                patty.availableHotDog = Owner.GetBehaviour<Availability>();
                patty.ClickedDestination();
            }
            aus.AllClickedBoolsReset();
            // A bun without a patty (a burnt one is refused) is nothing to carry to a customer or the bin.
            canMove = tikki;
        }
        else if (WantsSelectedTopping(aus))
        {
            if (aus.clickedItemDestinationFunction is { } tray)
            {
                tray.availableBurger = this;
                tray.ClickedDestination();
            }
            aus.AllClickedBoolsReset();
            canMove = tikki;
        }
        else if (tikki)
        {
            if (tutorialOn && aus.firstCustomer is { } first) first.tutorialOn = true;
            aus.AllClickedBoolsReset();
            aus.clickedBurger = true;
            Select();
        }
        else
        {
            aus.clickedHotDogDestinationFunction = null;
            canMove = false;
            error?.Show();
        }
    }

    private bool WantsSelectedTopping(Australia_Manager aus) =>
        (aus.clickedTomato && !tomato) || (aus.clickedOnion && !onion) || (aus.clickedCabbage && !cabbage);

    protected override void OnServed()
    {
        if (!tutorialOn) return;
        tutorialOn = false;
        var display = UIManager._instance;
        display?.tutorialPanelBg?.Owner.Show();
        display?.tutorialPanelBg?.OpenPopupAustralia("PUT BURNT TIKKI \n INTO THE DUSTBIN!", false, false, 7, true);
    }

    /// <summary>Hides the dustbin's penalty label (called by name a second after a penalty).</summary>
    public void Deactivedustbin() => UIManager._instance?.dustbin_textparent?.Hide();
}
