/*
 * Sells five boosters and shows which of them the player holds. A purchase compares the price with
 * the balance in MenuManager, pays through ShopFunds, records the booster and then refreshes the
 * cards. Gold items are recorded as a key in SaveStore, coin items as a count that MenuManager
 * holds and SaveStore keeps scrambled. Showing the panel reads that state again, so cards bought
 * earlier come up marked as owned. Help texts share one pop-up, and leaving destroys the panel
 * once a fresh hub stands beside it.
 */
using System.Collections;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The boosters shop: the bell, the whistle and the radio for gold, kept once bought; cupcakes in
/// packs of three and handcuffs one at a time for coins.
/// </summary>
public sealed class SpecialPanel : ShopPanel
{
    public const int CupcakePack = 3;

    /// <summary>
    /// The first three are paid in gold and the last two in coins. CupcakePrice covers a whole
    /// pack, so 250 coins buy 3 cupcakes.
    /// </summary>
    public const int BellPrice = 30, WhistlePrice = 20, RadioPrice = 20, HandcuffPrice = 1000, CupcakePrice = 250;

    public int bellValue = BellPrice, whistleValue = WhistlePrice, radioValue = RadioPrice, handcuffValue = HandcuffPrice, cupcakeValue = CupcakePrice;

    /// <summary>The help text of each item, by item number: bell, whistle, radio, cupcakes, handcuffs.</summary>
    public List<string> itemUsage = new();

    public SceneObject? myParent, bellpanel, radiopanel, whistlepanel;
    public SceneObject? bell_tex, bell_gold, bell_tick, radio_tex, radio_gold, radio_tick, whistle_tex, whistle_gold, whistle_tick;
    public SceneObject? buyInfo;

    /// <summary>The buy buttons of the kept boosters, which give way to the owned tick.</summary>
    public SceneObject? bell_buy, radio_buy, whistle_buy;

    /// <summary>How many cupcakes and handcuffs the player holds, under their cards.</summary>
    public SceneObject? cupcakeCountText, handcuffCountText;

    /// <summary>The information pop-up, made under the shop's parent the first time help is asked for.</summary>
    public PopupPanel? popup;

    /// <summary>
    /// Kept so that a new purchase can stop the notice still running from the last one.
    /// </summary>
    private Routine? _notice;

    protected override void OnCreated()
    {
        myParent ??= Owner.Parent;
        BackKeyLayer.Answer(Owner, OnBack);
        DayPanel.Mark(Owner);
        ShowBalances();
    }

    protected override void OnShown()
    {
        ShowOwned(SaveKeys.Radio, radio_tex, radio_gold, radio_tick, radio_buy);
        ShowOwned(SaveKeys.Bell, bell_tex, bell_gold, bell_tick, bell_buy);
        ShowOwned(SaveKeys.Whistle, whistle_tex, whistle_gold, whistle_tick, whistle_buy);
        ShowCounts();
        DayPanel.SetMenuPanelInFront(true);
    }

    /// <summary>
    /// Works in one direction only: without the key it leaves the card as it is, and nothing here
    /// brings a hidden price back.
    /// </summary>
    private static void ShowOwned(string key, SceneObject? price, SceneObject? gold, SceneObject? tick, SceneObject? buy)
    {
        // The key's presence decides, not the value stored under it.
        if (!SaveStore.HasKey(key)) return;
        price?.Hide();
        gold?.Hide();
        tick?.Show();
        buy?.Hide();
    }

    private void ShowCounts()
    {
        cupcakeCountText?.Text = "You have " + NumberText.Of(MenuManager.cupcakeNo);
        handcuffCountText?.Text = "You have " + NumberText.Of(MenuManager.handcuffNo);
    }

    private void OnBack()
    {
        // ClickedHelp clears the menu's Info flag and PopupPanel.Cross sets it again, so in
        // between the back key does not leave the shop. With no menu instance HelpClosed is true.
        if (HelpClosed) Cross();
    }

    public void Cross() => BackToHub();

    public void Bell() => BuyKept(SaveKeys.Bell, SaveKeys.BellsTut, bellValue, bell_tex, bell_gold, bell_tick, bell_buy);

    public void Whistle() => BuyKept(SaveKeys.Whistle, SaveKeys.WhistlesTut, whistleValue, whistle_tex, whistle_gold, whistle_tick, whistle_buy);

    public void Radio() => BuyKept(SaveKeys.Radio, SaveKeys.radioTut, radioValue, radio_tex, radio_gold, radio_tick, radio_buy);

    private void BuyKept(string key, string hintKey, int price, SceneObject? priceText, SceneObject? goldIcon, SceneObject? tick, SceneObject? buy)
    {
        if (SaveStore.HasKey(key))
        {
            AlreadyOwned(key);
            return;
        }
        // An exact balance is enough: 30 gold buys the bell at 30 and leaves 0.
        if (MenuManager.golds < price)
        {
            ShopFunds.ShortOfGold(Owner, UpgradePanel.SpecialTemplate);
            return;
        }
        if (!SaveStore.HasKey(hintKey)) SaveStore.SetInt(hintKey, 1);
        // Coins come first in Pay, so the zero leaves the coin balance unchanged.
        ShopFunds.Pay(0, price);
        SaveStore.SetInt(key, 1);
        ShopFunds.RefreshDayBoosters();
        // The label still shows the old balance here, and the count-down starts from that number.
        // With 100 gold and the bell at 30 it steps from 100 to 70, one a frame; setting the label
        // beforehand would lose the roll.
        CallDecrementCoin();
        priceText?.Hide();
        goldIcon?.Hide();
        tick?.Show();
        buy?.Hide();
        BuyTimesInfo();
    }

    /// <summary>The already-owned notice: the menu's, or in a day the same template over the day.</summary>
    private static void AlreadyOwned(string key)
    {
        // Only the three kept boosters reach this method, so the default arm means the radio.
        string template = key switch { SaveKeys.Bell => "Alreadybell", SaveKeys.Whistle => "AlreadyWhistle", _ => "AlreadyRadiol" };
        if (MenuManager.IsPresent)
        {
            var menu = MenuManager._instance!;
            if (key == SaveKeys.Bell) menu.Bellpurchase();
            else if (key == SaveKeys.Whistle) menu.Whistlepurchase();
            else menu.Radiopurchase();
        }
        else if (UIManager.IsPresent) UIManager._instance!.OpenPanel(template);
    }

    public void HandCuffs()
    {
        if (MenuManager.totalscore < handcuffValue)
        {
            ShopFunds.ShortOfCoins(Owner, UpgradePanel.SpecialTemplate);
            return;
        }
        if (!SaveStore.HasKey(SaveKeys.HandCuffTut)) SaveStore.SetInt(SaveKeys.HandCuffTut, 1);
        ShopFunds.Pay(handcuffValue, 0);
        MenuManager.handcuffNo += 1;
        ShopFunds.RefreshDayBoosters();
        SaveStore.SetScrambled(SaveKeys.Handcuff, MenuManager.handcuffNo);
        CallDecrementCoin();
        ShowCounts();
        BuyTimesInfo();
    }

    public void Cupcake()
    {
        if (MenuManager.totalscore < cupcakeValue)
        {
            ShopFunds.ShortOfCoins(Owner, UpgradePanel.SpecialTemplate);
            return;
        }
        if (!SaveStore.HasKey(SaveKeys.cupcakeTut)) SaveStore.SetInt(SaveKeys.cupcakeTut, 1);
        ShopFunds.Pay(cupcakeValue, 0);
        // One purchase adds the whole pack: 2 cupcakes become 5. The count must change before it
        // is saved and before ShowCounts reads it.
        MenuManager.cupcakeNo += CupcakePack;
        SaveStore.SetScrambled(SaveKeys.Cupcake, MenuManager.cupcakeNo);
        CallDecrementCoin();
        ShowCounts();
        BuyTimesInfo();
    }

    /// <summary>The help text of item <paramref name="itemNo"/>; the back key closes it before the shop.</summary>
    public void ClickedHelp(int itemNo)
    {
        // A number without a text is ignored before Info is cleared, so the back key keeps
        // working.
        if (itemNo < 0 || itemNo >= itemUsage.Count) return;
        if (MenuManager._instance is { } menu) menu.Info = false;
        if (MenuManager.IsPresent) MenuPopup(itemUsage[itemNo]);
        else GamePopup(itemUsage[itemNo]);
    }

    public void MenuPopup(string message) => GamePopup(message);

    public void GamePopup(string message)
    {
        // A pop-up that was destroyed is replaced by a new one; a living one is reused with the
        // new message.
        if (popup is not { IsAlive: true }) popup = GeneratePopupPanel().GetBehaviour<PopupPanel>();
        if (popup is null) return;
        popup.Owner.Show();
        popup.Owner.SetAsLastSibling();
        popup.EnablePopup(message, false);
    }

    public SceneObject GeneratePopupPanel()
    {
        var created = Engine.Templates.Create(PopupPanel.TemplateName, myParent ?? Owner.Parent);
        // One above the shop's own order: a shop at 5 gives a pop-up at 6.
        created.Order = Owner.Order + 1;
        DayPanel.Mark(created);
        return created;
    }

    public void BuyTimesInfo()
    {
        // Without this stop, an earlier run would hide the newer notice too soon. Purchases at 0
        // and 0.6 seconds keep it up until about 1.6, not 1.0.
        StopRoutine(_notice);
        _notice = StartRoutine(BuyTimeInfo());
    }

    public IEnumerator BuyTimeInfo()
    {
        buyInfo?.Show();
        yield return new WaitSeconds(1f);
        buyInfo?.Hide();
    }
}
