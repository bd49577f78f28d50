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
        var start = new ProcessStartInfo { FileName = "dotnet", RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // A private X server of our own rather than xvfb-run, whose clean-up can fail after the
        // program has ended and put its own exit code in place of the program's.
        using var display = needsDisplay && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? VirtualDisplay.Start() : null;
        if (display is not null) start.Environment["DISPLAY"] = display.Name;
        start.ArgumentList.Add(ProgramDll());
        foreach (var arg in args) start.ArgumentList.Add(arg);
        Process process = Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
        using (process)
        {
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(timeout))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"the program ran longer than {timeout}");
            }
            return new Result(process.ExitCode, output.Result, errors.Result);
        }
    }
}
