using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The panels open in front of the screen, as the back key sees them: for a campaign that has to say where it stands.</summary>
public static class OpenPanels
{
    /// <summary>"UpgradePanel(Clone) > popup_panel" from the back to the front, or "none".</summary>
    public static string Describe()
    {
        var names = new List<string>();
        foreach (var layer in BackKey.Open)
            if (layer is BackKeyLayer { Owner: { } owner }) names.Add(owner.Name);
        return names.Count == 0 ? "none" : string.Join(" > ", names);
    }
}

/// <summary>The error of a campaign that cannot go on: the scene, the level, what failed and the panels open.</summary>
public static class CampaignStuck
{
    public static InvalidOperationException At(Engine engine, string what) =>
        new($"campaign stuck in {engine.Scenes.ActiveName} at level {LevelManager.levelNo}: {what} (open panels: {OpenPanels.Describe()})");
}
