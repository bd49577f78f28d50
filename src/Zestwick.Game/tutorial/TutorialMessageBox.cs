using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The tutorial pop-up's box: the chef at its top left, the message in the column beside him,
/// wrapped to that column; under it, for a new item, a one-line how-to, and on steps that wait for
/// any tap a "Tap to continue" line. The box grows taller when the text needs more lines, never wider.
/// </summary>
public sealed class TutorialMessageBox
{
    public const float Width = 5.4f;
    public const float MinHeight = 1.5f;
    public const float FontSize = 0.34f;
    public const float HintFontSize = 0.26f;
    public const float HowToFontSize = 0.27f;
    public const string TapToContinue = "Tap to continue";

    /// <summary>The message column, in the box's units: right of the chef, clear of the rounded edge.</summary>
    public const float TextLeft = -1.8f;
    public const float TextRight = 2.5f;
    public const float TextWidth = TextRight - TextLeft;

    /// <summary>Where the chef's right edge sits; the text never reaches under him.</summary>
    public const float ChefRight = -1.9f;

    private const float Padding = 0.22f;
    private const float HintGap = 0.06f;

    public TutorialMessageBox(SceneObject box, SceneObject shadow, SceneObject chef, SceneObject message, SceneObject hint, SceneObject howTo)
    {
        Box = box;
        Shadow = shadow;
        Chef = chef;
        Message = message;
        Hint = hint;
        HowTo = howTo;
    }

    public SceneObject Box { get; }
    public SceneObject Shadow { get; }
    public SceneObject Chef { get; }
    public SceneObject Message { get; }
    public SceneObject Hint { get; }
    public SceneObject HowTo { get; }

    public float Height { get; private set; } = MinHeight;

    /// <summary>The message as it is drawn, with the line breaks the column needed.</summary>
    public string ShownText => Message.Text;

    public bool HintShown => Hint.ActiveSelf;

    /// <summary>The how-to line as drawn, or empty when the message has none.</summary>
    public string HowToShown => HowTo.ActiveSelf ? HowTo.Text : "";

    /// <summary>The last message given, before any wrapping.</summary>
    public string RawMessage { get; private set; } = "";

    /// <summary>The last how-to given.</summary>
    public string RawHowTo { get; private set; } = "";

    public void Show(string message, bool tapToContinue, string howTo = "")
    {
        RawMessage = message;
        RawHowTo = howTo;
        string text = TextFit.Wrap(message, FontSize, TextWidth);
        Message.Text = text;
        string howToText = howTo.Length > 0 ? TextFit.Wrap(howTo, HowToFontSize, TextWidth) : "";
        HowTo.Text = howToText;

        float textHeight = TextFit.LineCount(text) * FontSize * TextFit.LineHeight;
        float howToHeight = howTo.Length > 0 ? HintGap + TextFit.LineCount(howToText) * HowToFontSize * TextFit.LineHeight : 0f;
        float hintHeight = tapToContinue ? HintGap + HintFontSize * TextFit.LineHeight : 0f;
        Height = Math.Max(MinHeight, textHeight + howToHeight + hintHeight + 2f * Padding);

        float top = (textHeight + howToHeight + hintHeight) / 2f;
        float centreX = (TextLeft + TextRight) / 2f;
        Message.LocalPosition = new Vector2(centreX, top - textHeight / 2f);
        HowTo.LocalPosition = new Vector2(centreX, top - textHeight - howToHeight / 2f - HintGap / 2f);
        HowTo.SetActive(howTo.Length > 0);
        Hint.LocalPosition = new Vector2(centreX, top - textHeight - howToHeight - hintHeight / 2f - HintGap / 2f);
        Hint.SetActive(tapToContinue);

        var size = new Vector2(Width, Height);
        Box.Shape?.Size = size;
        Shadow.Shape?.Size = size;
        Chef.LocalPosition = new Vector2(Chef.LocalPosition.X, Height / 2f - 0.4f);
    }

    /// <summary>Shows whether a hint line is wanted now, leaving the message as it is.</summary>
    public void SetHint(bool tapToContinue)
    {
        if (Hint.ActiveSelf != tapToContinue) Show(RawMessage, tapToContinue, RawHowTo);
    }
}
