using System.Collections;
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

    // Made with the line: the goal is typed with it every day, without building a text a letter.
    private readonly RoutineLoop<Typing> _typing;

    public AutoType() => _typing = new RoutineLoop<Typing>(TypeStep);

    protected override void OnCreated()
    {
        if (isGoalAchieved) return;
        int target = LevelManager._instance?.CurrentTarget ?? 0;
        message = "level goal: $" + target;
        SetText("");
        noOfExtraPopup = TutorialPanel.PendingExplanations();
    }

    public string Shown => myText?.Text ?? "";

    /// <summary>Types the message a letter at a time (a frame, then the letter pause), holds it a second, then moves on.</summary>
    public IEnumerator TypeText() => _typing.Start();

    /// <summary>A run of the typing: the message as it was when typing began, the letters shown, and what comes next.</summary>
    private struct Typing
    {
        public string Message;
        public float Pause;
        public int Shown;
        public TypingPhase Phase;
    }

    private enum TypingPhase { Letter, LetterPause, Held }

    private bool TypeStep(RoutineLoop<Typing> typing)
    {
        ref var t = ref typing.State;
        if (typing.StepIndex == 0)
        {
            if (isGoalAchieved) message = "goal met!";
            else TutorialPanel.popupPanelActive = true;
            SetText("");
            t.Message = message;
            t.Pause = letterPause;
            t.Phase = TypingPhase.Letter;
        }
        switch (t.Phase)
        {
            case TypingPhase.Letter:
                if (t.Shown < t.Message.Length)
                {
                    t.Shown++;
                    SetText(TextPool.Of(t.Message.AsSpan(0, t.Shown)));
                    t.Phase = TypingPhase.LetterPause;
                    return true;
                }
                typing.WaitSeconds(1f);
                t.Phase = TypingPhase.Held;
                return true;
            case TypingPhase.LetterPause:
                typing.WaitSeconds(t.Pause);
                t.Phase = TypingPhase.Letter;
                return true;
        }

        if (isGoalAchieved)
        {
            Owner.Hide();
            TutorialPanel.popupPanelActive = false;
            return false;
        }

        imageToDeactivate?.Hide();
        OpenFirstTutorial();
        return false;
    }

    private void OpenFirstTutorial()
    {
        var display = UIManager._instance;
        var bg = display?.tutorialPanelBg;
        int level = LevelManager.levelNo;
        // A tutorial played earlier in the run does not use up this one's steps.
        TutorialPanel.tutNo = 0;
        var rules = LevelTable.Of(level);
        var kitchen = Country.Of(rules.Kitchen) ?? Country.OfLevel(level);
        var step = kitchen.FirstStepOf(rules.Tutorial);
        if (step.Message is not null && bg is not null)
        {
            if (step.StepFlag is { } flag) KitchenSteps.Set(kitchen.Key, flag);
            bg.Owner.Show();
            bg.OpenForCurrentKitchen(step.Message, false, step.IsCoke, step.PosNo, step.ClickToGo);
            if (step.HowTo is not null) bg.ShowHowTo(step.HowTo);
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
}
