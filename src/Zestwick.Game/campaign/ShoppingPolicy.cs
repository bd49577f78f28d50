namespace Zestwick.Game;

/// <summary>
/// How the campaign player spends between days: equipment of the kitchen it plays next, cheapest
/// step first; then the bell; then that kitchen's decorations, cover before top. It buys nothing it
/// does not use: the radio and whistle (it never presses the radio, and it catches runaways without
/// the whistle) and cupcakes and handcuffs (it gives no cupcakes and never taps the thief). During a
/// day it tries the free bell and buys the offered bell when the gold is there.
/// </summary>
public sealed class ShoppingPolicy
{
    private readonly IShopping _shop;

    public ShoppingPolicy(IShopping shop) => _shop = shop;

    public IShopping Shop => _shop;

    /// <summary>Spends before a day of <paramref name="nextLevel"/>; returns what it bought, in order.</summary>
    public List<ShopItem> SpendBefore(int nextLevel)
    {
        string country = Country.KeyOf(nextLevel);
        var bought = new List<ShopItem>();
        while (Next(country) is { } item && _shop.Buy(item)) bought.Add(item);
        return bought;
    }

    /// <summary>The next purchase by the policy's order, if it can be paid now.</summary>
    private ShopItem? Next(string country)
    {
        var onSale = _shop.OnSale();
        ShopItem? equipment = null;
        foreach (var item in onSale)
            if (item.Kind == ShopKind.Equipment && item.Country == country && (equipment is null || item.Coins < equipment.Coins)) equipment = item;
        if (equipment is not null) return equipment.Affordable ? equipment : null;
        foreach (var item in onSale)
            if (item.Name == SaveKeys.Bell) return item.Affordable ? item : null;
        foreach (var item in onSale)
            if (item.Kind == ShopKind.Decoration && item.Country == country) return item.Affordable ? item : null;
        return null;
    }

    /// <summary>Whether to buy the bell when a day offers it.</summary>
    public bool TakesBellOffer => MenuManager.golds >= StoreShopping.BellGold;
}
