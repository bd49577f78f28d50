using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A heading that hides itself three seconds after it is shown.</summary>
public sealed class Forheading : Behaviour
{
    protected override void OnShown()
    {
        CancelInvoke(nameof(deactive));
        Invoke(deactive, 3f);
    }

    public void deactive() => Owner.Hide();
}
