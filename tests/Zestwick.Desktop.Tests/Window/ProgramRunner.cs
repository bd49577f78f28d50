/*
 * Finds the built program's dll, starts it in a separate process with the given arguments and
 * returns its exit code and both output streams. When a display is needed and DISPLAY is empty,
 * the same command is wrapped in xvfb-run. A run that exceeds its timeout is killed and reported
 * as an exception, never as a Result.
 */
using System.Diagnostics;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>Runs the built program as a player would start it, under a virtual display when there is no screen.</summary>
internal static class ProgramRunner
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static string ProgramDll()
    {
        // The tests run from bin/<configuration>/net10.0; the program is built with the same configuration.
        var here = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        // The separator at the end had to go first: with it, GetDirectoryName would only strip the
        // slash and this would yield "net10.0".
        string configuration = Path.GetFileName(Path.GetDirectoryName(here)!);
        var dir = new DirectoryInfo(here);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Zestwick.slnx"))) dir = dir.Parent;
        if (dir is null) throw new InvalidOperationException("The repository root was not found above the test folder.");
        string dll = Path.Combine(dir.FullName, "src", "Zestwick.Desktop", "bin", configuration, "net10.0", "Zestwick.Desktop.dll");
        if (!File.Exists(dll)) throw new InvalidOperationException($"The program is not built: {dll}");
        return dll;
    }

    public static Result Run(bool needsDisplay, TimeSpan timeout, params string[] args)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        bool virtualDisplay = needsDisplay && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (virtualDisplay)
        {
            start.FileName = "xvfb-run";
            // Lets xvfb-run choose a free display number, so runs side by side do not collide.
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add("-s");
            start.ArgumentList.Add("-screen 0 1280x720x24");
            start.ArgumentList.Add("dotnet");
        }
        else
        {
            start.FileName = "dotnet";
        }
        // The dll must come before the program's own arguments, or dotnet would take them as its
        // options.
        start.ArgumentList.Add(ProgramDll());
        foreach (var arg in args) start.ArgumentList.Add(arg);
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
        }
        catch (System.ComponentModel.Win32Exception) when (virtualDisplay)
        {
            // Only a missing xvfb-run gets this hint; a missing dotnet surfaces as the
            // Win32Exception itself.
            throw new InvalidOperationException("xvfb-run is needed for the window test (Debian: apt-get install xvfb xauth).");
        }
        using (process)
        {
            // Both streams are read while the program runs: a full pipe would block it, and the
            // wait would end in a timeout.
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(timeout))
            {
                // Under xvfb-run the program is a child process, so killing just the started one
                // could leave it running.
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"the program ran longer than {timeout}");
            }
            return new Result(process.ExitCode, output.Result, errors.Result);
        }
    }
}
