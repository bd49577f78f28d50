using System.Globalization;

namespace Zestwick.Game;

/// <summary>How a value sits in the save.</summary>
public enum SaveForm
{
    /// <summary>A whole number.</summary>
    Number,
    /// <summary>A number with a fraction.</summary>
    Decimal,
    /// <summary>A text.</summary>
    Text,
    /// <summary>A whole number kept as scrambled text, so that a hand-edited save reads as 0.</summary>
    Scrambled,
    /// <summary>A 1 whose presence is what counts: something owned, seen or done.</summary>
    Mark,
}

/// <summary>One key of the save: its name as stored, its form, and who writes it.</summary>
public sealed record SaveKey(string Name, SaveForm Form, string Owner);

/// <summary>Keys made from a part (a country, a level, a picture): the pattern, its form, who writes it, and one example.</summary>
public sealed record SaveKeyFamily(string Pattern, SaveForm Form, string Owner, string Example);

/// <summary>
/// Every key the save holds, with its stored name. Code names a key through these constants, the
/// kitchens' own (declared in each kitchen's definition) and the builders, never by a literal of its own;
/// the names must never change, or existing saves lose what they hold.
/// </summary>
public static class SaveKeys
{
    // Balances and stock.
    public const string Golds = "Golds";
    public const string TotalScore = "TotalScore";
    public const string Cupcake = "Cupcake";
    public const string Handcuff = "Handcuff";

    // Boosters owned, and their explanations seen.
    public const string Bell = "Bell";
    public const string Whistle = "Whistle";
    public const string Radio = "Radio";
    public const string BellsTut = "BellsTut";
    public const string WhistlesTut = "WhistlesTut";
    public const string radioTut = "radioTut";
    public const string cupcakeTut = "cupcakeTut";
    public const string HandCuffTut = "HandCuffTut";

    // Offers made once.
    public const string belltrydone = "belltrydone";
    public const string handcuffPanel = "handcuffPanel";
    public const string Unsuccessful = "Unsuccessful";
    public const string InterstitialShowCount = "InterstitialShowCount";

    // Lifetime counters of the achievements.
    public const string CustomerServed = "CustomerServed";
    public const string Perfectachieved = "Perfectachieved";
    public const string BurgerServed = "BurgerServed";
    public const string FrenchfriesServed = "FrenchfriesServed";
    public const string CokesServed = "CokesServed";
    public const string ThiefCaught = "ThiefCaught";
    public const string NoodlesServed = "NoodlesServed";
    public const string PizzaServed = "PizzaServed";
    public const string hotdogServed = "hotdogServed";
    public const string claimvalue = "claimvalue";

    // The player, the menu and the first days.
    public const string AgeIsChek = "AgeIsChek";
    public const string AgeNumber = "AgeNumber";
    public const string Coins = "Coins";
    public const string ReviewCounter = "ReviewCounter";
    public const string rateUsCounter = "rateUsCounter";
    public const string SOUNDON = "SOUNDON";
    public const string Upgrade2 = "Upgrade2";
    public const string Active = "Active";
    public const string Stop = "Stop";

    // Rewards waiting by the clock.
    public const string LastBonusTime = "LastBonusTime";
    public const string LastReward = "LastReward";
    public const string LastVideoTime = "LastVideoTime";

    // Settings.
    public const string SettingsMusicVolume = "SettingsMusicVolume";
    public const string SettingsEffectsVolume = "SettingsEffectsVolume";
    public const string SettingsMute = "SettingsMute";
    public const string SettingsFullscreen = "SettingsFullscreen";
    public const string SettingsWindowScale = "SettingsWindowScale";
    public const string SettingsAntiAliasing = "SettingsAntiAliasing";
    public const string SettingsReducedMotion = "SettingsReducedMotion";
    public const string SettingsSlowPatience = "SettingsSlowPatience";
    public const string SettingsPracticeDay = "SettingsPracticeDay";
    public const string SettingsPadVibration = "SettingsPadVibration";
    public const string SettingsStickDeadZone = "SettingsStickDeadZone";

    // Ads and consent.
    public const string BannerSource = "BannerSource";
    public const string InterstitialSource = "InterstitialSource";
    public const string VideoSource = "VideoSource";
    public const string VideoSource2 = "VideoSource2";
    public const string AgreeBool = "AgreeBool";
    public const string result_gdpr = "result_gdpr";
    public const string result_gdpr_sdk = "result_gdpr_sdk";

    /// <summary>
    /// The single keys, each with its form and the code that writes it: the game's own, then each built-in
    /// kitchen's, which its definition declares (<see cref="KitchenDefinition.StoredKeys"/>).
    /// </summary>
    public static SaveKey[] All => Catalog.All;

    /// <summary>Collected on first use, once the kitchens' definitions are made.</summary>
    private static class Catalog
    {
        public static readonly SaveKey[] All = Collect();

        private static SaveKey[] Collect()
        {
            var all = new List<SaveKey>(Shared);
            foreach (var kitchen in Country.BuiltIn) all.AddRange(kitchen.StoredKeys);
            return all.ToArray();
        }
    }

    /// <summary>The keys that belong to no one kitchen.</summary>
    private static readonly SaveKey[] Shared =
    {
        new(Golds, SaveForm.Scrambled, "MenuManager: the gold balance"),
        new(TotalScore, SaveForm.Scrambled, "MenuManager: the coin balance"),
        new(Cupcake, SaveForm.Scrambled, "MenuManager: cupcakes in stock"),
        new(Handcuff, SaveForm.Scrambled, "MenuManager: handcuffs in stock"),
        new(Bell, SaveForm.Mark, "SpecialPanel: the bell is owned"),
        new(Whistle, SaveForm.Mark, "SpecialPanel: the whistle is owned"),
        new(Radio, SaveForm.Mark, "SpecialPanel: the radio is owned"),
        new(BellsTut, SaveForm.Number, "TutorialPanel: the bell's explanation (1 waiting, 2 seen)"),
        new(WhistlesTut, SaveForm.Number, "TutorialPanel: the whistle's explanation"),
        new(radioTut, SaveForm.Number, "TutorialPanel: the radio's explanation"),
        new(cupcakeTut, SaveForm.Number, "TutorialPanel: the cupcake's explanation"),
        new(HandCuffTut, SaveForm.Number, "SpecialPanel: the handcuffs' explanation"),
        new(belltrydone, SaveForm.Number, "CustomerHandler: the bell was offered to try"),
        new(handcuffPanel, SaveForm.Number, "Thief: the handcuffs were offered"),
        new(Unsuccessful, SaveForm.Number, "UIManager: lost days counted for the radio offer"),
        new(InterstitialShowCount, SaveForm.Number, "UIManager: results shown"),
        new(CustomerServed, SaveForm.Number, "Achievements: customers served"),
        new(Perfectachieved, SaveForm.Number, "Achievements: perfect serves"),
        new(BurgerServed, SaveForm.Number, "Achievements: burgers served"),
        new(FrenchfriesServed, SaveForm.Number, "Achievements: fries served"),
        new(CokesServed, SaveForm.Number, "Achievements: colas served"),
        new(ThiefCaught, SaveForm.Number, "Achievements: thieves caught"),
        new(NoodlesServed, SaveForm.Number, "Achievements: noodle plates served"),
        new(PizzaServed, SaveForm.Number, "Achievements: pizzas served"),
        new(hotdogServed, SaveForm.Number, "Achievements: hot dogs served"),
        new(claimvalue, SaveForm.Number, "Achievements: tiers reached and not yet claimed"),
        new(AgeIsChek, SaveForm.Number, "UserData: the age was asked"),
        new(AgeNumber, SaveForm.Number, "UserData: the age given"),
        new(Coins, SaveForm.Decimal, "UserData: marks the player's counters as started"),
        new(ReviewCounter, SaveForm.Number, "UserData: review prompts shown"),
        new(rateUsCounter, SaveForm.Number, "UserData, MenuManager: rate-us prompts answered"),
        new(SOUNDON, SaveForm.Number, "UIManager, UpgradePanel: sound on"),
        new(Upgrade2, SaveForm.Number, "UpgradePanel, UIManager: the shop's hint was seen"),
        new(Active, SaveForm.Number, "UpgradePanel: the shop's hint is showing"),
        new(Stop, SaveForm.Number, "tutorial: the how-to-play panel was opened"),
        new(LastBonusTime, SaveForm.Text, "Bonus: the gift's last claim"),
        new(LastReward, SaveForm.Number, "Bonus: the gift's reward day"),
        new(LastVideoTime, SaveForm.Text, "Bonus: the shop video's last claim"),
        new(SettingsMusicVolume, SaveForm.Number, "PlayerSettings"),
        new(SettingsEffectsVolume, SaveForm.Number, "PlayerSettings"),
        new(SettingsMute, SaveForm.Number, "PlayerSettings"),
        new(SettingsFullscreen, SaveForm.Number, "PlayerSettings"),
        new(SettingsWindowScale, SaveForm.Number, "PlayerSettings"),
        new(SettingsAntiAliasing, SaveForm.Number, "PlayerSettings"),
        new(SettingsReducedMotion, SaveForm.Number, "PlayerSettings"),
        new(SettingsSlowPatience, SaveForm.Number, "PlayerSettings"),
        new(SettingsPracticeDay, SaveForm.Number, "PlayerSettings"),
        new(SettingsPadVibration, SaveForm.Number, "PlayerSettings"),
        new(SettingsStickDeadZone, SaveForm.Number, "PlayerSettings"),
        new(BannerSource, SaveForm.Number, "Ads: the banner's network"),
        new(InterstitialSource, SaveForm.Number, "Ads: the interstitial's network"),
        new(VideoSource, SaveForm.Number, "Ads: the first video network"),
        new(VideoSource2, SaveForm.Number, "Ads: the second video network"),
        new(AgreeBool, SaveForm.Number, "Consent: the personalised-ads answer"),
        new(result_gdpr, SaveForm.Number, "loading: the consent question was answered"),
        new(result_gdpr_sdk, SaveForm.Number, "GDPR: the answer passed to the ad networks"),
    };

    /// <summary>The keys made from a part.</summary>
    public static readonly SaveKeyFamily[] Families =
    {
        new("{country}Levels", SaveForm.Scrambled, "LevelProgress: the highest level finished", "ChinaLevels"),
        new("{country}Stars", SaveForm.Scrambled, "LevelProgress: expert stars won", "ChinaStars"),
        new("{country}Stars{level 1-10}", SaveForm.Mark, "LevelProgress: the level's expert star", "ChinaStars10"),
        new("{country}Open", SaveForm.Mark, "LevelProgress: the country is open", "ChinaOpen"),
        new("{decoration picture}", SaveForm.Number, "DecorationItems: the picture is owned", "China/1"),
        new("{achievement}Level{tier 1-3}", SaveForm.Number, "Achievements: the tier is reached", "CustomerLevel1"),
        new("{achievement}{tier 1-3}Claimed", SaveForm.Number, "AchievementChild: the tier's reward is claimed", "Customer1Claimed"),
    };

    public static string LevelsOf(string country) => country + "Levels";

    public static string StarsOf(string country) => country + "Stars";

    public static string StarOf(string country, int level) => country + "Stars" + level.ToString(CultureInfo.InvariantCulture);

    public const string OpenSuffix = "Open";

    public static string OpenOf(string country) => country + OpenSuffix;

    /// <summary>The chosen counter picture of a country's kitchen.</summary>
    public static string TableCoverOf(string country) => country + "_TableCover";

    /// <summary>The chosen worktop picture of a country's kitchen.</summary>
    public static string TableTopOf(string country) => country + "_TableTop";

    /// <summary>The reached and claimed keys of each achievement: the counter, the reached stem (tier added), the claimed pattern (# for the tier).</summary>
    public static readonly (string Counter, string ReachedStem, string ClaimedPattern)[] AchievementTiers =
    {
        (CustomerServed, "CustomerLevel", "Customer#Claimed"),
        (Perfectachieved, "PerfectLevel", "Perfect#Claimed"),
        (BurgerServed, "BurgerLevel", "Burger#Claimed"),
        (FrenchfriesServed, "FrenchfriesLevel", "Fries#Claimed"),
        (CokesServed, "CokeLevel", "Coke#Claimed"),
        (ThiefCaught, "ThiefLevel", "Thief#Claimed"),
        (NoodlesServed, "NoodlesLevel", "Noodles#Claimed"),
        (PizzaServed, "PizzaLevel", "Pizza#Claimed"),
        (hotdogServed, "hotdogLevel", "hotdod#Claimed"),
    };

    /// <summary>The entry of <paramref name="name"/>, or null for a key of a family or an unknown key.</summary>
    public static SaveKey? Find(string name)
    {
        foreach (var key in All)
            if (key.Name == name) return key;
        return null;
    }
}
