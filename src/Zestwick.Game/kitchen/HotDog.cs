using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The hot dog on one plate place: a bare bun, then with its sausage and maybe sauce. Dragged or
/// tapped to a customer, or into the dustbin.
/// </summary>
public sealed class HotDog : PlatedFood
{
    public bool redSauce, yellowSauce;
    public Orders myTypeToEat;
    public SceneObject? errorObject;

    /// <summary>The sausage laid on the bun; hidden on a bare bun.</summary>
    public SceneObject? sausageOnBun;

    /// <summary>Sauce on a hot dog adds this to the bill, whichever and however much.</summary>
    public const int SaucePrice = 10;

    private static US_Manager? Kitchen => US_Manager._instance;

    protected override ServedKind Serves => ServedKind.HotDog;
    protected override bool InKitchen => Kitchen is not null;
    protected override bool DustbinOpen => US_Manager.tutorialEnd || Australia_Manager.tutorialEnd;
    protected override SceneObject? ErrorMark => errorObject;
    protected override int Extras => redSauce || yellowSauce ? SaucePrice : 0;

    protected override int PriceOf(bool wellCooked) =>
        Kitchen is { } us ? (wellCooked ? us.perfectHotDog : us.lessBakedHotdog) : 0;

    protected override void LeavePlate()
    {
        if (Kitchen is not { } us) return;
        us.platesFilledCount -= 1;
        us.clickedHotDog = false;
    }

    protected override void ClearFillings(Availability? place)
    {
        redSauce = yellowSauce = false;
        if (Kitchen is { } us && place is not null && place.myPositionInArray < us.hotDogSaucesOnPlates.Length)
            us.hotDogSaucesOnPlates[place.myPositionInArray].Hide();
    }

    protected override void AimedWrong(Customer c) => myTypeToEat = c.iHaveAMultipleTypeOrder;

    protected override void OnPress()
    {
        var us = Kitchen;
        if (us is null) return;
        if (TutorialPanel.popupPanelActive && !US_Manager.tutorialEnd && !Australia_Manager.tutorialEnd && !tutorialOn) return;
        Lift();
        us.clickedHotDogDestinationFunction = this;

        if (us.clickedTikki && myType == Orders.NONE)
        {
            if (us.clickedTikkiDestinationFunction is { isBurnt: false } sausage)
            {
                sausage.availableHotDog = Owner.GetBehaviour<Availability>();
                us.TikkiReached();
            }
            us.AllClickedBoolsReset();
            // A bun without a sausage (a burnt one is refused) is nothing to carry to a customer or the bin.
            canMove = tikki;
        }
        else if ((us.clickedYellowSauce || us.clickedRedSauce) && myType is Orders.NONE or Orders.HOTDOG)
        {
            if (us.clickedItemDestinationFunction is { } sauce) sauce.availableHotDog = this;
            us.ObjectReached();
            us.AllClickedBoolsReset();
            canMove = tikki;
        }
        else if (!tikki)
        {
            us.clickedHotDogDestinationFunction = null;
            canMove = false;
            errorObject?.Show();
        }
        else
        {
            if (tutorialOn && us.firstCustomer is { } first) first.tutorialOn = true;
            us.AllClickedBoolsReset();
            us.clickedHotDog = true;
            Select();
        }
    }

    protected override void OnHome()
    {
        if (!tutorialOn || !iAmSelected || Kitchen is not { } us) return;
        if (us.firstCoins is { } coins) coins.tutorialOn = true;
        var bg = UIManager._instance?.tutorialPanelBg;
        bg?.Owner.Show();
        bg?.OpenPopup("TAP OR DRAG HOT DOG \n HERE.", true, false, 15, false);
    }

    protected override void OnServed()
    {
        if (!tutorialOn) return;
        tutorialOn = false;
        if (Kitchen?.firstCoins is { } coins) coins.tutorialOn = true;
        var display = UIManager._instance;
        display?.tutorialPanelBg?.Owner.Show();
        display?.tutorialPanelBg?.OpenPopup("COLLECT THE COINS.", true, false, 4, false);
    }

    /// <summary>The plate's look: 0 bare bun, 1 with an under-cooked sausage, 2 with a cooked one.</summary>
    public void SetLook(int variation)
    {
        var pictures = Kitchen?.hotDogVariations;
        if (pictures is null || sausageOnBun is null) return;
        if (variation <= 0)
        {
            sausageOnBun.Hide();
            return;
        }
        // Variations past the last picture use the last one: with three pictures, 5 shows picture
        // 2.
        sausageOnBun.Picture = pictures[Math.Min(variation, pictures.Length - 1)];
        sausageOnBun.Show();
    }
}
