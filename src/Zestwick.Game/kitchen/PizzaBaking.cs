/*
 * Runs an oven pizza's cooking clock each frame and turns the elapsed time into raw, baked or
 * burnt state. The flags and picture set here stay until OnHidden resets them along with the
 * timer, while isPicked, set by a pick-up and cleared on arriving home, suspends the clock in
 * between.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>An oven's pizza bakes while it sits in the oven: baked after <see cref="perfectTimer"/>, burnt after <see cref="burningTimer"/>.</summary>
public sealed partial class Pizza
{
    protected override void OnUpdate()
    {
        // Stopping once burnt keeps the burn effects below from restarting every frame.
        if (!isInOven || isBurnt || isPicked) return;
        if (CustomerHandler._instance is { gamePause: true }) return;
        var italy = Kitchen;
        if (italy is null) return;
        heatingTimer = _heating.Add(heatingTimer, Time);

        if (heatingTimer > perfectTimer && heatingTimer <= burningTimer)
        {
            if (tutorialOn)
            {
                tutorialPick = true;
                var bg = UIManager._instance?.tutorialPanelBg;
                bg?.Owner.Show();
                bg?.OpenPopupItaly("TAP OR DRAG THIS TO \n THE CUSTOMER.", false, false, 4, false);
                tutorialOn = false;
            }
            // The raw picture doubles as a run-once guard: swapping it below makes this test fail
            // on later frames.
            if (myRenderer is { } look && look.Picture == italy.pizzaBakedVariations[0])
            {
                perfect = true;
                pizzaCompletelyBaked?.Play();
                myCheese?.Hide();
                myToppings?.Hide();
                // With timers of 6 and 12, 3 seconds gives 0.5, 9 gives 1.5, and anything from 12
                // up stays at 2.
                look.Picture = italy.pizzaBakedVariations[myType == Orders.VEG_PIZZA ? 1 : 2];
                LevelSoundManager.Play("pizza_ready");
            }
        }

        // With a popup open past the limit, the pizza stays baked while its timer runs on, then
        // burns on the first update after closing.
        if (heatingTimer > burningTimer && !TutorialPanel.popupPanelActive)
        {
            perfect = false;
            myRenderer?.Picture = italy.pizzaBakedVariations[3];
            isBurnt = true;
            pizzaCompletelyBaked?.Stop();
            pizzaCompletelyBaked?.Clear();
            mySmoke?.Play();
            LevelSoundManager.Play("pizza_burn");
            PadRumble.Burnt(Engine);
        }
    }

    /// <summary>How far baking has come: 0 to 1 until baked, then 1 to 2 on the way to burning.</summary>
    public float BakeProgress =>
        heatingTimer <= perfectTimer ? heatingTimer / perfectTimer : 1f + Math.Min(1f, (heatingTimer - perfectTimer) / Math.Max(0.01f, burningTimer - perfectTimer));
}
