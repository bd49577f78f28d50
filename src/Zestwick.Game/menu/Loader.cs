using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The loading screen: the bar fills by a fixed step per frame and, once nearly full, the scene changes.</summary>
public sealed class Loader : Behaviour
{
    public const float StartValue = 0.01f;
    public const float StepPerFrame = 0.009f;
    public const float LoadAt = 0.9f;

    public static Loader? _instance { get => RunState.Current.Loading; set => RunState.Current.Loading = value; }

    /// <summary>The scene to enter, set by whoever shows the screen.</summary>
    public static string levelToLoad { get => RunState.Current.levelToLoad; set => RunState.Current.levelToLoad = value; }

    /// <summary>The bar; its fill (0 to 1) is the progress.</summary>
    public ShapeVisual? loader;

    public LabelVisual? loader_text;
    public int rand;
    public bool started = true;

    /// <summary>The load has been asked for.</summary>
    public bool a;

    public float Value => loader?.FillAmount ?? 0f;

    protected override void OnCreated() => _instance = this;

    protected override void OnShown()
    {
        started = true;
        a = false;
        if (loader is not null) loader.FillAmount = StartValue;
        rand = Random.Int(0, LoadingTips.Tips.Length - 1);
        if (loader_text is not null) loader_text.Text = LoadingTips.Tips[rand];
    }

    protected override void OnUpdate()
    {
        if (loader is null) return;
        loader.FillAmount += StepPerFrame;
        if (loader.FillAmount >= LoadAt && !a)
        {
            a = true;
            // A level chosen over a paused day leaves through here: the next scene starts with time running.
            Engine.Time.TimeScale = 1f;
            Scenes.Load(levelToLoad);
        }
    }
}
