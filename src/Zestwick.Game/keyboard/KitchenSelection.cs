using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The running kitchen's selection: ended as the second mouse button asks, and asked after by the keys.</summary>
public static class KitchenSelection
{
    public static void Clear() => DayKitchen.Current?.AllClickedBoolsReset();

    /// <summary>True when the thing is the kitchen's selected one (it shows its selection ring).</summary>
    public static bool IsSelected(SceneObject thing)
    {
        foreach (var behaviour in thing.Behaviours)
        {
            bool selected = behaviour switch
            {
                ObjectMotion item => item.iAmSelected,
                HotDog hotDog => hotDog.iAmSelected,
                MakeTikki grilled => grilled.iAmSelected,
                ChineseUtensils utensil => utensil.iAmSelected,
                Pizza pizza => pizza.iAmSelected,
                Burger burger => burger.iAmSelected,
                _ => false,
            };
            if (selected) return true;
        }
        return false;
    }
}
