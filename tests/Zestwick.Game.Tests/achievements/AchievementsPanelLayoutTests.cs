/*
 * Opens the achievements panel over the menu with all tiers claimable, so that each cell shows its
 * claim button, and then compares the boxes of what is drawn. Rect turns a scene object into a box
 * in world units, and Overlap measures two boxes against each other on both axes. Apart reads that
 * result as a required gap, while Contains and Inside compare edges directly, against another box
 * or the screen.
 */
using System.Numerics;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.achievements;

/// <summary>How the achievements panel sits over the menu: centred, clear of the menu's buttons, nothing in a cell touching.</summary>
public class AchievementsPanelLayoutTests
{
    /// <summary>The least room between two things a player must tell apart.</summary>
    private const float Gap = 0.1f;

    /// <summary>
    /// Each tier is marked as reached with its claimed flag left unset, and the waiting count is
    /// set to match the number of tiers.
    /// </summary>
    private static void EveryTierClaimable(IPrefs p)
    {
        foreach (var tier in Achievements.All)
        {
            p.SetInt(tier.CounterKey, 1000);
            p.SetInt(tier.ReachedKey, 1);
        }
        p.SetInt(SaveKeys.claimvalue, Achievements.All.Length);
    }

    [Fact]
    public void The_title_is_centred_the_close_button_clears_the_menus_buttons_and_no_claim_button_touches_its_reward()
    {
        var menu = new MenuFixture(returning: true, before: EveryTierClaimable);
        var panel = AchievementsPanelTests.Open(menu);

        var ribbon = panel.FindDeep("ribbon")!;
        Assert.True(MathF.Abs(ribbon.Position.X) < 0.01f, $"the title box stands {ribbon.Position.X:0.00} right of centre");
        var frame = panel.FindChild("panel")!;
        // A positive X overlap is enough here: it shows that the title still shares some width
        // with the frame, not that it lies wholly inside.
        Assert.True(Overlap(Rect(ribbon), Rect(frame)).X > 0f, "the title box left its frame");

        var close = panel.FindDeep("close")!;
        foreach (var name in new[] { "sound", "howToPlay", "settings" })
        {
            // These buttons belong to the menu underneath, so they are looked up in the menu
            // fixture, not in the panel.
            var under = menu.Get(name);
            Assert.True(Apart(Rect(close), Rect(under)), $"the close button covers the menu's {name} button");
        }
        foreach (var name in new[] { "coins", "gold" })
            Assert.True(Apart(Rect(ribbon), Rect(panel.FindChild(name)!)), $"the title box touches the {name} balance");
        Assert.True(Inside(Rect(frame), ScreenSpace.Width, ScreenSpace.Height), "the frame runs off the screen");

        for (int row = 0; row < Achievements.All.Length; row++)
        {
            var tier = AchievementsPanelTests.Tier(panel, row);
            var claim = tier.FindDeep("claim")!;
            Assert.True(claim.ActiveInHierarchy, $"tier {row} shows no claim button");
            var reward = tier.FindDeep("reward")!;
            var amount = reward.FindChild("amount")!;
            var icon = reward.FindChild("icon")!;
            var progress = tier.FindDeep("progress")!;
            // The amount and progress boxes follow the length of their text, so a longer number
            // can fail these checks although nothing was moved.
            Assert.True(Apart(Rect(claim), Rect(amount)), $"tier {row}: the claim button touches \"{amount.Text}\"");
            Assert.True(Apart(Rect(progress), Rect(icon)), $"tier {row}: \"{progress.Text}\" touches the reward's picture");
            Assert.True(Contains(Rect(tier), Rect(claim)) && Contains(Rect(tier), Rect(progress)), $"tier {row}: something sticks out of its cell");
        }
        // Each line's band holds its cells, and no two lines touch.
        for (int line = 0; line + 1 < Achievements.All.Length / 3; line++)
            Assert.True(Apart(Rect(panel.FindDeep("line" + line)!), Rect(panel.FindDeep("line" + (line + 1))!), gap: 0.02f), $"lines {line} and {line + 1} touch");
    }

    /// <summary>
    /// Room on one axis is enough. If one box ends at X 1 and the other starts at X 1.25, the
    /// overlap is -0.25, which is below -0.1, so they are apart whatever their heights. Room
    /// exactly equal to the gap does not count.
    /// </summary>
    private static bool Apart(Bounds a, Bounds b, float gap = Gap)
    {
        var o = Overlap(a, b);
        return o.X < -gap || o.Y < -gap;
    }

    /// <summary>How far two boxes overlap on each axis; negative is the room between them.</summary>
    private static Vector2 Overlap(Bounds a, Bounds b) =>
        Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);

    /// <summary>
    /// The 0.001 allowance keeps float rounding from failing a box that sits flush with the edge of
    /// its container.
    /// </summary>
    private static bool Contains(Bounds outer, Bounds inner) =>
        inner.Min.X >= outer.Min.X - 0.001f && inner.Min.Y >= outer.Min.Y - 0.001f && inner.Max.X <= outer.Max.X + 0.001f && inner.Max.Y <= outer.Max.Y + 0.001f;

    /// <summary>
    /// The world's origin is taken as the middle of the screen, so a width of 12 allows X from -6
    /// to 6, edges included.
    /// </summary>
    private static bool Inside(Bounds b, float width, float height) =>
        b.Min.X >= -width / 2f && b.Max.X <= width / 2f && b.Min.Y >= -height / 2f && b.Max.Y <= height / 2f;

    /// <summary>The drawn box of a label, a picture or a shape, in world units.</summary>
    private static Bounds Rect(SceneObject obj)
    {
        // A label is measured from its text and font size. An object with no measurable visual
        // throws, so a wrongly picked object fails the test instead of passing as an empty box.
        Vector2 size = obj.Visual switch
        {
            LabelVisual label => new Vector2(TextFit.Width(label.Text, label.FontSize), label.FontSize * TextFit.LineHeight),
            SpriteVisual sprite => sprite.Size,
            ShapeVisual shape => shape.Size,
            _ => throw new Xunit.Sdk.XunitException($"{obj.Name} draws nothing to measure"),
        };
        // The position is treated as the centre: a size of 2 by 1 at scale 0.5 around X 3 spans X
        // 2.5 to 3.5.
        var half = size * obj.WorldScale / 2f;
        return new Bounds(obj.Position - half, obj.Position + half);
    }
}
