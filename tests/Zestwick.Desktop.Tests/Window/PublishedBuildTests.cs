/*
 * Publishes the Linux build into a temporary folder, checks which files came out, then starts the
 * result under a virtual display and judges its screenshot. Run carries out both commands, and the
 * second depends on the first having succeeded. The work folder holds the build, its intermediate
 * files, the save data and the picture, so deleting it removes them together.
 */
using System.Diagnostics;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>The installable build: published as the README says, started from its own folder, it draws the game.</summary>
public class PublishedBuildTests
{
    private static string RepositoryRoot()
    {
        // Climbs from the test's folder to the first one that holds the solution file, because the
        // publish command names its project relative to that root.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Zestwick.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("The repository root was not found above the test folder.");
    }

    private static (int ExitCode, string Output) Run(string file, string workingDirectory, TimeSpan timeout, params string[] args)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = workingDirectory };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{file} did not start");
        // Reading starts before the wait, so that a chatty publish cannot fill a pipe and stall.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // Both commands start processes of their own, which have to end too before the work
            // folder can be deleted.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} ran longer than {timeout}");
        }
        // Errors are appended after the normal output, not interleaved, so one search or failure
        // message covers both.
        return (process.ExitCode, output.Result + errors.Result);
    }

    [Fact]
    public void The_linux_build_starts_from_its_own_folder_and_takes_a_screenshot()
    {
        // On other systems the test returns at once and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        string root = RepositoryRoot();
        string work = Directory.CreateTempSubdirectory("zestwick-publish-").FullName;
        try
        {
            PublishAndShoot(root, work);
        }
        finally
        {
            // The build is some 80 MB: it is not left behind.
            Directory.Delete(work, recursive: true);
        }
    }

    private static void PublishAndShoot(string root, string work)
    {
        string output = Path.Combine(work, "Zestwick Grill");
        // Its own build folders, so the publish never touches the ones the other tests run from.
        var publish = Run("dotnet", root, TimeSpan.FromMinutes(4), "publish", "src/Zestwick.Desktop", "-p:PublishProfile=linux-x64",
            "--artifacts-path", Path.Combine(work, "artifacts"), "-p:PublishDir=" + output + "/");
        // The output is the assertion's message, so a failed publish shows its build errors.
        Assert.True(publish.ExitCode == 0, publish.Output);
        Assert.True(File.Exists(Path.Combine(output, "Zestwick.Desktop")), "no program in the publish folder");
        Assert.True(File.Exists(Path.Combine(output, "zestwick-grill.desktop")), "no menu entry beside the program");
        // A dll beside the executable would mean that the code was not bundled into it.
        Assert.False(File.Exists(Path.Combine(output, "Zestwick.Desktop.dll")), "the build is not one program file");

        // Started from elsewhere, with a folder name holding a space, as a desktop launcher might.
        string png = Path.Combine(work, "shot.png");
        // The working directory is the parent of the program's folder, so assets looked up from
        // the current directory would not be found.
        var shot = Run("xvfb-run", work, TimeSpan.FromMinutes(2), "-a", "-s", "-screen 0 1280x720x24", Path.Combine(output, "Zestwick.Desktop"),
            "--screenshot", png, "--after", "1.5", "--data-dir", Path.Combine(work, "data"), "--scene", "US_Scene", "--level", "4");
        Assert.True(shot.ExitCode == 0, shot.Output);
        // The exit code alone is not enough: the log must also be free of reports of pictures that
        // did not load.
        Assert.DoesNotContain("Missing picture", shot.Output);
        var picture = PngPicture.Read(png);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // Colours are counted at 5 bits per channel, out of 32,768 possible; a blank window would
        // give just one.
        Assert.True(picture.DistinctColours(0, 0, 1280, 720) > 500, "too few colours: the assets were not found beside the program");
    }
}
