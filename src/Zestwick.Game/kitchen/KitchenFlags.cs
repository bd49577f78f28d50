namespace Zestwick.Game;

/// <summary>The kitchens' tutorial-end flags, which the day asks without knowing which kitchen is running.</summary>
public static class KitchenFlags
{
    private static bool[] Ends => DayState.Current.TutorialEnds;

    /// <summary>The running kitchen's tutorial is over (any kitchen's flag; each kitchen clears the others when its day starts).</summary>
    public static bool AnyTutorialEnded
    {
        get
        {
            foreach (bool ended in Ends)
                if (ended) return true;
            return false;
        }
    }

    /// <summary>The tutorial flag of <paramref name="kitchen"/> (a kitchen's class-wide <c>tutorialEnd</c>).</summary>
    public static bool TutorialEnded(KitchenDefinition kitchen) => Index(kitchen) is int i and >= 0 && Ends[i];

    public static void SetTutorialEnded(KitchenDefinition kitchen, bool ended)
    {
        int i = Index(kitchen);
        if (i >= 0) Ends[i] = ended;
    }

    /// <summary>A kitchen's day starts with its own flag and every other kitchen's cleared.</summary>
    public static void ClearAll() => Array.Clear(Ends);

    /// <summary>The tutorial flag of the kitchen that serves <paramref name="levelNo"/>.</summary>
    public static bool TutorialEndedFor(int levelNo) => TutorialEnded(Country.OfLevel(levelNo));

    /// <summary>Sets the tutorial flag of the kitchen of <paramref name="levelNo"/>.</summary>
    public static void EndTutorialFor(int levelNo) => SetTutorialEnded(Country.OfLevel(levelNo), true);

    private static int Index(KitchenDefinition kitchen) => RunState.Current.Kitchens.IndexOf(kitchen);
}
