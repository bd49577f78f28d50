namespace Zestwick.Platform.Audio;

/// <summary>Every sound of the game by name, synthesized on first use and then kept.</summary>
public static class ClipLibrary
{
    private static readonly Dictionary<string, ClipRecipe> Recipes = CollectRecipes();
    private static readonly Dictionary<string, AudioClip> Built = new(StringComparer.Ordinal);
    private static readonly Lock BuildLock = new();

    public static IReadOnlyList<string> Names { get; } = Recipes.Keys.ToArray();

    public static bool Has(string name) => name is not null && Recipes.ContainsKey(name);

    /// <summary>Length in seconds, known without synthesizing the clip.</summary>
    public static double DurationOf(string name) => (double)RecipeFor(name).SampleCount / AudioClip.DefaultSampleRate;

    public static AudioClip Get(string name)
    {
        var recipe = RecipeFor(name);
        lock (BuildLock)
        {
            if (!Built.TryGetValue(name, out var clip))
            {
                clip = recipe.Build();
                Built.Add(name, clip);
            }
            return clip;
        }
    }

    /// <summary>Renders a fresh copy, bypassing the cache.</summary>
    internal static AudioClip Build(string name) => RecipeFor(name).Build();

    private static ClipRecipe RecipeFor(string name)
    {
        if (name is null || !Recipes.TryGetValue(name, out var recipe))
        {
            throw new ArgumentException($"No sound named '{name}'.", nameof(name));
        }
        return recipe;
    }

    private static Dictionary<string, ClipRecipe> CollectRecipes()
    {
        var recipes = new Dictionary<string, ClipRecipe>(StringComparer.Ordinal);
        IEnumerable<ClipRecipe> all =
        [
            .. UiClips.All, .. KitchenClips.All, .. CustomerClips.All, .. JingleClips.All,
            RadioMusic.Recipe, MenuMusic.Recipe,
        ];
        foreach (var recipe in all) recipes.Add(recipe.Name, recipe);
        return recipes;
    }
}
