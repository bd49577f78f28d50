/*
 * Checks PrefsStore and its JSON format through files in a temporary folder, and through in-memory
 * stores where only values and version counts matter. Open ties a store to the test's own folder
 * and gathers its log lines; closing that store and opening another shows what reached the disk.
 * Tests that parse the file while a store is open call Save first, since changes are written later
 * than they are made. xUnit builds a new instance for each test, so folder and log are not shared
 * between tests.
 */
using Zestwick.Platform.Prefs;

namespace Zestwick.Platform.Tests.Prefs;

public sealed class PrefsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The lock keeps the list whole if log lines arrive on a thread other than the test's.
    /// </summary>
    private PrefsStore Open() => PrefsStore.Open(_folder.Path, line => { lock (_log) _log.Add(line); });

    /// <summary>
    /// Values a careless text round trip loses: the sign of -0, the subnormals float.Epsilon and
    /// 1e-38, and NaN and the infinities, which JSON numbers cannot express. 16777217 is 2^24 + 1,
    /// which a float cannot hold, so that literal is already 16777216.
    /// </summary>
    private static readonly float[] TrickyFloats =
    [
        0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 16777217f, 1e-38f, 123456.79f,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    ];

    /// <summary>
    /// Empty text, characters that JSON must escape, and text beyond ASCII. The writer test picks
    /// entry 4 by index, so keep the order.
    /// </summary>
    private static readonly string[] TrickyStrings =
    [
        "", "plain", "quote \" backslash \\ slash /", "line\nbreak\ttab\r", "café 🍔 グリル", "\u0001control",
    ];

    [Fact]
    public void Every_type_survives_a_reopen_exactly()
    {
        // Nothing here calls Save, so leaving the block must itself write the pending changes.
        using (var store = Open())
        {
            store.SetInt("min", int.MinValue);
            store.SetInt("max", int.MaxValue);
            for (var i = 0; i < TrickyFloats.Length; i++)
                store.SetFloat($"f{i}", TrickyFloats[i]);
            for (var i = 0; i < TrickyStrings.Length; i++)
                store.SetString($"s{i}", TrickyStrings[i]);
        }

        using var reopened = Open();
        Assert.Equal(int.MinValue, reopened.GetInt("min"));
        Assert.Equal(int.MaxValue, reopened.GetInt("max"));
        // Compared bit by bit, because -0 and 0 are equal as floats and a lost sign would pass.
        for (var i = 0; i < TrickyFloats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(TrickyFloats[i]), BitConverter.SingleToInt32Bits(reopened.GetFloat($"f{i}")));
        for (var i = 0; i < TrickyStrings.Length; i++)
            Assert.Equal(TrickyStrings[i], reopened.GetString($"s{i}"));
        // 2 ints + 12 floats + 6 strings make 20 keys, so none was dropped, merged or added.
        Assert.Equal(2 + TrickyFloats.Length + TrickyStrings.Length, reopened.Keys.Count);
        Assert.Empty(_log);
    }

    [Fact]
    public void The_file_is_typed_readable_json()
    {
        using (var store = Open())
        {
            store.SetInt("coins", 12);
            store.SetFloat("volume", 0.5f);
            store.SetString("name", "Ada");
        }

        var text = File.ReadAllText(_folder.File(PrefsStore.FileName));
        using var json = System.Text.Json.JsonDocument.Parse(text);
        Assert.Equal(1, json.RootElement.GetProperty("format").GetInt32());
        Assert.Equal(12, json.RootElement.GetProperty("ints").GetProperty("coins").GetInt32());
        Assert.Equal(0.5, json.RootElement.GetProperty("floats").GetProperty("volume").GetDouble());
        Assert.Equal("Ada", json.RootElement.GetProperty("strings").GetProperty("name").GetString());
        // No value here holds a line break, and JSON would escape one, so a raw one can only come
        // from the layout.
        Assert.Contains('\n', text);
    }

    [Fact]
    public void The_writer_reuses_its_buffers_and_writes_what_one_fresh_serialization_writes()
    {
        var values = new Dictionary<string, PrefsValue>
        {
            ["zeta"] = PrefsValue.OfInt(int.MinValue),
            ["alpha"] = PrefsValue.OfString(TrickyStrings[4]),
        };
        for (var i = 0; i < TrickyFloats.Length; i++) values[$"f{i}"] = PrefsValue.OfFloat(TrickyFloats[i]);
        for (var i = 0; i < TrickyStrings.Length; i++) values[$"s{i}"] = PrefsValue.OfString(TrickyStrings[i]);
        var expected = PrefsJson.Serialize(values);

        var writer = new PrefsJson.Writer();
        var entries = values.ToList();
        // This first write lets the buffers grow to the size needed; only the second, of the same
        // entries, has to manage without allocating.
        writer.Write(entries);
        // Reversed entries must still give the bytes Serialize made from the dictionary, so the
        // output cannot depend on the order of the input.
        entries.Reverse();
        // The counter covers this thread alone, so tests running beside this one do not disturb
        // it. Keep only the write between the two readings: ToArray below allocates.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = writer.Write(entries);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(expected, again.ToArray());
        Assert.True(PrefsJson.TryParse(again, out var read, out var problem), problem);
        Assert.Equal(values.Count, read.Count);
    }

    [Fact]
    public void A_key_of_another_type_reads_as_the_default_and_a_new_type_replaces_it()
    {
        var store = PrefsStore.InMemory();
        store.SetString("level", "three");

        // Reading with the wrong type converts nothing and leaves the stored string in place, as
        // the third read shows.
        Assert.Equal(7, store.GetInt("level", 7));
        Assert.Equal(2.5f, store.GetFloat("level", 2.5f));
        Assert.Equal("three", store.GetString("level"));
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal("", store.GetString("missing"));
        // Keys are case-sensitive, so "Level" is a missing key here.
        Assert.Equal("fallback", store.GetString("Level", "fallback"));

        // A key holds one value of one type, so setting the int drops the string and the key is
        // still listed once.
        store.SetInt("level", 3);
        Assert.Equal(3, store.GetInt("level"));
        Assert.Equal("", store.GetString("level"));
        Assert.Equal(["level"], store.Keys);
    }

    [Fact]
    public void Only_real_changes_bump_the_version()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("a", 1);
        store.SetFloat("f", -0f);
        var afterSets = store.ChangeVersion;

        // Setting an equal value or deleting a missing key must leave the version alone.
        store.SetInt("a", 1);
        store.SetFloat("f", -0f);
        store.DeleteKey("never-set");
        Assert.Equal(afterSets, store.ChangeVersion);

        // Three real changes: 0 differs from -0 in its bits, "a" turns from an int into a float,
        // and "A" is a new key.
        store.SetFloat("f", 0f);
        store.SetFloat("a", 1f);
        store.SetInt("A", 1);
        Assert.Equal(afterSets + 3, store.ChangeVersion);
        Assert.True(store.HasKey("a") && store.HasKey("A"));

        store.DeleteKey("a");
        Assert.False(store.HasKey("a"));
        Assert.Equal(afterSets + 4, store.ChangeVersion);

        // "f" and "A" are still there, yet clearing both counts as one change; clearing the empty
        // store then counts as none.
        store.DeleteAll();
        Assert.Empty(store.Keys);
        store.DeleteAll();
        Assert.Equal(afterSets + 5, store.ChangeVersion);
    }

    [Fact]
    public void An_in_memory_store_has_no_folder_and_save_returns_at_once()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("coins", 5);
        store.Save();
        Assert.Null(store.Folder);
        // The versions must agree even though nothing was ever written, so the store does not look
        // unsaved.
        Assert.Equal(store.ChangeVersion, store.DurableVersion);
        Assert.Equal(0, store.WriteCount);
        store.Dispose();
    }

    [Fact]
    public void Save_returns_once_the_newest_version_is_in_the_file()
    {
        using var store = Open();
        for (var i = 1; i <= 20; i++)
        {
            store.SetInt("counter", i);
            store.Save();

            Assert.True(store.DurableVersion >= store.ChangeVersion);
            // Reads the file itself while the store is open, so a Save that returned too early
            // would show up as an older counter.
            Assert.True(PrefsJson.TryParse(File.ReadAllBytes(_folder.File(PrefsStore.FileName)), out var onDisk, out _));
            Assert.Equal(i, onDisk["counter"].IntValue);
        }
        Assert.Equal(_folder.Path, store.Folder);
    }

    [Fact]
    public void Many_changes_coalesce_into_far_fewer_writes()
    {
        const int changes = 5000;
        using var store = Open();
        for (var i = 1; i <= changes; i++)
            store.SetInt("counter", i);
        store.Save();

        // At most 500 writes for 5000 changes; the range leaves room for writes that begin before
        // Save is called.
        Assert.InRange(store.WriteCount, 1, changes / 10);
        Assert.True(PrefsJson.TryParse(File.ReadAllBytes(_folder.File(PrefsStore.FileName)), out var onDisk, out _));
        Assert.Equal(changes, onDisk["counter"].IntValue);
    }

    [Fact]
    public void A_save_folder_deleted_while_running_is_made_again_at_the_next_save_and_held_again()
    {
        using var store = Open();
        store.SetInt("coins", 1);
        Assert.True(store.Save());

        Directory.Delete(_folder.Path, recursive: true);
        store.SetInt("coins", 2);
        Assert.True(store.Save());
        Assert.Null(store.SaveProblem);
        Assert.Contains(_log, line => line.Contains("made it again", StringComparison.Ordinal));
        Assert.True(PrefsJson.TryParse(File.ReadAllBytes(_folder.File(PrefsStore.FileName)), out var onDisk, out _));
        Assert.Equal(2, onDisk["coins"].IntValue);
        // The new folder is this copy's too: a second copy is still turned away.
        Assert.Throws<PrefsLockedException>(() => PrefsStore.Open(_folder.Path, _ => { }));

        // The remade folder started without an older file, so it takes one more save to check the
        // backup: with 3 saved, it must hold the previous value, 2.
        store.SetInt("coins", 3);
        Assert.True(store.Save());
        Assert.True(PrefsJson.TryParse(File.ReadAllBytes(_folder.File(PrefsStore.BackupFileName)), out var backup, out _));
        Assert.Equal(2, backup["coins"].IntValue);
    }

    [Fact]
    public void A_temp_file_left_by_a_killed_writer_is_ignored_and_removed()
    {
        using (var store = Open())
            store.SetInt("coins", 3);
        // Planted after the store has closed, and cut off inside a key, so it could not be parsed
        // if the next open tried to use it.
        File.WriteAllText(_folder.File(PrefsStore.FileName + ".tmp"), "{\"format\":1,\"ints\":{\"co");

        using var reopened = Open();
        Assert.Equal(3, reopened.GetInt("coins"));
        Assert.False(File.Exists(_folder.File(PrefsStore.FileName + ".tmp")));
        Assert.Empty(_log);
    }

    /// <summary>
    /// Each row gives the data folder variable, XDG_DATA_HOME, HOME and the expected folder. The
    /// first is used as it stands, without the app name; an empty value counts as unset, and a
    /// relative XDG path is passed over in favour of .local/share under HOME.
    /// </summary>
    public static TheoryData<string?, string?, string?, string> FolderCases => new()
    {
        { "/games/save", "/xdg", "/home/ada", "/games/save" },
        { null, "/xdg", "/home/ada", "/xdg/zestwick-grill" },
        { "", "", "/home/ada", "/home/ada/.local/share/zestwick-grill" },
        { null, "relative/xdg", "/home/ada", "/home/ada/.local/share/zestwick-grill" },
    };

    [Theory]
    [MemberData(nameof(FolderCases))]
    public void The_default_folder_follows_the_environment(string? dataDir, string? xdgDataHome, string? home, string expected)
    {
        var env = new Dictionary<string, string?>
        {
            ["ZESTWICK_DATA_DIR"] = dataDir, ["XDG_DATA_HOME"] = xdgDataHome, ["HOME"] = home,
        };
        // The lookup is passed in, so no test has to change the real environment, which the whole
        // process shares.
        Assert.Equal(expected, PrefsStore.DefaultFolder(name => env.GetValueOrDefault(name), "zestwick-grill", "ZESTWICK_DATA_DIR"));
    }

    [Fact]
    public void Without_any_home_the_default_folder_explains_what_to_set()
    {
        // With every variable unset there is nothing to build a path from, and the error must name
        // the variable the caller passed in.
        var error = Assert.Throws<InvalidOperationException>(() => PrefsStore.DefaultFolder(_ => null, "zestwick-grill", "ZESTWICK_DATA_DIR"));
        Assert.Contains("ZESTWICK_DATA_DIR", error.Message, StringComparison.Ordinal);
    }
}
