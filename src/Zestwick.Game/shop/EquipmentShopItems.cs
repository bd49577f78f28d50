using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// One piece of equipment in the shop: its level 0 to 2 under the key name + "Upgrade" (scrambled),
/// its pips, and a price in coins and perhaps gold for each step up.
/// </summary>
public sealed class EquipmentShopItems : Behaviour
{
    /// <summary>The fridge's item number: it has a single step and marks itself bought under "Fridge".</summary>
    public const int FridgeNumber = 10;

    public const int TopLevel = 2;

    public string myName = "";
    public int upgradeValue;
    public SceneObject[] upgradeNoImages = Array.Empty<SceneObject>();
    public string[] upgradeImages = Array.Empty<string>();
    public string[] upgradeValues = Array.Empty<string>();
    public int[] coinsToUpgradeLevel = Array.Empty<int>();
    public int[] goldToUpgradeLevel = Array.Empty<int>();
    public int equ_number;
    public EquipmentPanel? equipmentPanel;

    /// <summary>The name the detail area shows, and the frame that marks the item picked.</summary>
    public string title = "";
    public SceneObject? highlight;

    /// <summary>The country whose kitchen has this item; until it is open the item is covered.</summary>
    public string country = Country.US;

    public string Key => myName + "Upgrade";

    protected override void OnShown()
    {
        upgradeValue = ReadLevel();
        ShowPips();
        if (myName == "Grills") OnClickToShow();
    }

    private int ReadLevel()
    {
        if (myName.Contains("ItalyFridge", StringComparison.Ordinal) && !SaveStore.HasKey(Key)) return 0;
        return Math.Max(0, SaveStore.GetScrambled(Key));
    }

    private void ShowPips()
    {
        for (int i = 0; i < upgradeNoImages.Length; i++) upgradeNoImages[i].SetActive(i <= upgradeValue);
    }

    /// <summary>Puts this item in the detail area: the next step, or the top level when there is none.</summary>
    public void OnClickToShow()
    {
        var panel = equipmentPanel;
        if (panel is null) return;
        panel.helpAttention?.ResetToBeginning();
        panel.helpAttention?.PlayForward();
        int level = upgradeValue;
        panel.itemTitleText?.Text = title;
        bool fridgeBought = equ_number == FridgeNumber && SaveStore.GetInt(ItalyKitchen.Fridge) == 1;
        if (level >= TopLevel || fridgeBought)
        {
            int last = upgradeImages.Length - 1;
            panel.upgradeImage?.Picture = upgradeImages[Math.Min(1, last)];
            panel.upgradeValueText?.Text = upgradeValues[Math.Min(TopLevel, upgradeValues.Length - 1)];
            panel.ShowPurchase(false);
        }
        else
        {
            panel.upgradeImage?.Picture = upgradeImages[level];
            panel.upgradeValueText?.Text = upgradeValues[level];
            panel.ShowPurchase(true);
            int gold = goldToUpgradeLevel[level];
            panel.goldObject?.SetActive(gold > 0);
            if (gold > 0) panel.goldText?.Text = NumberText.Of(gold);
            panel.coinsText?.Text = NumberText.Of(coinsToUpgradeLevel[level]);
        }
        panel.BindPurchase(this);
        if (EquimentShowInfo._instance is { } info) info.itemNo = equ_number;
    }

    /// <summary>The covered item of a closed country: shown in the detail area with why it cannot be bought yet.</summary>
    public void OnClickLocked()
    {
        var panel = equipmentPanel;
        if (panel is null) return;
        panel.itemTitleText?.Text = title;
        if (upgradeImages.Length > 0) panel.upgradeImage?.Picture = upgradeImages[0];
        panel.upgradeValueText?.Text = "Locked";
        panel.ShowLocked(LockedText(country));
        panel.BindPurchase(this);
        if (panel.purchaseButton is { } buy) buy.onClick.Clear();
        if (EquimentShowInfo._instance is { } info) info.itemNo = equ_number;
    }

    public static string LockedText(string country) =>
        $"Opens with the {EnvironmentPanel.CountryName(country)} stall:\nfinish the 10 days of {EnvironmentPanel.PreviousCountryName(country)}\nor open it for {EnvironmentPanel.UnlockPrice} gold.";

    /// <summary>Buys the next step when both balances can pay it; otherwise the pop-up that says what is short.</summary>
    public void OnPurchase()
    {
        var panel = equipmentPanel;
        int level = upgradeValue;
        if (panel is null || level >= TopLevel || level >= coinsToUpgradeLevel.Length) return;
        int coins = coinsToUpgradeLevel[level];
        int gold = Math.Max(0, goldToUpgradeLevel[level]);
        if (MenuManager.totalscore >= coins && MenuManager.golds >= gold)
        {
            ShopFunds.Pay(coins, gold);
            if (level + 1 < upgradeNoImages.Length) upgradeNoImages[level + 1].Show();
            upgradeValue = level + 1;
            SaveStore.SetScrambled(Key, upgradeValue);
            panel.CallDecrementCoin();
            if (equ_number == FridgeNumber) SaveStore.SetInt(ItalyKitchen.Fridge, 1);
            OnClickToShow();
            Engine.Audio.PlayOneShot("coin_add");
        }
        else if (MenuManager.totalscore < coins) ShopFunds.ShortOfCoins(panel.Owner, UpgradePanel.EquipmentTemplate);
        else ShopFunds.ShortOfGold(panel.Owner, UpgradePanel.EquipmentTemplate);
    }
}
