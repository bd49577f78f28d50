/*
 * Guards the customers' pictures: the first expression of each of a day's ten customers must be
 * unique and must exist as a PNG in the assets folder.
 */
namespace Zestwick.Game.Tests.day;

public class CustomerLooksTests
{
    [Fact]
    public void The_ten_people_of_a_day_each_look_different_so_no_twins_stand_at_the_counter()
    {
        var day = new DayFixture(4);
        var faces = day.Customers.Select(c => c.expressions[0]).ToList();
        Assert.Equal(10, faces.Count);
        Assert.Equal(faces.Count, faces.Distinct().Count());
        foreach (var face in faces) Assert.True(File.Exists(Path.Combine(AssetsFolder(), "pictures", face + ".png")), $"no picture {face}");
    }

    private static string AssetsFolder()
    {
        // Climbs from the test binaries' folder towards the drive root until a parent holds
        // assets/pictures, so the build output depth does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "assets", "pictures"))) return Path.Combine(dir.FullName, "assets");
        throw new DirectoryNotFoundException("assets");
    }
}
