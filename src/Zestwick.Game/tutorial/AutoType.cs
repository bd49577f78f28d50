using System.Collections;
using System.Text;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The typewriter line of the day display: the day's goal ("level goal: $" and the target), which
/// then opens the level's first tutorial pop-up or releases the play field; or the goal-met banner.
/// </summary>
public sealed class AutoType : Behaviour
{
    public bool isGoalAchieved;
    public float letterPause = 0.03f;
    public string message = "";
    public SceneObject? myText;
    public SceneObject? imageToDeactivate;
    public int noOfExtraPopup;

    private readonly StringBuilder _typed = new();

    protected override void OnCreated()
    {
        if (isGoalAchieved) return;
        int target = LevelManager._instance?.CurrentTarget ?? 0;
        message = "level goal: $" + target;
        SetText("");
        noOfExtraPopup = TutorialPanel.PendingExplanations();
    }

    public string Shown => myText?.Text ?? "";

    public IEnumerator TypeText()
    {
        if (isGoalAchieved) message = "goal met!";
        else TutorialPanel.popupPanelActive = true;
        _typed.Clear();
        SetText("");
        var pause = new WaitSeconds(letterPause);
        foreach (char c in message)
        {
            _typed.Append(c);
            SetText(_typed.ToString());
            yield return null;
            yield return pause;
        }
        yield return new WaitSeconds(1f);

        if (isGoalAchieved)
        {
            Owner.Hide();
            TutorialPanel.popupPanelActive = false;
            yield break;
        }

        imageToDeactivate?.Hide();
        OpenFirstTutorial();
    }

    private void OpenFirstTutorial()
    {
        var display = UIManager._instance;
        var bg = display?.tutorialPanelBg;
        int level = LevelManager.levelNo;
        var step = FirstSteps.TryGetValue(level, out var s) ? s : default;
        if (step.Message is not null && bg is not null)
        {
            step.SetFlag?.Invoke();
            bg.Owner.Show();
            bg.OpenForCurrentKitchen(step.Message, false, step.IsCoke, step.PosNo, step.ClickToGo);
            return;
        }

        if (noOfExtraPopup < 1)
        {
            KitchenFlags.EndTutorialFor(level);
            TutorialPanel.popupPanelActive = false;
            if (display is not null)
            {
                display.tutorialPanelBg?.Owner.Destroy();
                display.tutorialPanelCanvas?.Owner.Destroy();
                display.tutorialPanelBg = null;
                display.tutorialPanelCanvas = null;
            }
            Owner.Parent?.Destroy();
        }
        else if (bg is not null)
        {
            bg.Owner.Show();
            bg.SpecialTutorials();
        }
    }

    private void SetText(string text) => myText?.Text = text;

    private readonly record struct FirstStep(string? Message, bool IsCoke, int PosNo, bool ClickToGo, Action? SetFlag);

    /// <summary>The first pop-up of each tutorial level, and the kitchen step flag set before it.</summary>
    private static readonly Dictionary<int, FirstStep> FirstSteps = new()
    {
        [1] = new("TAP BUN \n TO PUT ON THE PLATE.", false, 0, false, () => KitchenSteps.Set("US", "clickfirstBun")),
        [2] = new("TWO NEW ITEMS \n HAVE BEEN ADDED.", false, 7, true, null),
        [3] = new("A NEW ITEM \n HAS BEEN ADDED.", true, 8, true, null),
        [11] = new("TAP TO \n PLACE THE PLATE.", false, 9, false, () => KitchenSteps.Set("China", "clickPlateTut")),
        [13] = new("CLICK BOWL TO\n PUT ON TRAY.", false, 10, false, () => KitchenSteps.Set("China", "clickBowlTut")),
        [21] = new("CLICK PIZZA\n BASE TO PUT ON \n THE PLATE", false, 0, false, () => KitchenSteps.Set("Italy", "clickfirstBase")),
        [22] = new("NON VEG TOPPINGS \n FOR PIZZA \n HAS BEEN ADDED.", true, 5, true, null),
        [23] = new("A NEW ITEM \n HAS BEEN ADDED.", true, 6, true, null),
        [31] = new("TAP THE BUN TO \n PUT IT ON THE PLATE.", false, 0, false, () => KitchenSteps.Set("Aus", "clickfirstBun")),
        [32] = new("TAP DEEP FRIYER \n TO MAKE FRIES.", false, 8, false, () => KitchenSteps.Set("Aus", "clickFirstFryer")),
        [33] = new("VEG TOPPINGS \n FOR BURGER \n HAS BEEN ADDED.", true, 4, true, null),
        [34] = new("A NEW ITEM \n FOR BURGER \n HAS BEEN ADDED.", true, 5, true, null),
    };
}
