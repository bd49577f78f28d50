/*
 * Takes one sausage or patty from raw to burnt on its grill place and moves it on to a bun, a
 * burger or the dustbin. Showing the object starts a short routine for the first picture, while
 * OnUpdate adds to heatingTimer and brings on the later stages. A press registers it with the
 * running kitchen's manager, overlaps record where it may go, and a release ends in
 * ClickedDestination or a glide home. The object is hidden after use and shown again for the next
 * one, so OnHidden and OnShown between them must reset its state.
 */
using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// One grill place's sausage (US) or patty (Australia): raw, cooking after 3 s, cooked after
/// <see cref="perfectTimer"/>, burnt after <see cref="burningTimer"/>. Moved into a bun or burger
/// by drag or tap-to-send, or into the dustbin when burnt.
/// </summary>
public sealed class MakeTikki : Behaviour
{
    public bool readyToPick, isPicked, isBurnt;
    /// <summary>
    /// The place it would go into, a bun or a burger alike; set by TryTarget and checked again in
    /// ClickedDestination.
    /// </summary>
    public Availability? availableHotDog;
    /// <summary>
    /// True over an accepting bun or burger, and also over the dustbin when burnt; OnRelease reads
    /// it to choose between arriving and gliding home.
    /// </summary>
    public bool reachedPlate;
    public Availability? myGrill;
    public Vector2 myOriginalPos;
    public Vector2 myTouchPos;
    public float heatingTimer;
    private SecondsSum _heatingSum;
    /// <summary>
    /// Both limits are compared with a strict "greater than": at exactly 6 seconds it is not yet
    /// cooked, at exactly 12 not yet burnt.
    /// </summary>
    public float perfectTimer = 6f;
    public float burningTimer = 12f;

    /// <summary>What a burnt sausage or patty thrown away costs.</summary>
    public const int BurntPenalty = 10;
    public SceneObject? myRenderer;
    public bool iAmSelected;
    public SceneObject? mySelection;
    public bool tutorialOn;
    /// <summary>
    /// Set once the tutorial's piece is cooked; it lets OnPress through while a pop-up is in front,
    /// and ClickedDestination clears it.
    /// </summary>
    public bool tutorialPick;
    public ParticleEmitter? mySmoke;
    public ParticleEmitter? tikkiCompletelyBaked;
    public bool isUS;
    public DragOverScript? dragOver;
    public bool canMove;
    public SceneObject? otherObject;

    private Routine? _gliding;
    private Routine? _heating;
    // Made with the item: every sausage laid on and every glide home reuses them.
    private readonly RoutineLoop _heatingBody, _glideHome;

    public MakeTikki()
    {
        _heatingBody = new RoutineLoop(HeatingStep);
        _glideHome = new RoutineLoop(GlideHomeStep);
    }

    protected override void OnAdded() => DragOverScript.On(Owner);

    protected override void OnCreated()
    {
        // Decided once, at creation, so the US manager must already be registered by then;
        // otherwise the item follows the Australian branches.
        isUS = US_Manager._instance is not null;
        myRenderer ??= Owner;
        myOriginalPos = Owner.Position;
        dragOver = DragOverScript.On(Owner);
        dragOver.SetAlowDragOver(false);
    }

    protected override void OnShown()
    {
        // Smoke from an earlier burnt piece is stopped and cleared here, since OnHidden does not
        // touch mySmoke.
        mySmoke?.Stop();
        mySmoke?.Clear();
        heatingTimer = 0f;
        _heating = StartRoutine(Heating());
    }

    private IEnumerator Heating() => _heatingBody.Start();

    /// <summary>Ready to pick at once, and cooking to look at after 3 seconds.</summary>
    private bool HeatingStep(RoutineLoop heating)
    {
        // The first call makes it pickable and asks for a 3 second wait; the second shows the
        // picture and returns false to end the routine.
        if (heating.StepIndex == 0)
        {
            readyToPick = true;
            heatingTimer = 0f;
            heating.WaitSeconds(3f);
            return true;
        }
        ShowStage(CookingPicture);
        return false;
    }

    protected override void OnHidden()
    {
        tikkiCompletelyBaked?.Stop();
        // heatingTimer is left out on purpose of this reset: ClickedDestination still reads it
        // after hiding the item, and OnShown sets it back to zero.
        reachedPlate = readyToPick = isPicked = isBurnt = canMove = false;
        if (LevelTable.Current.Kitchen == Country.US) Owner.LocalScale = Vector2.One;
        mySelection?.Hide();
        otherObject = null;
        iAmSelected = false;
    }

    private string[] Pictures => isUS
        ? US_Manager._instance?.hotDogTikkiVariations ?? Array.Empty<string>()
        : Australia_Manager._instance?.burgerTikkiVariations ?? Array.Empty<string>();

    /// <summary>
    /// The US list has one picture more in front, so its stages are 1, 2 and 3 where the Australian
    /// ones are 0, 1 and 2.
    /// </summary>
    private string CookingPicture => Picture(isUS ? 1 : 0);
    private string CookedPicture => Picture(isUS ? 2 : 1);
    private string BurntPicture => Picture(isUS ? 3 : 2);

    /// <summary>
    /// An index past the end gives an empty string, which ShowStage ignores; with no manager the
    /// list is empty and the picture stays as it was.
    /// </summary>
    private string Picture(int i) => i < Pictures.Length ? Pictures[i] : "";

    public string PictureShown => myRenderer?.Picture ?? "";

    public bool IsCooked => heatingTimer > perfectTimer && !isBurnt;

    /// <summary>A kitchen without that stage's picture keeps the one it shows.</summary>
    private void ShowStage(string picture)
    {
        if (picture.Length > 0) myRenderer?.Picture = picture;
    }

    protected override void OnUpdate()
    {
        if (CustomerHandler._instance is { gamePause: true }) return;
        // Heating stands still while the item is carried, and goes on when OnRelease clears
        // isPicked.
        if (!readyToPick || isBurnt || isPicked) return;
        heatingTimer = _heatingSum.Add(heatingTimer, Time);
        if (heatingTimer > perfectTimer && heatingTimer <= burningTimer)
        {
            if (tutorialOn)
            {
                tutorialPick = true;
                var bg = UIManager._instance?.tutorialPanelBg;
                bg?.Owner.Show();
                if (isUS)
                {
                    if (US_Manager._instance?.firstHotDog is { } first) first.tutorialOn = true;
                    bg?.OpenPopup("TAP OR DRAG THIS TO \n THE BUN.", false, false, 2, false);
                }
                else
                {
                    Australia_Manager._instance?.MarkFirstBurgerForTutorial();
                    bg?.OpenPopupAustralia("TAP OR DRAG TIKKI TO \n THE BUN.", false, false, 2, false);
                }
                tutorialOn = false;
            }
            // True only until the cooked picture replaces the cooking one, so the effect is not
            // started again on each update.
            if (PictureShown == CookingPicture)
            {
                ShowStage(CookedPicture);
                tikkiCompletelyBaked?.Play();
            }
        }
        // Burning waits for a pop-up to close while the timer runs on: at 13 seconds behind a
        // pop-up the piece still counts as cooked, and it burns on the first update after.
        if (heatingTimer > burningTimer && !isBurnt && !TutorialPanel.popupPanelActive)
        {
            ShowStage(BurntPicture);
            isBurnt = true;
            mySmoke?.Play();
            LevelSoundManager.Play(isUS ? "sausage_burn" : "tikkiburn");
            PadRumble.Burnt(Engine);
        }
    }

    protected override void OnPress()
    {
        bool open = !TutorialPanel.popupPanelActive || (US_Manager.tutorialEnd && Australia_Manager.tutorialEnd);
        if (!tutorialPick && !(readyToPick && open)) return;
        if (isUS && US_Manager._instance is { } us)
        {
            // The reset goes before the registration, so it cannot undo the selection made below.
            us.AllClickedBoolsReset();
            us.clickedTikkiDestinationFunction = this;
            us.clickedTikki = true;
        }
        else if (Australia_Manager._instance is { } aus)
        {
            aus.AllClickedBoolsReset();
            aus.clickedTikkiDestinationFunction = this;
            aus.clickedTikki = true;
        }
        iAmSelected = isPicked = canMove = true;
        myTouchPos = Input.PointerWorld;
        DragOverScript.isDragObject = true;
        DragLift.Raise(Owner);
    }

    protected override void OnDrag()
    {
        // Nothing moves within the 0.2 slack around the press point, so a plain tap leaves the
        // item on its grill.
        if (canMove) KitchenMoves.Follow(Owner, myTouchPos, Input.PointerWorld);
    }

    protected override void OnRelease()
    {
        DragLift.Lower(Owner);
        if (!canMove) return;
        // Without a target it glides home but keeps iAmSelected, so it can still be sent on by a
        // tap.
        if (reachedPlate) ClickedDestination();
        else Glide();
        isPicked = canMove = false;
    }

    private void Glide()
    {
        // Both glides would share the one reused loop body, so an earlier one is stopped first.
        StopRoutine(_gliding);
        _gliding = StartRoutine(MoveToPosition());
    }

    public IEnumerator MoveToPosition() => _glideHome.Start();

    private bool GlideHomeStep(RoutineLoop _)
    {
        // Returning true asks for another step. Within 0.1 of home it snaps into place, so a tap
        // that moved nothing gets its highlight on the first step.
        if (Vector2.Distance(Owner.Position, myOriginalPos) > 0.1f)
        {
            Owner.Position = Motion.MoveTowards(Owner.Position, myOriginalPos, ObjectMotion.ReturnSpeed * Time.DeltaTime);
            return true;
        }
        if (iAmSelected) mySelection?.Show();
        Owner.Position = myOriginalPos;
        if (!tutorialPick) return false;
        var bg = UIManager._instance?.tutorialPanelBg;
        if (isUS)
        {
            if (US_Manager._instance?.firstHotDog is { } first) first.tutorialOn = true;
            bg?.OpenPopup("TAP OR DRAG SASUAGE \n HERE.", false, false, 3, false);
        }
        else
        {
            // The bun is still empty: the step stays "patty onto the bun", now pointing at the bun.
            Australia_Manager._instance?.MarkFirstBurgerForTutorial();
            bg?.OpenPopupAustralia("TAP OR DRAG TIKKI TO \n THE BUN.", false, false, 3, false);
        }
        return false;
    }

    protected override void OnOverlap(SceneObject other)
    {
        if (!isBurnt)
        {
            // The first accepted target is kept until it is left; further buns are not tried while
            // otherObject is set.
            if (other.Name.Contains("hotdog", StringComparison.Ordinal) && otherObject is null) TryTarget(other);
            if (other.Name.Contains("burger", StringComparison.Ordinal) && otherObject is null) TryTarget(other);
        }
        else if (other.Name.Contains("dustbin", StringComparison.Ordinal) && (US_Manager.tutorialEnd || Australia_Manager.tutorialEnd))
        {
            // The dustbin is not stored as a target, because ClickedDestination goes by isBurnt.
            reachedPlate = true;
        }
    }

    private void TryTarget(SceneObject other)
    {
        availableHotDog = other.GetBehaviour<Availability>();
        if (availableHotDog is { available: true })
        {
            otherObject = other;
            reachedPlate = true;
        }
        else
        {
            availableHotDog = null;
        }
    }

    protected override void OnOverlapEnd(SceneObject other)
    {
        if (!isBurnt && (other.Name.Contains("hotdog", StringComparison.Ordinal) || other.Name.Contains("burger", StringComparison.Ordinal)))
        {
            // Leaving a bun other than the stored one changes nothing: with A as target, moving
            // off B keeps reachedPlate true.
            if (otherObject is null) reachedPlate = false;
            else if (otherObject == other && availableHotDog is { available: true })
            {
                otherObject = null;
                reachedPlate = false;
            }
        }
        else if (isBurnt && other.Name.Contains("dustbin", StringComparison.Ordinal))
        {
            reachedPlate = false;
        }
    }

    /// <summary>Into the dustbin when burnt, otherwise into the bun (or burger) it was meant for.</summary>
    public void ClickedDestination()
    {
        var display = UIManager._instance;
        // The burnt case comes first because it needs no bun; it frees the grill and takes 10
        // coins.
        if (isBurnt)
        {
            if (myGrill is not null) myGrill.available = true;
            readyToPick = isBurnt = false;
            Owner.Position = myOriginalPos;
            Owner.Hide();
            LeaveGrill();
            if (display is not null)
            {
                display.SpendCoins(BurntPenalty);
                LevelSoundManager.Play("dustbin");
                display.ShowPenalty(BurntPenalty);
            }
            return;
        }

        // The place may have been filled since the overlap, so it is tested again and the item
        // goes home if it was.
        if (availableHotDog is null || !availableHotDog.available)
        {
            Glide();
            return;
        }

        if (tutorialPick)
        {
            var bg = display?.tutorialPanelBg;
            if (isUS)
            {
                if (US_Manager._instance?.firstHotDog is { } first) first.tutorialOn = true;
                bg?.OpenPopup("TAP OR DRAG THIS TO \n THE CUSTOMER.", false, false, 3, false);
            }
            else
            {
                Australia_Manager._instance?.MarkFirstBurgerForTutorial();
                bg?.OpenPopupAustralia("TAP OR DRAG BURGER TO \n THE CUSTOMER.", false, false, 3, false);
            }
            tutorialPick = false;
        }

        if (myGrill is not null) myGrill.available = true;
        readyToPick = isBurnt = false;
        var target = availableHotDog;
        target.available = false;
        // It is put back before hiding, so the next piece shown starts on the grill place.
        Owner.Position = myOriginalPos;
        Owner.Hide();
        // Unfinished pieces are accepted too: 6.5 seconds gives true, 4 seconds gives false and
        // the raw look in IntoBun.
        bool cooked = heatingTimer > perfectTimer;
        if (isUS) IntoBun(target, cooked);
        else Australia_Manager._instance?.PattyIntoBurger(target, cooked, PictureShown);
        LevelSoundManager.Play("bttn_click");
        LeaveGrill();
    }

    private static void IntoBun(Availability place, bool cooked)
    {
        var us = US_Manager._instance;
        var hotDog = place.Owner.GetBehaviour<HotDog>();
        if (us is null || hotDog is null) return;
        hotDog.tikki = true;
        // Sauce may already be on the bun, so the order type is worked out from it; yellow is
        // tested before red.
        hotDog.myType = hotDog.yellowSauce ? Orders.HOTDOG_YELLOW : hotDog.redSauce ? Orders.HOTDOG_RED : Orders.HOTDOG;
        hotDog.perfect = cooked;
        hotDog.SetLook(cooked ? 2 : 1);
    }

    /// <summary>
    /// Lowers the filled count to match the grill place that ClickedDestination has just freed; the
    /// two must change together.
    /// </summary>
    private void LeaveGrill()
    {
        if (isUS && US_Manager._instance is { } us)
        {
            us.grillsFilledCount -= 1;
            us.clickedTikki = false;
        }
        else if (Australia_Manager._instance is { } aus)
        {
            aus.grillsFilledCount -= 1;
            aus.clickedTikki = false;
        }
    }
}
