using System.Collections.Concurrent;
using System.Reflection;

namespace Zestwick.Platform;

/// <summary>Which hooks a behaviour type overrides, so frame work skips the ones that do nothing.</summary>
internal static class HookOverrides
{
    private static readonly ConcurrentDictionary<Type, bool> UpdateOverridden = new();

    public static bool OverridesUpdate(Type type) =>
        UpdateOverridden.GetOrAdd(type, static t =>
            t.GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
                ?.DeclaringType != typeof(Behaviour));
}
