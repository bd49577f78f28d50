using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The finger on a pan or stockpot: lift a filled one, fill an empty one by tap, and what it may be poured into.</summary>
public sealed partial class ChineseUtensils
{
    /// <summary>Both ingredients are in and something is left to pour.</summary>
    public bool IsFilled => noOfServingsAvailable >= 1 && noodlesAdded && vegAdded;

    protected override void OnPress()
    {
        var china = Kitchen;
        if (china is null) return;
        bool popup = TutorialPanel.popupPanelActive;
        // While a tutorial pop-up is open, only the utensil of the current step comes off its burner.
        bool locked = popup && !China_Manager.tutorialEnd && !tutorialPick && !(isSoupContainer && tutorialOn);
        if (!locked && IsFilled)
        {
            Lift(china);
            return;
        }
        if (popup && China_Manager.tutorialEnd) return;
        if (noOfServingsAvailable > 0) return;
        FillByTap(china);
    }

    private void Lift(China_Manager china)
    {
        DragOverScript.isDragObject = true;
        canMove = isPicked = true;
        china.AllClickedBoolsReset();
        china.clickedUtensilsDestinationFunction = this;
        iAmSelected = true;
        reachedDestination = false;
        otherObject = null;
        if (isSoupContainer)
        {
            china.clickedSoupContainer = true;
            if (tutorialOn && china.firstSoupBowl is { } bowl) bowl.tutorialOn = true;
        }
        else
        {
            china.clickedPan = true;
        }
        myImage?.Picture = isBurnt ? ladleVariations[2] : ladleVariations[1];
        UseArea(tipCollider);
        myTouchPos = Input.PointerWorld;
        DragLift.Raise(Owner);
    }

    /// <summary>An empty utensil takes the selected ingredient it still lacks; anything else shows its refusal sign while the finger is down.</summary>
    private void FillByTap(China_Manager china)
    {
        var item = china.clickedItemDestinationFunction;
        bool accepted = isPan
            ? (china.clickedNoodlesToCook && !noodlesAdded) || (china.clickedNoodlesVeg && !vegAdded)
            : china.clickedSoupVeg && !vegAdded;
        if (accepted && item is not null)
        {
            item.utensil = this;
            item.ClickedDestination();
            china.AllClickedBoolsReset();
            return;
        }
        (isPan ? Pan_error : soup_error)?.Show();
    }

    protected override void OnDrag()
    {
        if (!canMove) return;
        HideErrors();
        KitchenMoves.Follow(Owner, myTouchPos, Input.PointerWorld);
    }

    protected override void OnRelease()
    {
        HideErrors();
        DragLift.Lower(Owner);
        if (canMove)
        {
            // Let go over nothing it takes, it glides home still selected, ready for a tap on a plate, bowl or bin.
            if (!reachedDestination) StartGlide(true);
            else
            {
                ClickedDestination();
                StartGlide(false);
            }
            canMove = isPicked = false;
        }
        UseArea(fullCollider);
    }

    private void HideErrors()
    {
        Pan_error?.Hide();
        soup_error?.Hide();
    }

    private void UseArea(AreaShape shape)
    {
        if (Owner.Area is not { } area || shape.Size == default) return;
        area.Size = shape.Size;
        area.Center = shape.Center;
    }

    private static bool NameHas(SceneObject other, string part) => other.Name.Contains(part, StringComparison.Ordinal);

    /// <summary>Only a held utensil with something in it looks for a place to pour.</summary>
    protected override void OnOverlap(SceneObject other)
    {
        if (!isPicked || noOfServingsAvailable < 1) return;
        if (isSoupContainer && NameHas(other, "soupBowl"))
        {
            if (other.GetBehaviour<ObjectMotion>() is not { isSoupBowl: true } bowl) return;
            otherObject = other;
            if (bowl.mySoup is not { ActiveSelf: true }) Accept(other);
        }
        else if (isPan && !isBurnt && NameHas(other, "plate"))
        {
            if (other.GetBehaviour<ObjectMotion>() is not { isNoodlesPlate: true } plate) return;
            otherObject = other;
            if (plate.myNoodles is not { ActiveSelf: true }) Accept(other);
        }
        else if (China_Manager.tutorialEnd && NameHas(other, "dustbin"))
        {
            otherObject = other;
            Accept(other);
        }
    }

    /// <summary>A click as the target takes the utensil (once per target, not on every physics step).</summary>
    private void Accept(SceneObject target)
    {
        if (!reachedDestination || _acceptedTarget != target) LevelSoundManager.Play("bttn_click");
        _acceptedTarget = target;
        reachedDestination = true;
    }

    private SceneObject? _acceptedTarget;

    protected override void OnOverlapEnd(SceneObject other)
    {
        bool vessel = (isSoupContainer && NameHas(other, "soupBowl")) || (isPan && !isBurnt && NameHas(other, "plate"));
        if (vessel && (otherObject is null || otherObject == other)) Forget();
        if (China_Manager.tutorialEnd && NameHas(other, "dustbin")) Forget();
    }

    private void Forget()
    {
        otherObject = null;
        reachedDestination = false;
        _acceptedTarget = null;
    }
}
