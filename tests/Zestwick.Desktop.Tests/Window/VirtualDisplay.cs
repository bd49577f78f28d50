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

    /// <summary>A lock file whose server is gone (one killed without notice leaves it) does not hold its number.</summary>
    private static bool LockHeld(int number)
    {
        string path = $"/tmp/.X{number}-lock";
        if (!File.Exists(path)) return false;
        try
        {
            return !int.TryParse(File.ReadAllText(path).Trim(), out int pid) || Directory.Exists($"/proc/{pid}");
        }
        catch (IOException)
        {
            return true;
        }
    }

    public string Name { get; }

    public static VirtualDisplay Start()
    {
        for (int number = 140; number < 200; number++)
        {
            if (LockHeld(number)) continue;
            var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var arg in new[] { $":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
            Process server;
            try
            {
                server = Process.Start(start)!;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                throw new InvalidOperationException("Xvfb is needed for the click test (Debian: apt-get install xvfb).");
            }
            server.StandardError.ReadToEndAsync();
            server.StandardOutput.ReadToEndAsync();
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < deadline && !server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}")) Thread.Sleep(50);
            if (!server.HasExited) return new VirtualDisplay(server, $":{number}", number);
            server.Dispose();
        }
        throw new InvalidOperationException("no free display number for Xvfb");
    }

    /// <summary>Runs xdotool on this display, e.g. "mousemove 10 20 click 1".</summary>
    public void Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false };
        start.Environment["DISPLAY"] = Name;
        foreach (var arg in args) start.ArgumentList.Add(arg);
        try
        {
            using var tool = Process.Start(start)!;
            tool.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("xdotool is needed for the click test (Debian: apt-get install xdotool).");
        }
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
