/*
 * Checks how ScreenChanges sorts the difference between two frames into none, moved or changed,
 * and how many pixels it says have moved. Sprite, Label and Fill build what an object draws as a
 * key, a box and a content number. Compare feeds one list as the frame on screen and a second as
 * the new frame, then reads Result and Lag. The owners are shared static objects, so the same
 * object can be recognised on both frames.
 */
using System.Numerics;
using Zestwick.Desktop.Rendering;
using Zestwick.Platform;

namespace Zestwick.Desktop.Tests.Rendering;

/// <summary>What counts as a change of the screen, from what each object draws on two frames.</summary>
public sealed class ScreenChangesTests
{
    private static readonly StillFrame Frame = new(1280, 720, 0, 0, 1280, 720, false, 0xFFAA00);
    private static readonly object Chef = new(), Title = new(), Bar = new();
    private static readonly LabelPicture Caption = new();

    private readonly record struct Look(object Owner, LookKey Key, PixelBox Box, long Content);

    private static Look Sprite(object owner, float x, string picture = "menu/chef", float alpha = 1f) =>
        new(owner, new LookKey(LookKind.Sprite, picture, 7, new Vector2(x, 100), Vector2.One, 0f, alpha, Color4.White, new Vector2(2, 2), new Vector2(0.5f, 0.5f), false),
            new PixelBox(x - 50, 50, x + 50, 150), 7);

    /// <summary>
    /// The box is six times px wide and centred, so a new size moves its edges. A higher paints
    /// with the same text means the picture was drawn again, while a new text also changes the
    /// content number.
    /// </summary>
    private static Look Label(float px, int paints, int text) =>
        new(Caption, new LookKey(LookKind.Label, Caption, paints, new Vector2(640, 360), Vector2.One, 0f, 1f, default, new Vector2(px, 0), default, false),
            new PixelBox(640 - 3 * px, 360 - px / 2, 640 + 3 * px, 360 + px / 2), text);

    /// <summary>
    /// The box stays 200 px wide whatever the fill, so the movement has to be worked out from the
    /// Fill in the key.
    /// </summary>
    private static Look Fill(float fill) =>
        new(Bar, new LookKey(LookKind.Shape, null, 0, new Vector2(200, 600), Vector2.One, 0f, 1f, Color4.White, new Vector2(4, 1), default, false, Fill: fill),
            new PixelBox(100, 590, 300, 610), 0);

    private static (ScreenChange Change, float Lag) Compare(Look[] shown, Look[] now, StillFrame? frame = null, long textures = 0)
    {
        var changes = new ScreenChanges();
        changes.Begin(Frame);
        foreach (var l in shown) changes.Add(l.Owner, l.Key, l.Box, l.Content);
        changes.End(0);
        // Makes the first frame the one on screen, which the second is measured against. The order
        // Begin, Add, End has to be kept for both, and the looks are added in drawing order, since
        // order counts as a change.
        changes.MarkShown();
        changes.Begin(frame ?? Frame);
        foreach (var l in now) changes.Add(l.Owner, l.Key, l.Box, l.Content);
        changes.End(textures);
        return (changes.Result, changes.Lag);
    }

    private static readonly (string What, Look[] Now, ScreenChange Expected, float Lag)[] Cases =
    [
        ("the same looks", [Sprite(Chef, 300), Label(40, 1, 1)], ScreenChange.None, 0f),
        ("a sprite moved 0.4 px", [Sprite(Chef, 300.4f), Label(40, 1, 1)], ScreenChange.Moved, 0.4f),
        ("a sprite faded", [Sprite(Chef, 300, alpha: 0.9f), Label(40, 1, 1)], ScreenChange.Moved, 0.001f),
        // The title pulsing: its picture is drawn again larger, the text the same; its edge moves by half its width grown by a fortieth.
        ("a label drawn again at a new size", [Sprite(Chef, 300), Label(41, 2, 1)], ScreenChange.Moved, 123f / 40f),
        ("a label given a new text", [Sprite(Chef, 300), Label(40, 2, 2)], ScreenChange.Changed, 0f),
        ("a sprite given a new picture", [Sprite(Chef, 300, "menu/chef-blink"), Label(40, 1, 1)], ScreenChange.Changed, 0f),
        ("an object gone", [Label(40, 1, 1)], ScreenChange.Changed, 0f),
        ("an object come", [Sprite(Chef, 300), Sprite(Title, 800), Label(40, 1, 1)], ScreenChange.Changed, 0f),
        ("two objects drawn the other way round", [Label(40, 1, 1), Sprite(Chef, 300)], ScreenChange.Changed, 0f),
    ];

    [Fact]
    public void A_frame_is_unchanged_only_when_every_look_is_the_same_in_the_same_order()
    {
        foreach (var (what, now, expected, lag) in Cases)
        {
            var (change, measured) = Compare([Sprite(Chef, 300), Label(40, 1, 1)], now);
            Assert.True(expected == change, $"{what}: {change}");
            // The faded sprite expects 0.001, and the limit is strict, so a measured 0 fails: a
            // fade has to report some movement though its box stays put.
            Assert.True(MathF.Abs(lag - measured) < 0.001f, $"{what}: moved {measured} px");
        }
    }

    [Fact]
    public void A_bar_filling_moves_its_edge_and_a_new_frame_size_or_a_picture_loaded_again_changes_everything()
    {
        // The fill grows by 0.05 of a 200 px bar, which is 10 px; rounding removes the float error
        // of 0.55 minus 0.5.
        Assert.Equal((ScreenChange.Moved, 10f), Compare([Fill(0.5f)], [Fill(0.55f)]) is var (c, l) ? (c, MathF.Round(l, 3)) : default);
        Assert.Equal(ScreenChange.Changed, Compare([Fill(0.5f)], [Fill(0.5f)], frame: Frame with { PictureWidth = 1000 }).Change);
        // The looks and the frame are equal here; only the number given to End differs, 0 for the
        // shown frame and 1 for the new one.
        Assert.Equal(ScreenChange.Changed, Compare([Fill(0.5f)], [Fill(0.5f)], textures: 1).Change);
    }
}
