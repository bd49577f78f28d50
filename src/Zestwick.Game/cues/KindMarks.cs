using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A row of mark badges under a food, one fixed place per mark. Given a source it follows the food
/// as it changes (a sauce added, a topping laid on); the badges change only when the marks do.
/// </summary>
public sealed class KindMarks : Behaviour
{
    /// <summary>The badges for the circle, the ring and the diamond, in that order.</summary>
    public SceneObject[] badges = Array.Empty<SceneObject>();

    public Func<FoodMark>? source;

    private FoodMark _shown = (FoodMark)(-1);

    public FoodMark Shown => _shown < 0 ? FoodMark.None : _shown;

    protected override void OnStart()
    {
        if (_shown < 0) Show(source?.Invoke() ?? FoodMark.None);
    }

    protected override void OnUpdate()
    {
        if (source is null) return;
        var marks = source();
        if (marks != _shown) Show(marks);
    }

    /// <summary>Space between the centres of two badges side by side.</summary>
    public float spacing = 0.44f;

    /// <summary>Shows the badges of <paramref name="marks"/>, centred side by side.</summary>
    public void Show(FoodMark marks)
    {
        _shown = marks;
        int count = 0;
        for (int i = 0; i < badges.Length; i++)
            if ((marks & (FoodMark)(1 << i)) != 0) count++;
        float x = -(count - 1) * spacing / 2f;
        for (int i = 0; i < badges.Length; i++)
        {
            bool on = (marks & (FoodMark)(1 << i)) != 0;
            badges[i].SetActive(on);
            if (!on) continue;
            badges[i].LocalPosition = new System.Numerics.Vector2(x, 0f);
            x += spacing;
        }
    }
}
