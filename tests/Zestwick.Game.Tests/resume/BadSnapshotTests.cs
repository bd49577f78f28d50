/*
 * Damages a real kept day in one way per case and checks how the menu copes with it. Good holds
 * the bytes of one autoplayed day; Bad, mostly through Edit, turns them into a broken file, which
 * goes to disk before ResumeDriver.Menu starts a fresh run on it. The outcome is read from the
 * folder, the log and the static balance. Two further tests cover a damaged main file with a whole
 * backup, and a day that reads well but fails when its frames are played back.
 */
using System.Text;
using System.Text.Json.Nodes;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Xunit;

namespace Zestwick.Game.Tests.Resume;

/// <summary>
/// A kept day that cannot be resumed is set aside under a dated name with one log line, and the
/// menu carries on as if there were none: no offer, no crash, the balances as the save holds them.
/// </summary>
public class BadSnapshotTests
{
    /// <summary>
    /// Played once, on first use, and shared by the cases. Slicing copies the array and Edit parses
    /// it afresh, so no case alters these bytes for the next.
    /// </summary>
    private static readonly Lazy<byte[]> Good = new(() => ResumeDriver.KeptBytes(14, 5, seconds: 30));

    /// <summary>
    /// The result is still well-formed JSON with only the chosen field changed, so the reader gets
    /// past parsing and has to refuse the day for the rule under test.
    /// </summary>
    private static byte[] Edit(Action<JsonObject> change)
    {
        var json = JsonNode.Parse(Good.Value)!.AsObject();
        change(json);
        return Encoding.UTF8.GetBytes(json.ToJsonString());
    }

    /// <summary>
    /// The first string picks an arm of Bad and must match it exactly, or Bad throws; the second is
    /// a fragment the single log line must contain.
    /// </summary>
    public static TheoryData<string, string> Cases() => new()
    {
        { "cut off", "not a whole day" },
        { "not JSON", "not a whole day" },
        { "another version", "another version of the game" },
        { "no such level", "there is no level 41" },
        { "level of another kitchen", "level 14 is not played in US_Scene" },
        { "customer at place 9", "a customer stands at place 9" },
        { "two customers at one place", "two customers stand at place" },
        { "item in two places", "is in two places" },
        { "journal cut short", "its journal holds" },
        { "save it began with broken", "the save it began with cannot be read" },
        { "empty file", "not a whole day" },
    };

    /// <summary>
    /// "journal cut short" leaves the journal whole and raises the frame count by one, which makes
    /// the journal one frame short of what the day claims.
    /// </summary>
    private static byte[] Bad(string what) => what switch
    {
        "cut off" => Good.Value[..(Good.Value.Length / 2)],
        "not JSON" => Encoding.UTF8.GetBytes("day of days"),
        "another version" => Edit(j => j["version"] = DaySnapshot.GameVersion + 1),
        "no such level" => Edit(j => j["level"] = 41),
        "level of another kitchen" => Edit(j => j["scene"] = Country.USScene),
        "customer at place 9" => Edit(j => j["customers"]![0]!["place"] = 9),
        "two customers at one place" => Edit(j =>
        {
            // Both customers are moved to place 2, so they clash wherever they stood; the kept day
            // must hold at least two.
            j["customers"]![0]!["place"] = 2;
            j["customers"]![1]!["place"] = 2;
        }),
        "item in two places" => Edit(j =>
        {
            var items = j["items"]!.AsArray();
            // A JsonNode can have only one parent, so adding items[0] itself would throw; the
            // clone with another x puts the same item in a second place.
            var copy = items[0]!.DeepClone();
            copy["x"] = 3.5;
            items.Add(copy);
        }),
        "journal cut short" => Edit(j => j["frames"] = j["frames"]!.GetValue<int>() + 1),
        "save it began with broken" => Edit(j => j["save"] = Convert.ToBase64String(Encoding.UTF8.GetBytes("{\"broken\""))),
        "empty file" => Array.Empty<byte>(),
        _ => throw new ArgumentOutOfRangeException(nameof(what)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kept_day_that_cannot_be_resumed_is_set_aside_and_the_menu_carries_on(string what, string logged)
    {
        using var folder = new TempFolder();
        var log = new List<string>();
        // The clock is fixed at 2027-01-04 03:30:00, which makes the name of the set-aside file
        // predictable: ".damaged-20270104-033000".
        var file = new DiskKeptFile(folder.Path, DaySnapshot.FileName, log.Add, () => new DateTime(2027, 1, 4, 3, 30, 0));
        File.WriteAllBytes(file.MainPath, Bad(what));
        var prefs = EquippedPrefs.For(14);
        prefs.SetString("TotalScore", EncryptionHandler64.Encrypt(1234));

        var (engine, host) = ResumeDriver.Menu(file, prefs);
        host.Frames(30);

        Assert.Null(engine.Find(DayOffer.Name));
        Assert.Equal(Country.MenuScene, engine.Scenes.ActiveName);
        Assert.Equal(1234, MenuManager.totalscore);
        Assert.False(file.Exists);
        // Lists the whole folder, so the damaged bytes must survive under the new name and nothing
        // else may be left beside them.
        Assert.Equal(new[] { DaySnapshot.FileName + ".damaged-20270104-033000" }, Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        var line = Assert.Single(log);
        Assert.Contains(logged, line);
    }

    [Fact]
    public void A_damaged_kept_day_gives_way_to_its_backup()
    {
        using var folder = new TempFolder();
        var log = new List<string>();
        var file = new DiskKeptFile(folder.Path, DaySnapshot.FileName, log.Add);
        File.WriteAllBytes(file.BackupPath, Good.Value);
        // The main file is cut to its first 100 bytes while the backup is whole, so an offer can
        // only come from the backup.
        File.WriteAllBytes(file.MainPath, Good.Value[..100]);

        var (engine, _) = ResumeDriver.Menu(file, EquippedPrefs.For(14));

        Assert.NotNull(engine.Find(DayOffer.Name));
        Assert.Single(log);
    }

    [Fact]
    public void A_kept_day_that_does_not_play_back_to_where_it_stood_starts_the_day_over()
    {
        var file = new MemoryKeptFile();
        // Five extra coins pass the reader's checks, so the day is still offered; the mismatch
        // shows only once the kept frames have been played back.
        file.Put(Edit(j => j["coins"] = j["coins"]!.GetValue<int>() + 5));
        var prefs = EquippedPrefs.For(14);
        var (engine, host) = ResumeDriver.Menu(file, prefs);
        int balance = MenuManager.totalscore;

        engine.Find(DayOffer.Name)!.GetBehaviour<DayOffer>()!.Continue();
        host.Frames(5);

        var reason = Assert.Single(file.SetAsideReasons);
        Assert.Contains("does not play back", reason);
        Assert.Null(engine.Find(ResumeCurtain.Name));
        Assert.Equal(Country.ChinaScene, engine.Scenes.ActiveName);
        // Five frames after Continue a new day has a journal of a few frames, while one still
        // carrying the kept 30 seconds would be far above 10.
        Assert.InRange(engine.Journal.Frames, 1, 10);
        Assert.Equal(0, UIManager._instance!.totalCoins);
        Assert.Equal(balance, MenuManager.totalscore);
    }

    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("zestwick-day-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
