using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Turns a new press on a card into that card's turn; switched off once the game is won.</summary>
public sealed class MemoryTap : Behaviour
{
    protected override void OnUpdate()
    {
        if (!Input.WentDown) return;
        for (var hit = Engine.HitTest(Input.PointerScreen); hit is not null; hit = hit.Parent)
        {
            if (hit.GetBehaviour<MemoryCard>() is not { } card) continue;
            card.Show();
            return;
        }
    }
}
