using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The short loading screen in front of the achievements panel, which it opens when nearly full.</summary>
public sealed class Loader2 : Behaviour
{
    public const float StepPerFrame = 0.015f;

    public ShapeVisual? loader;
    public LabelVisual? loader_text;
    public int rand;
    public bool started = true;

    public float Value => loader?.FillAmount ?? 0f;

    protected override void OnShown()
    {
        started = true;
        if (loader is not null) loader.FillAmount = Loader.StartValue;
        rand = Random.Int(0, LoadingTips.Tips.Length - 1);
        if (loader_text is not null) loader_text.Text = LoadingTips.Tips[rand];
    }

    protected override void OnUpdate()
    {
        if (loader is null) return;
        loader.FillAmount += StepPerFrame;
        if (loader.FillAmount < Loader.LoadAt) return;
        // Over a day's result the menu controller is gone; the day display opens the panel instead.
        if (MenuManager.IsPresent) MenuManager._instance!.Achievments();
        else if (UIManager._instance is { } day) day.Achievments();
        else Owner.Hide();
    }
}
