using System.Collections;
using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game;

/// <summary>
/// The thief of a country's last levels: when more than three coin stacks lie on the counter he
/// sneaks along it from place 4 to place 0 and takes every stack he passes. With a handcuff the
/// player taps him to catch him, and all he took today comes back.
/// </summary>
public sealed class Thief : Behaviour
{
    public const float WalkSpeed = 2f;
    public const float OfferDelay = 9f;
    /// <summary>More stacks than this on the counter bring him.</summary>
    public const int TemptingStacks = 4;

    public static Thief? _instance { get => DayState.Current.Thief; set => DayState.Current.Thief = value; }

    public SceneObject[] coinsPos = Array.Empty<SceneObject>();
    public int reachedPos = 4;
    public int coinsStolen;
    public bool isCaught;
    public bool bringThief;
    public float speed = 1.5f;

    /// <summary>Where he leaves the counter: beyond place 0, as he walks toward smaller x.</summary>
    public SceneObject? exitPosition;
    /// <summary>The warning shown the first time he comes after handcuffs were bought, when the kitchen has none of its own.</summary>
    public SceneObject? theifPanel;
    /// <summary>His sack, which swells with what he takes.</summary>
    public SceneObject? sack;
    /// <summary>The "-amount" that floats up from a stack he snatched.</summary>
    public SceneObject? snatchText;
    /// <summary>What stays on the spot where he was caught for a moment.</summary>
    public SceneObject? caughtMark;
    public SoundSource? snatchSound;

    private bool _walking;

    /// <summary>The levels he comes on: the last three or four of each country.</summary>
    public static bool ComesOn(int level) => LevelTable.Has(level) && LevelTable.Of(level).Thief;

    protected override void OnCreated() => _instance = this;

    protected override void OnStart()
    {
        _instance = this;
        if (UIManager._instance is { } display) display.n_Thieves_caught = SaveStore.GetInt(SaveKeys.ThiefCaught);
        InvokeRepeating(Condition, 1f, 1f);
        ShowSack();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>The trigger test, once a second for the whole day.</summary>
    public void Condition()
    {
        if (!ComesOn(LevelManager.levelNo) || DayWaits) return;
        if (Coins.visible >= TemptingStacks) bringThiefIn();
    }

    /// <summary>Behind a panel or after the day the player could not tap him, so he waits too.</summary>
    private static bool DayWaits =>
        CustomerHandler._instance is { gamePause: true } || UIManager._instance is { IsGameOver: true };

    public void bringThiefIn()
    {
        if (SaveStore.GetInt(SaveKeys.HandCuffTut) == 1)
        {
            (KitchenThiefPanel() ?? theifPanel)?.Show();
            SaveStore.SetInt(SaveKeys.HandCuffTut, 2);
        }
        isCaught = false;
        reachedPos = 4;
        bringThief = true;
        if (exitPosition is not null) StartRoutine(MoveToPosition(exitPosition.Position));

        if (MenuManager.handcuffNo <= 0 && SaveStore.GetInt(SaveKeys.handcuffPanel) != 2 && coinsStolen >= 1 && LevelTable.Current.Brings(LevelOffers.Handcuffs))
        {
            Invoke(bringThiefAgain, OfferDelay);
            SaveStore.SetInt(SaveKeys.handcuffPanel, 2);
        }
    }

    /// <summary>
    /// The walk to the exit. Every call runs alongside any walk still going, each moving him by its
    /// own step, so a thief sent again while on his way crosses faster.
    /// </summary>
    public IEnumerator MoveToPosition(Vector2 target)
    {
        float distance = Vector2.Distance(Owner.Position, target);
        speed = WalkSpeed;
        _walking = true;
        while (distance > 0.1f)
        {
            // Only a player with a handcuff can do anything by tapping him; otherwise taps reach the customers and stacks behind him.
            if (Owner.Area is { } area) area.Enabled = MenuManager.handcuffNo > 0;
            if (reachedPos >= 0 && !isCaught && reachedPos < coinsPos.Length && Owner.Position.X < coinsPos[reachedPos].Position.X)
            {
                TakeStackAt(reachedPos);
                reachedPos -= 1;
            }
            if (!DayWaitsForPanel) Owner.Position = Motion.MoveTowards(Owner.Position, target, speed * Time.DeltaTime);
            distance = Vector2.Distance(Owner.Position, target);
            yield return null;
        }
        _walking = false;
    }

    private static bool DayWaitsForPanel => CustomerHandler._instance is { gamePause: true };

    /// <summary>True while he is on his way along the counter.</summary>
    public bool Walking => _walking && !isCaught;

    /// <summary>A stack that lies there (not one on its way to the coin counter) goes into his sack.</summary>
    private void TakeStackAt(int place)
    {
        var stacks = CustomerHandler._instance?.coinImages;
        if (stacks is null || place >= stacks.Length) return;
        var stack = stacks[place];
        if (!stack.Owner.ActiveInHierarchy || stack.IsCollected) return;
        int amount = stack.myAmount;
        coinsStolen = Saturating.Add(coinsStolen, amount);
        DayLedger.Stolen(place, amount);
        var at = stack.Owner.Position;
        stack.CoinsStolen();
        snatchSound?.Play();
        PadRumble.Theft(Engine);
        ShowSack();
        ShowSnatch(at, amount);
    }

    private void ShowSnatch(Vector2 at, int amount)
    {
        if (snatchText is null) return;
        snatchText.Position = at + new Vector2(0f, 0.35f);
        snatchText.Text = "-" + NumberText.Of(amount);
        snatchText.Show();
        if (snatchText.GetBehaviour<TweenPosition>() is { } rise)
        {
            rise.From = snatchText.LocalPosition;
            rise.To = snatchText.LocalPosition + new Vector2(0f, 0.9f);
            rise.ResetToBeginning();
            rise.PlayForward();
        }
        CancelInvoke(nameof(HideSnatch));
        Invoke(HideSnatch, 1.1f);
    }

    public void HideSnatch() => snatchText?.Hide();

    /// <summary>The sack hangs limp when empty and swells with every stack, up to twice its size.</summary>
    private void ShowSack()
    {
        if (sack is null) return;
        float fill = Math.Min(1f, coinsStolen / 120f);
        float size = coinsStolen <= 0 ? 0.6f : 0.8f + 0.45f * fill;
        sack.LocalScale = new Vector2(size, size);
        sack.Picture = coinsStolen <= 0 ? "people/thief-sack-empty" : "people/thief-sack-full";
    }

    public void bringThiefAgain() => UIManager._instance?.Handcuff();

    protected override void OnPress()
    {
        if (Walking) Catch();
    }

    /// <summary>
    /// The player caught him: one handcuff used, the catch counted, and all he took today back in
    /// the day's earnings. He is put at the exit at once and takes nothing more on this walk.
    /// </summary>
    public void Catch()
    {
        if (MenuManager.handcuffNo <= 0) return;
        MenuManager.handcuffNo -= 1;
        var display = UIManager._instance;
        Achievements.ThiefCaught();

        var caughtAt = Owner.Position;
        if (exitPosition is not null) Owner.Position = exitPosition.Position;
        isCaught = true;
        speed = 35f;
        // What he took comes back, so the "-amount" of his last snatch would say what is no longer true, over the mark.
        CancelInvoke(nameof(HideSnatch));
        HideSnatch();
        ShowCaught(caughtAt);

        if (display is not null)
        {
            display.totalCoins = Saturating.Add(display.totalCoins, coinsStolen);
            DayLedger.TakenBackFromThief(coinsStolen);
            display.CallIncrementCoint();
            display.coincollect?.Play();
        }
        LevelSoundManager.Play("caught");
        SaveStore.SetScrambled(SaveKeys.Handcuff, MenuManager.handcuffNo);
        if (MenuManager.handcuffNo <= 0) KitchenHandcuffButton()?.Hide();
    }

    /// <summary>Half the width of the caught mark's widest part, "Caught!": kept that far inside the screen's side edges.</summary>
    public const float CaughtMarkHalfWidth = 1.25f;

    private void ShowCaught(Vector2 at)
    {
        if (caughtMark is null) return;
        // Caught near place 4 or still at his start, off the right edge, the mark comes in far enough to read.
        float inside = ScreenSpace.Width / 2f - CaughtMarkHalfWidth;
        caughtMark.Position = new Vector2(Math.Clamp(at.X, -inside, inside), at.Y);
        caughtMark.Show();
        CancelInvoke(nameof(HideCaught));
        Invoke(HideCaught, 1.6f);
    }

    public void HideCaught() => caughtMark?.Hide();

    public void Stopa() => UIManager._instance?.HideAchievementBanner();

    /// <summary>The handcuff button of the kitchen of this level.</summary>
    public static SceneObject? KitchenHandcuffButton() => DayKitchen.Of(LevelManager.levelNo)?.HandcuffButton;

    /// <summary>The thief warning of the kitchen of this level, if the kitchen has one.</summary>
    public static SceneObject? KitchenThiefPanel() => DayKitchen.Of(LevelManager.levelNo)?.ThiefWarning;
}
