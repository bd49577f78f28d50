namespace Zestwick.Game;

/// <summary>Ends whatever the running kitchen has selected, as the second mouse button asks.</summary>
public static class KitchenSelection
{
    public static void Clear()
    {
        US_Manager._instance?.AllClickedBoolsReset();
        China_Manager._instance?.AllClickedBoolsReset();
        Italy_Manager._instance?.AllClickedBoolsReset();
        Australia_Manager._instance?.AllClickedBoolsReset();
    }
}
