/*
 * Checks what the player profile stores when it is created, on pause and resume, and on quitting,
 * and how its bool and rating counters are read. NewProfile starts a game and creates the profile
 * from its template, which already writes to the preferences. Passing the same MemoryPrefs to
 * several calls imitates successive launches, since only the stored values carry over.
 */
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.foundation;

public class UserDataTests
{
    private static (GameFixture Game, UserData Profile) NewProfile(IPrefs? prefs = null)
    {
        var game = new GameFixture(prefs: prefs);
        var profile = game.Engine.Templates.Create(UserData.TemplateName, null).GetBehaviour<UserData>()!;
        return (game, profile);
    }

    [Fact]
    public void The_first_profile_writes_its_marker_and_counters_and_is_kept_with_its_ads()
    {
        var (game, profile) = NewProfile();
        Assert.Equal(100f, game.Prefs.GetFloat(SaveKeys.Coins));
        Assert.Equal(1, game.Prefs.GetInt(SaveKeys.rateUsCounter));
        Assert.Equal(2, game.Prefs.GetInt(SaveKeys.ReviewCounter));
        Assert.Same(profile, UserData._instance);
        Assert.NotNull(profile.ads);
        Assert.Equal("Player", profile.Owner.Tag);
        Assert.Equal("UserData(Clone)", profile.Owner.Name);
        Assert.Same(game.Engine.Scenes.Persistent, profile.Owner.Scene);
        // 172800 seconds are 48 hours.
        Assert.True(game.Engine.Log.Contains("notification 1 scheduled in 172800 s"));
    }

    [Fact]
    public void Pausing_writes_the_age_fields_and_flushes_and_resuming_reloads_them()
    {
        var prefs = new MemoryPrefs();
        var (game, profile) = NewProfile(prefs);
        profile.ageNumber = 12;
        profile.ageIsChek = true;
        // Counted after creation, so that only a flush made by the pause can raise it.
        int saves = prefs.SaveCount;
        game.Engine.ApplicationPause(true);
        Assert.Equal(12, prefs.GetInt(SaveKeys.AgeNumber));
        Assert.Equal(1, prefs.GetInt(SaveKeys.AgeIsChek));
        Assert.True(prefs.SaveCount > saves);

        // Changed behind the profile's back: the field can only become 30 if resuming reads the
        // store again.
        prefs.SetInt(SaveKeys.AgeNumber, 30);
        game.Engine.ApplicationPause(false);
        Assert.Equal(30, profile.ageNumber);
        Assert.True(profile.ageIsChek);
    }

    [Fact]
    public void Quitting_saves_the_profile_and_flushes()
    {
        var prefs = new MemoryPrefs();
        var (game, profile) = NewProfile(prefs);
        profile.ageNumber = 7;
        game.Engine.ApplicationQuit();
        Assert.Equal(7, prefs.GetInt(SaveKeys.AgeNumber));
        Assert.Equal(0, prefs.GetInt(SaveKeys.AgeIsChek));
        Assert.True(prefs.SaveCount >= 1);
    }

    [Fact]
    public void Bool_prefs_are_true_only_for_a_stored_one()
    {
        // The fixture itself isn't used, but creating it sets up the game that the static calls
        // below work on.
        _ = new GameFixture();
        UserData.SetBoolPrefs(SaveKeys.AgreeBool, true);
        Assert.True(UserData.GetBoolPrefs(SaveKeys.AgreeBool));
        UserData.SetBoolPrefs(SaveKeys.AgreeBool, false);
        Assert.False(UserData.GetBoolPrefs(SaveKeys.AgreeBool));
        // Only a stored 1 is true, so 2 reads as false, just like a key that was never written.
        SaveStore.SetInt("Odd", 2);
        Assert.False(UserData.GetBoolPrefs("Odd"));
        Assert.False(UserData.GetBoolPrefs("Absent"));
    }

    [Fact]
    public void The_rating_request_is_due_in_the_third_run_then_the_eighth()
    {
        var prefs = new MemoryPrefs();
        var due = new List<int>();
        // Each round is a new launch on the same preferences. The first request comes in run 3 and
        // the next ones five runs apart, so 13 rounds just reach the third.
        for (int run = 1; run <= 13; run++)
        {
            var (_, profile) = NewProfile(prefs);
            if (profile.review) due.Add(run);
        }
        Assert.Equal(new[] { 3, 8, 13 }, due);
    }
}
