namespace Zestwick.Game;

/// <summary>Questions about the four kitchens that the day asks without knowing which one is running.</summary>
public static class KitchenFlags
{
    /// <summary>The running kitchen's tutorial is over (any kitchen's flag; each kitchen clears the others when its day starts).</summary>
    public static bool AnyTutorialEnded =>
        US_Manager.tutorialEnd || China_Manager.tutorialEnd || Italy_Manager.tutorialEnd || Australia_Manager.tutorialEnd;

    /// <summary>The tutorial flag of the kitchen that serves <paramref name="levelNo"/>.</summary>
    public static bool TutorialEndedFor(int levelNo) =>
        LevelTable.Of(levelNo).Kitchen switch
        {
            Country.US => US_Manager.tutorialEnd,
            Country.China => China_Manager.tutorialEnd,
            Country.Italy => Italy_Manager.tutorialEnd,
            _ => Australia_Manager.tutorialEnd,
        };

    /// <summary>Sets the tutorial flag of the kitchen of <paramref name="levelNo"/>.</summary>
    public static void EndTutorialFor(int levelNo)
    {
        string kitchen = LevelTable.Of(levelNo).Kitchen;
        if (kitchen == Country.US) US_Manager.tutorialEnd = true;
        else if (kitchen == Country.China) China_Manager.tutorialEnd = true;
        else if (kitchen == Country.Italy) Italy_Manager.tutorialEnd = true;
        else Australia_Manager.tutorialEnd = true;
    }
}
