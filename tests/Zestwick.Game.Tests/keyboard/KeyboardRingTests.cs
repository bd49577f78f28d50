using System.Numerics;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.keyboard;

/// <summary>Where the focus ring goes in a kitchen: only onto what is shown and usable, in the kitchen's fixed rows, and back where it was after a panel.</summary>
public class KeyboardRingTests
{
    /// <summary>A US day with the bell and the radio, cupcakes and handcuffs, some buns, sausages and a bottle out.</summary>
    private static UsKitchenFixture StockedKitchen(int buns = 2)
    {
        var k = new UsKitchenFixture(level: 8, before: p =>
        {
            foreach (var key in new[] { "Bell", "Radio" }) p.SetInt(key, 1);
        });
        // As when the day is entered from the menu with cupcakes and a handcuff in stock.
        MenuManager.cupcakeNo = 3;
        MenuManager.handcuffNo = 1;
        k.Display.cupcake!.Show();
        k.Kitchen.RefreshBoosters();
        for (int i = 0; i < buns; i++) k.Tap("bunStack");
        k.Tap("sausagePack");
        k.Tap("sausagePack");
        k.Tap(k.Kitchen.cokeAdd!);
        k.Host.RunSeconds(0.5f);
        return k;
    }

    private static List<string> Walk(KeyboardDriver keys, GameKey key, int presses)
    {
        var seen = new List<string>();
        for (int i = 0; i < presses; i++)
        {
            keys.Key(key);
            seen.Add(keys.Focused?.Name ?? "nothing");
        }
        return seen;
    }

    private static readonly string[] UsOrder =
    {
        // The top row: the bell, the bun stack, the plates, the sauces, the cola and its bottles.
        "bell", "bunStack", "hotdog0", "redSauce", "yellowSauce", "cokeCrate", "coke0",
        // The bottom row: the whistle (offered on this walk-off day), the radio, the sausage pack, the grill, the cupcake, the dustbin.
        "whistleButton", "radio", "sausagePack", "tikki0", "tikki1", "cupcake", "dustbin",
    };

    [Fact]
    public void The_arrows_walk_only_what_is_shown_row_by_row_left_to_right_whatever_comes_and_goes()
    {
        var k = StockedKitchen(buns: 1);
        var keys = new KeyboardDriver(k.Host);
        // The thief waits off the right edge with his area on: the ring never goes there.
        Assert.True(Thief._instance!.Owner.Area!.Enabled);

        var walk = Walk(keys, GameKey.Right, UsOrder.Length + 1);
        Assert.Equal(UsOrder.Append(UsOrder[0]), walk);
        Assert.Equal(UsOrder.Reverse(), Walk(keys, GameKey.Left, UsOrder.Length));

        // A bun put out and a bottle taken away change what is walked, never the order of the rest.
        k.Tap("bunStack");
        k.Kitchen.cokeBottles[0].Hide();
        k.Host.Frames(3);
        var changed = UsOrder.Where(n => n != "coke0").ToList();
        changed.Insert(changed.IndexOf("hotdog0") + 1, "hotdog1");
        keys.FocusOn(k.Named("bell"));
        Assert.Equal(changed.Skip(1).Append(changed[0]), Walk(keys, GameKey.Right, changed.Count));

        // Left from the cupcake is always the grill's last sausage, even while a sausage is carried over the counter.
        keys.FocusOn(k.Named("cupcake"));
        var carried = k.Sausage(0).Owner;
        k.Host.Press(k.Host.ScreenPointOf(carried));
        for (int i = 1; i <= 8; i++)
        {
            k.Host.MovePointer(Vector2.Lerp(k.Host.ScreenPointOf(carried), new Vector2(-5f, 1f), i / 8f));
            k.Host.Frame();
        }
        keys.Key(GameKey.Left);
        Assert.Equal("tikki1", keys.Focused?.Name);
        k.Host.Release();
    }

    [Fact]
    public void Up_and_down_go_to_the_nearest_shown_thing_of_the_other_row()
    {
        var k = StockedKitchen();
        var keys = new KeyboardDriver(k.Host);
        Assert.True(keys.FocusOn(k.Named("hotdog1")));
        keys.Key(GameKey.Down);
        Assert.Equal("tikki1", keys.Focused?.Name);
        keys.Key(GameKey.Down);
        Assert.Equal("tikki1", keys.Focused?.Name);
        keys.Key(GameKey.Up);
        Assert.Equal("hotdog1", keys.Focused?.Name);
        Assert.True(keys.FocusOn(k.Named("dustbin")));
        keys.Key(GameKey.Up);
        Assert.Equal("cokeCrate", keys.Focused?.Name);
    }

    [Fact]
    public void The_ring_comes_back_where_it_was_after_the_pause_and_its_settings()
    {
        var k = StockedKitchen();
        var keys = new KeyboardDriver(k.Host);
        Assert.True(keys.FocusOn(k.Named("tikki1")));

        k.Host.PressBack();
        k.Host.Frames(2);
        Assert.True(k.Display.IsPaused);
        Assert.Null(keys.Focused);
        keys.Key(GameKey.Tab);
        var pause = k.Day.Engine.Find(Pause.TemplateName + "(Clone)")!;
        keys.Press(pause.FindDeep("settings")!, GameKey.Tab);
        var settings = k.Day.Engine.Find(SettingsPanel.TemplateName + "(Clone)")!;
        keys.Key(GameKey.Tab);
        Assert.NotNull(keys.Focused);
        k.Host.PressBack();
        k.Host.Frames(2);
        Assert.True(settings.IsDestroyed);
        // Back on the pause panel, the ring is on the gear it pressed.
        Assert.Equal("settings", keys.Focused?.Name);
        k.Host.PressBack();
        k.Host.RunSeconds(0.3f);
        Assert.False(k.Display.IsPaused);
        Assert.Equal("tikki1", keys.Focused?.Name);
        Assert.True(keys.Play.ring!.ActiveSelf);
        keys.Key(GameKey.Right);
        Assert.Equal("cupcake", keys.Focused?.Name);
    }

    [Fact]
    public void A_place_emptied_under_the_ring_keeps_it_and_shows_what_comes_there_next()
    {
        var k = StockedKitchen();
        var keys = new KeyboardDriver(k.Host);
        Assert.True(keys.FocusOn(k.Named("coke0")));
        var customer = k.CustomerWanting(Orders.COKE);
        keys.Key(GameKey.Enter);
        keys.Key(KeyboardDriver.Place(customer.positionTaken));
        k.Host.RunSeconds(1f);
        Assert.False(customer.Wants(Orders.COKE));
        Assert.Null(keys.Focused);
        Assert.False(keys.Play.ring!.ActiveSelf);
        // The crate puts the next bottle on the same place: the ring shows it, and walks on from there.
        k.Tap(k.Kitchen.cokeAdd!);
        k.Host.Frames(2);
        Assert.Equal("coke0", keys.Focused?.Name);
        keys.Key(GameKey.Right);
        Assert.Equal("whistleButton", keys.Focused?.Name);
    }

    [Fact]
    public void The_stations_show_their_keys_while_the_keys_are_used_and_not_after_the_mouse()
    {
        var k = StockedKitchen();
        var keys = new KeyboardDriver(k.Host);
        var rows = KitchenRows.Current!;
        // A day played with the mouse never makes them.
        Assert.Empty(Caps(k));
        keys.Key(GameKey.Right);
        Assert.True(rows.KeysShown);
        var bunCap = CapOf(k, "Q");
        Assert.True(bunCap.ActiveInHierarchy);
        // The places show their numbers.
        Assert.Equal(new[] { "1", "2", "3", "4", "5" }, PlaceNumbers(k));
        // A station with nothing to tap shows no key: the radio's cap hides with the radio, the bottles' with the last bottle.
        var radioCap = CapOf(k, "X");
        k.Named("radio").Hide();
        k.Host.Frame();
        Assert.False(radioCap.ActiveInHierarchy);
        var bottlesCap = CapOf(k, "Y");
        Assert.True(bottlesCap.ActiveInHierarchy);
        foreach (var bottle in k.Kitchen.cokeBottles) bottle.Hide();
        k.Host.Frame();
        Assert.False(bottlesCap.ActiveInHierarchy);
        // The keys' own taps keep them; a press of the mouse puts them away.
        keys.Key(GameKey.Q);
        Assert.True(rows.KeysShown);
        k.Tap("sausagePack");
        k.Host.Frame();
        Assert.False(rows.KeysShown);
        Assert.False(bunCap.ActiveInHierarchy);
    }

    private static IEnumerable<SceneObject> Caps(UsKitchenFixture k) => k.Named("USKitchen").Children.Where(c => c.Name == "keyCap");

    private static SceneObject CapOf(UsKitchenFixture k, string letter) => Caps(k).Single(c => c.FindChild("letter")!.Text == letter);

    private static List<string> PlaceNumbers(UsKitchenFixture k) =>
        Caps(k).Where(c => c.ActiveInHierarchy).Select(c => c.FindChild("letter")!.Text).Where(t => char.IsDigit(t[0])).ToList();
}
