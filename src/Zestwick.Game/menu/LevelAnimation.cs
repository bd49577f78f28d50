using System.Collections;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The ten level buttons pop in one after another each time the list is shown.</summary>
public sealed class LevelAnimation : Behaviour
{
    public SceneObject? level1, level2, level3, level4, level5, level6, level7, level8, level9, level10;

    /// <summary>Seconds between two buttons.</summary>
    public float timervalue = 0.1f;

    // Real seconds, so the buttons also pop in over a paused day.
    private readonly WaitRealSeconds _wait = new(0.1f);

    public IEnumerable<SceneObject?> Levels()
    {
        yield return level1; yield return level2; yield return level3; yield return level4; yield return level5;
        yield return level6; yield return level7; yield return level8; yield return level9; yield return level10;
    }

    protected override void OnShown()
    {
        // The list has ten buttons; a kitchen of fewer days shows only its own.
        int days = Country.Of(MenuManager.envNo)?.LevelCount ?? 10, n = 0;
        foreach (var level in Levels()) level?.SetActive(++n <= days);
        // Every button waits unseen until its turn.
        foreach (var level in Levels())
            if (AppearanceOf(level) is { } tween) tween.Sample(0f);
        StartRoutine(Appear());
    }

    protected override void OnHidden()
    {
        foreach (var level in Levels())
            if (AppearanceOf(level) is { } tween) tween.Enabled = false;
    }

    private IEnumerator Appear()
    {
        _wait.Seconds = timervalue;
        foreach (var level in Levels())
        {
            if (AppearanceOf(level) is { } tween)
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
            yield return _wait;
        }
    }

    private static Tween? AppearanceOf(SceneObject? level) => level?.GetBehaviour<TweenScale>();
}
