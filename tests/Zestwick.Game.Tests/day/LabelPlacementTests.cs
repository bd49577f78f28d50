/*
 * Brings up the short-lived marks, banners and the tutorial hand of a day and asserts, by measured
 * rectangles, that they stay within the screen's sides or clear of one another. Each test builds a
 * DayFixture for a level, forces the state it needs, runs frames on the host, then turns scene
 * objects into boxes with BoundsOf and compares them. A box is a snapshot of the position and
 * scale at that moment, so anything that moves must be measured again after each frame. The thief
 * tests reach him through the static Thief._instance, which they read only once the fixture is
 * built.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.day;

/// <summary>The day's short-lived marks and labels stay on the screen and clear of each other, so each can be read.</summary>
public class LabelPlacementTests
{
    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        /// <summary>
        /// The comparisons are strict, so boxes that merely share an edge do not overlap: x from 0
        /// to 1 against x from 1 to 2 fails on 1 &lt; 1.
        /// </summary>
        public bool Overlaps(Box o) => Min.X < o.Max.X && o.Min.X < Max.X && Min.Y < o.Max.Y && o.Min.Y < Max.Y;
        public override string ToString() => $"({Min.X:0.00}, {Min.Y:0.00})-({Max.X:0.00}, {Max.Y:0.00})";
    }

    /// <summary>Where a label's text lies, or a sprite, a shape or a panel.</summary>
    private static Box BoundsOf(SceneObject obj)
    {
        var scale = obj.WorldScale;
        // A label's size is worked out from its text: the widest line gives the width, and each
        // line adds one FontSize of height, so two lines at 0.5 stand 1.0 high. Empty text still
        // splits into one line, so Max has something to work on.
        Vector2 size = obj.Visual switch
        {
            LabelVisual label => new Vector2(label.Text.Split('\n').Max(line => TextFit.Width(line, label.FontSize)), label.FontSize * label.Text.Split('\n').Length),
            SpriteVisual sprite => sprite.Size,
            ShapeVisual shape => shape.Size,
            _ => throw new InvalidOperationException($"{obj.Name} has no visual to measure"),
        };
        // A mirrored object has a negative scale; without Abs its half size would be negative and
        // Min would land beyond Max, upsetting every comparison. Position is taken as the box's
        // centre.
        var half = size * new Vector2(Math.Abs(scale.X), Math.Abs(scale.Y)) / 2f;
        return new Box(obj.Position - half, obj.Position + half);
    }

    private const float HalfWidth = ScreenSpace.Width / 2f;

    [Theory]
    [InlineData(9.9f)]
    [InlineData(6.15f)]
    [InlineData(-9.5f)]
    public void Caught_near_either_edge_the_thief_leaves_a_mark_that_reads_whole(float caughtAtX)
    {
        var day = new DayFixture(9);
        day.SkipTutorial();
        MenuManager.handcuffNo = 1;
        var thief = Thief._instance!;
        thief.Owner.Position = new Vector2(caughtAtX, thief.Owner.Position.Y);
        thief.StartRoutine(thief.MoveToPosition(thief.exitPosition!.Position));
        day.Host.Frame();
        thief.Catch();
        // The parts are measured half a second after the catch, since BoundsOf sees only the scale
        // and position of the moment it is called.
        day.Host.RunSeconds(0.5f);

        foreach (var part in new[] { "text", "face", "cuffs" })
        {
            var box = BoundsOf(thief.caughtMark!.FindChild(part)!);
            Assert.True(box.Min.X >= -HalfWidth && box.Max.X <= HalfWidth, $"the caught mark's {part} at {box} runs past the screen's side");
        }
    }

    [Fact]
    public void Once_the_thief_is_caught_his_last_snatch_no_longer_shows_over_the_mark()
    {
        var day = new DayFixture(9);
        day.SkipTutorial();
        MenuManager.handcuffNo = 1;
        var thief = Thief._instance!;
        // The snatch text is put up by hand before the catch; otherwise the check that it is
        // hidden could pass without Catch having done anything.
        thief.snatchText!.Text = "-68";
        thief.snatchText.Show();
        thief.StartRoutine(thief.MoveToPosition(thief.exitPosition!.Position));
        day.Host.Frame();
        thief.Catch();
        day.Host.Frame();
        Assert.False(thief.snatchText.ActiveInHierarchy);
        Assert.True(thief.caughtMark!.ActiveInHierarchy);
    }

    [Fact]
    public void The_five_perfect_serves_banner_covers_no_stacks_marks_nor_the_achievement_banner_nor_a_hint()
    {
        var day = new DayFixture(4);
        day.Host.Frame();
        var display = day.Display;
        // BoundsOf does not ask whether an object is shown, so the banners and hints can be
        // measured here without being brought up. This one box serves for all the comparisons
        // below.
        var gold = BoundsOf(display.gold_Collected!);
        Assert.False(gold.Overlaps(BoundsOf(display.achievment_text!)), "the two banners overlap");
        foreach (var hint in new[] { display.RadioText!.Owner, display.UpgradeText!.Owner })
        {
            Assert.False(gold.Overlaps(BoundsOf(hint)), $"the gold banner covers {hint.Name}");
            Assert.False(BoundsOf(display.achievment_text!).Overlaps(BoundsOf(hint)), $"the achievement banner covers {hint.Name}");
        }
        foreach (var stack in day.Handler.coinImages)
        {
            // A stack at its full size, showing all its marks.
            stack.Owner.Show();
            // World scale and text length both widen a label's box, so the stack is set to full
            // scale and given a bonus text before its marks are measured.
            stack.Owner.LocalScale = new Vector2(Coins.FullScale, Coins.FullScale);
            stack.Bonus_value!.Text = "+12 bonus";
            foreach (var mark in new[] { stack.perfectText!, stack.Bonus_value!, stack.addValue! })
            {
                mark.Show();
                Assert.False(gold.Overlaps(BoundsOf(mark)), $"the gold banner covers {stack.Owner.Name}'s {mark.Name} at {BoundsOf(mark)}");
            }
        }
    }

    /// <summary>
    /// One level for each arm of the switch below: 1 falls under 10, 11 under 20, 21 under 30, and
    /// 31 takes the default.
    /// </summary>
    public static readonly TheoryData<int> Kitchens = new() { 1, 11, 21, 31 };

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void The_hand_that_points_at_the_bin_leaves_its_label_readable(int level)
    {
        var day = new DayFixture(level);
        day.Host.Frame();
        var bg = day.Display.tutorialPanelBg!;
        bg.Owner.Show();
        switch (level)
        {
            case <= 10: bg.OpenPopup("PUT BURNT SAUSAGE \nIN THE DUSTBIN!", false, false, 9, true); break;
            case <= 20: bg.OpenPopupChina("PUT BURNT NOODLES\nIN THE DUSTBIN!", false, false, 11, true); break;
            case <= 30: bg.OpenPopupItaly("PUT BURNT PIZZA \n IN THE DUSTBIN!", false, false, 7, true); break;
            default: bg.OpenPopupAustralia("PUT BURNT TIKKI \n INTO THE DUSTBIN!", false, false, 7, true); break;
        }
        var label = BoundsOf(day.Engine.Find("dustbinLabel")!);
        var bin = day.Engine.Find("dustbin")!;
        var finger = bg.downArrowObject!.FindChild("finger")!;
        Assert.True(finger.ActiveInHierarchy);
        // Over a whole bob of the hand, down and up again.
        for (int frame = 0; frame < 120; frame++)
        {
            day.Host.Frame();
            // The hand moves, so its box is taken anew in each frame, while the label and the bin
            // are looked up once before the loop.
            var hand = BoundsOf(finger);
            Assert.False(hand.Overlaps(label), $"the hand at {hand} covers \"Burnt? Bin it!\" at {label}");
            // Its fingertip is down in the bin.
            Assert.InRange(hand.Min.Y, bin.Position.Y - 0.75f, bin.Position.Y + 0.3f);
            // Staying clear of the label is not enough, as a hand far off would pass that too;
            // this keeps it within 0.3 to either side of the bin, so for a bin at x = 2 between
            // 1.7 and 2.3.
            Assert.InRange(finger.Position.X, bin.Position.X - 0.3f, bin.Position.X + 0.3f);
        }
    }
}
