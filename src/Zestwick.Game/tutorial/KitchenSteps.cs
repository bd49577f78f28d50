namespace Zestwick.Game;

/// <summary>
/// The tutorial step flags that the goal line sets on a kitchen before the first pop-up. Each kitchen
/// registers a setter for its flags when its day starts.
/// </summary>
public static class KitchenSteps
{
    private static Dictionary<string, Action<string>> Setters => DayState.Current.KitchenSteps;

    public static void Register(string country, Action<string> setFlag) => Setters[country] = setFlag;

    public static void Set(string country, string flag)
    {
        if (Setters.TryGetValue(country, out var set)) set(flag);
    }

}
