/*
 * Builds the counter of a day: the cover and top in the saved or default look, five markers where
 * customers stand, the two ends of their walk, and five hidden coin stacks. Build returns them in
 * a Counter record, in which Places[i] and Stacks[i] belong to the same place. BuildStack fills in
 * each Coins behaviour with its labels, marks and particles, so that behaviour only has to show
 * and play them.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The counter between the customers and the kitchen, its five places and its coin stacks.</summary>
public static class CounterBuilder
{
    public const int CounterOrder = 10;
    /// <summary>
    /// Above CounterOrder, so the coins are drawn on the counter and not behind it.
    /// </summary>
    public const int CoinOrder = 12;

    public sealed record Counter(SceneObject Cover, SceneObject Top, SceneObject[] Places, SceneObject Start, SceneObject End, Coins[] Stacks);

    public static Counter Build(Engine engine, string country)
    {
        var counter = Make.Empty(engine, "counter", Vector2.Zero, order: CounterOrder);
        // The look is saved per country; the country's default is used as long as nothing is
        // saved.
        string cover = SaveStore.GetString(SaveKeys.TableCoverOf(country), DefaultCover(country));
        string top = SaveStore.GetString(SaveKeys.TableTopOf(country), DefaultTop(country));
        var coverSprite = Make.Sprite(engine, "tableCover", cover, new Vector2(0, DayLayout.CounterFrontY),
            new Vector2(ScreenSpace.Width + 0.2f, DayLayout.CounterFrontHeight), counter);
        // A country's FixedTop wins over the saved top. For an unknown country Of gives null, and
        // the saved or default name is used.
        var topSprite = Make.Sprite(engine, "tableTop", Country.Of(country)?.FixedTop ?? top, new Vector2(0, DayLayout.CounterTopY),
            new Vector2(ScreenSpace.Width + 0.2f, DayLayout.CounterTopHeight), counter, 1);

        var places = new SceneObject[5];
        var stacks = new Coins[5];
        for (int i = 0; i < 5; i++)
        {
            // Made without a parent, so these are scene positions; they share CustomerY with the
            // start and end markers, which keeps the walk level.
            places[i] = Make.Empty(engine, "place" + i, new Vector2(DayLayout.PlaceX[i], DayLayout.CustomerY));
            stacks[i] = BuildStack(engine, i);
        }
        var start = Make.Empty(engine, "customerStartPosition", new Vector2(DayLayout.StartX, DayLayout.CustomerY));
        var end = Make.Empty(engine, "customerEndPosition", new Vector2(DayLayout.EndX, DayLayout.CustomerY));
        return new Counter(coverSprite, topSprite, places, start, end, stacks);
    }

    /// <summary>
    /// An unknown country takes the last built-in country's cover.
    /// </summary>
    public static string DefaultCover(string country) => (Country.Of(country) ?? Country.BuiltIn[^1]).DefaultCover;

    public static string DefaultTop(string country) => (Country.Of(country) ?? Country.BuiltIn[^1]).DefaultTop;

    private static Coins BuildStack(Engine engine, int place)
    {
        SceneObject stack = Make.Sprite(engine, "coins" + place, "ui/coin-stack-1", new Vector2(DayLayout.PlaceX[place], DayLayout.CoinY),
            new Vector2(DayLayout.CoinSize, DayLayout.CoinSize), order: CoinOrder);
        stack.AddArea(new Vector2(0.5f, 0.5f));
        var coins = stack.AddBehaviour<Coins>();
        // Ties the stack to its place: the same index, 0 to 4, that chose its x from PlaceX.
        coins.positionTaken = place;

        coins.addValue = Make.Label(engine, "addValue", "+0", new Vector2(0f, 0.33f), 0.15f, Color4.White, stack, 2, new Outline(Palette.Brown, 0.025f));
        SceneObject bonus = Make.Label(engine, "Bonus_value", "", new Vector2(0f, Coins.BonusLabelY), 0.1f, Palette.Gold, stack, 3, new Outline(Palette.Brown, 0.02f));
        bonus.Hide();
        coins.Bonus_value = bonus;

        SceneObject perfectLabel = Make.Label(engine, "perfectText", "Perfect!", new Vector2(0f, 0.7f), 0.12f, Palette.Mustard, stack, 4, new Outline(Palette.Tomato, 0.02f));
        var perfect = perfectLabel.AddBehaviour<PerfectText>();
        // Grows from 0.3 to full size; BackOut overshoots a little before it settles.
        perfect.scaleTween = perfectLabel.Add(new TweenScale { From = new Vector2(0.3f, 0.3f), To = Vector2.One, Duration = 0.35f, Ease = Ease.BackOut });
        perfectLabel.Hide();
        coins.perfectText = perfectLabel;

        SceneObject wrong = Make.Shape(engine, "wrongOrderText", ShapeKind.RoundedRectangle, new Vector2(0f, Coins.WrongOrderTagY), new Vector2(0.62f, 0.15f), Palette.Tomato,
            stack, 4, radius: 0.07f, outline: new Outline(Color4.White, 0.012f));
        Make.Label(engine, "text", "Wrong order", new Vector2(0f, -0.005f), 0.09f, Color4.White, wrong, 1);
        wrong.Hide();
        coins.wrongOrderText = wrong;

        coins.coinCollected = Make.Particles(engine, "coinCollected", Vector2.Zero, stack, 5, new ParticleEmitter(16)
        {
            Picture = "ui/coin", Burst = 8, LifeMin = 0.4f, LifeMax = 0.7f, SpeedMin = 1.2f, SpeedMax = 2.4f, Gravity = new Vector2(0, -5f),
            StartSize = 0.35f, EndSize = 0.2f, EndColor = Color4.White.WithAlpha(0.2f),
        }).Visual;
        // Order -1 puts the sparkles behind the coins. Rate keeps them coming after the first
        // burst, while coinCollected sets only a burst of 8.
        coins.highlight = Make.Particles(engine, "highlight", Vector2.Zero, stack, -1, new ParticleEmitter(24)
        {
            Picture = "ui/sparkles", Burst = 2, Rate = 5f, LifeMin = 0.5f, LifeMax = 0.9f, SpeedMin = 0.2f, SpeedMax = 0.6f,
            StartSize = 0.45f, EndSize = 0.1f, EmitRadius = 0.3f, EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        // Hides the whole stack with its children. The bonus, "Perfect!" and wrong order marks
        // were also hidden one by one, so showing the stack does not bring them up.
        stack.Hide();
        return coins;
    }
}
