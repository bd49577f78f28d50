using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A pan (the texts' "skillet") or a stockpot of the China kitchen. A pan takes raw noodles and
/// vegetables in either order, then holds two servings that are ready after <see cref="perfectTimer"/>
/// and burn after <see cref="burningTimer"/>; a stockpot holds two servings of soup as soon as its
/// vegetables are in. Lifted by the finger, it pours into an empty plate or bowl, or into the dustbin.
/// </summary>
public sealed partial class ChineseUtensils : Behaviour
{
    public bool reachedDestination;
    /// <summary>Held by the finger: the cooking clock stops.</summary>
    public bool isPicked;
    public bool isSoupContainer, isPan;
    public bool vegAdded;
    /// <summary>The raw noodles are in; a stockpot has no noodles step and is built with this set.</summary>
    public bool noodlesAdded;
    /// <summary>0 empty, 2 when filled, 1 after one pour.</summary>
    public int noOfServingsAvailable;
    public SceneObject? myImage;
    /// <summary>The vessel at rest [0], lifted [1], lifted with burnt food [2].</summary>
    public string[] ladleVariations = { "kitchen/pan", "kitchen/pan-held", "kitchen/pan-held-burnt" };
    /// <summary>The first ingredient put in.</summary>
    public SceneObject? myFood;
    /// <summary>A pan's cooked or burnt noodles; a stockpot's soup.</summary>
    public SceneObject? myReadyFood;
    public Vector2 myOriginalPos;
    public Vector2 myTouchPos;
    public bool iAmSelected;
    public Vector2 myLocalScale = Vector2.One;
    public SceneObject? mySelection;
    /// <summary>The press and overlap area at rest.</summary>
    public AreaShape fullCollider;
    /// <summary>The small area at the pouring end: the only one while held.</summary>
    public AreaShape tipCollider;
    public bool isBurnt;
    public bool tutorialOn;
    public ParticleEmitter? mySmoke;
    /// <summary>Pops the first ingredient in.</summary>
    public TweenScale? myScale;
    /// <summary>The ready noodles or the soup, faded in (<see cref="myAlphaTween"/>).</summary>
    public SceneObject? myAlpha;
    public TweenAlpha? myAlphaTween;
    /// <summary>A pan's second ingredient, popped in (<see cref="scaledImageTween"/>) when the pan is complete.</summary>
    public SceneObject? scaledImage;
    public TweenScale? scaledImageTween;
    public float heatingTimer;
    private SecondsSum _heating;
    public float perfectTimer = 6f;
    public float burningTimer = 18f;
    public SceneObject? Pan_error, soup_error;
    public DragOverScript? dragOver;
    public bool canMove;
    /// <summary>The tutorial lets this utensil be lifted while its pop-up is open.</summary>
    public bool tutorialPick;
    /// <summary>The plate, bowl or dustbin last seen under the lifted utensil.</summary>
    public SceneObject? otherObject;

    private Routine? _gliding;
    // Made once and reused: a glide home happens many times a day.
    // Made with the utensil, so its first glide home makes no garbage mid-day.
    private readonly RoutineLoop<bool> _glideHome;

    public ChineseUtensils() => _glideHome = new RoutineLoop<bool>(GlideHomeStep);

    private static China_Manager? Kitchen => China_Manager._instance;

    protected override void OnAdded() => DragOverScript.On(Owner);

    protected override void OnCreated()
    {
        myOriginalPos = Owner.Position;
        myLocalScale = Owner.LocalScale;
        if (Owner.Area is { } area) fullCollider = new AreaShape(area.Size, area.Center);
        SetDragOver();
    }

    /// <summary>Sliding a finger onto a utensil never picks it up.</summary>
    public void SetDragOver()
    {
        dragOver = DragOverScript.On(Owner);
        dragOver.SetAlowDragOver(false);
    }

    protected override void OnHidden()
    {
        Owner.LocalScale = Vector2.One;
        reachedDestination = iAmSelected = false;
        mySelection?.Hide();
    }

    /// <summary>Filled and cooking on the burner now.</summary>
    public bool IsCooking => isPan && noOfServingsAvailable > 0 && !isBurnt && !isPicked;

    /// <summary>Ready to pour as perfect noodles.</summary>
    public bool IsReady => isPan && noOfServingsAvailable > 0 && !isBurnt && heatingTimer >= perfectTimer;

    protected override void OnUpdate()
    {
        if (CustomerHandler._instance is { gamePause: true }) return;
        if (!IsCooking) return;
        // Ready noodles keep warm under a tutorial box, so the player has the whole ready time once it goes.
        if (!(TutorialPanel.popupPanelActive && heatingTimer > perfectTimer)) heatingTimer = _heating.Add(heatingTimer, Time);
        var china = Kitchen;
        if (heatingTimer > perfectTimer && heatingTimer <= burningTimer)
        {
            if (tutorialOn && !tutorialPick)
            {
                tutorialPick = true;
                var bg = UIManager._instance?.tutorialPanelBg;
                bg?.Owner.Show();
                if (china?.FirstPlate is { } plate) plate.tutorialOn = true;
                bg?.OpenPopupChina("TAP OR DRAG NOODLES ON \n THE PLATE.", false, false, 3, false);
            }
            if (myReadyFood is { ActiveSelf: false } ready)
            {
                if (china is not null) ready.Picture = china.noodlesInPanVariations[3];
                ready.Show();
                Replay(myAlphaTween);
            }
        }
        if (heatingTimer > burningTimer && !TutorialPanel.popupPanelActive)
        {
            if (!isBurnt) PadRumble.Burnt(Engine);
            isBurnt = true;
            if (myReadyFood is { } burnt)
            {
                if (china is not null) burnt.Picture = china.noodlesInPanVariations[4];
                burnt.Show();
            }
            mySmoke?.Play();
            LevelSoundManager.Play("noodlesBurn");
        }
    }

    private void StartGlide(bool showSelection)
    {
        StopRoutine(_gliding);
        _gliding = StartRoutine(MoveToPosition(showSelection));
    }

    /// <summary>Glides home at 15 units per second, as kitchen items do, and sits down on its burner again.</summary>
    public System.Collections.IEnumerator MoveToPosition(bool showSelection) =>
        _glideHome.Start(showSelection);

    /// <summary>One frame of the glide; its state is whether the selection shows on arrival.</summary>
    private bool GlideHomeStep(RoutineLoop<bool> glide)
    {
        if (glide.StepIndex == 0)
        {
            Owner.LocalRotation = 0f;
            reachedDestination = false;
        }
        if (Vector2.Distance(Owner.Position, myOriginalPos) > 0.1f)
        {
            Owner.Position = Motion.MoveTowards(Owner.Position, myOriginalPos, ObjectMotion.ReturnSpeed * Time.DeltaTime);
            return true;
        }
        if (iAmSelected && glide.State) mySelection?.Show();
        Owner.Position = myOriginalPos;
        if (!isPicked) myImage?.Picture = ladleVariations[0];
        return false;
    }

    private static void Replay(Tween? tween)
    {
        if (tween is null) return;
        tween.Enabled = true;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
