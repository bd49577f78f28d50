namespace Zestwick.Game;

/// <summary>What a shop item is, for a buyer deciding what to spend on first.</summary>
public enum ShopKind { Equipment, Booster, Decoration, Consumable }

/// <summary>One thing on sale now: its store key (or booster name), its kind, the country it serves, and its price.</summary>
public sealed record ShopItem(string Name, ShopKind Kind, string Country, int Coins, int Gold)
{
    public bool Affordable => MenuManager.totalscore >= Coins && MenuManager.golds >= Gold;

    public override string ToString() => Gold > 0 ? $"{Name}({Coins}c+{Gold}g)" : $"{Name}({Coins}c)";
}

/// <summary>The shops as a buyer between days sees them: what is on sale now, and buying it.</summary>
public interface IShopping
{
    /// <summary>Every item that can still be bought (the next step of each piece of equipment, boosters not owned yet, ...).</summary>
    IReadOnlyList<ShopItem> OnSale();

    /// <summary>Buys it when the balances allow, taking the coins and gold; false (and nothing taken) otherwise.</summary>
    bool Buy(ShopItem item);
}
