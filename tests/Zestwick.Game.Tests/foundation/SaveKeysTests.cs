/*
 * Checks the game's stored data from three sides: an older save still loads to the same visible
 * state, keys written by real play are catalogued with the right storage kind, and the catalog
 * agrees with the declared key constants. The first test runs the game on a copy of the old save
 * and compares the lines from Shown with ShownBefore. The second plays days on one store, closes
 * it and reads the raw JSON back through Read, so it sees stored kinds. InAFamily serves the last
 * two tests by recognising names built from parts. Shown reads static game state, so it must run
 * after the game has started.
 */
using System.Globalization;
using System.Reflection;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Tests.Prefs;

namespace Zestwick.Game.Tests.foundation;

/// <summary>The save keys' catalog: stored names that old saves still find, and every key the game writes listed with its form.</summary>
public sealed class SaveKeysTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees a prefs file left by
    /// another.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A part-way player's save (US done, China half way, boosters, upgrades, settings, achievements), written by the game before the catalog.</summary>
    private static readonly string PartWaySave = Path.Combine(AppContext.BaseDirectory, "foundation", "saves", "part-way-save.json");

    /// <summary>What that game showed after three seconds of the menu on that save.</summary>
    private static readonly string[] ShownBefore =
    {
        "coins 3630, gold 38, cupcakes 2, handcuffs 1",
        "US: done 10, stars 2, open True, star 4 True, star 9 True, cover US/base-flat-3, top US/top-floor-1",
        "China: done 5, stars 1, open True, star 4 False, star 9 False, cover China/1, top China/a-2",
        "Italy: done 0, stars 0, open False, star 4 False, star 9 False, cover Italy/1, top Italy/top-strip-1",
        "Aus: done 0, stars 0, open False, star 4 False, star 9 False, cover Aus/1, top Aus/top-shed-1",
        "bell True, whistle True, radio False, fridge False",
        "equipment 2 1 0 1 0 2 0 0 0 0 0 0 0 0",
        "settings music 40, effects 100, muted True, reduced motion True, window 150",
        "counters 95 38 0 0 0 0 24 0 33",
        "tiers reached 100100000000000000100000100, claimed 100000000000000000000000000, to claim 2",
        "offers bell tried 2, handcuffs 2, lost 1, results 15, age 30",
    };

    [Fact]
    public void A_save_written_before_the_catalog_loads_as_it_did()
    {
        // The copy must be there under the store's own file name before the store opens the
        // folder. Working on a copy also keeps the recorded save unchanged, since the catalog test
        // reads it too.
        File.Copy(PartWaySave, _folder.File(PrefsStore.FileName));
        using var store = PrefsStore.Open(_folder.Path, _ => { });
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = store, Seed = 1, RethrowErrors = true },
            FirstScene = Country.MenuScene,
        });
        // The expected lines were taken after the same three seconds of menu, so the two numbers
        // belong together.
        new HeadlessHost(engine).RunSeconds(3f);

        // Arrays are compared element by element, so the order and wording of the lines in Shown
        // must match ShownBefore exactly.
        Assert.Equal(ShownBefore, Shown());
    }

    private static string[] Shown()
    {
        string N(int n) => n.ToString(CultureInfo.InvariantCulture);
        var lines = new List<string> { $"coins {MenuManager.totalscore}, gold {MenuManager.golds}, cupcakes {MenuManager.cupcakeNo}, handcuffs {MenuManager.handcuffNo}" };
        // One line per country in the order of Country.Keys; ShownBefore expects US, China, Italy,
        // Aus, so adding or reordering countries changes this result.
        foreach (var c in Country.Keys)
            lines.Add($"{c}: done {LevelProgress.Done(c)}, stars {SaveStore.GetScrambled(SaveKeys.StarsOf(c))}, open {LevelProgress.IsOpen(c)}, " +
                $"star 4 {LevelProgress.HasStar(c, 4)}, star 9 {LevelProgress.HasStar(c, 9)}, cover {SaveStore.GetString(SaveKeys.TableCoverOf(c))}, top {SaveStore.GetString(SaveKeys.TableTopOf(c))}");
        // HasKey asks only whether the key is present, whatever value is stored under it.
        lines.Add($"bell {SaveStore.HasKey(SaveKeys.Bell)}, whistle {SaveStore.HasKey(SaveKeys.Whistle)}, radio {SaveStore.HasKey(SaveKeys.Radio)}, fridge {SaveStore.HasKey(ItalyKitchen.Fridge)}");
        lines.Add("equipment " + string.Join(" ", StoreShopping.Equipment.Select(e => N(SaveStore.GetScrambled(e.Key)))));
        lines.Add($"settings music {PlayerSettings.musicVolume}, effects {PlayerSettings.effectsVolume}, muted {PlayerSettings.muted}, reduced motion {PlayerSettings.reducedMotion}, window {PlayerSettings.windowScale}");
        lines.Add("counters " + string.Join(" ", SaveKeys.AchievementTiers.Select(t => N(SaveStore.GetInt(t.Counter)))));
        // One digit per tier in the order of Achievements.All, where only a stored 1 counts. The
        // figure to claim is read from its own key and is not counted from the digits.
        lines.Add("tiers reached " + string.Concat(Achievements.All.Select(t => SaveStore.GetInt(t.ReachedKey) == 1 ? "1" : "0")) +
            ", claimed " + string.Concat(Achievements.All.Select(t => SaveStore.GetInt(t.ClaimedKey) == 1 ? "1" : "0")) + $", to claim {SaveStore.GetInt(SaveKeys.claimvalue)}");
        lines.Add($"offers bell tried {SaveStore.GetInt(SaveKeys.belltrydone)}, handcuffs {SaveStore.GetInt(SaveKeys.handcuffPanel)}, lost {SaveStore.GetInt(SaveKeys.Unsuccessful)}, " +
            $"results {SaveStore.GetInt(SaveKeys.InterstitialShowCount)}, age {SaveStore.GetInt(SaveKeys.AgeNumber)}");
        return lines.ToArray();
    }

    [Fact]
    public void Every_key_the_game_writes_is_in_the_catalog_in_its_stored_form()
    {
        // The store is saved and disposed before its file is read, so the JSON below is the
        // finished result of all the days.
        using (var store = PrefsStore.Open(_folder.Path, _ => { }))
        {
            store.WriteFirstRunDefaults();
            // A day of each kitchen on the same save: thief, runaways, offers, achievements and progress.
            foreach (int level in new[] { 8, 15, 28, 38 }) DayRunner.Play(level, seed: 4, store);
            store.Save();
        }
        var written = Read(_folder.File(PrefsStore.FileName));
        var old = Read(PartWaySave);

        var problems = new List<string>();
        // Keys of the old save must be listed too, even if the days played here don't write them.
        // A name found in both files is checked twice, which is why the messages go through
        // Distinct.
        foreach (var (name, value) in written.Concat(old))
        {
            // The catalog is asked first. A name that is only in a family is accepted by name
            // alone, without a check of its kind.
            if (SaveKeys.Find(name) is { } key)
            {
                if (value.Kind != KindOf(key.Form)) problems.Add($"{name}: stored as {value.Kind}, listed as {key.Form}");
            }
            else if (!InAFamily(name)) problems.Add($"{name}: not in the catalog");
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct()));
        // Asks for at least one family key among the written ones, so the days must have stored
        // some progress or a similar composed key.
        Assert.Contains(written.Keys, InAFamily);
    }

    [Fact]
    public void Each_key_is_listed_once_and_every_named_key_is_listed()
    {
        var names = SaveKeys.All.Select(k => k.Name).ToList();
        // A name listed twice makes the distinct count smaller than the full count.
        Assert.Equal(names.Count, names.Distinct().Count());
        // The game's key constants, each built-in kitchen's (declared with its definition) and the kitchens' progress.
        var holders = new[] { typeof(SaveKeys), typeof(UsKitchen), typeof(ChinaKitchen), typeof(ItalyKitchen), typeof(AustraliaKitchen) };
        // IsLiteral picks out const fields, so a static readonly string is not collected.
        // OpenSuffix is excluded by name and is therefore not expected in the catalog.
        var constants = holders.SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && f.Name != nameof(SaveKeys.OpenSuffix)).Select(f => (string)f.GetRawConstantValue()!);
        // These names come from methods and not from constants, so they are added by hand for the
        // built-in countries.
        var progress = Country.BuiltIn.SelectMany(k => new[] { SaveKeys.LevelsOf(k.Key), SaveKeys.StarsOf(k.Key) });
        // Both sides are sorted, so order is free, but a missing, extra or repeated name fails. A
        // constant in a class outside holders would show up as an extra catalog name.
        Assert.Equal(constants.Concat(progress).Order(), names.Order());
        // Keeps InAFamily in step with the catalog: a new family needs a matching rule there, or
        // its example fails with its pattern as the message.
        Assert.All(SaveKeys.Families, f => Assert.True(InAFamily(f.Example), f.Pattern));
    }

    private static Dictionary<string, PrefsValue> Read(string path)
    {
        Assert.True(PrefsJson.TryParse(File.ReadAllBytes(path), out var values, out var problem), problem);
        return values;
    }

    /// <summary>
    /// Scrambled numbers are stored as text, hence String. A form not named here falls through to
    /// Int, so a new one stored otherwise needs its own line.
    /// </summary>
    private static PrefsValueKind KindOf(SaveForm form) => form switch
    {
        SaveForm.Decimal => PrefsValueKind.Float,
        SaveForm.Text or SaveForm.Scrambled => PrefsValueKind.String,
        _ => PrefsValueKind.Int,
    };

    /// <summary>A key made from a part: a country's progress, a decoration picture owned, an achievement tier.</summary>
    private static bool InAFamily(string name)
    {
        foreach (var country in Country.Keys)
        {
            if (name == SaveKeys.LevelsOf(country) || name == SaveKeys.StarsOf(country) || name == SaveKeys.OpenOf(country)) return true;
            // Only stars 1 to 10 are accepted; a name made for star 11 would be reported as not in
            // the catalog.
            for (int n = 1; n <= 10; n++)
                if (name == SaveKeys.StarOf(country, n)) return true;
            // The slash is part of the prefix: "China/a-2" matches, while a longer word that
            // merely starts with "China" does not. Ordinal comparison makes it case-sensitive.
            if (name.StartsWith(country + "/", StringComparison.Ordinal)) return true;
        }
        return Achievements.All.Any(t => t.ReachedKey == name || t.ClaimedKey == name);
    }
}
