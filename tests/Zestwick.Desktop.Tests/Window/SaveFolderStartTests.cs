/*
 * Starts the built program on a save folder where a directory sits at the save's path, or which is
 * read-only, and checks that the player's coins survive. PutPlayedSave plants a valid save under a
 * chosen name, Play runs the menu briefly and takes a screenshot, and CoinsIn reads the balance
 * back once the program has ended.
 */
using Zestwick.Game;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Tests.Prefs;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>The built program started on a save folder in a bad way: it plays, and what the folder held is still there afterwards.</summary>
[Collection(Services.GameStaticsCollection.Name)]
public class SaveFolderStartTests
{
    /// <summary>
    /// The path is fresh for each call but "data" itself does not exist yet; PutPlayedSave creates
    /// it.
    /// </summary>
    private static string NewDataFolder() => Path.Combine(Directory.CreateTempSubdirectory("zestwick-folder-").FullName, "data");

    /// <summary>A returning player's save with 1,234 coins in <paramref name="folder"/>, under the name <paramref name="fileName"/>.</summary>
    private static void PutPlayedSave(string folder, string fileName)
    {
        string scratch = Directory.CreateTempSubdirectory("zestwick-scratch-").FullName;
        using (var store = PrefsStore.Open(scratch, _ => { }))
        {
            store.WriteFirstRunDefaults();
            store.SetScrambled(SaveKeys.TotalScore, 1234);
            store.SetInt(SaveKeys.AgeIsChek, 1);
            store.SetInt(SaveKeys.AgeNumber, 18);
        }
        Directory.CreateDirectory(folder);
        // The save is built elsewhere and copied after its store is closed, which lets it be
        // planted as a backup with no main save beside it.
        File.Copy(Path.Combine(scratch, PrefsStore.FileName), Path.Combine(folder, fileName));
        Directory.Delete(scratch, recursive: true);
    }

    private static int CoinsIn(string folder)
    {
        using var store = PrefsStore.Open(folder, _ => { });
        // The total is stored scrambled, so it is read as text and decoded, the reverse of
        // SetScrambled above.
        return EncryptionHandler64.DecryptInt(store.GetString(SaveKeys.TotalScore));
    }

    private static ProgramRunner.Result Play(string data, string picture) => ProgramRunner.Run(true, TimeSpan.FromMinutes(2),
        "--data-dir", data, "--scene", "MenuScene", "--seed", "3", "--no-ads", "--screenshot", picture, "--after", "2");

    [Fact]
    public void A_folder_named_like_the_save_is_set_aside_and_the_game_starts_on_the_backup()
    {
        string data = NewDataFolder();
        PutPlayedSave(data, PrefsStore.BackupFileName);
        // This directory occupies the save's path, leaving the backup as the one place that holds
        // the 1,234 coins.
        Directory.CreateDirectory(Path.Combine(data, PrefsStore.FileName));

        var result = Play(data, Path.Combine(data, "..", "shot.png"));

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        Assert.Contains("is a folder", result.Output);
        Assert.Single(Directory.GetDirectories(data, PrefsStore.FileName + ".damaged-*"));
        Assert.True(File.Exists(Path.Combine(data, PrefsStore.FileName)), "the save was not written again");
        Assert.Equal(1234, CoinsIn(data));
    }

    [Fact]
    public void A_read_only_save_folder_starts_the_game_tells_the_player_and_keeps_the_save_as_it_was()
    {
        string data = NewDataFolder();
        PutPlayedSave(data, PrefsStore.FileName);
        var before = File.ReadAllBytes(Path.Combine(data, PrefsStore.FileName));

        ProgramRunner.Result result;
        // The screenshot goes to the parent folder, since the data folder takes no new files
        // during the run.
        using (new ReadOnlyFolder(data))
            result = Play(data, Path.Combine(data, "..", "shot.png"));

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");
        Assert.Contains("could not save", result.Output);
        // Comparing bytes is stricter than comparing coins: a save rewritten with the same balance
        // could still fail here.
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(data, PrefsStore.FileName)));
        Assert.Equal(1234, CoinsIn(data));
    }
}
