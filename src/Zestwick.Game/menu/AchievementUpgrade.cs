/*
 * Pays out achievement tiers already marked reached in the save store, and animates the coin and
 * gold labels. A claim first changes and stores the balance, then starts the count-up for the
 * matching label, so the animation only catches up with a saved value. The balances and the claim
 * count are static and shared with Achievements, whose Reach raises the count that a claim here
 * lowers.
 */
using System.Collections;
using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The achievements panel's logic: the 27 tiers in panel order, their claims, and the balances counting up.</summary>
public sealed partial class AchievementUpgrade : Behaviour
{
    /// <summary>The tiers in the order of <see cref="Achievements.All"/>.</summary>
    public List<AchievementChild> myChild = new();

    public LabelVisual? totalCoinsText;
    public LabelVisual? totalGoldText;

    private Routine? _coinCountUp;
    private Routine? _goldCountUp;

    protected override void OnShown() => ShowBalances();

    public void ShowBalances()
    {
        if (totalCoinsText is not null) totalCoinsText.Text = MenuManager.totalscore.ToString(CultureInfo.InvariantCulture);
        if (totalGoldText is not null) totalGoldText.Text = MenuManager.golds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Claims row <paramref name="row"/> once it is reached; a second claim, or one before reaching, does nothing.</summary>
    public void Claim(int row)
    {
        if (row < 0 || row >= Achievements.All.Length) return;
        var tier = Achievements.All[row];
        // Achievements.Reach writes the 1; the claimed key counts by its presence, whatever its
        // value.
        if (SaveStore.GetInt(tier.ReachedKey) != 1 || SaveStore.HasKey(tier.ClaimedKey)) return;
        // A tier pays coins or gold, not both: 100 coins for the first of each family, then 1 and
        // 5 gold.
        if (tier.RewardCoins > 0)
        {
            MenuManager.totalscore = Saturating.Add(MenuManager.totalscore, tier.RewardCoins);
            SaveStore.SetScrambled(SaveKeys.TotalScore, MenuManager.totalscore);
        }
        else
        {
            MenuManager.golds = Saturating.Add(MenuManager.golds, tier.RewardGold);
            SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
        }
        SaveStore.SetInt(tier.ClaimedKey, 1);
        if (tier.RewardCoins > 0) CallIncrementCoin();
        else CallIncrementgold();
        Engine.Audio.PlayOneShot("coin");
        if (row < myChild.Count) myChild[row].Refresh();
        AchievementChild.check_claim = Math.Max(0, AchievementChild.check_claim - 1);
        SaveStore.SetInt(SaveKeys.claimvalue, AchievementChild.check_claim);
    }

    public void CallIncrementCoin()
    {
        // Two count-ups on one label would overwrite each other; the new one continues from the
        // text the old one left.
        StopRoutine(_coinCountUp);
        _coinCountUp = StartRoutine(IncrementCoins());
    }

    public void CallIncrementgold()
    {
        StopRoutine(_goldCountUp);
        _goldCountUp = StartRoutine(IncrementGold());
    }

    public IEnumerator IncrementCoins() => CountUp(totalCoinsText, () => MenuManager.totalscore);

    public IEnumerator IncrementGold() => CountUp(totalGoldText, () => MenuManager.golds);

    /// <summary>From the number the label shows up to the balance, one a frame.</summary>
    private static IEnumerator CountUp(LabelVisual? label, Func<int> balance)
    {
        if (label is null) yield break;
        // Text that is no whole number counts from 0.
        int shown = int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        // The balance is read again each frame, so a change midway moves the goal. From 250 to 350
        // takes 100 frames.
        while (shown < balance())
        {
            shown += 1;
            label.Text = shown.ToString(CultureInfo.InvariantCulture);
            yield return null;
        }
        // A balance below the number shown skips the loop and appears at once.
        label.Text = balance().ToString(CultureInfo.InvariantCulture);
    }
}
