namespace Zestwick.Game;

public sealed partial class TutorialPanel
{
    /// <summary>A pop-up pointing at anchor <paramref name="posNo"/> of the Australia stall's kitchen.</summary>
    public void OpenPopupAustralia(string message, bool upArrow, bool isCoke, int posNo, bool clickToGo = false) =>
        OpenFor(Country.Of(Country.Aus)!, message, upArrow, isCoke, posNo, clickToGo);
}
