using System.Collections;
using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// What every shop panel shares: the coin and gold labels, which roll down to a new balance after a
/// purchase (20 coins and 1 gold a frame), and the way back to a fresh shop hub.
/// </summary>
public abstract class ShopPanel : Behaviour
{
    public const string HubTemplate = "UpgradePanel";

    public SceneObject? totalCoinsText;
    public SceneObject? totalGoldText;

    private Routine? _coins;
    private Routine? _gold;

    /// <summary>Both labels show the balances at once.</summary>
    public void ShowBalances()
    {
        totalCoinsText?.Text = NumberText.Of(MenuManager.totalscore);
        totalGoldText?.Text = NumberText.Of(MenuManager.golds);
    }

    /// <summary>Restarts both count-downs from the numbers the labels show now.</summary>
    public void CallDecrementCoin()
    {
        StopRoutine(_coins);
        StopRoutine(_gold);
        _coins = StartRoutine(DecrementCoins());
        _gold = StartRoutine(DecrementGold());
    }

    public IEnumerator DecrementCoins() => CountDown(totalCoinsText, gold: false, 20);

    public IEnumerator DecrementGold() => CountDown(totalGoldText, gold: true, 1);

    private static IEnumerator CountDown(SceneObject? label, bool gold, int step)
    {
        if (label is null) yield break;
        int shown = Shown(label);
        while (true)
        {
            int balance = gold ? MenuManager.golds : MenuManager.totalscore;
            if (shown <= balance)
            {
                label.Text = NumberText.Of(balance);
                yield break;
            }
            // The label may pass below the balance for one frame before it settles on it.
            shown -= step;
            label.Text = NumberText.Of(shown);
            yield return null;
        }
    }

    private static int Shown(SceneObject label) =>
        int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>A back key meant for a shop sub-panel: not while a help pop-up is open over it.</summary>
    protected static bool HelpClosed => MenuManager._instance?.Info ?? true;

    /// <summary>Leaves this sub-panel for a fresh hub in its place.</summary>
    protected void BackToHub()
    {
        if (MenuManager._instance is { } menu) menu.exitpanel = false;
        Panels.CreateBeside(Owner, HubTemplate);
        MenuManager.FadeMenuOrDay();
        Destroy(Owner);
    }
}
