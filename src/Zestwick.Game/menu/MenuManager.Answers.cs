namespace Zestwick.Game;

/// <summary>The menu's answers to the age question and the store-rating request.</summary>
public sealed partial class MenuManager
{
    /// <summary>The store page on Android.</summary>
    public const string AndroidStorePage = "market://details?id=com.tavelbor.zestwickgrill";

    /// <summary>The store page for every other platform (a setting).</summary>
    public static string WebStorePage => GameSettings.Current.StorePage;

    /// <summary>Confirms the age panel; ages below 3 cannot close it.</summary>
    public void CloseAgePanel()
    {
        if (userData is null || userData.ageNumber < 3) return;
        agePanel?.Hide();
        userData.ageIsChek = true;
        if (userData.ads is { } ads) ads.SetAge(userData.ageNumber);
        else Engine.Services.Mediation.SetAge(userData.ageNumber);
        Log.Info($"ads: age {userData.ageNumber} passed to the ad services");
        // Stored at once, so a crash right after the answer does not ask again.
        userData.SavePrefs();
    }

    /// <summary>The rating request accepted: it never comes back.</summary>
    public void rateuson()
    {
        if (userData is not null)
        {
            userData.review = false;
            userData.counterrateUs = Saturating.Add(userData.counterrateUs, 10);
            userData.rateusactive = true;
            SaveStore.SetInt(SaveKeys.rateUsCounter, userData.counterrateUs);
        }
        RateUs?.Hide();
        Engine.Services.Device.OpenUrl(WebStorePage);
    }

    /// <summary>The rating request put off until a later run.</summary>
    public void rateusoff()
    {
        if (userData is not null) userData.review = false;
        RateUs?.Hide();
    }
}
