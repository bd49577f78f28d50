using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The ad start-up screen: a short splash while the grill warms up, then the menu.</summary>
public sealed class AdsStart : Behaviour
{
    public const float Seconds = 0.8f;

    public ShapeVisual? bar;
    private float _elapsed;
    private bool _leaving;

    protected override void OnUpdate()
    {
        _elapsed += Time.UnscaledDeltaTime;
        if (bar is not null) bar.FillAmount = Math.Clamp(_elapsed / Seconds, 0.02f, 1f);
        if (_elapsed < Seconds || _leaving) return;
        _leaving = true;
        Scenes.Load(Country.MenuScene);
    }
}
