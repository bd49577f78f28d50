using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Scenes;

/// <summary>The thief of a day scene: his masked figure with its sack, the snatch and caught marks, his way along the counter and his warning panel.</summary>
public static class ThiefBuilder
{
    /// <summary>He waits just off the right edge and leaves past the left one, so he crosses place 4 first.</summary>
    public const float StartX = 9.9f;
    public const float ExitX = -10.6f;
    /// <summary>In front of the customers standing at the counter, behind the counter itself.</summary>
    public const int ThiefOrder = 2;

    public static Thief Build(Engine engine, CustomerHandler handler, CounterBuilder.Counter counter, UIManager display)
    {
        var root = Make.Empty(engine, "thief", new Vector2(StartX, DayLayout.CustomerY), order: ThiefOrder);
        root.AddArea(new Vector2(1.7f, 3.0f), new Vector2(0f, 0.75f));
        var thief = root.AddBehaviour<Thief>();
        thief.coinsPos = counter.Places;
        thief.exitPosition = Make.Empty(engine, "thiefExit", new Vector2(ExitX, DayLayout.CustomerY));

        var bob = Make.Empty(engine, "bob", Vector2.Zero, root);
        var size = new Vector2(DayLayout.PersonSize, DayLayout.PersonSize);
        thief.sack = Make.Sprite(engine, "sack", "people/thief-sack-empty", new Vector2(1.0f, 0.25f), new Vector2(1.4f, 1.4f), bob, -1);
        Make.Sprite(engine, "torso", "people/body-thief", DayLayout.BodyOffset, size, bob);
        Make.Sprite(engine, "face", "people/thief", DayLayout.HeadOffset, size, bob, 1);
        var walk = bob.AddBehaviour<SneakWalk>();
        walk.walker = root;
        walk.step = root.Add(new SoundSource { Clip = "thief_tiptoe", Volume = 0.5f });
        thief.snatchSound = root.Add(new SoundSource { Clip = "thief_snatch" });

        SceneObject snatch = Make.Label(engine, "snatchText", "-0", Vector2.Zero, 0.42f, Palette.PatienceRed, null, CounterBuilder.CoinOrder + 3,
            new Outline(Color4.White, 0.05f));
        snatch.Add(new TweenPosition { Duration = 1f, Ease = Ease.EaseOut });
        snatch.Hide();
        thief.snatchText = snatch;

        thief.caughtMark = BuildCaughtMark(engine);
        thief.theifPanel = BuildWarning(engine, display);
        return thief;
    }

    /// <summary>For a moment where he was caught: his startled face behind the handcuffs, and "Caught!".</summary>
    private static SceneObject BuildCaughtMark(Engine engine)
    {
        var mark = Make.Empty(engine, "thiefCaught", Vector2.Zero, order: CounterBuilder.CoinOrder + 4);
        Make.Sprite(engine, "face", "people/thief-caught", new Vector2(0f, 1.55f), new Vector2(1.7f, 1.7f), mark);
        Make.Sprite(engine, "cuffs", "ui/handcuffs", new Vector2(0f, 0.55f), new Vector2(1.1f, 1.1f), mark, 1);
        Make.Label(engine, "text", "Caught!", new Vector2(0f, 2.75f), 0.5f, Palette.Gold, mark, 2, new Outline(Palette.Brown, 0.06f));
        mark.Add(new TweenScale { From = new Vector2(0.4f, 0.4f), To = Vector2.One, Duration = 0.3f, Ease = Ease.BackOut });
        mark.AddBehaviour<PopOnShow>();
        mark.Hide();
        return mark;
    }

    /// <summary>The warning the first time a thief comes after handcuffs were bought.</summary>
    private static SceneObject BuildWarning(Engine engine, UIManager display)
    {
        var root = Make.Empty(engine, "TheifPanel", Vector2.Zero, display.Owner, UIManager.PanelOrder);
        var size = new Vector2(9.4f, 5.4f);
        var panel = MenuBuild.Frame(engine, root, "Thief about!", size);
        void Close() => root.Hide();
        MenuBuild.CloseButton(engine, panel, size, Close);
        Make.Sprite(engine, "thief", "people/thief", new Vector2(-2.9f, 0.45f), new Vector2(2.2f, 2.2f), panel, 2);
        Make.Sprite(engine, "cuffs", "ui/handcuffs", new Vector2(-2.2f, -0.5f), new Vector2(1.1f, 1.1f), panel, 3);
        MenuBuild.Text(engine, "line", "A thief is after the coins\non your counter!\nTap him to catch him\nwith your handcuffs.",
            new Vector2(1.35f, 0.35f), 0.4f, panel);
        Make.Button(engine, "ok", "I'll watch out", new Vector2(0f, -1.85f), new Vector2(3.6f, 0.9f), Palette.Sky, panel, Close, fontSize: 0.42f, order: 3);
        BackKeyLayer.Answer(root, Close);
        root.AddBehaviour<DayPanel>();
        root.Hide();
        return root;
    }
}
