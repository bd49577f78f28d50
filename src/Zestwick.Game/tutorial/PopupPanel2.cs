/*
 * Fills five labels and offers either the yes/no container or the close button. Filling it does
 * not show it: each showing moves it in front of its siblings and replays the scale tween from the
 * start. The back key is answered by Cross, the same method that hides the pop-up.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The five-line information pop-up; its lines are shown as written.</summary>
public sealed class PopupPanel2 : Behaviour
{
    public LabelVisual? popupText, popupText2, popupText3, popupText4, popupText5;
    public SceneObject? yesNoContainer;
    public SceneObject? crossButton;
    public TweenScale? myScale;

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

    public void EnablePopup(string messagePopup, string messagePopup2, string messagePopup3, string messagePopup4, string messagePopup5, bool yesNo)
    {
        Set(popupText, messagePopup);
        Set(popupText2, messagePopup2);
        Set(popupText3, messagePopup3);
        Set(popupText4, messagePopup4);
        Set(popupText5, messagePopup5);
        yesNoContainer?.SetActive(yesNo);
        crossButton?.SetActive(!yesNo);
    }

    private static void Set(LabelVisual? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    public void Cross()
    {
        // The menu's two flags are put back only when a menu exists; the pop-up hides either way.
        if (MenuManager._instance is { } menu)
        {
            menu.Info = true;
            menu.exitpanel = false;
        }
        Owner.Hide();
    }
}
