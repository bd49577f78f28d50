using System.Numerics;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

/// <summary>Plays the China tutorials of levels 11 and 13 by taps, as a new player does, stopping at each pop-up once it has settled.</summary>
internal sealed class ChinaTutorialWalk
{
    public ChinaTutorialWalk(int level) => K = new ChinaKitchenFixture(level, skipTutorial: false);

    public ChinaKitchenFixture K { get; }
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

    public void FirstPopup(Action<TutorialPanel> look)
    {
        Assert.True(Host.RunUntil(() => Front is { Message.Length: > 0 }, 10f), "no first pop-up");
        Look(look);
    }

    /// <summary>Level 11 from the first pop-up to the pan's ready noodles ("TAP OR DRAG NOODLES ON THE PLATE.").</summary>
    public void NoodlesToReady(Action<TutorialPanel> look)
    {
        K.Tap("plateStack");
        Look(look);
        K.Tap("noodlePacket");
        K.Tap(K.Pan(0).Owner);
        Look(look);
        K.Tap("noodleVegTray");
        K.Tap(K.Pan(0).Owner);
        Look(look);
        Assert.True(Host.RunUntil(() => K.Pan(0).tutorialPick, 10f), "the noodles never cooked");
        Look(look);
    }

    /// <summary>Level 11 from the ready noodles to the message that waits for any tap.</summary>
    public void NoodlesToCustomer(Action<TutorialPanel> look)
    {
        K.Tap(K.Pan(0).Owner);
        K.Tap(K.Plate(0).Owner);
        Look(look);
        Assert.True(Host.RunUntil(() => K.Kitchen.firstCustomer is { orderPlaced: true }, 10f), "the first customer never ordered");
        var customer = K.Kitchen.firstCustomer!;
        K.Tap(K.Plate(0).Owner);
        K.Tap(customer.Owner);
        Look(look);
    }

    /// <summary>Level 13 from the first pop-up to the message that waits for any tap.</summary>
    public void Soup(Action<TutorialPanel> look)
    {
        K.Tap("bowlStack");
        Look(look);
        K.Tap("soupVegTray");
        K.Tap(K.Pot(0).Owner);
        Look(look);
        K.Tap(K.Pot(0).Owner);
        K.Tap(K.Bowl(0).Owner);
        Look(look);
        Assert.True(Host.RunUntil(() => K.Kitchen.firstCustomer is { orderPlaced: true }, 10f), "the first customer never ordered");
        var customer = K.Kitchen.firstCustomer!;
        K.Tap(K.Bowl(0).Owner);
        K.Tap(customer.Owner);
        Look(look);
    }

    /// <summary>Taps on the empty sky until no pop-up is left, looking at each message on the way.</summary>
    public void TapThrough(Action<TutorialPanel> look)
    {
        for (int taps = 0; Front is not null; taps++)
        {
            Assert.True(taps < 5, "the tutorial never ended");
            Host.Tap(new Vector2(0f, 3.2f));
            Host.RunSeconds(0.5f);
            if (Front is { } next) look(next);
        }
    }

    private void Look(Action<TutorialPanel> look)
    {
        Host.RunSeconds(0.5f);
        Assert.NotNull(Front);
        look(Front!);
    }
}
