using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Takes the bell purchase offer when the policy wants it, by its own buy button: the gold taken,
/// the bell owned and shown, arrivals back to normal. Every other offer is left to the player, who
/// takes the free bell trial and declines the rest.
/// </summary>
public sealed class PlaceholderOfferAnswers : IOfferAnswers
{
    private readonly Engine _engine;
    private readonly ShoppingPolicy _policy;

    public PlaceholderOfferAnswers(Engine engine, ShoppingPolicy policy)
    {
        _engine = engine;
        _policy = policy;
    }

    /// <summary>Bell offers bought this run.</summary>
    public int BellsBought { get; private set; }

    public bool TakeOpenOffer()
    {
        foreach (var offer in _engine.FindBehaviours<Belltry>())
        {
            if (!offer.Owner.Name.StartsWith("BellPopupPanel2", StringComparison.Ordinal) || !_policy.TakesBellOffer) continue;
            offer.BuyBell();
            BellsBought++;
            return true;
        }
        foreach (var panel in _engine.FindBehaviours<PlaceholderPanel>())
        {
            if (!panel.Owner.Name.StartsWith("BellPopupPanel2", StringComparison.Ordinal) || !_policy.TakesBellOffer) continue;
            var bell = _policy.Shop.OnSale().FirstOrDefault(i => i.Name == SaveKeys.Bell);
            if (bell is null || !_policy.Shop.Buy(bell)) continue;
            if (CustomerHandler._instance is { } flow)
            {
                flow.stop = false;
                flow.a = false;
            }
            UIManager._instance?.ShowGold();
            BellsBought++;
            panel.Close();
            return true;
        }
        return false;
    }
}
