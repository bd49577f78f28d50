using Zestwick.Platform;
using Zestwick.Game.Scenes;

namespace Zestwick.Game;

/// <summary>
/// Everything the menu, the shop, the day, the thief, the orders, the campaign and the autoplayer ask
/// of one kitchen: its country key (the prefix of its save keys), its levels and scene, how its stations
/// are built and its orders drawn, its tutorial, its shop catalogs and its booster column. The four
/// stalls are listed in <see cref="Country"/>; a run may add more through its start options.
/// </summary>
public sealed record KitchenDefinition
{
    /// <summary>The country key ("US", "Aus"): held in <c>MenuManager.envNo</c> and the prefix of the progress keys.</summary>
    public required string Key { get; init; }

    /// <summary>The name on its card and in the menu's sentences ("Australia").</summary>
    public required string Name { get; init; }

    /// <summary>How a sentence names it ("the US").</summary>
    public string? NameInSentence { get; init; }

    /// <summary>The overall number of its first level; its levels follow one after another.</summary>
    public required int FirstLevel { get; init; }

    public int LevelCount { get; init; } = 10;

    public int LastLevel => FirstLevel + LevelCount - 1;

    public bool HasLevel(int levelNo) => levelNo >= FirstLevel && levelNo <= LastLevel;

    /// <summary>The rules of each of its days, for a kitchen whose days are past the level table (the four stalls' are in it).</summary>
    public LevelRules[] Levels { get; init; } = [];

    /// <summary>The day scene's name.</summary>
    public required string Scene { get; init; }

    /// <summary>The picture behind the customers.</summary>
    public required string Backdrop { get; init; }

    // Its card on the country panel.
    public required string Flag { get; init; }
    public required string Landmark { get; init; }
    public required Color4 CardColor { get; init; }

    /// <summary>Builds the kitchen's stations over a day that has its counter, customers and display.</summary>
    public required Action<Engine, DaySceneBuilder.Day> BuildStations { get; init; }

    /// <summary>Draws a customer's order for the level being played.</summary>
    public required Action<Customer> DrawOrder { get; init; }

    /// <summary>How a customer's order bubble looks in this kitchen.</summary>
    public required OrderBubble Bubble { get; init; }

    /// <summary>How the autoplayer serves in this kitchen.</summary>
    public required Func<IServingPlan> Plan { get; init; }

    /// <summary>Where the tutorial pop-ups point in this kitchen.</summary>
    public required TutorialAnchors Anchors { get; init; }

    /// <summary>The first pop-up of each tutorial its levels teach (a plain array: a handful of entries).</summary>
    public (LevelTutorial Tutorial, TutorialFirstStep Step)[] FirstSteps { get; init; } = [];

    /// <summary>The first pop-up of <paramref name="tutorial"/>, or none.</summary>
    public TutorialFirstStep FirstStepOf(LevelTutorial tutorial)
    {
        foreach (var (at, step) in FirstSteps)
            if (at == tutorial) return step;
        return default;
    }

    /// <summary>The equipment the shop sells for this kitchen, in the order of its row.</summary>
    public required EquipmentCatalog.Item[] Equipment { get; init; }

    /// <summary>The counter looks the shop sells for this kitchen; element 1 of each is the starting look.</summary>
    public required DecorationCatalog.Slot[] Decorations { get; init; }

    /// <summary>The equipment keys the campaign's players buy for this kitchen, in the order they look at them.</summary>
    public string[] CampaignBuys { get; init; } = [];

    /// <summary>The counter top drawn in its day whatever is chosen, when its top is not for sale.</summary>
    public string? FixedTop { get; init; }

    /// <summary>
    /// The booster buttons show those owned and hide none (a bell on trial stays), or, when set, show exactly
    /// those owned.
    /// </summary>
    public bool BoostersShowOnlyOwned { get; init; }

    /// <summary>The save's keys this kitchen owns, with their stored form and who writes them; the catalog collects them.</summary>
    public SaveKey[] StoredKeys { get; init; } = [];

    /// <summary>The values a new player starts with in this kitchen, each with its place among the first run's writes.</summary>
    public FirstRunValue[] FirstRun { get; init; } = [];

    /// <summary>The flag a gold unlock stores; the first kitchen is always open and has none.</summary>
    public string OpenKey => LevelProgress.OpenKey(Key);

    public string DefaultCover => Decorations.Length > 0 ? Decorations[0].Elements[0] : "";
    public string DefaultTop => FixedTop ?? (Decorations.Length > 1 ? Decorations[1].Elements[0] : DefaultCover);

    public override string ToString() => Key;
}

/// <summary>
/// A kitchen's order bubble: the food slot's first picture, the shapes under it that tell its kind
/// without colour, a pizza's topping dot, a burger's layers, a third slot for fries, and a bowl of soup
/// in the drink's slot.
/// </summary>
public sealed record OrderBubble(string Food, bool KindMarks = true, bool PizzaDot = false, bool Burger = false, bool Fries = false, bool Soup = false)
{
    /// <summary>Gives the food slot the look of an ordered kind; without it the slot keeps its first picture.</summary>
    public Action<Customer, Orders>? ShowFood { get; init; }
}

/// <summary>The anchors a kitchen's pop-ups point at by number, the number meaning "no arrow", and the extra arrows.</summary>
public sealed record TutorialAnchors(string?[] Table, int NoArrow, Func<bool, int, string?> Arrow, bool UsVariant = false)
{
    /// <summary>The table for one pop-up, when a level points an anchor elsewhere.</summary>
    public Func<int, string?[], string?[]>? ForLevel { get; init; }
}

/// <summary>The first pop-up of a tutorial level, and the kitchen step flag set before it.</summary>
public readonly record struct TutorialFirstStep(string? Message, bool IsCoke, int PosNo, bool ClickToGo, string? StepFlag, string? HowTo = null);
