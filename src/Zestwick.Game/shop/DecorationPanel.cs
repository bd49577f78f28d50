/*
 * Pages through counter decorations and covers those of kitchens that are still closed. Pages and
 * locks have to be added from outside, since the class only switches them on and off. Creation
 * registers the panel as the current one and draws the page; each showing then re-reads locks and
 * balances from current state. The arrows change selectedPanel, and ShowPage turns that number
 * into one visible page.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The decorations shop: pages of counter slots (a cover and a top per country), with locks on countries not yet open.</summary>
public sealed class DecorationPanel : ShopPanel
{
    /// <summary>
    /// Held in RunState.Current, not in a static field; DecorationItems goes through it after a
    /// purchase and skips the call when it is null.
    /// </summary>
    public static DecorationPanel? _instance { get => RunState.Current.Decorations; set => RunState.Current.Decorations = value; }

    /// <summary>The pages, page 1 first.</summary>
    public List<SceneObject> panels = new();
    /// <summary>
    /// Not derived from panels, so whoever fills the list must keep this count equal to its length.
    /// </summary>
    public int noOfPanels = 1;
    public int selectedPanel = 1;
    public SceneObject? leftArrow, rightArrow;
    /// <summary>Shows "page of pages" under the arrows.</summary>
    public SceneObject? pageText;

    /// <summary>The lock covers over the slots of each kitchen but the first, hidden once it is opened for gold.</summary>
    private readonly List<(KitchenDefinition Kitchen, bool Cover, SceneObject Lock)> _locks = new();

    public void AddLock(KitchenDefinition kitchen, bool cover, SceneObject lockCover) => _locks.Add((kitchen, cover, lockCover));

    /// <summary>
    /// Returns null when no lock was added for that country and slot, so callers must allow for it.
    /// </summary>
    public SceneObject? LockOf(string country, bool cover)
    {
        foreach (var found in _locks)
            if (found.Kitchen.Key == country && found.Cover == cover) return found.Lock;
        return null;
    }

    public SceneObject? China_tabletop_lock => LockOf(Country.China, false);
    public SceneObject? China_tablecover_lock => LockOf(Country.China, true);
    public SceneObject? Italy_tabletop_lock => LockOf(Country.Italy, false);
    public SceneObject? Italy_tablecover_lock => LockOf(Country.Italy, true);
    public SceneObject? Aus_tabletop_lock => LockOf(Country.Aus, false);
    public SceneObject? Aus_tablecover_lock => LockOf(Country.Aus, true);

    protected override void OnCreated()
    {
        _instance = this;
        BackKeyLayer.Answer(Owner, OnBack);
        DayPanel.Mark(Owner);
        ShowBalances();
        // selectedPanel starts at 1, so by default this holds only for a single page, where
        // neither arrow has anywhere to go.
        if (selectedPanel == noOfPanels)
        {
            leftArrow?.Hide();
            rightArrow?.Hide();
        }
        ShowPage();
    }

    protected override void OnDestroyed()
    {
        // A newer panel may already have registered itself; only the current holder clears the
        // reference.
        if (_instance == this) _instance = null;
    }

    protected override void OnShown()
    {
        // A lock stays visible until the save holds the kitchen's OpenKey.
        foreach (var found in _locks) found.Lock.SetActive(!SaveStore.HasKey(found.Kitchen.OpenKey));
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
        // Moving from page 2 to 3 of 3 hides this arrow, while the left one always has a page to
        // return to.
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
        // Pages count from 1 and the list from 0: page 2 shows panels[1] and hides the others.
        for (int i = 0; i < panels.Count; i++) panels[i].SetActive(i + 1 == selectedPanel);
        pageText?.Text = $"{selectedPanel} / {noOfPanels}";
    }

    public void Close() => BackToHub();
}
