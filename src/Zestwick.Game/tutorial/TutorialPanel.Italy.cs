namespace Zestwick.Game;

public sealed partial class TutorialPanel
{
    /// <summary>A pop-up pointing at anchor <paramref name="posNo"/> of the Italy stall's kitchen.</summary>
    public void OpenPopupItaly(string message, bool upArrow, bool isCoke, int posNo, bool clickToGo = false) =>
        OpenFor(Country.Of(Country.Italy)!, message, upArrow, isCoke, posNo, clickToGo);
}
