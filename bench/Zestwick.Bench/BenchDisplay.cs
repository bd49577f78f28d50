using System.Diagnostics;

namespace Zestwick.Bench;

/// <summary>A private virtual X server for one measured program, so its drawing cost can be read apart from everyone else's.</summary>
internal sealed class BenchDisplay : IDisposable
{
    private readonly Process _server;

    private BenchDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    public string Name { get; }

    public int ServerId => _server.Id;

    /// <summary>Xvfb picks a free display number itself and prints it once it is ready.</summary>
    public static BenchDisplay Start()
    {
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start (Debian: apt-get install xvfb)");
        _ = server.StandardError.ReadToEndAsync();
        var line = server.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromSeconds(15)) && int.TryParse(line.Result?.Trim(), out int number)) return new BenchDisplay(server, $":{number}");
        server.Kill();
        throw new InvalidOperationException("Xvfb did not say which display it took");
    }

    /// <summary>Runs xdotool on this display and gives what it printed.</summary>
    public string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start (Debian: apt-get install xdotool)");
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Gives the keyboard focus to the screen itself, so no window has it.</summary>
    public void FocusNothing()
    {
        string root = Xdotool("search", "--maxdepth", "0", "--name", "");
        Xdotool("windowfocus", root.Split('\n')[0]);
    }

    public void Dispose()
    {
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
