namespace Zestwick.Game.Tests.controller;

/// <summary>The controller's own names for its buttons, judged from the names the window library gives (the mapping database's, or the device driver's).</summary>
public class PadFacesTests
{
    [Theory]
    // The mapping database's names, as the window library carries them.
    [InlineData("Xbox 360 Controller", "Xbox", "A", "Start")]
    [InlineData("X360 Wireless Controller", "Xbox", "A", "Start")]
    [InlineData("Xbox One Wireless Controller", "Xbox", "A", "Menu")]
    [InlineData("Xbox Series Controller", "Xbox", "A", "Menu")]
    [InlineData("PS3 Controller", "PlayStation", PadFaces.Cross, "Start")]
    [InlineData("PS4 Controller", "PlayStation", PadFaces.Cross, "Options")]
    [InlineData("PS5 Controller", "PlayStation", PadFaces.Cross, "Options")]
    [InlineData("Victrix Pro Fight Stick for PS4", "PlayStation", PadFaces.Cross, "Options")]
    [InlineData("Nintendo Switch Pro Controller", "Nintendo", "B", "+")]
    [InlineData("Logitech F510 Gamepad (XInput)", "Xbox", "A", "Start")]
    // The names Linux's drivers give the same pads.
    [InlineData("Microsoft X-Box 360 pad", "Xbox", "A", "Start")]
    [InlineData("Microsoft X-Box One pad", "Xbox", "A", "Menu")]
    [InlineData("Microsoft Xbox Series S|X Controller", "Xbox", "A", "Menu")]
    [InlineData("Sony PLAYSTATION(R)3 Controller", "PlayStation", PadFaces.Cross, "Start")]
    [InlineData("Sony Computer Entertainment Wireless Controller", "PlayStation", PadFaces.Cross, "Options")]
    [InlineData("Sony Interactive Entertainment DualSense Wireless Controller", "PlayStation", PadFaces.Cross, "Options")]
    [InlineData("Wireless Controller", "PlayStation", PadFaces.Cross, "Options")]
    [InlineData("Xbox Wireless Controller", "Xbox", "A", "Menu")]
    [InlineData("", "Xbox", "A", "Start")]
    [InlineData(null, "Xbox", "A", "Start")]
    public void A_pads_name_gives_its_families_button_names(string? name, string family, string bottom, string start)
    {
        var faces = PadFaces.For(name);
        Assert.Equal((family, bottom, start), (faces.Family, faces.A, faces.Start));
    }

    [Fact]
    public void Each_family_names_its_face_buttons_by_their_place_on_the_pad()
    {
        Assert.Equal(("A", "B", "X", "Y"), (PadFaces.XboxOne.A, PadFaces.XboxOne.B, PadFaces.XboxOne.X, PadFaces.XboxOne.Y));
        Assert.Equal((PadFaces.Cross, PadFaces.Circle, PadFaces.Square, PadFaces.Triangle),
            (PadFaces.PlayStation4.A, PadFaces.PlayStation4.B, PadFaces.PlayStation4.X, PadFaces.PlayStation4.Y));
        // A Nintendo pad's bottom button is its B, its right one its A.
        Assert.Equal(("B", "A", "Y", "X"), (PadFaces.Nintendo.A, PadFaces.Nintendo.B, PadFaces.Nintendo.X, PadFaces.Nintendo.Y));
    }
}
