using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The in-day offers that sell one booster (the bell trial and purchase, the whistle, handcuffs) and
/// the earn-gold and earn-coins notices. The day stands still from 0.9 s after one opens until it goes.
/// </summary>
public sealed class Belltry : Behaviour
{
    public const int BellPrice = 30;
    public const int WhistlePrice = 20;
    public const int HandcuffPrice = 1000;
    public const float FreezeDelay = 0.9f;

    /// <summary>
    /// Level 5's trial holds every arrival until it is answered, so short of gold it stays open behind
    /// the earn-gold notice instead of closing on a day that would get no more customers.
    /// </summary>
    public bool staysOpenWhenShort;

    /// <summary>Drawn in front of what it was opened over.</summary>
    protected override void OnCreated() => Owner.SetAsLastSibling();

    protected override void OnShown() => Invoke(Timestop, FreezeDelay);

    /// <summary>Freezes the day; a panel already gone cancelled this call when it was hidden.</summary>
    public void Timestop()
    {
        if (Owner.ActiveInHierarchy) Engine.Time.TimeScale = 0f;
    }

    protected override void OnHidden() => Engine.Time.TimeScale = 1f;

    /// <summary>The free try: the US bell for the rest of this day, and arrivals back to normal.</summary>
    public void ActiveBell()
    {
        US_Manager._instance?.Bell?.Show();
        ReleaseHeldArrivals();
        Close();
    }

    public void BuyBell()
    {
        if (MenuManager.golds < BellPrice)
        {
            UIManager._instance?.EarnGold();
            if (staysOpenWhenShort) return;
        }
        else
        {
            SpendGold(BellPrice);
            SaveStore.SetInt(SaveKeys.Bell, 1);
            UIManager._instance?.boosterRefresh?.Invoke();
            ReleaseHeldArrivals();
        }
        Close();
    }

    /// <summary>Short of gold the whistle offer stays open behind the notice, so the player can come back to it.</summary>
    public void BuyWhistle()
    {
        if (MenuManager.golds < WhistlePrice)
        {
            UIManager._instance?.EarnGold();
            return;
        }
        SpendGold(WhistlePrice);
        SaveStore.SetInt(SaveKeys.Whistle, 1);
        UIManager._instance?.boosterRefresh?.Invoke();
        Close();
    }

    public void Buyhandcuff()
    {
        if (MenuManager.totalscore < HandcuffPrice)
        {
            UIManager._instance?.EarnCoin();
        }
        else
        {
            MenuManager.totalscore -= HandcuffPrice;
            SaveStore.SetScrambled(SaveKeys.TotalScore, MenuManager.totalscore);
            MenuManager.handcuffNo = Saturating.Add(MenuManager.handcuffNo, 1);
            UIManager._instance?.boosterRefresh?.Invoke();
            SaveStore.SetScrambled(SaveKeys.Handcuff, MenuManager.handcuffNo);
        }
        Close();
    }

    /// <summary>Closes the offer and lets the day go on.</summary>
    public void SetFalse()
    {
        Close();
        UIManager._instance?.ResumeUnlessPanelsOpen();
    }

    public void PlayON() => SetFalse();

    /// <summary>From a notice on to the gold panel, over the day.</summary>
    public void OpenGoldPanel()
    {
        Close();
        UIManager._instance?.OpenGoldPanel();
    }

    public void GetCoins() => Close();

    /// <summary>Clears the customer flow's hold so that customers come every five seconds again.</summary>
    public static void ReleaseHeldArrivals()
    {
        if (CustomerHandler._instance is not { } flow) return;
        flow.stop = false;
        flow.a = false;
    }

    private static void SpendGold(int price)
    {
        MenuManager.golds -= price;
        SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
        UIManager._instance?.ShowGold();
    }

    private void Close()
    {
        Owner.Hide();
        Destroy(Owner);
    }
}
