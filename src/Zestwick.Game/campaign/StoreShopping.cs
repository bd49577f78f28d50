using System.Globalization;

namespace Zestwick.Game;

/// <summary>
/// The shops' effect on the save without their panels: each purchase writes the key a kitchen reads
/// (an equipment level, "Bell", a decoration and its selection, a stock count) and takes the price
/// from the balances the way the shop panels keep them.
/// </summary>
public sealed class StoreShopping : IShopping
{
    /// <summary>Equipment keys per country, each bought in two steps.</summary>
    public static (string Country, string Key)[] Equipment => KitchenRegistry.Current.CampaignEquipment;

    /// <summary>Coins and gold of the step from level i to i + 1: the shop's own prices.</summary>
    public static readonly int[] StepCoins = Scenes.EquipmentCatalog.StepCoins;
    public static readonly int[] StepGold = Scenes.EquipmentCatalog.StepGold;

    public const int BellGold = SpecialPanel.BellPrice;
    public const int RadioGold = SpecialPanel.RadioPrice;
    public const int WhistleGold = SpecialPanel.WhistlePrice;
    public const int CupcakeCoins = SpecialPanel.CupcakePrice;
    public const int HandcuffCoins = SpecialPanel.HandcuffPrice;

    /// <summary>What decoration element n (1 to 4) of a slot costs in the shop; element 1 is everyone's from the start.</summary>
    public static readonly int[] DecorationCoins = [0, .. Scenes.DecorationCatalog.ElementCoins];

    /// <summary>The slot key and the element name without its number, per country: cover, then top.</summary>
    public static (string Country, string Slot, string Stem)[] Decorations => KitchenRegistry.Current.DecorationStems;

    public IReadOnlyList<ShopItem> OnSale()
    {
        var items = new List<ShopItem>();
        foreach (var (country, key) in Equipment)
        {
            int level = SaveStore.GetScrambled(key);
            if (level < 2) items.Add(new ShopItem(key, ShopKind.Equipment, country, StepCoins[level], StepGold[level]));
        }
        if (!SaveStore.HasKey(SaveKeys.Bell)) items.Add(new ShopItem(SaveKeys.Bell, ShopKind.Booster, "", 0, BellGold));
        if (!SaveStore.HasKey(SaveKeys.Radio)) items.Add(new ShopItem(SaveKeys.Radio, ShopKind.Booster, "", 0, RadioGold));
        if (!SaveStore.HasKey(SaveKeys.Whistle)) items.Add(new ShopItem(SaveKeys.Whistle, ShopKind.Booster, "", 0, WhistleGold));
        items.Add(new ShopItem(SaveKeys.Cupcake, ShopKind.Consumable, "", CupcakeCoins, 0));
        items.Add(new ShopItem(SaveKeys.Handcuff, ShopKind.Consumable, "", HandcuffCoins, 0));
        foreach (var (country, slot, stem) in Decorations)
        {
            for (int n = 2; n <= 4; n++)
            {
                string element = stem + n.ToString(CultureInfo.InvariantCulture);
                if (SaveStore.HasKey(element)) continue;
                items.Add(new ShopItem(element, ShopKind.Decoration, country, DecorationCoins[n], 0));
                break;
            }
        }
        return items;
    }

    public bool Buy(ShopItem item)
    {
        if (!item.Affordable) return false;
        MenuManager.totalscore -= item.Coins;
        MenuManager.golds -= item.Gold;
        SaveStore.SetScrambled(SaveKeys.TotalScore, MenuManager.totalscore);
        SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
        switch (item.Kind)
        {
            case ShopKind.Equipment:
                SaveStore.SetScrambled(item.Name, SaveStore.GetScrambled(item.Name) + 1);
                break;
            case ShopKind.Booster:
                string hint = item.Name switch { SaveKeys.Bell => SaveKeys.BellsTut, SaveKeys.Whistle => SaveKeys.WhistlesTut, _ => SaveKeys.radioTut };
                if (!SaveStore.HasKey(hint)) SaveStore.SetInt(hint, 1);
                SaveStore.SetInt(item.Name, 1);
                break;
            case ShopKind.Decoration:
                SaveStore.SetInt(item.Name, 1);
                SaveStore.SetString(SlotOf(item.Name), item.Name);
                break;
            default:
                if (item.Name == SaveKeys.Cupcake)
                {
                    if (!SaveStore.HasKey(SaveKeys.cupcakeTut)) SaveStore.SetInt(SaveKeys.cupcakeTut, 1);
                    MenuManager.cupcakeNo += 3;
                    SaveStore.SetScrambled(SaveKeys.Cupcake, MenuManager.cupcakeNo);
                }
                else
                {
                    if (!SaveStore.HasKey(SaveKeys.HandCuffTut)) SaveStore.SetInt(SaveKeys.HandCuffTut, 1);
                    MenuManager.handcuffNo += 1;
                    SaveStore.SetScrambled(SaveKeys.Handcuff, MenuManager.handcuffNo);
                }
                break;
        }
        // Bought during a day, the kitchen shows the new booster at once.
        UIManager._instance?.boosterRefresh?.Invoke();
        return true;
    }

    private static string SlotOf(string element)
    {
        foreach (var (_, slot, stem) in Decorations)
            if (element.StartsWith(stem, StringComparison.Ordinal) && element.Length == stem.Length + 1) return slot;
        throw new ArgumentException($"no decoration slot sells {element}", nameof(element));
    }
}
