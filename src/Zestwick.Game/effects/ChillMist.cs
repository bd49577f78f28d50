using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Frosty sparkles round a bottle that came out of the fridge, for as long as it is out.</summary>
public sealed class ChillMist : Behaviour
{
    public ObjectMotion? bottle;
    public ParticleEmitter? frost;

    private bool _on;

    protected override void OnUpdate()
    {
        bool chilled = bottle is { isChilled: true } b && b.Owner.ActiveInHierarchy;
        if (chilled == _on || frost is null) return;
        _on = chilled;
        if (chilled) frost.Play();
        else
        {
            frost.Stop();
            frost.Clear();
        }
    }
}
