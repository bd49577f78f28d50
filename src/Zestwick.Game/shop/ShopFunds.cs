using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The insufficient-funds pop-ups a shop panel asks for. The panel is remembered first, so the gold
/// panel can reopen it; in a day, where the menu is gone, the day display opens the pop-up.
/// </summary>
public static class ShopFunds
{
    public const string CoinTemplate = "InsufficinetCoin";
    public const string GoldTemplate = "InsufficinetGold";

    public static void ShortOfCoins(SceneObject panel, string panelTemplate) => Ask(panel, panelTemplate, CoinTemplate);

    public static void ShortOfGold(SceneObject panel, string panelTemplate) => Ask(panel, panelTemplate, GoldTemplate);

    private static void Ask(SceneObject panel, string panelTemplate, string popup)
    {
        if (MenuManager._instance is { } menu)
        {
            menu.lastPanel = panel;
            menu.lastPanelName = panelTemplate;
        }
        if (MenuManager.IsPresent)
        {
            if (popup == CoinTemplate) MenuManager._instance!.Insufficinetcoin();
            else MenuManager._instance!.Insufficinetgold();
        }
        else if (UIManager.IsPresent)
        {
            UIManager._instance!.OpenPanel(popup);
        }
    }

    /// <summary>Pays <paramref name="coins"/> and <paramref name="gold"/> and stores both balances.</summary>
    public static void Pay(int coins, int gold)
    {
        MenuManager.golds -= gold;
        MenuManager.totalscore -= coins;
        SaveStore.SetScrambled(SaveKeys.TotalScore, MenuManager.totalscore);
        SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
    }

    /// <summary>The kitchen of a running day shows the boosters now owned.</summary>
    public static void RefreshDayBoosters()
    {
        if (UIManager.IsPresent) UIManager._instance!.boosterRefresh?.Invoke();
    }
}
