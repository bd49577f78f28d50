/*
 * Play runs a StillPlanner through a series of frames and acts as its renderer, keeping a picture
 * between frames and following each decision to redraw it, add to it or leave it unused. It then
 * paints the remaining objects on a copy and compares the result with a plain in-order drawing.
 * The tests supply the objects and a step that changes them before each frame, and also check how
 * often the picture was used. One test drives the planner directly to change the frame size.
 */
using System.Numerics;
using Zestwick.Desktop.Rendering;
using Zestwick.Platform;

namespace Zestwick.Desktop.Tests.Rendering;

/// <summary>
/// The kept picture against drawing everything in order, on a small grid of pixels where each object
/// stirs its own mark into the pixels of its box, so any change of order or any stale mark shows.
/// </summary>
public sealed class StillPlannerTests
{
    private const int Size = 48;
    private static readonly StillFrame Frame = new(Size, Size, 0, 0, Size, Size, false, 0);

    /// <summary>
    /// Mutable on purpose: the same instance is passed to the planner frame after frame, while its
    /// fields change between frames.
    /// </summary>
    private sealed class Thing
    {
        public int X, Y, W, H;
        public int Look;
        public bool Shown = true;
        public PixelBox Box => new(X, Y, X + W, Y + H);
        /// <summary>
        /// Look, position and size all go into the key, so changing any of them makes it differ
        /// from the last frame's. Visibility is passed to the planner separately.
        /// </summary>
        public LookKey Key => new(LookKind.Shape, null, Look, new Vector2(X, Y), new Vector2(W, H), 0f, 1f, Color4.White, default, default, false);
    }

    /// <summary>Plays the frames and checks each against drawing all in order; gives how often the picture was used.</summary>
    private static (int Kept, int Redraws) Play(List<Thing> things, int frames, Action<int> step)
    {
        var planner = new StillPlanner();
        // Outlives the frame, unlike the two arrays made inside the loop, so a mark wrongly left
        // in it shows up in later comparisons.
        var picture = new uint[Size * Size];
        int used = 0, redraws = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            step(frame);
            // The planner is used in a fixed order: Begin, then Add for each object from back to
            // front, then Decide. IsKept and IsAdded afterwards take the index in that order,
            // which is why hidden objects are added too.
            planner.Begin(Frame);
            foreach (var t in things) planner.Add(t, t.Shown, t.Key, t.Box);
            var use = planner.Decide();

            var expected = new uint[Size * Size];
            for (int i = 0; i < things.Count; i++)
                if (things[i].Shown) Paint(expected, things[i]);
            if (use == StillUse.Redraw)
            {
                redraws++;
                // A redraw starts from an empty picture; without clearing, the old marks would be
                // stirred into the new ones.
                Array.Clear(picture);
                for (int i = 0; i < things.Count; i++)
                    if (planner.IsKept(i)) Paint(picture, things[i]);
            }
            else if (use == StillUse.Add)
            {
                // Additions go on top of what the picture already holds, so it is not cleared and
                // the objects already in it are not painted again.
                for (int i = 0; i < things.Count; i++)
                    if (planner.IsAdded(i)) Paint(picture, things[i]);
            }
            // Live objects are painted on a copy, because painting them into the picture itself
            // would leave them there for the next frame.
            var shown = use == StillUse.None ? new uint[Size * Size] : (uint[])picture.Clone();
            for (int i = 0; i < things.Count; i++)
                if (things[i].Shown && (use == StillUse.None || !planner.IsKept(i))) Paint(shown, things[i]);
            Assert.True(expected.AsSpan().SequenceEqual(shown), $"frame {frame} ({use}) differs from drawing everything in order");
            if (use != StillUse.None) used++;
        }
        return (used, redraws);
    }

    private static void Paint(uint[] pixels, Thing t)
    {
        // The mark depends on the object and its look. Multiplying the old pixel before adding
        // makes order count: marks a then b on an empty pixel give a times the factor plus b,
        // while b then a give b times the factor plus a. Overflow simply wraps.
        uint mark = (uint)(t.GetHashCode() * 31 + t.Look * 7919 + 1);
        for (int y = Math.Max(0, t.Y); y < Math.Min(Size, t.Y + t.H); y++)
            for (int x = Math.Max(0, t.X); x < Math.Min(Size, t.X + t.W); x++)
                pixels[y * Size + x] = pixels[y * Size + x] * 2654435761u + mark;
    }

    [Fact]
    public void A_still_screen_is_drawn_into_the_picture_once_and_copied_after()
    {
        var things = new List<Thing>
        {
            new() { X = 0, Y = 0, W = Size, H = Size },
            new() { X = 4, Y = 4, W = 20, H = 10 },
            new() { X = 10, Y = 8, W = 20, H = 20 },
        };
        var (used, redraws) = Play(things, 100, _ => { });
        Assert.Equal(1, redraws);
        // The picture goes unused for the first SettleFrames frames, while the objects prove to be
        // still, and is used on the rest.
        Assert.Equal(100 - StillPlanner.SettleFrames, used);
    }

    [Fact]
    public void Moving_changing_and_hiding_objects_never_show_a_stale_or_reordered_pixel()
    {
        // A backdrop, a row of panels, a picture swinging over some of them, a clock that ticks, a popup that comes and goes.
        var backdrop = new Thing { X = 0, Y = 0, W = Size, H = Size };
        var panels = Enumerable.Range(0, 5).Select(i => new Thing { X = 2 + i * 9, Y = 30, W = 8, H = 8 }).ToList();
        var swing = new Thing { X = 10, Y = 26, W = 10, H = 10 };
        var clock = new Thing { X = 2, Y = 2, W = 10, H = 5 };
        var overClock = new Thing { X = 8, Y = 4, W = 10, H = 6 };
        var popup = new Thing { X = 12, Y = 10, W = 24, H = 14, Shown = false };
        var popupText = new Thing { X = 16, Y = 14, W = 16, H = 4, Shown = false };
        var things = new List<Thing> { backdrop };
        things.AddRange(panels.Take(2));
        // Placed between the panels so that it swings over the first two and under the third,
        // which tests both directions of overlap with a moving object.
        things.Add(swing);
        things.AddRange(panels.Skip(2));
        things.AddRange([clock, overClock, popup, popupText]);
        // A fixed seed repeats the same panel changes on each run.
        var random = new Random(7);
        var (used, _) = Play(things, 1500, frame =>
        {
            swing.X = 10 + (int)(6 * MathF.Sin(frame * 0.05f));
            if (frame % 120 == 0) clock.Look++;
            // The popup appears at frame 150, goes at 450 and returns at 750. In the 19 frames
            // after each switch its Y runs from 14 back to 10, so it also moves while hidden.
            if (frame % 300 == 150) popup.Shown = popupText.Shown = !popup.Shown;
            if (frame % 300 > 150 && frame % 300 < 170) popup.Y = 10 + (170 - frame % 300) / 4;
            if (random.Next(200) == 0) panels[random.Next(panels.Count)].Look++;
        });
        // Without this floor, a planner that never used the picture would pass the pixel
        // comparison.
        Assert.True(used > 1200, $"the picture was used on {used} frames of 1500");
    }

    [Fact]
    public void Nothing_is_kept_when_too_little_of_the_screen_is_at_rest_or_the_frame_size_changes()
    {
        var small = new List<Thing> { new() { X = 0, Y = 0, W = 10, H = 10 } };
        // The object never moves but covers 100 of 2,304 pixels, too few for a picture to be kept.
        Assert.Equal((0, 0), Play(small, 40, _ => { }));

        var planner = new StillPlanner();
        var backdrop = new Thing { X = 0, Y = 0, W = Size, H = Size };
        StillUse last = StillUse.None;
        // Runs one frame more than SettleFrames, so the last decision is the first that can use
        // the picture.
        for (int i = 0; i <= StillPlanner.SettleFrames; i++)
        {
            planner.Begin(Frame);
            planner.Add(backdrop, true, backdrop.Key, backdrop.Box);
            last = planner.Decide();
        }
        Assert.Equal(StillUse.Redraw, last);
        // A window of another size needs a picture of that size.
        planner.Begin(Frame with { Width = Size * 2 });
        planner.Add(backdrop, true, backdrop.Key, backdrop.Box);
        Assert.Equal(StillUse.Redraw, planner.Decide());
    }
}
