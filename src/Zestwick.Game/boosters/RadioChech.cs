using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The radio-and-cupcakes offer, opened from the radio hint or after a second failed level-4 day:
/// the radio for 20 gold and three cupcakes for 250 coins. What the player already has shows as text.
/// </summary>
public sealed class RadioChech : Behaviour
{
    public const int RadioPrice = 20;
    public const int CupcakePrice = 250;
    public const int CupcakesPerPack = 3;

    public SceneObject? radio_bttn, radio_text, cup_bttn, cupcake_text, cross, cakeRender;

    /// <summary>Drawn in front of what it was opened over.</summary>
    protected override void OnCreated() => Owner.SetAsLastSibling();

    protected override void OnShown()
    {
        bool noCakes = MenuManager.cupcakeNo <= 0;
        cup_bttn?.SetActive(noCakes);
        cupcake_text?.SetActive(!noCakes);
        bool ownsRadio = SaveStore.HasKey(SaveKeys.Radio);
        radio_text?.SetActive(ownsRadio);
        radio_bttn?.SetActive(!ownsRadio);
    }

    public void BuyRadio()
    {
        var display = UIManager._instance;
        if (MenuManager.golds < RadioPrice)
        {
            display?.EarnGold();
        }
        else
        {
            MenuManager.golds -= RadioPrice;
            display?.ShowGold();
            SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
            SaveStore.SetInt(SaveKeys.Radio, 1);
            display?.boosterRefresh?.Invoke();
            display?.HideRadioHint();
            Close();
            display?.ResumeUnlessPanelsOpen();
            return;
        }
        Close();
    }

    public void BuyCupcake()
    {
        var display = UIManager._instance;
        if (MenuManager.totalscore < CupcakePrice)
        {
            display?.EarnCoin();
        }
        else
        {
            MenuManager.totalscore -= CupcakePrice;
            SaveStore.SetScrambled(SaveKeys.TotalScore, MenuManager.totalscore);
            MenuManager.cupcakeNo = Saturating.Add(MenuManager.cupcakeNo, CupcakesPerPack);
            display?.Cupcakeconuter?.Text = NumberText.Of(MenuManager.cupcakeNo);
            SaveStore.SetScrambled(SaveKeys.Cupcake, MenuManager.cupcakeNo);
            display?.cupcake?.Show();
            display?.Cupcakeconuter?.Show();
            display?.Cupcakeconuter?.Parent?.Show();
            Close();
            display?.ResumeUnlessPanelsOpen();
            return;
        }
        Close();
    }

    /// <summary>The close button: the offer goes and the day goes on.</summary>
    public void Cross()
    {
        Close();
        UIManager._instance?.ResumeUnlessPanelsOpen();
    }

    /// <summary>
    /// The radio hint's opener: the offer over the day. The day waits behind it as behind every panel
    /// over it, and gets back the pause it had when the last panel goes.
    /// </summary>
    public static void RadioText() => UIManager._instance?.Radio();

    private void Close()
    {
        Owner.Hide();
        Destroy(Owner);
    }
}
