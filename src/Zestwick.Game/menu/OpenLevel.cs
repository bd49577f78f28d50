using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>One level button of the list: finished, next to play, or locked, and its expert star.</summary>
public sealed class OpenLevel : Behaviour
{
    public SceneObject? myTick;
    public SceneObject? myLock;
    public SceneObject? myStar;

    /// <summary>The level's number within its country, 1 to 10.</summary>
    public int myLevel = 1;

    /// <summary>The overall level number chosen by the last press.</summary>
    public int finalLevel;

    public string myName = "";

    /// <summary>The face of the button, coloured by its state.</summary>
    public ShapeVisual? face;

    /// <summary>The shake of a locked button that was tapped, so the refusal is seen.</summary>
    public Tween? refused;

    public LevelButtonState State { get; private set; }

    public static readonly Color4 FinishedColor = Palette.Leaf;
    public static readonly Color4 NextColor = Palette.Orange;
    public static readonly Color4 LockedColor = Color4.FromHex(0x9A8F86);

    protected override void OnShown()
    {
        int done = LevelProgress.Done(MenuManager.envNo);
        myName = LevelProgress.StarsKey(MenuManager.envNo);
        myTick?.Hide();
        State = LevelProgress.ButtonState(done, myLevel);
        switch (State)
        {
            case LevelButtonState.Finished:
                myTick?.Show();
                myLock?.Hide();
                break;
            case LevelButtonState.Next:
                myLock?.Hide();
                break;
            default:
                myLock?.Show();
                break;
        }
        if (Owner.GetBehaviour<UiButton>() is { } button) button.interactable = myLevel <= done + 1;
        if (face is not null) face.Color = State switch
        {
            LevelButtonState.Finished => FinishedColor,
            LevelButtonState.Next => NextColor,
            _ => LockedColor,
        };
        myStar?.SetActive(SaveStore.HasKey(LevelProgress.StarKey(MenuManager.envNo, myLevel)));
    }

    /// <summary>A tap on a locked day: it shakes, and the list says which day opens it.</summary>
    public void Refused()
    {
        if (refused is not null && !PlayerSettings.reducedMotion)
        {
            refused.ResetToBeginning();
            refused.PlayForward();
        }
        Engine.Audio.PlayOneShot("click");
        Owner.GetBehaviourInParent<LevelPanel>()?.SayLocked(myLevel, LevelProgress.Done(MenuManager.envNo));
    }

    /// <summary>Plays this level through the loading screen: the menu's, or over a day the day's own.</summary>
    public void SelectLevel()
    {
        var menu = MenuManager.IsPresent ? MenuManager._instance : null;
        MenuManager.firstRun = false;
        if (menu is not null) menu.exitpanel = false;
        if (AllScence._instance is { IsAlive: true } holder) holder.loader?.Show();
        if (Country.Of(MenuManager.envNo) is not { } kitchen || myLevel > kitchen.LevelCount) return;
        string scene = kitchen.Scene;
        finalLevel = LevelManager.levelNo = Country.LevelNumber(MenuManager.envNo, myLevel);
        if (menu is not null)
        {
            menu.loader?.Show();
            Loader.levelToLoad = scene;
        }
        else if (UIManager.IsPresent) UIManager._instance!.ShowLoader(scene);
        else Scenes.Load(scene);
    }
}
