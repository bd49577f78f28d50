/*
 * Builds the bonus round as its own canvas and joins its behaviours by hand through fields and
 * delegates. Register ties Build to the scene name; Build then lays the backdrop and table, puts
 * Logic, Shuffle and MemoryTap on one object, and adds the texts, end button and score info they
 * refer to. Build makes no cards itself: it gives Shuffle a delegate that calls Card with a deck
 * position and a card count, and CardPosition turns those into a place on the table. Logic is the
 * hub, since the two exit buttons, the back key and the cards are all wired to it.
 */
using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The bonus game laid on top of a paused day: a card table covering the kitchen, the back button,
/// the start line, and eight food pictures from the four kitchens on three cards each.
/// </summary>
public static class MemoryGameScene
{
    public const string Name = CustomerHandler.BonusGameScene;

    /// <summary>Above the day display and every panel over it.</summary>
    public const int RootOrder = 60;

    /// <summary>The pictures and the coins each wins, cheapest first.</summary>
    public static readonly (string Picture, int Value)[] Pictures =
    {
        // The cola of the kitchens' fridges and order bubbles.
        (OrderPictures.Cola, 10),
        ("food/hotdog-red", 20),
        ("food/fries", 30),
        ("food/soup", 40),
        ("food/noodles", 50),
        ("food/pizza-veg", 60),
        ("food/pizza-meat", 80),
        ("food/burger-complete", 100),
    };

    /// <summary>
    /// Eight columns of 24 cards give three rows. With the steps below they cover 13.63 by 6.36,
    /// which fits the 14.9 by 7.1 table; check that fit again when changing the columns, card size
    /// or number of pictures.
    /// </summary>
    public const int Columns = 8;
    public static readonly Vector2 CardSize = new(1.38f, 1.96f);
    /// <summary>
    /// Steps run from centre to centre, so a 1.38 by 1.96 card leaves gaps of 0.37 across and 0.24
    /// down.
    /// </summary>
    private const float StepX = 1.75f;
    private const float StepY = 2.2f;
    /// <summary>
    /// Used by both the table panel and CardPosition, so the cards stay centred on the table when
    /// it moves.
    /// </summary>
    private const float GridCenterY = -0.3f;

    private static readonly Color4 Felt = Color4.FromHex(0x1E5A43);
    private static readonly Color4 Table = Color4.FromHex(0x2C7A58);

    public static void Register(Engine engine) => engine.Scenes.Register(Name, _ => Build(engine));

    public static void Build(Engine engine)
    {
        var root = Make.Canvas(engine, "UI Root", RootOrder);
        var backdrop = Make.Blocker(engine, root, 1f, -10);
        if (backdrop.Shape is { } felt) felt.Color = Felt;
        Make.Panel(engine, "table", new Vector2(0f, GridCenterY), new Vector2(14.9f, 7.1f), Table, root, -8, 0.6f, new Outline(Palette.PanelEdge, 0.12f));

        var brain = Make.Empty(engine, "Main Camera", Vector2.Zero, root);
        var logic = brain.AddBehaviour<Logic>();
        var shuffle = brain.AddBehaviour<Shuffle>();
        logic.tap = brain.AddBehaviour<MemoryTap>();
        logic.shuffle = shuffle;
        // Both arrays take their length from Pictures and are filled by the same index, so an
        // entry in one belongs to the same entry in the other: index 1 holds "food/hotdog-red" and
        // 20.
        shuffle.cards = new string[Pictures.Length];
        shuffle.value = new int[Pictures.Length];
        for (int i = 0; i < Pictures.Length; i++) (shuffle.cards[i], shuffle.value[i]) = Pictures[i];
        // The delegate captures root and logic, so Shuffle can deal cards into this canvas knowing
        // only a position and a count.
        shuffle.memorycard = (position, count) => Card(engine, root, logic, position, count);

        var ribbon = Make.Panel(engine, "title", new Vector2(0f, 4.42f), new Vector2(5.2f, 0.95f), Palette.Tomato, root, 2, 0.4f, new Outline(Palette.Gold, 0.06f));
        Make.Label(engine, "text", "Bonus game", new Vector2(0f, -0.02f), 0.56f, Color4.White, ribbon, 2, new Outline(Color4.Black.WithAlpha(0.3f), 0.04f));
        Make.Button(engine, "back", "Back", new Vector2(-7.6f, 4.42f), new Vector2(2.1f, 0.8f), Palette.Sky, root, logic.Back, fontSize: 0.42f, order: 3);

        shuffle.StartText = Make.Label(engine, "StartText", "Turn cards one by one: the first picture you find three times wins its coins!",
            new Vector2(0f, 3.64f), 0.34f, Color4.White, root, 2, new Outline(Color4.Black.WithAlpha(0.35f), 0.04f)).Object;
        logic.youWinText = Make.Label(engine, "youWinText", "", new Vector2(0f, 3.62f), 0.62f, Palette.Gold, root, 2, new Outline(Palette.Brown, 0.06f), shadow: 0.05f).Visual;

        var end = Make.Button(engine, "endtexton", "Take the coins to the kitchen", new Vector2(0f, -4.4f), new Vector2(7.4f, 0.85f), Palette.Leaf, root, logic.Back,
            fontSize: 0.42f, order: 3, outline: new Outline(Color4.White, 0.06f));
        end.Object.Add(new TweenScale { From = Vector2.One, To = new Vector2(1.05f, 1.05f), Duration = 0.5f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut });
        // Starts hidden; MemoryScoreInfo receives the button below as endtexton.
        end.Object.Hide();

        var info = root.AddBehaviour<MemoryScoreInfo>();
        info.log = logic;
        info.endtexton = end;
        info.confetti = Make.Particles(engine, "confetti", new Vector2(0f, 4.6f), root, 6, new ParticleEmitter(60)
        {
            Picture = "ui/confetti", Burst = 24, Rate = 10f, Duration = 1.5f, LifeMin = 1.2f, LifeMax = 2f, SpeedMin = 1.5f, SpeedMax = 4f,
            Direction = -90f, Spread = 160f, Gravity = new Vector2(0, -2f), StartSize = 0.5f, EndSize = 0.3f, SpinMax = 180f, EmitRadius = 5f,
            EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        info.sound = root.Add(new SoundSource { Clip = "star", Volume = 0.8f });
        // The link runs both ways: info.log leads to Logic and this field leads back.
        logic.scoreInfo = info;
        BackKeyLayer.Answer(root, logic.Back);
    }

    /// <summary>The place of deck position <paramref name="p"/> in a grid of <see cref="Columns"/> columns, centred on the table.</summary>
    public static Vector2 CardPosition(int p, int count)
    {
        // Rounds up so that a part-filled row counts: 24 cards give 31 / 8 = 3 rows, and 17 also
        // give 3.
        int rows = (count + Columns - 1) / Columns;
        // Positions count from zero, left to right and then down. Of 24 cards, position 0 lands at
        // (-6.125, 1.9) and position 23 at (6.125, -2.5).
        int column = p % Columns, row = p / Columns;
        // Dividing by 2f keeps the half step: whole-number division would turn 3.5 into 3 and push
        // the grid 0.875 to the right. A short last row starts at the left column and is not
        // centred.
        return new Vector2((column - (Columns - 1) / 2f) * StepX, GridCenterY + ((rows - 1) / 2f - row) * StepY);
    }

    /// <summary>
    /// Makes one card lying face down: the back shows, while the front and the glow are built but
    /// hidden. MemoryCard receives a reference to each part it has to change later.
    /// </summary>
    private static MemoryCard Card(Engine engine, SceneObject root, Logic logic, int p, int count)
    {
        var obj = Make.Empty(engine, "card" + p, CardPosition(p, count), root, 4);
        obj.AddArea(CardSize);
        var card = obj.AddBehaviour<MemoryCard>();
        card.logic = logic;
        card.sound = obj.Add(new SoundSource { Clip = "card_flip", Volume = 0.8f });

        // Larger than the card by 0.26 in all and ordered behind it, so only a rim of 0.13 shows
        // on each side.
        var glow = Make.Shape(engine, "glow", ShapeKind.RoundedRectangle, Vector2.Zero, CardSize + new Vector2(0.26f, 0.26f), Palette.Gold, obj, -1, 0.3f,
            new Outline(Color4.White, 0.06f)).Object;
        glow.Hide();
        card.winnerGlow = glow;

        // The back picture has a margin round the card; drawn this size, its card fills the card's area.
        card.back = Make.Sprite(engine, "back", "ui/card-back", new Vector2(0f, -0.04f), new Vector2(2.26f, 2.26f), obj, 1).Object;

        var (front, face) = Make.Panel(engine, "front", Vector2.Zero, CardSize, Palette.Cream, obj, 1, 0.22f, new Outline(Palette.PanelEdge, 0.06f));
        card.front = front;
        card.frontFace = face;
        // Cards all start with the first picture and an amount of 0; frontPicture and valueText
        // are the handles for changing them.
        card.frontPicture = Make.Sprite(engine, "picture", Pictures[0].Picture, new Vector2(0f, 0.2f), new Vector2(1.15f, 1.15f), front, 1).Visual;
        var chip = Make.Panel(engine, "value", new Vector2(0f, -0.64f), new Vector2(1.1f, 0.46f), Palette.Ink.WithAlpha(0.85f), front, 2, 0.22f);
        Make.Sprite(engine, "coin", "ui/coin", new Vector2(-0.33f, 0f), new Vector2(0.38f, 0.38f), chip, 1);
        card.valueText = Make.Label(engine, "amount", "0", new Vector2(0.14f, -0.02f), 0.3f, Color4.White, chip, 1).Visual;
        card.valueChip = chip;
        // The picture and the value chip are children of the front, so this one call covers them
        // too.
        front.Hide();
        return card;
    }
}
