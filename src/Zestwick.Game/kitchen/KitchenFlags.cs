namespace Zestwick.Game;

/// <summary>Questions about the four kitchens that the day asks without knowing which one is running.</summary>
public static class KitchenFlags
{
    /// <summary>The running kitchen's tutorial is over (any kitchen's flag; each kitchen clears the others when its day starts).</summary>
    public static bool AnyTutorialEnded =>
        US_Manager.tutorialEnd || China_Manager.tutorialEnd || Italy_Manager.tutorialEnd || Australia_Manager.tutorialEnd;

    /// <summary>The tutorial flag of the kitchen that serves <paramref name="levelNo"/>.</summary>
    public static bool TutorialEndedFor(int levelNo) =>
        levelNo <= 10 ? US_Manager.tutorialEnd : levelNo <= 20 ? China_Manager.tutorialEnd : levelNo <= 30 ? Italy_Manager.tutorialEnd : Australia_Manager.tutorialEnd;

    /// <summary>Sets the tutorial flag of the kitchen of <paramref name="levelNo"/>.</summary>
    public static void EndTutorialFor(int levelNo)
    {
        if (levelNo <= 10) US_Manager.tutorialEnd = true;
        else if (levelNo <= 20) China_Manager.tutorialEnd = true;
        else if (levelNo <= 30) Italy_Manager.tutorialEnd = true;
        else Australia_Manager.tutorialEnd = true;
    }
}
