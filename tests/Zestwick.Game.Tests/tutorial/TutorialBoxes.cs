/*
 * Shared measurements for the tutorial tests. AssertFits checks one panel's text against its box
 * and the box against the sides of the screen, while BoxRect, LabelRect and SpriteRect turn a box,
 * a label or a sprite into a world rectangle for overlap checks. All three rectangles are centred
 * on the object's position and scaled by its world scale, so they can be compared with one
 * another.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

/// <summary>What every tutorial message must be: wrapped to its box, on screen, in the words it was given.</summary>
internal static class TutorialBoxes
{
    public static void AssertFits(TutorialPanel panel)
    {
        var box = panel.boxLayout!;
        var shown = box.ShownText;
        foreach (var line in shown.Split('\n'))
        {
            float width = TextFit.Width(line, TutorialMessageBox.FontSize);
            Assert.True(width <= TutorialMessageBox.TextWidth, $"\"{line}\" is {width:0.00} wide in a column of {TutorialMessageBox.TextWidth}");
        }
        // Line count times font size times line height gives the height of the message. The
        // how-to, when there is one, is added below at its own font size, since both share the
        // box.
        float textHeight = TextFit.LineCount(shown) * TutorialMessageBox.FontSize * TextFit.LineHeight;
        if (box.HowToShown is { Length: > 0 } howTo)
        {
            foreach (var line in howTo.Split('\n'))
            {
                float width = TextFit.Width(line, TutorialMessageBox.HowToFontSize);
                Assert.True(width <= TutorialMessageBox.TextWidth, $"the how-to \"{line}\" is {width:0.00} wide in a column of {TutorialMessageBox.TextWidth}");
            }
            textHeight += TextFit.LineCount(howTo) * TutorialMessageBox.HowToFontSize * TextFit.LineHeight;
        }
        // The total must be strictly less than the box height, so text that fills the box exactly
        // also fails.
        Assert.True(textHeight < box.Height, $"{TextFit.LineCount(shown)} lines in a box {box.Height:0.00} high");
        // The words stay the quoted ones; only line breaks may be added.
        Assert.Equal(Words(panel.Message), Words(shown));

        var rect = BoxRect(panel);
        float halfScreen = ScreenSpace.Width / 2f;
        // Only the left and right edges are checked here; the height of the box on the screen is
        // not.
        Assert.True(rect.Min.X >= -halfScreen && rect.Max.X <= halfScreen, $"\"{panel.Message}\" runs off the screen");
    }

    /// <summary>
    /// Reduces text to its words with single spaces: "TAP BUN \n TO PUT" becomes "TAP BUN TO PUT".
    /// Moved line breaks then make no difference, while a lost or changed word does.
    /// </summary>
    private static string Words(string text) => string.Join(' ', text.Split(new[] { ' ', '\n' }, StringSplitOptions.RemoveEmptyEntries));

    public static Bounds BoxRect(TutorialPanel panel)
    {
        var box = panel.messageBox!;
        var half = new Vector2(TutorialMessageBox.Width, panel.boxLayout!.Height) * box.WorldScale / 2f;
        return new Bounds(box.Position - half, box.Position + half);
    }

    /// <summary>
    /// The widest line sets the width and the number of lines the height. The object must carry a
    /// LabelVisual, or the cast fails.
    /// </summary>
    public static Bounds LabelRect(SceneObject labelObject)
    {
        var label = (LabelVisual)labelObject.Visual!;
        float widest = label.Text.Split('\n').Max(line => TextFit.Width(line, label.FontSize));
        var half = new Vector2(widest, TextFit.LineCount(label.Text) * label.FontSize * TextFit.LineHeight) * labelObject.WorldScale / 2f;
        return new Bounds(labelObject.Position - half, labelObject.Position + half);
    }

    public static Bounds SpriteRect(SceneObject spriteObject)
    {
        var sprite = (SpriteVisual)spriteObject.Visual!;
        var scale = spriteObject.WorldScale;
        // A mirrored sprite has a negative scale, which would put Min beyond Max: size 2 at scale
        // -1 gives a half of -1. The absolute values keep the rectangle the right way round.
        var half = sprite.Size * new Vector2(Math.Abs(scale.X), Math.Abs(scale.Y)) / 2f;
        return new Bounds(spriteObject.Position - half, spriteObject.Position + half);
    }
}
