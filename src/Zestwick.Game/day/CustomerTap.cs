using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The tap on a customer: the hand-over of the selected kitchen item or cupcake, and catching an unpaid exit.</summary>
public sealed partial class Customer
{
    /// <summary>A kitchen's part of the tap: hands its selected item to this customer (set by the kitchen when its day starts).</summary>
    public static Action<Customer>? HandOver { get => DayState.Current.HandOver; set => DayState.Current.HandOver = value; }

    protected override void OnPress()
    {
        if (Italy_Manager._instance is { } italy && italy.FirstOvenPizzaInTutorial) allowClick = true;
        bool tutorialsRunning = !KitchenFlags.AnyTutorialEnded;
        if (TutorialPanel.popupPanelActive && tutorialsRunning && !tutorialOn && !allowClick) return;

        // One press does one thing: a runaway is caught, anyone else is handed the selected item. The
        // hand-over may send this customer off unpaid, and that walk is for the next press to catch.
        if (leavingWithoutPaying) CatchRunaway();
        else if (!GiveSelectedCupcake()) HandOver?.Invoke(this);
    }

    /// <summary>A cupcake selected by a tap goes to the customer tapped next, when it waits at its place; either way the selection ends.</summary>
    private bool GiveSelectedCupcake()
    {
        if (UIManager._instance?.cupcake?.GetBehaviour<ObjectMotion>() is not { iAmSelected: true } cake) return false;
        if (IsWaiting)
        {
            cake.customer = this;
            cake.CupCakeReachedDestination();
        }
        KitchenReset.Deselect(cake);
        return true;
    }

    /// <summary>The tap that stops a customer slipping away unpaid: the whole bill goes to the day at once.</summary>
    private void CatchRunaway()
    {
        var h = CustomerHandler._instance;
        if (h is null || h.gameTimer <= 0f || UIManager._instance is not { } display) return;
        LevelSoundManager.Play("caught");
        display.totalCoins += coinsWithoutPaying;
        DayLedger.Caught(coinsWithoutPaying);
        display.CallIncrementCoint();
        leavingWithoutPaying = false;
    }

    /// <summary>True when the customer waits at its place and one of its open kinds is <paramref name="kind"/>; walking in or out it wants nothing.</summary>
    public bool Wants(Orders kind) => IsWaiting && myOrder.Contains(kind);

    /// <summary>True when it takes <paramref name="kind"/> now, by the serving contract: it wants that kind, or it waits with another food of that family on order (taken at half price).</summary>
    public bool Takes(Orders kind) => ServingContract.Takes(this, kind);
}
