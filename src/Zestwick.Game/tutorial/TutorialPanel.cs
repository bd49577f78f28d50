using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The tutorial pop-up: a short message and an arrow pointing at the next thing to touch. Each
/// kitchen scene has a world-space one and a screen-space one. Its class-wide flag tells the whole
/// game that a pop-up or a menu panel is in front.
/// </summary>
public sealed partial class TutorialPanel : Behaviour
{
    /// <summary>A pop-up or panel is in front: the early clock waits, presses go only to the tutorial's object.</summary>
    public static bool popupPanelActive { get => RunState.Current.popupPanelActive; set => RunState.Current.popupPanelActive = value; }

    /// <summary>Taps handled by the running tutorial: each tutorial counts its own, from 0 when it opens.</summary>
    public static int tutNo { get => RunState.Current.tutNo; set => RunState.Current.tutNo = value; }

    /// <summary>
    /// A tutorial box is in front of the day and its step waits for the player: patience stands still,
    /// and no hint or offer comes up over the box.
    /// </summary>
    public static bool StepWaiting =>
        popupPanelActive && UIManager.IsPresent && !KitchenFlags.TutorialEndedFor(LevelManager.levelNo);

    public SceneObject? popupMessage;
    public SceneObject? childObject;
    public bool inCanvas;
    public SceneObject? upArrowObject;
    public SceneObject? downArrowObject;
    /// <summary>The anchors of this scene by their names ("posBun", "posCoke", ...).</summary>
    public Dictionary<string, Vector2> anchors = new();
    public TweenScale? myScale;
    public bool clickToNext;
    public int noOfExtraPopup;
    public int whistlePosNo = 11;
    public int bellPosNo = 12;
    public int cupcakePosNo = 13;
    public int radioPosNo = 14;

    /// <summary>Where the message box of the screen-space panel rests when the message needs no arrow.</summary>
    public Vector2 noArrow;

    /// <summary>The message box, slid back onto the screen when its anchor is near an edge.</summary>
    public SceneObject? messageBox;

    /// <summary>Wraps the message to the box and shows "Tap to continue" on steps that wait for any tap.</summary>
    public TutorialMessageBox? boxLayout;

    private string _message = "";

    /// <summary>The frame of the last open call: the press that opened a step does not also move past it.</summary>
    private long _openedOnFrame = -1;

    /// <summary>Per anchor, how far the message box sits beside its arrow, so it does not hide what the player needs next.</summary>
    public Dictionary<string, Vector2> boxOffsets = new();

    public static readonly string[] BoosterTutorialKeys = { SaveKeys.BellsTut, SaveKeys.WhistlesTut, SaveKeys.cupcakeTut, SaveKeys.radioTut };

    /// <summary>Booster explanations bought but not yet shown.</summary>
    public static int PendingExplanations()
    {
        int count = 0;
        foreach (var key in BoosterTutorialKeys)
            if (SaveStore.GetInt(key) == 1) count++;
        return count;
    }

    protected override void OnCreated() => noOfExtraPopup = PendingExplanations();

    protected override void OnHidden() => popupPanelActive = false;

    /// <summary>The message as the step gave it (the box may draw it over more lines).</summary>
    public string Message => _message;

    // ----- the open calls -----

    // Each stall's own open call (OpenPopup, OpenPopupChina, ...) is in TutorialPanel.<stall>.cs; a kitchen's anchors are in its definition.

    /// <summary>Opens the variant that belongs to the running level's kitchen.</summary>
    public void OpenForCurrentKitchen(string message, bool upArrow, bool isCoke, int posNo, bool clickToGo) =>
        OpenFor(Country.OfLevel(LevelManager.levelNo), message, upArrow, isCoke, posNo, clickToGo);

    /// <summary>A pop-up pointing at anchor <paramref name="posNo"/> of <paramref name="kitchen"/>.</summary>
    public void OpenFor(KitchenDefinition kitchen, string message, bool upArrow, bool isCoke, int posNo, bool clickToGo = false)
    {
        var anchors = kitchen.Anchors;
        var table = anchors.ForLevel is { } forLevel ? forLevel(posNo, anchors.Table) : anchors.Table;
        Open(message, upArrow, posNo, clickToGo, table, anchors.NoArrow, anchors.Arrow(isCoke, posNo), anchors.UsVariant);
    }

    private void Open(string message, bool upArrow, int posNo, bool clickToGo, string?[] table, int noArrowNumber, string? arrowAnchor, bool usVariant)
    {
        popupPanelActive = true;
        if (myScale is not null)
        {
            myScale.ResetToBeginning();
            myScale.PlayForward();
        }

        bool noArrows = posNo == noArrowNumber;
        string? anchor = posNo >= 0 && posNo < table.Length ? table[posNo] : null;
        if (!inCanvas && messageBox is not null)
            messageBox.LocalPosition = anchor is not null && boxOffsets.TryGetValue(anchor, out var offset) ? offset : Vector2.Zero;
        if (!inCanvas)
        {
            if (!noArrows && anchor is { Length: > 0 } && anchors.TryGetValue(anchor, out var at)) Owner.LocalPosition = at;
        }
        else if (noArrows || (usVariant && anchor is null))
        {
            Owner.LocalPosition = Vector2.Zero;
            if (childObject is not null) childObject.LocalPosition = noArrow;
        }
        else if (usVariant && posNo <= noArrowNumber && anchor is { Length: > 0 } && anchors.TryGetValue(anchor, out var box))
        {
            // The whole panel moves, so its arrows stay with the box and point at what it speaks of.
            Owner.LocalPosition = box;
            if (childObject is not null) childObject.LocalPosition = Vector2.Zero;
        }

        if (clickToGo) clickToNext = true;

        if (noArrows)
        {
            upArrowObject?.Hide();
            downArrowObject?.Hide();
        }
        else if (upArrow)
        {
            upArrowObject?.Show();
            downArrowObject?.Hide();
        }
        else
        {
            upArrowObject?.Hide();
            if (downArrowObject is not null)
            {
                downArrowObject.LocalPosition = arrowAnchor is not null && anchors.TryGetValue(arrowAnchor, out var arrowAt) ? arrowAt : Vector2.Zero;
                downArrowObject.Show();
            }
        }

        _message = message;
        _openedOnFrame = Time.FrameCount;
        if (boxLayout is not null) boxLayout.Show(message, clickToNext);
        else popupMessage?.Text = message;
        KeepBoxOnScreen();
    }

    /// <summary>Adds a one-line how-to under the message just opened: how a new item is used.</summary>
    public void ShowHowTo(string howTo)
    {
        if (boxLayout is null) return;
        boxLayout.Show(_message, clickToNext, howTo);
        KeepBoxOnScreen();
    }

    private void KeepBoxOnScreen()
    {
        if (messageBox is null) return;
        var local = messageBox.LocalPosition;
        float centre = Owner.Position.X + local.X;
        float limit = ScreenSpace.Width / 2f - TutorialMessageBox.Width / 2f - 0.15f;
        float shifted = Math.Clamp(centre, -limit, limit);
        if (shifted != centre) messageBox.LocalPosition = new Vector2(local.X + (shifted - centre), local.Y);
    }

    // ----- tap-through -----

    protected override void OnUpdate()
    {
        if (!clickToNext || !Input.WentDown || Time.FrameCount == _openedOnFrame) return;
        int level = LevelManager.levelNo;
        if (tutNo >= 1) clickToNext = false;
        var display = UIManager._instance;
        switch (LevelTable.Of(level).Tutorial)
        {
            case LevelTutorial.HotDog:
                if (tutNo == 1 && display?.tutorialPanelCanvas is { } canvas)
                {
                    canvas.Owner.Show();
                    canvas.OpenPopup("GOLD CAN BE PURCHASED OR BY 5 PERFECT SERVES!", true, false, 6, true);
                }
                else if (tutNo == 2 && display is not null)
                {
                    display.tutorialPanelCanvas?.Owner.Hide();
                    if (display.tutorialPanelBg is { } bg)
                    {
                        bg.Owner.Show();
                        bg.OpenPopup("PUT BURNT SAUSAGE \nIN THE DUSTBIN!", false, false, 9, true);
                    }
                }
                else if (tutNo >= 3)
                {
                    EndTutorial(level);
                }
                break;
            case LevelTutorial.Noodles:
                if (tutNo == 0 && display is not null)
                {
                    display.tutorialPanelBg?.Owner.Hide();
                    if (display.tutorialPanelCanvas is { } chinaCanvas)
                    {
                        chinaCanvas.Owner.Show();
                        chinaCanvas.OpenPopupChina("ONE PAN CAN FILL TWO NOODLE PLATES!", true, false, 16, true);
                    }
                }
                else
                {
                    EndTutorial(level);
                }
                break;
            default:
                EndTutorial(level);
                break;
        }
        tutNo += 1;
        if (Owner.ActiveSelf) boxLayout?.SetHint(clickToNext);
    }

    /// <summary>Ends the tutorial: the next booster explanation, or both panels away, a customer and the kitchen's flag.</summary>
    private static void EndTutorial(int level)
    {
        var display = UIManager._instance;
        if (display?.tutorialPanelBg is { } bg && bg.noOfExtraPopup >= 1)
        {
            bg.SpecialTutorials();
            return;
        }
        display?.tutorialPanelBg?.Owner.Hide();
        display?.tutorialPanelCanvas?.Owner.Hide();
        CustomerHandler._instance?.InitializeCustomer();
        KitchenFlags.EndTutorialFor(level);
    }

    /// <summary>How a cupcake is given, under its explanation.</summary>
    public const string CupcakeHowTo = "TAP OR DRAG IT TO A CUSTOMER.";

    /// <summary>Shows the next pending booster explanation on this (world-space) panel.</summary>
    public void SpecialTutorials()
    {
        var display = UIManager._instance;
        Owner.Show();
        display?.tutorialPanelCanvas?.Owner.Hide();
        string message = "";
        string howTo = "";
        int anchor = 0;
        if (SaveStore.GetInt(SaveKeys.BellsTut) == 1) { SaveStore.SetInt(SaveKeys.BellsTut, 2); message = " Click On the Bell \n to call more customers "; anchor = bellPosNo; }
        else if (SaveStore.GetInt(SaveKeys.WhistlesTut) == 1) { SaveStore.SetInt(SaveKeys.WhistlesTut, 2); message = "The whistle blows\n  when a customer leaves \n without paying."; anchor = whistlePosNo; }
        else if (SaveStore.GetInt(SaveKeys.cupcakeTut) == 1) { SaveStore.SetInt(SaveKeys.cupcakeTut, 2); message = "The cupcake refills\n the customer waiting bar."; anchor = cupcakePosNo; howTo = CupcakeHowTo; }
        else if (SaveStore.GetInt(SaveKeys.radioTut) == 1) { SaveStore.SetInt(SaveKeys.radioTut, 2); message = "Click on the radio to\nswitch it on. It Increases\n customer waiting time."; anchor = radioPosNo; }
        OpenForCurrentKitchen(message, false, false, anchor, true);
        if (howTo.Length > 0) ShowHowTo(howTo);
        noOfExtraPopup -= 1;
    }
}
