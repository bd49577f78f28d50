using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Takes the bell purchase offer when the policy wants it, as its buy button would: the gold taken,
/// the bell owned and shown, arrivals back to normal. The bell trial needs nothing here: its OK tries
/// the bell. Every other offer is left to the player's OK, a decline.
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
        foreach (var panel in _engine.FindBehaviours<PlaceholderPanel>())
        {
            if (!panel.Owner.Name.StartsWith("BellPopupPanel2", StringComparison.Ordinal) || !_policy.TakesBellOffer) continue;
            var bell = _policy.Shop.OnSale().FirstOrDefault(i => i.Name == "Bell");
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
