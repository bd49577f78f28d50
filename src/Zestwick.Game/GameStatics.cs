/*
 * Points the save store and the encryption handler at one engine's preferences and random source,
 * then has each listed class reset its own statics. Static state outlives an engine, so a class
 * left off the list would carry its values into the next run in the same process.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The one place that puts every class-wide field of the game back to its start value.</summary>
public static class GameStatics
{
    public static void ResetAll(Engine engine)
    {
        SaveStore.Prefs = engine.Prefs;
        EncryptionHandler64.Randomizer = engine.Random;
        EncryptionHandler64.ResetStatics();
        // GameRun.Start sets levelNo only for a given level or a playable country day; otherwise
        // the run begins with whatever value stands.
        LevelManager.ResetStatics();
        MenuManager.ResetStatics();
        UserData.ResetStatics();
        GameState.ResetStatics();
        TutorialPanel.ResetStatics();
        AchievementChild.ResetStatics();
        UIManager.ResetStatics();
        LevelSoundManager.ResetStatics();
        US_Manager.ResetStatics();
        DragOverScript.ResetStatics();
        China_Manager.ResetStatics();
        Italy_Manager.ResetStatics();
        // AustraliaKitchenPlan bins burnt patties only once tutorialEnd is true, so a leftover
        // value would change its moves.
        Australia_Manager.ResetStatics();
        CustomerHandler.ResetStatics();
        Customer.ResetStatics();
        Coins.ResetStatics();
        KitchenSteps.ResetStatics();
        Loader.ResetStatics();
        AllScence.ResetStatics();
        ForExit.ResetStatics();
        BackKey.ResetStatics();
        EquipmentPanel.ResetStatics();
        EquimentShowInfo.ResetStatics();
        DecorationPanel.ResetStatics();
        GameSettings.ResetStatics();
        PlayerSettings.ResetStatics();
        DayAssist.ResetStatics();
        DayLedger.ResetStatics();
        Consent.ResetStatics();
        HouseAdCards.ResetStatics();
        Thief.ResetStatics();
        GoldPanel.ResetStatics();
        GoldStore.ResetStatics();
        Bonus.ResetStatics();
        KitchenRows.ResetStatics();
    }
}
