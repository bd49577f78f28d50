namespace Zestwick.Game;

/// <summary>The day's kitchen manager, as the day asks for it.</summary>
public static class DayKitchen
{
    /// <summary>The manager of the running day's kitchen, if a kitchen is built.</summary>
    public static IKitchenManager? Current => DayState.Current.Kitchen;

    /// <summary>The day's kitchen when its country key is <paramref name="key"/>, else none.</summary>
    public static IKitchenManager? OfKey(string key) => DayState.Current.Kitchen is { } kitchen && kitchen.Definition.Key == key ? kitchen : null;

    /// <summary>The day's kitchen when it is the one that plays <paramref name="levelNo"/>, else none.</summary>
    public static IKitchenManager? Of(int levelNo) =>
        DayState.Current.Kitchen is { } kitchen && ReferenceEquals(kitchen.Definition, Country.OfLevel(levelNo)) ? kitchen : null;
}
