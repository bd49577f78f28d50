using System.Numerics;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

/// <summary>Plays level 1's tutorial as a new player does, stopping at each pop-up once it has settled.</summary>
internal sealed class LevelOneWalk
{
    public LevelOneWalk(UsKitchenFixture kitchen) => K = kitchen;

    public UsKitchenFixture K { get; }
    private HeadlessHost Host => K.Host;

    /// <summary>The pop-up in front: the screen one when it shows, else the kitchen one.</summary>
    public TutorialPanel? Front
    {
        get
        {
            var ui = UIManager._instance;
            if (ui?.tutorialPanelCanvas is { Owner.ActiveInHierarchy: true } canvas) return canvas;
            return ui?.tutorialPanelBg is { Owner.ActiveInHierarchy: true } bg ? bg : null;
        }
    }

    /// <summary>From the goal line to the coin tap; <paramref name="look"/> sees every step's pop-up.</summary>
    public void PlayToCoins(Action<TutorialPanel> look)
    {
        Assert.True(Host.RunUntil(() => Front is { Message.Length: > 0 }, 10f), "no first pop-up");
        Look(look);
        K.Tap("bunStack");
        Look(look);
        K.Tap("sausagePack");
        Look(look);
        Assert.True(Host.RunUntil(() => K.Sausage(0).tutorialPick, 10f), "the sausage never cooked");
        Look(look);
        K.Tap(K.Sausage(0).Owner);
        K.Tap(K.HotDog(0).Owner);
        Look(look);
        var customer = K.Kitchen.firstCustomer!;
        Assert.True(Host.RunUntil(() => customer.orderPlaced, 10f), "the first customer never ordered");
        K.Tap(K.HotDog(0).Owner);
        K.Tap(customer.Owner);
        Assert.True(Host.RunUntil(() => K.Day.ShownStacks.Any(), 10f), "no coins on the counter");
        Look(look);
        K.Tap(K.Day.ShownStacks.Single().Owner);
        Look(look);
    }

    /// <summary>A tap on the empty sky, as a player taps through a message.</summary>
    public void TapAnywhere(Action<TutorialPanel>? look = null)
    {
        Host.Tap(new Vector2(0f, 3.2f));
        if (look is not null) Look(look);
        else Host.RunSeconds(0.5f);
    }

    private void Look(Action<TutorialPanel> look)
    {
        Host.RunSeconds(0.5f);
        Assert.NotNull(Front);
        look(Front!);
    }
}
