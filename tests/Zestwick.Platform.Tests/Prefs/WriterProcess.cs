/*
 * Starts a child .NET program with all three standard streams redirected, so a test can wait for
 * its first output, kill it or end its input, then read what it printed. Two background readers
 * fill the stdout and stderr buffers from the moment of construction, each buffer under its own
 * lock. Disposal kills a child that is still running.
 */
using System.Diagnostics;
using System.Text;

namespace Zestwick.Platform.Tests.Prefs;

/// <summary>Runs the kill-test writer program beside the tests and collects what it prints.</summary>
internal sealed class WriterProcess : IDisposable
{
    public const int LockedExitCode = 3;

    private readonly Process _process;
    private readonly StringBuilder _stdout = new();
    private readonly StringBuilder _stderr = new();
    /// <summary>
    /// Continuations run asynchronously, so a test woken by the first line doesn't run on the
    /// reader loop and hold it up.
    /// </summary>
    private readonly TaskCompletionSource _firstLine = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task _stdoutDone;

    private WriterProcess(Process process)
    {
        _process = process;
        // The handler is attached before reading begins, so no line is missed. Null data marks the
        // end of the stream.
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
                lock (_stderr) _stderr.AppendLine(e.Data);
        };
        _process.BeginErrorReadLine();
        _stdoutDone = Task.Run(ReadStdoutAsync);
    }

    public int Id => _process.Id;

    public static WriterProcess Start(string mode, string folder)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Zestwick.PrefsKillWriter.dll"));
        info.ArgumentList.Add(mode);
        info.ArgumentList.Add(folder);
        return new WriterProcess(Process.Start(info) ?? throw new InvalidOperationException("could not start the writer"));
    }

    /// <summary>True once a first whole line arrived, false if the process ended or the wait ran out first.</summary>
    public async Task<bool> WaitForFirstLineAsync(TimeSpan timeout)
    {
        // The tasks that lose are not cancelled: after a timeout the child still runs and its
        // output is still collected.
        var finished = await Task.WhenAny(_firstLine.Task, _process.WaitForExitAsync(), Task.Delay(timeout));
        return finished == _firstLine.Task;
    }

    public bool HasExited => _process.HasExited;

    /// <summary>SIGKILL on Unix: no cleanup code of the writer runs.</summary>
    public async Task KillAsync()
    {
        _process.Kill();
        await _process.WaitForExitAsync();
    }

    public async Task<int> CloseInputAndWaitAsync()
    {
        _process.StandardInput.Close();
        await _process.WaitForExitAsync();
        return _process.ExitCode;
    }

    public async Task<int> WaitForExitAsync(TimeSpan timeout)
    {
        // Running out of time throws OperationCanceledException and leaves the child running until
        // it is killed or disposed.
        using var cancel = new CancellationTokenSource(timeout);
        await _process.WaitForExitAsync(cancel.Token);
        return _process.ExitCode;
    }

    /// <summary>Whole lines printed so far; a line cut by the kill is left out.</summary>
    public async Task<IReadOnlyList<string>> CompleteLinesAsync()
    {
        // Process exit doesn't mean our own stdout loop has drained the pipe, so wait for it.
        // While the child runs this is only a snapshot.
        if (_process.HasExited)
            await _stdoutDone;
        string text;
        lock (_stdout)
            text = _stdout.ToString();
        // The piece after the last newline is dropped: "a\nb\ncu" gives a and b, "a\n" gives a,
        // and no output gives an empty list.
        var lines = text.Split('\n');
        return lines[..^1];
    }

    public string Stderr
    {
        get
        {
            lock (_stderr)
                return _stderr.ToString();
        }
    }

    private async Task ReadStdoutAsync()
    {
        var buffer = new char[4096];
        var reader = _process.StandardOutput;
        int read;
        while ((read = await reader.ReadAsync(buffer)) > 0)
        {
            lock (_stdout)
                _stdout.Append(buffer, 0, read);
            // Signalled only after the append, so whoever is woken finds the line in the buffer.
            // Later newlines change nothing.
            if (Array.IndexOf(buffer, '\n', 0, read) >= 0)
                _firstLine.TrySetResult();
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
        _process.Dispose();
    }
}
