namespace Zestwick.Game;

public sealed partial class TutorialPanel
{
    /// <summary>A pop-up pointing at anchor <paramref name="posNo"/> of the US stall's kitchen.</summary>
    public void OpenPopup(string message, bool upArrow, bool isCoke, int posNo, bool clickToGo = false) =>
        OpenFor(Country.Of(Country.US)!, message, upArrow, isCoke, posNo, clickToGo);
}
