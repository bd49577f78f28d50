namespace Zestwick.Game;

/// <summary>
/// The kitchens of a run, in the order they open: the four stalls and any the run was started with.
/// Every question that used to go by country ("which kitchen plays level 23", "which scene is
/// Italy's") is asked here.
/// </summary>
public sealed class KitchenRegistry
{
    private readonly KitchenDefinition[] _all;

    public KitchenRegistry(IReadOnlyList<KitchenDefinition>? extra = null)
    {
        var all = new List<KitchenDefinition>(Country.BuiltIn);
        if (extra is not null)
            foreach (var kitchen in extra)
            {
                if (all.Exists(k => k.Key == kitchen.Key || k.Scene == kitchen.Scene))
                    throw new ArgumentException($"A kitchen with the key {kitchen.Key} or the scene {kitchen.Scene} is there already");
                if (kitchen.FirstLevel != all[^1].LastLevel + 1)
                    throw new ArgumentException($"The kitchen {kitchen.Key} must start at level {all[^1].LastLevel + 1}");
                if (kitchen.Levels.Length != kitchen.LevelCount)
                    throw new ArgumentException($"The kitchen {kitchen.Key} must give the rules of its {kitchen.LevelCount} days");
                all.Add(kitchen);
            }
        _all = all.ToArray();
        Keys = Array.ConvertAll(_all, k => k.Key);
        var equipment = new List<Scenes.EquipmentCatalog.Item>();
        var decorations = new List<Scenes.DecorationCatalog.Slot>();
        var pages = new List<int[]>();
        var buys = new List<(string, string)>();
        var stems = new List<(string, string, string)>();
        foreach (var kitchen in _all)
        {
            foreach (var key in kitchen.CampaignBuys) buys.Add((kitchen.Key, key));
            foreach (var slot in kitchen.Decorations) stems.Add((kitchen.Key, slot.Key, slot.Elements[0][..^1]));
            equipment.AddRange(kitchen.Equipment);
            var page = new int[kitchen.Decorations.Length];
            for (int i = 0; i < page.Length; i++) page[i] = decorations.Count + i;
            decorations.AddRange(kitchen.Decorations);
            if (page.Length > 0) pages.Add(page);
        }
        for (int i = 0; i < equipment.Count; i++)
            if (equipment[i].Number != i) throw new ArgumentException($"The equipment {equipment[i].Name} must be number {i}");
        Equipment = equipment.ToArray();
        Decorations = decorations.ToArray();
        DecorationPages = pages.ToArray();
        CampaignEquipment = buys.ToArray();
        DecorationStems = stems.ToArray();
    }

    /// <summary>The equipment keys the campaign buys, kitchen by kitchen.</summary>
    public (string Country, string Key)[] CampaignEquipment { get; }

    /// <summary>Each decoration slot's key and its elements' name without the number, kitchen by kitchen.</summary>
    public (string Country, string Slot, string Stem)[] DecorationStems { get; }

    /// <summary>The equipment the shop sells, kitchen by kitchen (an item's number is its place).</summary>
    public Scenes.EquipmentCatalog.Item[] Equipment { get; }

    /// <summary>The counter looks the shop sells, kitchen by kitchen, and a page of them for each kitchen.</summary>
    public Scenes.DecorationCatalog.Slot[] Decorations { get; }
    public int[][] DecorationPages { get; }

    /// <summary>The kitchens of the run whose frame is running on this thread; the four stalls where no run is.</summary>
    public static KitchenRegistry Current => Zestwick.Platform.Engine.Current?.RunState is RunState run ? run.Kitchens : Country.Stalls;

    public IReadOnlyList<KitchenDefinition> All => _all;

    /// <summary>The country keys, in order.</summary>
    public string[] Keys { get; }

    public int Count => _all.Length;

    public KitchenDefinition this[int index] => _all[index];

    public int LastLevel => _all[^1].LastLevel;

    /// <summary>The kitchen that plays <paramref name="levelNo"/>; below the first, the first, above the last, the last.</summary>
    public KitchenDefinition OfLevel(int levelNo)
    {
        for (int i = 0; i < _all.Length - 1; i++)
            if (levelNo <= _all[i].LastLevel) return _all[i];
        return _all[^1];
    }

    public KitchenDefinition? OfKey(string key)
    {
        foreach (var kitchen in _all)
            if (kitchen.Key == key) return kitchen;
        return null;
    }

    public KitchenDefinition? OfScene(string scene)
    {
        foreach (var kitchen in _all)
            if (kitchen.Scene == scene) return kitchen;
        return null;
    }

    public int IndexOf(KitchenDefinition kitchen)
    {
        for (int i = 0; i < _all.Length; i++)
            if (ReferenceEquals(_all[i], kitchen)) return i;
        return -1;
    }

    /// <summary>The kitchen whose ten days open <paramref name="kitchen"/>, or none for the first.</summary>
    public KitchenDefinition? Before(KitchenDefinition kitchen)
    {
        int i = IndexOf(kitchen);
        return i > 0 ? _all[i - 1] : null;
    }
}
