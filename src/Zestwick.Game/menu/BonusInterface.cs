using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The bonus button's side: ready (pulsing) or waiting two hours after a claim, with the time left
/// shown as "02:00:00" counting down. The reward itself is the carrying panel's own action on the same
/// button, which records the claim through <see cref="Claimed"/> once the reward has been granted.
/// Which reward's claim it follows is set by <see cref="claimKey"/>: the gold panel's gift or the shop's video.
/// </summary>
public sealed class BonusInterface : Behaviour
{
    public static readonly TimeSpan Wait = TimeSpan.FromHours(2);

    public UiButton? BonusButton;
    public SceneObject? txtTimeDue;
    /// <summary>The label inside <see cref="txtTimeDue"/> that shows the time left.</summary>
    public SceneObject? countdownText;
    /// <summary>The button's attention pulse ("getMorecoins"): on while the bonus can be claimed.</summary>
    public Tween? anim;
    public SceneObject? NoInternetPanel;
    public UserData? userData;
    public bool isRewardAvailableNow;

    /// <summary>The stored claim this button waits on.</summary>
    public string claimKey = Bonus.LastBonusTimeKey;

    /// <summary>
    /// The second last written, so the text is rebuilt only when it changes; -1 forces a rewrite,
    /// since ShowRemaining only ever gets a positive time.
    /// </summary>
    private int _shownSeconds = -1;
    /// <summary>
    /// Null until the first switch, so it equals neither true nor false and the first SetAnim call
    /// takes effect.
    /// </summary>
    private bool? _animShown;

    protected override void OnCreated()
    {
        userData = Engine.FindWithTag(UserData.PlayerTag)?.GetBehaviour<UserData>();
    }

    protected override void OnStart()
    {
        var keeper = Bonus.Instance(Engine);
        keeper.Refresh(Claim);
        keeper.onClaimPrize.Add(OnClaimPrize);
        keeper.onPrizeAlreadyClaimed.Add(OnPrizeAlreadyClaimed);
        UpdateUI();
        // Decided at once, so a button that is ready never shows the wait for a frame on opening.
        OnUpdate();
    }

    private BonusClaim Claim => Bonus.Instance(Engine).ClaimFor(claimKey);

    /// <summary>The button can be pressed: no wait is showing.</summary>
    public bool Ready => txtTimeDue is not { ActiveSelf: true };

    protected override void OnDestroyed()
    {
        if (Bonus._instance is not { } keeper) return;
        keeper.onClaimPrize.Remove(OnClaimPrize);
        keeper.onPrizeAlreadyClaimed.Remove(OnPrizeAlreadyClaimed);
    }

    public void OnClaimPrize(int day) { }

    public void OnPrizeAlreadyClaimed(int day) { }

    /// <summary>Shows the countdown; the next frame decides whether the wait is over.</summary>
    public void UpdateUI()
    {
        isRewardAvailableNow = false;
        txtTimeDue?.Show();
        _shownSeconds = -1;
    }

    public void OnCloseRewardsClick() => UpdateUI();

    protected override void OnUpdate()
    {
        var keeper = Bonus.Instance(Engine);
        if (txtTimeDue is { ActiveSelf: true } label)
        {
            var claim = Claim;
            keeper.KeepInPast(claim);
            TimeSpan remaining = keeper.Remaining(claim, Wait);
            if (remaining <= TimeSpan.Zero)
            {
                keeper.Refresh(claim);
                UpdateUI();
                label.Hide();
                return;
            }
            ShowRemaining(label, remaining);
            BonusButton?.SetInteractable(false);
            SetAnim(false);
        }
        else
        {
            if (BonusButton is { interactable: false } button) button.SetInteractable(true);
            SetAnim(true);
        }
    }

    private void ShowRemaining(SceneObject label, TimeSpan remaining)
    {
        // Rounded up, so 7199.2 seconds left still reads 02:00:00 and the last fraction of a
        // second reads 00:00:01.
        int seconds = (int)Math.Ceiling(remaining.TotalSeconds);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        (countdownText ?? label).Text = CountdownText(seconds);
    }

    /// <summary>Hours, minutes and seconds as "02:00:00".</summary>
    public static string CountdownText(int seconds)
    {
        // For 3725 seconds this gives 1, 62 % 60 = 2 and 5, so "01:02:05"; hours are not wrapped
        // at 24.
        int h = seconds / 3600, m = seconds / 60 % 60, s = seconds % 60;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", h, m, s);
    }

    private void SetAnim(bool on)
    {
        // A missing tween returns before the state is recorded, so one assigned later is still
        // switched.
        if (_animShown == on || anim is null) return;
        _animShown = on;
        if (on)
        {
            anim.ResetToBeginning();
            anim.PlayForward();
        }
        else
        {
            anim.Enabled = false;
            anim.Sample(0f);
        }
    }

    public void OnClaimClick()
    {
        if (!Engine.Services.Device.InternetReachable)
        {
            NoInternetPanel?.Show();
            return;
        }
        Claimed();
    }

    /// <summary>The reward has been granted: the claim is stored and the two-hour wait starts.</summary>
    public void Claimed()
    {
        Bonus.Instance(Engine).Claim(Claim);
        if (!IsAlive) return;
        BonusButton?.SetInteractable(false);
        txtTimeDue?.Show();
        _shownSeconds = -1;
        isRewardAvailableNow = true;
    }

    public void OnResetClick()
    {
        var keeper = Bonus.Instance(Engine);
        keeper.Reset();
        keeper.lastRewardTime = DateTimeOffset.MinValue;
        keeper.CheckRewards();
        UpdateUI();
    }

    public void OnAdvanceDayClick() => Advance(TimeSpan.FromDays(1));

    public void OnAdvanceHourClick() => Advance(TimeSpan.FromHours(1));

    private void Advance(TimeSpan by)
    {
        var keeper = Bonus.Instance(Engine);
        keeper.timer += by;
        keeper.CheckRewards();
        UpdateUI();
    }
}
