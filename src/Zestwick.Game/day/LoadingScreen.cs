namespace Zestwick.Game;

/// <summary>Which scene the loading screen enters when its bar has filled.</summary>
public static class LoadingScreen
{
    public static string levelToLoad = Country.MenuScene;

    internal static void ResetStatics() => levelToLoad = Country.MenuScene;
}
