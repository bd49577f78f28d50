/*
 * Carries the player's age fields and run counters through a run, with SaveStore as their lasting
 * copy. Creation seeds a fresh store, loads the age fields, counts the run and sets the
 * notification. Later pauses and quits write the age fields back, and each sets the notification
 * again.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The player profile object: created once per run by the menu, tagged "Player", kept across
/// scenes. Saves its own fields and flushes the store when the application pauses or quits.
/// </summary>
public sealed class UserData : Behaviour
{
    public const string PlayerTag = "Player";
    public const string TemplateName = "UserData";

    /// <summary>
    /// Held by the current RunState rather than a static field, so replacing that state also
    /// replaces the profile seen here.
    /// </summary>
    public static UserData? _instance { get => RunState.Current.Profile; set => RunState.Current.Profile = value; }

    public int ageNumber;
    public bool ageIsChek;
    public int reviewCounter;
    public int counterrateUs;
    public int NextrateUs = 8;
    public bool rateusactive;
    public bool review;
    public int notificationPeriod = 172800;
    public Ads? ads;

    protected override void OnCreated()
    {
        _instance = this;
        ads = Owner.AddBehaviour<Ads>();
        Owner.KeepAcrossScenes();
        // A missing coin balance marks a fresh store. Seeding must come before CountRunForRating,
        // which reads both counters.
        if (!SaveStore.HasKey(SaveKeys.Coins))
        {
            SaveStore.SetFloat(SaveKeys.Coins, 100f);
            SaveStore.SetInt(SaveKeys.rateUsCounter, 0);
            SaveStore.SetInt(SaveKeys.ReviewCounter, 1);
        }
        LoadPrefs();
        CountRunForRating();
        SetNotification();
    }

    /// <summary>The store-rating request is due in the third run, then every fifth run until accepted.</summary>
    private void CountRunForRating()
    {
        reviewCounter = SaveStore.GetInt(SaveKeys.ReviewCounter);
        counterrateUs = SaveStore.GetInt(SaveKeys.rateUsCounter);
        if (!rateusactive)
        {
            NextrateUs = 8;
            counterrateUs = Saturating.Add(counterrateUs, 1);
        }
        // From the seeds 1 and 0, run 3 matches reviewCounter. The reset to 3 then needs five more
        // increments to reach 8, so runs 8 and 13 match counterrateUs.
        if (reviewCounter == 3 || counterrateUs == NextrateUs)
        {
            review = true;
            counterrateUs = 3;
        }
        reviewCounter = Saturating.Add(reviewCounter, 1);
        // These writes are not flushed here; SavePrefs does that at a pause or quit.
        SaveStore.SetInt(SaveKeys.rateUsCounter, counterrateUs);
        SaveStore.SetInt(SaveKeys.ReviewCounter, reviewCounter);
    }

    public void LoadPrefs()
    {
        ageNumber = SaveStore.GetInt(SaveKeys.AgeNumber);
        ageIsChek = SaveStore.GetInt(SaveKeys.AgeIsChek) == 1;
    }

    public void SavePrefs()
    {
        SaveStore.SetInt(SaveKeys.AgeNumber, ageNumber);
        SaveStore.SetInt(SaveKeys.AgeIsChek, ageIsChek ? 1 : 0);
        SaveStore.Save();
    }

    public void SetNotification()
    {
        Notification.SetNotification(notificationPeriod);
        Log.Info("Notification set");
    }

    public static void SetBoolPrefs(string key, bool value) => SaveStore.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Only a stored 1 reads as true; any other number is false.
    /// </summary>
    public static bool GetBoolPrefs(string key) => SaveStore.GetInt(key) == 1;

    protected override void OnApplicationPause(bool paused)
    {
        // Resuming reloads the age fields, overwriting changes made in memory since the pause
        // saved them.
        if (paused) SavePrefs();
        else LoadPrefs();
        SetNotification();
    }

    protected override void OnApplicationQuit()
    {
        SavePrefs();
        SetNotification();
    }

    /// <summary>Builds the profile object's template: the behaviour and the tag.</summary>
    public static void BuildTemplate(SceneObject root)
    {
        root.Tag = PlayerTag;
        // Ads is absent here because OnCreated adds it.
        root.AddBehaviour<UserData>();
        root.AddBehaviour<AppEventsReporter>();
        root.AddBehaviour<AttributionEvents>();
    }
}
