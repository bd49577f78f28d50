/*
 * Checks that a press and release falling between two frames still count as a click. One test
 * makes three on the menu's sound button before running a frame; the other makes and serves a hot
 * dog with such taps alone, running frames after each so the next tap meets its result.
 */
using Zestwick.Game.Tests.kitchen;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.flow;

/// <summary>Clicks whose press and release both come before one frame, as a touchpad tap does.</summary>
public class QuickTapTests
{
    [Fact]
    public void Quick_taps_back_to_back_on_the_sound_button_each_count()
    {
        var menu = new MenuFixture();
        var sound = menu.Get("sound");
        var button = sound.GetBehaviour<UiButton>()!;
        for (int i = 0; i < 3; i++) menu.Host.QuickTapObject(sound);
        menu.Host.Frames(4);
        Assert.Equal(3, button.Clicks);
        // Three toggles from on go off, on, off, so one lost tap would leave the sound on.
        Assert.Equal(0f, menu.Engine.Audio.MasterVolume);
        Assert.Equal("ui/sound-off", ((SpriteVisual)sound.FindChild("icon")!.Visual!).Picture);
    }

    [Fact]
    public void A_hot_dog_made_and_served_with_quick_taps_only_is_paid_for()
    {
        var k = new UsKitchenFixture();
        var customer = k.CustomerWanting(Orders.HOTDOG);
        void QuickTap(SceneObject obj)
        {
            k.Host.QuickTapObject(obj);
            k.Host.Frames(3);
        }

        QuickTap(k.Named("bunStack"));
        QuickTap(k.Named("sausagePack"));
        k.Host.RunSeconds(7f);
        QuickTap(k.Sausage(0).Owner);
        var hotDog = k.HotDog(0);
        // The tap on the sausage picks it; this one puts it in the bun.
        QuickTap(hotDog.Owner);
        Assert.True(hotDog.tikki);
        QuickTap(hotDog.Owner);
        QuickTap(customer.Owner);
        Assert.False(customer.orderPlaced);
        Assert.Equal(1, k.Day.Prefs.GetInt(SaveKeys.hotdogServed));
        Assert.False(DragOverScript.isDragObject);
    }
}
