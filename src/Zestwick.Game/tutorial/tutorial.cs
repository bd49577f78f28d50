/*
 * Runs the shop hint as a loop of delayed calls: Tutorial_panel opens the panel and schedules the
 * first round, then ONtext and ONtextend keep scheduling each other, with the image swaps timed in
 * between.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The menu's animated shop hint: a pointing hand over a shop item that
/// alternates between its price and its select button every 4.4 seconds while it is shown.
/// </summary>
#pragma warning disable CS8981 // the class keeps the name the rest of the game knows it by
public sealed class tutorial : Behaviour
#pragma warning restore CS8981
{
    public SceneObject? tutorialpanel;
    public SceneObject? image1;
    public SceneObject? image2;
    public SceneObject? tutorial_hand;
    public SceneObject? price_text;
    public SceneObject? select_bttn_text;
    public SceneObject? i_bttn;

    public void Tutorial_panel()
    {
        if (MenuManager._instance is { } menu) menu.Info = false;
        SaveStore.SetInt(SaveKeys.Stop, 2);
        if (i_bttn?.GetBehaviour<TweenScale>() is { } pulse) pulse.Enabled = false;
        MenuManager.FadeMenuOrDay();
        tutorialpanel?.Show();
        if (tutorial_hand?.GetBehaviour<Tween>() is { } hand) hand.PlayForward();
        Invoke(Ontutorialstart, 1.3f);
        Invoke(ONtext, 2.5f);
    }

    public void Ontutorialstart()
    {
        image1?.Hide();
        image2?.Show();
    }

    public void ONtext()
    {
        price_text?.Hide();
        select_bttn_text?.Show();
        // Counted from the start of a round, the images swap back at 3.1 s (2.5 + 0.6) and the
        // price returns at 4.4 s (2.5 + 1.9), which ends the round.
        Invoke(Ontutorialend, 0.6f);
        Invoke(ONtextend, 1.9f);
    }

    public void Ontutorialend()
    {
        image1?.Show();
        image2?.Hide();
    }

    public void ONtextend()
    {
        price_text?.Show();
        select_bttn_text?.Hide();
        // These delays repeat those in Tutorial_panel; change both together, or the first round
        // runs at another pace than the later ones.
        Invoke(Ontutorialstart, 1.3f);
        Invoke(ONtext, 2.5f);
    }
}
