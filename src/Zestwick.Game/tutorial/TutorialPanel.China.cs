namespace Zestwick.Game;

public sealed partial class TutorialPanel
{
    /// <summary>A pop-up pointing at anchor <paramref name="posNo"/> of the China stall's kitchen.</summary>
    public void OpenPopupChina(string message, bool upArrow, bool isCoke, int posNo, bool clickToGo = false) =>
        OpenFor(Country.Of(Country.China)!, message, upArrow, isCoke, posNo, clickToGo);
}
