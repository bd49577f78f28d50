/*
 * Takes the label's text as the message when created, blanks the label and starts a routine that
 * writes the text back one character at a time.
 */
using System.Collections;
using System.Text;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A heading that types itself out when it appears, one letter per frame and pause.</summary>
public sealed class AutoTypeHeading : Behaviour
{
    public float letterPause = 0.03f;
    public string message = "";
    public SceneObject? myText;

    protected override void OnCreated()
    {
        myText ??= Owner;
        if (myText.Label is { } label)
        {
            // Read before the label is blanked, or nothing would be left to type; it replaces a
            // message set earlier.
            message = label.Text;
            label.Text = "";
        }
        StartRoutine(TypeText());
    }

    private IEnumerator TypeText()
    {
        var typed = new StringBuilder();
        var pause = new WaitSeconds(letterPause);
        foreach (char c in message)
        {
            typed.Append(c);
            myText?.Text = typed.ToString();
            yield return null;
            yield return pause;
        }
    }
}
