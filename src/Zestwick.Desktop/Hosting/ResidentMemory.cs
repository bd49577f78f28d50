namespace Zestwick.Desktop.Hosting;

/// <summary>The process's resident memory now and at its peak, in MB (from the kernel's status file where there is one).</summary>
public readonly record struct ResidentMemory(double Mb, double PeakMb)
{
    public static ResidentMemory Read()
    {
        try
        {
            if (File.Exists("/proc/self/status")) return Parse(File.ReadAllText("/proc/self/status"));
        }
        catch (IOException)
        {
        }
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return new ResidentMemory(self.WorkingSet64 / 1048576.0, self.PeakWorkingSet64 / 1048576.0);
    }

    /// <summary>Reads the VmRSS and VmHWM lines ("VmRSS:   123456 kB").</summary>
    public static ResidentMemory Parse(string status)
    {
        double rss = 0, peak = 0;
        foreach (var line in status.Split('\n'))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) rss = Kilobytes(line);
            else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = Kilobytes(line);
        }
        return new ResidentMemory(rss / 1024.0, Math.Max(rss, peak) / 1024.0);
    }

    private static double Kilobytes(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length >= 2 && double.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out double kb) ? kb : 0;
    }
}
