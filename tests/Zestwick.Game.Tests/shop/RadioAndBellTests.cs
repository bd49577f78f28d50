/*
 * Taps the radio and the bell in a running day and checks what each press changes. Both tests set
 * the item's save key to 1 before the day is built, skip the tutorial, and only then read
 * US_Manager._instance, since the day has to be loaded for the objects to exist.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.shop;

public class RadioAndBellTests
{
    [Fact]
    public void The_radio_pressed_twice_within_a_second_stops_and_a_third_press_starts_again_from_the_first_note()
    {
        var day = new DayFixture(4, before: p => p.SetInt(SaveKeys.Radio, 1));
        day.SkipTutorial();
        var button = US_Manager._instance!.Radio!;
        var radio = button.GetBehaviour<Radio>()!;
        Assert.True(button.ActiveSelf);
        Assert.False(Customer.radioPurchased);

        day.Host.TapObject(button);
        Assert.True(Customer.radioPurchased);
        Assert.True(day.Display.radio_audio!.IsPlaying);
        Assert.True(radio.node1!.ActiveSelf);
        // In 0.7 s the second note has replaced the first, so the next press stops the tune
        // midway; the restart at node1 then proves a reset, not a resume.
        day.Host.RunSeconds(0.7f);
        Assert.True(radio.node2!.ActiveSelf);
        Assert.False(radio.node1.ActiveSelf);

        day.Host.TapObject(button);
        Assert.False(Customer.radioPurchased);
        Assert.False(day.Display.radio_audio.IsPlaying);
        // Runs well past one note change, giving a step left pending by the stop time to show
        // itself.
        day.Host.RunSeconds(3f);
        foreach (var note in new[] { radio.node1, radio.node2, radio.node3, radio.node4 }) Assert.False(note!.ActiveSelf);

        day.Host.TapObject(button);
        Assert.True(Customer.radioPurchased);
        Assert.True(radio.node1.ActiveSelf);
        Assert.False(radio.node2.ActiveSelf);
    }

    [Fact]
    public void The_bell_rings_on_every_press_and_calls_a_customer_only_when_a_place_is_free()
    {
        var day = new DayFixture(4, before: p => p.SetInt(SaveKeys.Bell, 1));
        day.SkipTutorial();
        var bell = US_Manager._instance!.Bell!;
        var ring = bell.GetBehaviour<PressBell>()!.sound!;
        Assert.True(day.Host.RunUntil(() => day.Handler.gameTimer is > 0f and < 119f, 10f));
        // Counted right before the tap, because customers arriving by themselves would also take
        // places.
        int free = day.Handler.availablePositions.Count;

        day.Host.TapObject(bell);
        Assert.True(ring.IsPlaying);
        Assert.Equal(free - 1, day.Handler.availablePositions.Count);

        // Within 0.4 s of the last call the bell only rings.
        day.Host.TapObject(bell);
        Assert.Equal(free - 1, day.Handler.availablePositions.Count);
    }
}
