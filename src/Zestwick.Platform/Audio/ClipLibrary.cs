using System.Collections.Concurrent;

namespace Zestwick.Platform.Audio;

/// <summary>
/// Sounds by name, made from the recipes the game brings, synthesized on first use and then kept.
/// Its recipes are fixed when it is made, so the loading thread and the main loop may both read it.
/// </summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, ClipRecipe> _recipes = new(StringComparer.Ordinal);
    // One lazy per clip: building a long loop on a loading thread never blocks a quick effect wanted elsewhere.
    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> _built = new(StringComparer.Ordinal);
    private readonly List<string> _names = new();

    public ClipLibrary(IEnumerable<ClipRecipe> recipes)
    {
        foreach (var recipe in recipes)
        {
            if (!_recipes.TryAdd(recipe.Name, recipe)) throw new ArgumentException($"Two sounds are named '{recipe.Name}'.", nameof(recipes));
            _names.Add(recipe.Name);
        }
    }

    public IReadOnlyList<string> Names => _names;

    public bool Has(string name) => name is not null && _recipes.ContainsKey(name);

    /// <summary>Length in seconds, known without synthesizing the clip.</summary>
    public double DurationOf(string name) => (double)RecipeFor(name).SampleCount / AudioClip.DefaultSampleRate;

    public AudioClip Get(string name)
    {
        var recipe = RecipeFor(name);
        return _built.GetOrAdd(name, _ => new Lazy<AudioClip>(recipe.Build, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>Renders a fresh copy, bypassing the cache.</summary>
    public AudioClip Build(string name) => RecipeFor(name).Build();

    private ClipRecipe RecipeFor(string name)
    {
        if (name is null || !_recipes.TryGetValue(name, out var recipe))
        {
            throw new ArgumentException($"No sound named '{name}'.", nameof(name));
        }
        return recipe;
    }
}
