using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.foundation;

/// <summary>
/// No game state is held in a class-wide field: everything a run or a day changes belongs to the
/// engine's <see cref="RunState"/> and its <see cref="DayState"/>, so several games can play in one
/// process. Every static field of the game and the platform is found by reflection, so a new one
/// fails here by name.
/// </summary>
public class NoClassWideStateTests
{
    /// <summary>The only class-wide fields that may change: which engine a thread runs, and caches the same for every game.</summary>
    private static readonly Dictionary<string, string> Allowed = new()
    {
        ["Engine._current"] = "the engine whose frame runs on this thread ([ThreadStatic]): which game, not its state",
        ["HookOverrides.UpdateOverridden"] = "whether a behaviour type has an every-frame hook, found once per type",
        ["TextPool.Texts"] = "strings kept so the same characters give back the same string, whichever game asks",
        ["TextPool.BySpan"] = "the same pool, looked up by characters",
        ["TextPool.Gate"] = "the pool's lock, for games on several threads",
        ["GameSounds.<Library>k__BackingField"] = "each sound synthesized once for the process from fixed recipes (thread-safe)",
    };

    /// <summary>Arrays filled in as the game goes that hold no game state.</summary>
    private static readonly Dictionary<string, string> Caches = new()
    {
        ["NumberText.Texts"] = "the text of each number, made the first time any game shows it",
    };

    private static readonly Assembly[] Assemblies = { typeof(RunState).Assembly, typeof(Engine).Assembly };

    [Fact]
    public void No_static_field_of_the_game_or_the_platform_can_change_apart_from_the_listed_caches()
    {
        var found = new List<string>();
        foreach (var field in StaticFields())
        {
            string name = Name(field);
            if (Allowed.ContainsKey(name)) continue;
            if (!field.IsInitOnly) found.Add($"{name} (not readonly)");
            else if (Mutable(field.GetValue(null), new HashSet<object>(ReferenceEqualityComparer.Instance)) is { } what) found.Add($"{name} (holds {what})");
        }
        Assert.True(found.Count == 0, "class-wide state; move it to RunState or DayState:\n" + string.Join('\n', found));
        Assert.All(Allowed.Keys, name => Assert.Contains(StaticFields(), f => Name(f) == name));
    }

    [Fact]
    public void The_tables_in_readonly_arrays_are_the_same_after_a_day_of_each_kitchen_and_the_menu()
    {
        var tables = StaticFields().Where(f => f.IsInitOnly && f.FieldType.IsArray && !Caches.ContainsKey(Name(f))).ToList();
        Assert.NotEmpty(tables);
        var before = tables.ToDictionary(f => f, f => Contents(f.GetValue(null)));

        foreach (int level in new[] { 8, 18, 28, 38 }) DayRunner.Play(level, seed: 3);
        var menu = new menu.MenuFixture(returning: true);
        menu.Host.RunSeconds(3f);

        var changed = tables.Where(f => Contents(f.GetValue(null)) != before[f]).Select(Name).ToList();
        Assert.True(changed.Count == 0, "tables changed by playing (game state in a class-wide array):\n" + string.Join('\n', changed));
    }

    private static IEnumerable<FieldInfo> StaticFields()
    {
        const BindingFlags all = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var assembly in Assemblies)
            foreach (var type in assembly.GetTypes())
            {
                // Compiler-made types hold cached lambdas and iterator states, not game state.
                if (type.IsDefined(typeof(CompilerGeneratedAttribute), false) || type.Name.StartsWith('<')) continue;
                foreach (var field in type.GetFields(all))
                    if (!field.IsLiteral) yield return field;
            }
    }

    private static string Name(FieldInfo field) => field.DeclaringType!.Name + "." + field.Name;

    /// <summary>What in <paramref name="value"/> can change, or null: a collection that grows, or an object with a field that is not readonly.</summary>
    private static string? Mutable(object? value, HashSet<object> seen)
    {
        if (value is null or string or Type or Delegate || value.GetType().IsPrimitive || value.GetType().IsEnum) return null;
        var type = value.GetType();
        if (!type.IsValueType && !seen.Add(value)) return null;
        // Arrays are tables written in their initializer; the test after a day of play holds them to it.
        bool fixedCollection = type.IsArray || type.Namespace is "System.Collections.Frozen" or "System.Collections.Immutable";
        if (value is IEnumerable items)
        {
            if (!fixedCollection) return "a " + type.Name;
            foreach (var item in items)
                if (Mutable(item, seen) is { } inner) return inner;
            return null;
        }
        // The game's own types are looked through; the library's are taken by their own fields (a value is copied, so only a class can change).
        bool own = Assemblies.Contains(type.Assembly) || type.FullName!.StartsWith("System.ValueTuple", StringComparison.Ordinal);
        if (!own && type.IsValueType) return null;
        for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsInitOnly && !type.IsValueType) return $"a {type.Name} whose {field.Name} can change";
                if (own && Mutable(field.GetValue(value), seen) is { } inner) return inner;
            }
        return null;
    }

    /// <summary>A table's contents as text, arrays within arrays included.</summary>
    private static string Contents(object? value) => value switch
    {
        null => "null",
        Array array => "[" + string.Join(",", array.Cast<object?>().Select(Contents)) + "]",
        _ => value.ToString() ?? "",
    };
}
