using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The one-line message pop-up: a question with yes and no, or a note with a close button.</summary>
public sealed class PopupPanel : Behaviour
{
    public const string TemplateName = "PopupPanel";

    public LabelVisual? popupText;
    public SceneObject? yesNoContainer;
    public SceneObject? crossButton;
    public TweenScale? myScale;

    /// <summary>What the yes button does; set by whoever asks the question.</summary>
    public Action? onYes;

    protected override void OnCreated()
    {
        BackKeyLayer.Answer(Owner, Cross);
    }

    protected override void OnShown()
    {
        Owner.SetAsLastSibling();
        myScale?.ResetToBeginning();
        myScale?.PlayForward();
    }

    public void EnablePopup(string messagePopup, bool yesNo)
    {
        if (popupText is not null) popupText.Text = messagePopup.ToUpperInvariant();
        yesNoContainer?.SetActive(yesNo);
        crossButton?.SetActive(!yesNo);
    }

    /// <summary>The yes button.</summary>
    public void Yes() => onYes?.Invoke();

    public void Cross()
    {
        if (MenuManager._instance is { } menu)
        {
            menu.Info = true;
            menu.exitpanel = false;
        }
        if (MenuManager.IsPresent) MenuManager._instance!.EnableFadePanel();
        if (UIManager.IsPresent) UIManager._instance!.EnableFadePanel();
        Owner.Hide();
    }
}
