/*
 * Counts frames through the two loading bars of the menu: the one that switches scenes and the one
 * that opens the achievements panel. The bars advance by frames, so the tests step the headless
 * host an exact number of times and look on both sides of the deciding step. The scene to load is
 * passed in the static Loader.levelToLoad, which has to be set before the bar finishes.
 */
namespace Zestwick.Game.Tests.menu;

public class LoaderTests
{
    [Fact]
    public void The_loading_bar_starts_at_a_hundredth_and_asks_for_the_scene_at_its_99th_step()
    {
        var menu = new MenuFixture(register: e => e.Scenes.Register("US_Scene", _ => e.CreateObject("usKitchen")));
        var loader = menu.Menu.loader!.GetBehaviour<Loader>()!;
        Loader.levelToLoad = "US_Scene";
        menu.Menu.loader.Show();
        Assert.Equal(0.01f, loader.Value, 5);
        Assert.Contains(loader.loader_text!.Text, LoadingTips.Tips);

        // After 98 frames the menu is still the active scene; the single frame that follows is the
        // 99th step and makes the switch.
        menu.Host.Frames(98);
        Assert.False(loader.a);
        Assert.Equal(Country.MenuScene, menu.Engine.Scenes.ActiveName);
        menu.Host.Frame();
        Assert.Equal("US_Scene", menu.Engine.Scenes.ActiveName);
    }

    [Fact]
    public void An_unknown_scene_is_asked_for_once_and_the_menu_stays()
    {
        var menu = new MenuFixture();
        Loader.levelToLoad = "Nowhere_Scene";
        menu.Menu.loader!.Show();
        // 200 frames is more than twice the 99 steps needed, so a request repeated on later frames
        // would leave a second log line and fail Assert.Single.
        menu.Host.Frames(200);
        Assert.Equal(Country.MenuScene, menu.Engine.Scenes.ActiveName);
        Assert.Single(menu.Engine.Log.Recent, l => l.Contains("Nowhere_Scene"));
    }

    [Fact]
    public void The_achievements_loading_bar_opens_the_panel_at_its_60th_step()
    {
        var menu = new MenuFixture();
        menu.Tap("achievements", 0f);
        var loader2 = menu.Menu.loader2!;
        Assert.True(loader2.ActiveInHierarchy);
        Assert.False(menu.Menu.exitpanel);

        // The tap's own frame was the first step.
        menu.Host.Frames(58);
        // That makes 1 + 58 = 59 steps, one short of opening the panel.
        Assert.Null(menu.Shown("AchievementsPanel(Clone)"));
        menu.Host.Frame();
        Assert.NotNull(menu.Shown("AchievementsPanel(Clone)"));
        Assert.False(loader2.ActiveSelf);
    }

    [Fact]
    public void The_tips_are_the_eight_of_the_game_and_every_one_is_drawn()
    {
        Assert.Equal(8, LoadingTips.Tips.Length);
        Assert.Equal("Use handcuffs to catch thieves", LoadingTips.Tips[0]);
        Assert.Equal("Better decorated stall fetches higher bonus.", LoadingTips.Tips[7]);
        var menu = new MenuFixture();
        var seen = new HashSet<int>();
        var loader = menu.Menu.loader!;
        // Hiding and showing the bar again makes a new draw. The limit of 200 ends the loop if
        // some tip never comes up, and the count below then fails.
        for (int i = 0; i < 200 && seen.Count < 8; i++)
        {
            loader.Hide();
            loader.Show();
            seen.Add(loader.GetBehaviour<Loader>()!.rand);
        }
        Assert.Equal(8, seen.Count);
    }
}
