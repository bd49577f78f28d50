using System.Runtime.InteropServices;

namespace Zestwick.Desktop.Hosting;

/// <summary>
/// On a Linux machine without a graphics device the window draws through Mesa's software rasterizer, whose driver
/// and the compiler library it links take tens of milliseconds to load and relocate inside the window's opening.
/// Loaded on a thread of its own while the save opens, the window's own load finds it in memory. With a graphics
/// device nothing is loaded: its driver is another library, and the software one would only take memory.
/// </summary>
internal static class SoftwareGlPreload
{
    private const string DriverFile = "swrast_dri.so";

    /// <summary>The folders Mesa's loader looks in when not told otherwise, by distribution.</summary>
    private static readonly string[] DriverFolders =
    {
        "/usr/lib/x86_64-linux-gnu/dri", "/usr/lib/aarch64-linux-gnu/dri", "/usr/lib64/dri", "/usr/lib/dri",
    };

    public static void Start()
    {
        if (!OperatingSystem.IsLinux()) return;
        string? driver = DriverToLoad(Environment.GetEnvironmentVariable, File.Exists, HasRenderNode());
        if (driver is null) return;
        var thread = new Thread(() => NativeLibrary.TryLoad(driver, out _)) { IsBackground = true, Name = "GL driver preload" };
        thread.Start();
    }

    /// <summary>The software driver's file when the window will draw through it, else null.</summary>
    internal static string? DriverToLoad(Func<string, string?> environment, Func<string, bool> exists, bool hasRenderNode)
    {
        bool software = !hasRenderNode || environment("LIBGL_ALWAYS_SOFTWARE") is { Length: > 0 } and not "0";
        if (!software) return null;
        // A player's own driver folders come first, as they do for the loader.
        if (environment("LIBGL_DRIVERS_PATH") is { Length: > 0 } told && Found(told.Split(':', StringSplitOptions.RemoveEmptyEntries), exists) is { } own)
            return own;
        return Found(DriverFolders, exists);
    }

    private static string? Found(string[] folders, Func<string, bool> exists)
    {
        foreach (var folder in folders)
        {
            string path = Path.Combine(folder, DriverFile);
            if (exists(path)) return path;
        }
        return null;
    }

    private static bool HasRenderNode()
    {
        try
        {
            if (!Directory.Exists("/dev/dri")) return false;
            using var nodes = Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").GetEnumerator();
            return nodes.MoveNext();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
