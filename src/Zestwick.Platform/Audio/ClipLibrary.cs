using System.Collections.Concurrent;

namespace Zestwick.Platform.Audio;

/// <summary>Every sound of the game by name, synthesized on first use and then kept.</summary>
public static class ClipLibrary
{
    private static readonly Dictionary<string, ClipRecipe> Recipes = CollectRecipes();
    // One lazy per clip: building a long loop on a loading thread never blocks a quick effect wanted elsewhere.
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Built = new(StringComparer.Ordinal);

    public static IReadOnlyList<string> Names { get; } = Recipes.Keys.ToArray();

    public static bool Has(string name) => name is not null && Recipes.ContainsKey(name);

    /// <summary>Length in seconds, known without synthesizing the clip.</summary>
    public static double DurationOf(string name) => (double)RecipeFor(name).SampleCount / AudioClip.DefaultSampleRate;

    public static AudioClip Get(string name)
    {
        var recipe = RecipeFor(name);
        return Built.GetOrAdd(name, _ => new Lazy<AudioClip>(recipe.Build, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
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
