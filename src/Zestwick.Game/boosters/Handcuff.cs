using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The handcuff offer made once after a theft: it shows what the thief took and sells one handcuff
/// for the next thief. The day stands still from 0.9 s after it opens until it goes.
/// </summary>
public sealed class Handcuff : Behaviour
{
    public SceneObject? stolentext;

    /// <summary>Drawn in front of what it was opened over.</summary>
    protected override void OnCreated() => Owner.SetAsLastSibling();

    protected override void OnShown()
    {
        Invoke(Timestop, Belltry.FreezeDelay);
        stolentext?.Text = NumberText.Of(Thief._instance?.coinsStolen ?? 0);
    }

    public void Timestop()
    {
        if (Owner.ActiveInHierarchy) Engine.Time.TimeScale = 0f;
    }

    protected override void OnHidden() => Engine.Time.TimeScale = 1f;

    /// <summary>Buying here does not bring back what was taken: the thief has gone; the handcuffs wait for the next one.</summary>
    public void Buyhandcuff()
    {
        if (MenuManager.totalscore < Belltry.HandcuffPrice)
        {
            UIManager._instance?.EarnCoin();
        }
        else
        {
            MenuManager.totalscore -= Belltry.HandcuffPrice;
            SaveStore.SetScrambled(SaveKeys.TotalScore, MenuManager.totalscore);
            MenuManager.handcuffNo = Saturating.Add(MenuManager.handcuffNo, 1);
            SaveStore.SetScrambled(SaveKeys.Handcuff, MenuManager.handcuffNo);
            if (MenuManager.handcuffNo > 0) Thief.KitchenHandcuffButton()?.Show();
        }
        Cross();
    }

    public void Cross()
    {
        Owner.Hide();
        Destroy(Owner);
    }
}
