using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The decorations shop: pages of counter slots (a cover and a top per country), with locks on countries not yet open.</summary>
public sealed class DecorationPanel : ShopPanel
{
    public static DecorationPanel? _instance { get => RunState.Current.Decorations; set => RunState.Current.Decorations = value; }

    /// <summary>The pages, page 1 first.</summary>
    public List<SceneObject> panels = new();
    public int noOfPanels = 1;
    public int selectedPanel = 1;
    public SceneObject? leftArrow, rightArrow;
    /// <summary>Shows "page of pages" under the arrows.</summary>
    public SceneObject? pageText;
    public SceneObject? China_tabletop_lock, China_tablecover_lock, Italy_tabletop_lock, Italy_tablecover_lock, Aus_tabletop_lock, Aus_tablecover_lock;

    protected override void OnCreated()
    {
        _instance = this;
        BackKeyLayer.Answer(Owner, OnBack);
        DayPanel.Mark(Owner);
        ShowBalances();
        if (selectedPanel == noOfPanels)
        {
            leftArrow?.Hide();
            rightArrow?.Hide();
        }
        ShowPage();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    protected override void OnShown()
    {
        bool china = SaveStore.HasKey(SaveKeys.ChinaOpen), italy = SaveStore.HasKey(SaveKeys.ItalyOpen), aus = SaveStore.HasKey(SaveKeys.AusOpen);
        China_tabletop_lock?.SetActive(!china);
        China_tablecover_lock?.SetActive(!china);
        Italy_tabletop_lock?.SetActive(!italy);
        Italy_tablecover_lock?.SetActive(!italy);
        Aus_tabletop_lock?.SetActive(!aus);
        Aus_tablecover_lock?.SetActive(!aus);
        ShowBalances();
        DayPanel.SetMenuPanelInFront(true);
    }

    private void OnBack()
    {
        if (HelpClosed) Close();
    }

    public void MoveRight()
    {
        if (selectedPanel >= noOfPanels) return;
        MenuManager.FadeMenuOrDay();
        selectedPanel += 1;
        ShowPage();
        if (selectedPanel == noOfPanels) rightArrow?.Hide();
        leftArrow?.Show();
    }

    public void MoveLeft()
    {
        if (selectedPanel <= 1) return;
        MenuManager.FadeMenuOrDay();
        selectedPanel -= 1;
        ShowPage();
        if (selectedPanel == 1) leftArrow?.Hide();
        rightArrow?.Show();
    }

    private void ShowPage()
    {
        for (int i = 0; i < panels.Count; i++) panels[i].SetActive(i + 1 == selectedPanel);
        pageText?.Text = $"{selectedPanel} / {noOfPanels}";
    }

    public void Close() => BackToHub();
}
