using Zestwick.Desktop.Hosting;

namespace Zestwick.Desktop.Tests.Hosting;

public sealed class SoftwareGlPreloadTests
{
    private const string Debian = "/usr/lib/x86_64-linux-gnu/dri/swrast_dri.so";
    private const string Fedora = "/usr/lib64/dri/swrast_dri.so";
    private const string Own = "/opt/mesa/dri/swrast_dri.so";

    [Theory]
    // No graphics device: the software driver where the distribution keeps it.
    [InlineData(false, null, null, new[] { Debian }, Debian)]
    [InlineData(false, null, null, new[] { Fedora }, Fedora)]
    // A graphics device draws through its own driver: nothing is loaded ahead.
    [InlineData(true, null, null, new[] { Debian }, null)]
    // Told to draw in software all the same.
    [InlineData(true, "1", null, new[] { Debian }, Debian)]
    [InlineData(true, "0", null, new[] { Debian }, null)]
    // The player's own driver folder first, the usual ones after it.
    [InlineData(false, null, "/nowhere:/opt/mesa/dri", new[] { Debian, Own }, Own)]
    [InlineData(false, null, "/nowhere", new[] { Debian }, Debian)]
    // No software driver anywhere: nothing to load.
    [InlineData(false, null, null, new string[0], null)]
    public void Loads_the_software_driver_only_when_the_window_will_draw_through_it(bool renderNode, string? alwaysSoftware, string? driversPath, string[] files, string? expected)
    {
        string? Environment(string name) => name switch
        {
            "LIBGL_ALWAYS_SOFTWARE" => alwaysSoftware,
            "LIBGL_DRIVERS_PATH" => driversPath,
            _ => null,
        };

        Assert.Equal(expected, SoftwareGlPreload.DriverToLoad(Environment, files.Contains, renderNode));
    }
}
