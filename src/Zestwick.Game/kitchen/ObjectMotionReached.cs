using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>What each kind of item does when it reaches its target.</summary>
public sealed partial class ObjectMotion
{
    public void CupCakeReachedDestination()
    {
        if (customer is not { IsWaiting: true } c)
        {
            GlideHomeRefused();
            return;
        }
        LevelSoundManager.Play("customerEat");
        c.myWaitingTime = 0f;
        c.SetFace(0);
        c.SetBarColour(green: true);
        MenuManager.cupcakeNo -= 1;
        SaveStore.SetScrambled(SaveKeys.Cupcake, MenuManager.cupcakeNo);
        if (UIManager._instance is { } display && MenuManager.cupcakeNo <= 0)
        {
            display.cupcake?.Hide();
            display.Cupcakeconuter?.Parent?.Hide();
        }
        newCupcakeCame?.Play();
        Owner.Position = myOriginalPos;
        iAmSelected = false;
    }

    /// <summary>
    /// An item for a customer arrives late (its customer has left, or no longer wants this kind): it
    /// is not used up but glides home, and the customer's visit is left alone.
    /// </summary>
    private bool RefusedByCustomer()
    {
        if (customer is { } c && ServingContract.Takes(c, myType)) return false;
        GlideHomeRefused();
        return true;
    }

    private void GlideHomeRefused()
    {
        // With the target dropped, another arrival is refused until a new customer has been set.
        customer = null;
        StartGlide(true);
    }

    /// <summary>Hands this cola, plate, bowl or fries pack to its customer through the serving contract.</summary>
    private void ServeTo(Customer c, int price, int extra = 0) =>
        ServingContract.Serve(c, new Serving(myType, price, extra, perfect), this, _stopa);

    /// <summary>True once for an item in the tutorial, which then leaves it (a plain test, so no closure is made on every serve).</summary>
    private bool TutorialStepDue()
    {
        // The test also clears the flag, so call it once per arrival and only where the step can
        // be shown; an early call would lose that step.
        if (!tutorialOn) return false;
        tutorialOn = false;
        return true;
    }

    /// <summary>
    /// Rewinds before playing, so a tween that has already run starts again from its beginning.
    /// </summary>
    private static void Replay(Tween? tween)
    {
        if (tween is null) return;
        tween.Enabled = true;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
