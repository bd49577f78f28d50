/*
 * Gives each claim button a method without parameters that passes a fixed row number to Claim,
 * which does the checking and paying. The numbers are positions in Achievements.All, so the order
 * here and the order of that table must change together.
 */
namespace Zestwick.Game;

/// <summary>One claim operation per row, bound to that row's claim button.</summary>
public sealed partial class AchievementUpgrade
{
    public void ClaimCustomerAchievement1() => Claim(0);
    public void ClaimCustomerAchievement2() => Claim(1);
    public void ClaimCustomerAchievement3() => Claim(2);
    public void ClaimPerfectAchievement1() => Claim(3);
    public void ClaimPerfectAchievement2() => Claim(4);
    public void ClaimPerfectAchievement3() => Claim(5);
    public void ClaimBurgerAchievement1() => Claim(6);
    public void ClaimBurgerAchievement2() => Claim(7);
    public void ClaimBurgerAchievement3() => Claim(8);
    public void ClaimFriesAchievement1() => Claim(9);
    public void ClaimFriesAchievement2() => Claim(10);
    public void ClaimFrieseAchievement3() => Claim(11);
    public void ClaimCokeAchievement1() => Claim(12);
    public void ClaimCokeAchievement2() => Claim(13);
    public void ClaimCokeAchievement3() => Claim(14);
    public void ClaimThiefAchievement1() => Claim(15);
    public void ClaimThiefAchievement2() => Claim(16);
    public void ClaimThiefAchievement3() => Claim(17);
    /// <summary>
    /// Each counter owns three rows in a row, so a family starts at three times its position
    /// counted from 0: noodles are at position 6, hence 18 to 20.
    /// </summary>
    public void ClaimNoodlesAchievement1() => Claim(18);
    public void ClaimNoodlesAchievement2() => Claim(19);
    public void ClaimNoodlesAchievement3() => Claim(20);
    public void ClaimPizzaAchievement1() => Claim(21);
    public void ClaimPizzaAchievement2() => Claim(22);
    public void ClaimPizzaAchievement3() => Claim(23);
    public void ClaimHotdogAchievement1() => Claim(24);
    public void ClaimHotdogAchievement2() => Claim(25);
    /// <summary>
    /// Row 26 is the last of the 27 tiers; Claim ignores a higher number.
    /// </summary>
    public void ClaimHotdogAchievement3() => Claim(26);
}
