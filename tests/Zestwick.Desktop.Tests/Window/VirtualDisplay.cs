using System.Diagnostics;
using System.Text;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>A private X server of our own, so clicks sent to it never touch a real desktop.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private readonly int _number;

    private VirtualDisplay(Process server, string name, int number)
    {
        _server = server;
        Name = name;
        _number = number;
    }

    public string Name { get; }

    /// <summary>Xvfb picks a free display number itself and tells it when it is ready, so stale locks left by killed servers never block us.</summary>
    public static VirtualDisplay Start()
    {
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("Xvfb is needed for the click test (Debian: apt-get install xvfb).");
        }
        var errors = server.StandardError.ReadToEndAsync();
        var firstLine = server.StandardOutput.ReadLineAsync();
        if (firstLine.Wait(TimeSpan.FromSeconds(15)) && int.TryParse(firstLine.Result?.Trim(), out int number))
        {
            server.StandardOutput.ReadToEndAsync();
            return new VirtualDisplay(server, $":{number}", number);
        }
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        string said = errors.Wait(TimeSpan.FromSeconds(2)) ? errors.Result.Trim() : "";
        server.Dispose();
        throw new InvalidOperationException($"Xvfb did not start: {said}");
    }

    /// <summary>Runs xdotool on this display, e.g. "mousemove 10 20 click 1"; returns what it printed.</summary>
    public string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        foreach (var arg in args) start.ArgumentList.Add(arg);
        try
        {
            using var tool = Process.Start(start)!;
            string said = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return said;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("xdotool is needed for the click test (Debian: apt-get install xdotool).");
        }
    }

    /// <summary>Gives the keyboard focus to the screen itself, so that no window has it.</summary>
    public void FocusNothing()
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        foreach (var arg in new[] { "search", "--maxdepth", "0", "--name", "" }) start.ArgumentList.Add(arg);
        using var search = Process.Start(start)!;
        string root = search.StandardOutput.ReadToEnd().Trim().Split('\n')[0];
        search.WaitForExit();
        Xdotool("windowfocus", root);
    }

    /// <summary>Starts the built program on this display; its output is gathered as it comes.</summary>
    public RunningProgram Launch(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        start.ArgumentList.Add(ProgramRunner.ProgramDll());
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return new RunningProgram(Process.Start(start)!);
    }

    public void Dispose()
    {
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        // A killed server cannot clean up after itself; its number is free for the next run.
        foreach (var path in new[] { $"/tmp/.X{_number}-lock", $"/tmp/.X11-unix/X{_number}" })
        {
            try { File.Delete(path); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}

/// <summary>The program while it runs: its output so far, and a polite stop that lets it save.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    public RunningProgram(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
        _process.ErrorDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    public bool WaitForOutput(string fragment, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline && !_process.HasExited)
        {
            if (Output.Contains(fragment, StringComparison.Ordinal)) return true;
            Thread.Sleep(50);
        }
        return Output.Contains(fragment, StringComparison.Ordinal);
    }

    /// <summary>The exit code once the program has ended by itself within <paramref name="timeout"/>, else null.</summary>
    public int? ExitCodeWithin(TimeSpan timeout) => _process.WaitForExit(timeout) ? _process.ExitCode : null;

    /// <summary>SIGTERM, as a desktop's logout sends it; the program saves and closes. True if it did in time.</summary>
    public bool Stop(TimeSpan timeout)
    {
        using (var kill = Process.Start("kill", new[] { "-TERM", _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) })) kill.WaitForExit();
        return _process.WaitForExit(timeout);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
