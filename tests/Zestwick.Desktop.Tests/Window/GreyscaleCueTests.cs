namespace Zestwick.Desktop.Tests.Window;

/// <summary>With the colour taken out of a screenshot, a red-sauce and a yellow-sauce hot dog still look different.</summary>
public class GreyscaleCueTests
{
    private static double Grey((byte R, byte G, byte B) p) => 0.299 * p.R + 0.587 * p.G + 0.114 * p.B;

    [Fact]
    public void The_sauces_marks_differ_in_a_greyscale_screenshot()
    {
        string folder = Directory.CreateTempSubdirectory("zestwick-grey-").FullName;
        string png = Path.Combine(folder, "shot.png");
        // Two buns, two sausages, both cooked and laid in; yellow sauce on the first hot dog, red on the second.
        string[] taps =
        [
            "180,507@6", "180,507@6.3", "180,645@6.6", "180,645@6.9", "300,640@15", "280,510@15.3", "390,640@15.6", "378,510@15.9",
            "917,500@16.5", "280,510@16.8", "852,500@17.2", "378,510@17.5",
        ];
        var args = new List<string> { "--screenshot", png, "--after", "19", "--data-dir", Path.Combine(folder, "data"), "--seed", "3", "--scene", "US_Scene", "--level", "6" };
        foreach (var tap in taps) args.AddRange(["--tap", tap]);
        var result = ProgramRunner.Run(true, TimeSpan.FromMinutes(3), [.. args]);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Errors}");

        var picture = PngPicture.Read(png);
        // The badges under the two plates, in pixels of the 1280x720 picture.
        const int half = 12, y = 537;
        int differing = 0, dark = 0;
        for (int dy = -half; dy <= half; dy++)
        {
            for (int dx = -half; dx <= half; dx++)
            {
                double yellow = Grey(picture.Pixel(280 + dx, y + dy));
                double red = Grey(picture.Pixel(378 + dx, y + dy));
                if (Math.Abs(yellow - red) > 80) differing++;
                if (yellow < 80) dark++;
            }
        }
        Assert.True(dark > 100, $"no badge under the first hot dog ({dark} dark pixels)");
        Assert.True(differing > 25, $"the two hot dogs' marks look alike without colour ({differing} pixels differ)");
    }
}
