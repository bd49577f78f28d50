namespace Zestwick.Game;

/// <summary>What a purchase of gold came to: granted, or refused with a reason the player is shown.</summary>
public readonly record struct GoldPurchase(bool Granted, int Gold, string Message);

/// <summary>The shop that sells gold for money, outside the game.</summary>
public interface IGoldStore
{
    void Buy(string product, int gold, Action<GoldPurchase> done);
}

/// <summary>The desktop has no payment service: every purchase is refused, and says so.</summary>
public sealed class UnavailableGoldStore : IGoldStore
{
    public const string Notice = "Purchases are not available on this platform.";

    public void Buy(string product, int gold, Action<GoldPurchase> done) => done(new GoldPurchase(false, 0, Notice));
}

/// <summary>The store the gold panel sells through.</summary>
public static class GoldStore
{
    internal static readonly IGoldStore None = new UnavailableGoldStore();

    public static IGoldStore Current { get => RunState.Current.GoldShop; set => RunState.Current.GoldShop = value; }

}
