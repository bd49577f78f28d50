using System.Collections;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The white flash that softens every panel change: a full-screen overlay put in front of its
/// siblings, fading from opaque by 1.5 per second, hidden once at 0.1 or below. It runs on real
/// time, so a panel opened over a paused day is not left behind a white screen.
/// </summary>
public static class Fade
{
    public const string OverlayName = "fadePanel";

    public static void Play(Behaviour owner, float speed = 1.5f)
    {
        var overlay = owner.Owner.Engine.FindIncludingHidden(OverlayName);
        if (overlay is null) return;
        overlay.SetAsLastSibling();
        overlay.Show();
        owner.StartRoutine(Run(overlay, speed));
    }

    private static IEnumerator Run(SceneObject overlay, float speed)
    {
        float alpha = 1f;
        overlay.Alpha = alpha;
        while (alpha > 0.1f)
        {
            yield return null;
            alpha -= overlay.Engine.Time.UnscaledDeltaTime * speed;
            overlay.Alpha = alpha;
        }
        overlay.Hide();
    }
}
