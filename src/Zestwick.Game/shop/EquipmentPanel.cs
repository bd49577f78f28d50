using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The equipment shop: one button per piece of equipment of the four kitchens, and the detail area
/// of the item last picked with its next step's picture, capacity, price and the purchase button.
/// </summary>
public sealed class EquipmentPanel : ShopPanel
{
    public static EquipmentPanel? _instance { get => RunState.Current.Equipment; set => RunState.Current.Equipment = value; }

    public SceneObject? upgradeImage;
    public SceneObject? upgradeValueText;
    public SceneObject? itemTitleText;
    public SceneObject? coinsText;
    public SceneObject? goldText;
    public SceneObject? coinsObject;
    public SceneObject? goldObject;
    public UiButton? purchaseButton;
    /// <summary>Shown instead of the purchase button once an item is at its top level.</summary>
    public SceneObject? topLevelMark;
    /// <summary>Shown instead of the price and the purchase button for an item of a country not yet open: why it is locked.</summary>
    public SceneObject? lockedNote;
    public SceneObject? help_bttn;
    public Tween? helpAttention;

    /// <summary>The covers over the items of each kitchen but the first, shown while it is not opened for gold.</summary>
    private readonly List<(KitchenDefinition Kitchen, SceneObject Cover)> _covers = new();

    public void AddCover(KitchenDefinition kitchen, SceneObject cover) => _covers.Add((kitchen, cover));

    /// <summary>Cover <paramref name="n"/> (from 1) over a kitchen's items (the covers once named China_1 … Aus_4).</summary>
    public SceneObject? CoverOf(string country, int n)
    {
        foreach (var (kitchen, cover) in _covers)
            if (kitchen.Key == country && --n == 0) return cover;
        return null;
    }

    /// <summary>The item whose details are showing.</summary>
    public EquipmentShopItems? selected;

    protected override void OnCreated()
    {
        _instance = this;
        BackKeyLayer.Answer(Owner, OnBack);
        DayPanel.Mark(Owner);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    protected override void OnShown()
    {
        foreach (var (kitchen, cover) in _covers) cover.SetActive(!SaveStore.HasKey(kitchen.OpenKey));
        ShowBalances();
        DayPanel.SetMenuPanelInFront(true);
    }

    private void OnBack()
    {
        if (HelpClosed) Close();
    }

    public void Close() => BackToHub();

    /// <summary>The purchase button runs the selected item's purchase, and only that.</summary>
    public void BindPurchase(EquipmentShopItems item)
    {
        if (selected != item) selected?.highlight?.Hide();
        selected = item;
        item.highlight?.Show();
        if (purchaseButton is null) return;
        purchaseButton.onClick.Clear();
        purchaseButton.onClick.Add(item.OnPurchase);
    }

    /// <summary>The purchase button, or the top-level mark in its place.</summary>
    public void ShowPurchase(bool offered)
    {
        purchaseButton?.Owner.SetActive(offered);
        coinsObject?.SetActive(offered);
        if (!offered) goldObject?.Hide();
        topLevelMark?.SetActive(!offered);
        lockedNote?.Hide();
    }

    /// <summary>No price and no purchase: the line that says why the item is locked.</summary>
    public void ShowLocked(string why)
    {
        ShowPurchase(false);
        topLevelMark?.Hide();
        if (lockedNote is null) return;
        lockedNote.Text = why;
        lockedNote.Show();
    }
}
