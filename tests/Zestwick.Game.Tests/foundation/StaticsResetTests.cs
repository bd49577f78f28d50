/*
 * Tests GameStatics.ResetAll by resetting, taking snapshots, changing the statics, resetting again
 * and comparing. MutableStatics finds the fields, Snapshot keeps their start values, Changed and
 * Fill make them differ, and Same does the comparing. Changed needs a branch for each kind of
 * value type it meets and throws for one it does not know, so a new static may need one there. The
 * changes hit the statics of the whole test process, and the second reset is also what takes them
 * back.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.foundation;

/// <summary>
/// One run's class-wide state must not leak into the next. Every static field of the game that can
/// change is found by reflection, so a new one that the reset forgets fails here by name.
/// </summary>
[Collection(GameCollection.Name)]
public class StaticsResetTests
{
    /// <summary>Collections held in readonly fields that are fixed data, not run state.</summary>
    private static readonly Dictionary<string, string> KeptCollections = new()
    {
        ["LevelSoundManager.Looping"] = "the names of the looping sounds, never changed",
        ["AutoType.FirstSteps"] = "each level's opening tutorial step, never changed",
    };

    [Fact]
    public void Every_mutable_static_of_the_game_is_back_at_its_start_value_after_a_reset()
    {
        var engine = new Engine(new EngineOptions { Prefs = new MemoryPrefs(), Seed = 1, RethrowErrors = true });
        // The baseline is the state after a reset, not whatever earlier tests left behind.
        GameStatics.ResetAll(engine);
        var (fields, collections) = MutableStatics();
        Assert.NotEmpty(fields);
        // Taken before anything changes. Snapshot copies collections, since comparing a filled
        // list with itself would always match.
        var start = fields.ToDictionary(f => f, f => Snapshot(f.GetValue(null)));
        var startCollections = collections.ToDictionary(f => f, f => Snapshot(f.GetValue(null)));

        // Ordinary fields get a new value; readonly ones cannot be reassigned, so their
        // collections are filled in place.
        foreach (var field in fields) field.SetValue(null, Changed(field.FieldType, field.GetValue(null)));
        foreach (var field in collections) Fill(field.GetValue(null)!);
        // A field that still equals its start value would later pass as reset without proving
        // anything, so it stops the test here.
        var unchanged = fields.Where(f => Same(start[f], f.GetValue(null))).Select(Name).ToList();
        Assert.True(unchanged.Count == 0, "the test could not change: " + string.Join(", ", unchanged));

        GameStatics.ResetAll(engine);
        var missed = fields.Where(f => !Same(start[f], f.GetValue(null)))
            .Concat(collections.Where(f => !Same(startCollections[f], f.GetValue(null))))
            .Select(Name).ToList();
        Assert.True(missed.Count == 0, "GameStatics.ResetAll leaves these as the last run left them: " + string.Join(", ", missed));
    }

    /// <summary>Non-readonly statics of every hand-written type, and the run-state collections in readonly ones.</summary>
    private static (List<FieldInfo> Fields, List<FieldInfo> Collections) MutableStatics()
    {
        var fields = new List<FieldInfo>();
        var collections = new List<FieldInfo>();
        // DeclaredOnly keeps each field with the type that declares it, so Name reports the right
        // class.
        const BindingFlags all = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(GameStatics).Assembly.GetTypes())
        {
            // Compiler-made types hold cached lambdas and iterator states, not game state.
            if (type.IsDefined(typeof(CompilerGeneratedAttribute), false) || type.Name.StartsWith('<')) continue;
            foreach (var field in type.GetFields(all))
            {
                // A constant has no storage that could change, and SetValue on one would throw.
                if (field.IsLiteral) continue;
                // An open generic type has no single copy of its statics to read or set, so such a
                // field fails by name rather than being passed over.
                Assert.False(type.ContainsGenericParameters, $"{Name(field)} lives in a generic type; the reset test cannot reach it");
                // A readonly field matters only if what it holds can grow, unless KeptCollections
                // lists it as fixed data.
                if (!field.IsInitOnly) fields.Add(field);
                else if (IsGrowable(field.FieldType) && !KeptCollections.ContainsKey(Name(field))) collections.Add(field);
            }
        }
        return (fields, collections);
    }

    /// <summary>
    /// Gives names such as LevelSoundManager.Looping. The keys of KeptCollections have this form,
    /// so renaming a field or its class means changing its key too.
    /// </summary>
    private static string Name(FieldInfo field) => field.DeclaringType!.Name + "." + field.Name;

    /// <summary>
    /// Compares the open generic type, so List&lt;int&gt; and List&lt;string&gt; both match; an
    /// array or a class derived from List does not.
    /// </summary>
    private static bool IsGrowable(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() is var d
        && (d == typeof(List<>) || d == typeof(Dictionary<,>) || d == typeof(HashSet<>) || d == typeof(Queue<>) || d == typeof(Stack<>));

    /// <summary>Collections are compared by their contents (a reset may hand out a fresh one), everything else by value or identity.</summary>
    private static object? Snapshot(object? value) => value is IEnumerable items and not string ? items.Cast<object?>().ToList() : value;

    private static bool Same(object? snapshot, object? now)
    {
        // Elements are compared in enumeration order. A collection that has become null does not
        // match, even if it started empty.
        if (snapshot is List<object?> items) return now is IEnumerable list and not string && items.SequenceEqual(list.Cast<object?>());
        if (snapshot is null || now is null) return snapshot is null && now is null;
        // GetValue boxes a value type anew on each call, so equal numbers would never be the same
        // reference and need Equals. Other objects must be the very same instance.
        return snapshot.GetType().IsValueType || snapshot is string ? snapshot.Equals(now) : ReferenceEquals(snapshot, now);
    }

    /// <summary>A value of <paramref name="type"/> that differs from <paramref name="current"/>.</summary>
    private static object? Changed(Type type, object? current)
    {
        // A null int? is treated as 0 and becomes 7, so the result always has a value.
        if (Nullable.GetUnderlyingType(type) is { } inner) return Changed(inner, current ?? Activator.CreateInstance(inner));
        // Must come before the IsPrimitive branch, where true would become 1 + 7 = 8 and convert
        // back to true.
        if (type == typeof(bool)) return !(bool)current!;
        if (type == typeof(string)) return (current as string ?? "") + "~changed";
        if (type.IsEnum)
        {
            var values = Enum.GetValues(type);
            foreach (var v in values) if (!v.Equals(current)) return v;
            // Reached only when no declared value differs from the current one; the number above
            // it is then used, named or not.
            return Enum.ToObject(type, Convert.ToInt64(current) + 1);
        }
        // Going through double lets one branch serve whole and floating types: 3 becomes 10 and
        // 0.5f becomes 7.5f.
        if (type.IsPrimitive) return Convert.ChangeType(Convert.ToDouble(current) + 7, type, System.Globalization.CultureInfo.InvariantCulture);
        if (type == typeof(Vector2)) return (Vector2)current! + Vector2.One;
        if (type == typeof(Vector3)) return (Vector3)current! + Vector3.One;
        // Must come before the last branch, which could not make a delegate that can be called.
        if (typeof(Delegate).IsAssignableFrom(type)) return NoOp(type);
        if (IsGrowable(type))
        {
            // A new collection with one entry differs from null as well as from an empty one.
            var collection = Activator.CreateInstance(type)!;
            Fill(collection);
            return collection;
        }
        if (type.IsValueType) throw new InvalidOperationException($"the reset test does not know how to change a {type.Name}; teach Changed()");
        var concrete = type.IsAbstract || type.IsInterface ? ConcreteOf(type) : type;
        // No constructor runs, so making the object has no side effects. Its fields are all at
        // their defaults, which is enough because Same looks only at identity.
        return RuntimeHelpers.GetUninitializedObject(concrete);
    }

    /// <summary>Puts one made-up entry into a list, set, queue, stack or dictionary.</summary>
    private static void Fill(object collection)
    {
        var type = collection.GetType();
        var args = type.GetGenericArguments();
        // A dictionary takes a key and a value, for example "~changed" for a string key, since
        // null is not allowed there. The others are told apart by method name: Add for lists and
        // sets, Enqueue for queues, Push for stacks.
        if (collection is IDictionary dictionary) dictionary.Add(Changed(args[0], Default(args[0]))!, Changed(args[1], Default(args[1])));
        else type.GetMethod(type.GetMethod("Add") is null ? type.GetMethod("Enqueue") is null ? "Push" : "Enqueue" : "Add")!.Invoke(collection, new[] { Changed(args[0], Default(args[0])) });
    }

    /// <summary>
    /// Stands in for default(T) when the type is known only at run time, giving Changed a starting
    /// point: 0 for an int, null for a class.
    /// </summary>
    private static object? Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>
    /// The signature is known only at run time, so a matching lambda is built and compiled. Its
    /// body is the default of the return type, which for void does nothing.
    /// </summary>
    private static Delegate NoOp(Type type)
    {
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
        return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
    }

    /// <summary>
    /// Takes the first class that fits, from the game's assembly before the engine's. Any will do,
    /// since it is never constructed and only its identity is compared.
    /// </summary>
    private static Type ConcreteOf(Type type)
    {
        foreach (var assembly in new[] { typeof(GameStatics).Assembly, typeof(Engine).Assembly })
            foreach (var candidate in assembly.GetTypes())
                if (!candidate.IsAbstract && !candidate.IsInterface && !candidate.ContainsGenericParameters && type.IsAssignableFrom(candidate)) return candidate;
        throw new InvalidOperationException($"no class to stand in for {type.Name}");
    }
}
