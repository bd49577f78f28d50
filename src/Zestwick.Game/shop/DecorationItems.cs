using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// One counter slot (a country's cover or top): four elements to preview, buy and select. The slot
/// key holds the selected element's name; owning one is its name stored as a key.
/// </summary>
public sealed class DecorationItems : Behaviour
{
    public const string SelectedText = "SELECTED";
    public const string SelectText = "SELECT";

    public string myName = "";
    public string[] elementsName = Array.Empty<string>();
    public string[] elementsToShow = Array.Empty<string>();
    public int[] elementsCoinPrice = Array.Empty<int>();
    public int[] elementsGoldPrice = Array.Empty<int>();
    public SceneObject? myImage;
    public SceneObject? priceButton;
    public SceneObject? priceCoinText, priceGoldText;
    /// <summary>The gold part of the price, hidden for an element sold for coins alone.</summary>
    public SceneObject? priceGoldGroup;
    public SceneObject? selectButton;
    public SceneObject? selectedButtonText;
    public SceneObject? myParent;
    public int clickedItem;

    /// <summary>The thumbnails' frames, lit for the previewed element, and their owned ticks.</summary>
    public SceneObject[] thumbFrames = Array.Empty<SceneObject>();
    public SceneObject[] ownedTicks = Array.Empty<SceneObject>();

    public const string Template = "DecorationPanel";

    private static bool Owned(string element) => SaveStore.HasKey(element);

    protected override void OnShown()
    {
        bool allOwned = true;
        foreach (var name in elementsName) allOwned &= Owned(name);
        if (allOwned)
        {
            ShowSelect(SaveStore.GetString(myName) == elementsName[0]);
        }
        else
        {
            int first = 0;
            while (first < elementsName.Length && Owned(elementsName[first])) first++;
            SelectImage(first >= elementsName.Length ? 0 : first);
        }
        ShowOwnedTicks();
    }

    /// <summary>Previews element <paramref name="imageNo"/>: select it if owned, else its price.</summary>
    public void SelectImage(int imageNo)
    {
        if (imageNo < 0 || imageNo >= elementsName.Length) return;
        clickedItem = imageNo;
        myImage?.Picture = elementsToShow[imageNo];
        for (int i = 0; i < thumbFrames.Length; i++) thumbFrames[i].SetActive(i == imageNo);
        string name = elementsName[imageNo];
        if (Owned(name)) ShowSelect(SaveStore.GetString(myName) == name);
        else ShowPrice(imageNo);
    }

    private void ShowSelect(bool selected)
    {
        selectButton?.Show();
        selectedButtonText?.Text = selected ? SelectedText : SelectText;
        priceButton?.Hide();
    }

    private void ShowPrice(int element)
    {
        selectButton?.Hide();
        priceButton?.Show();
        priceCoinText?.Text = NumberText.Of(elementsCoinPrice[element]);
        int gold = elementsGoldPrice[element];
        priceGoldGroup?.SetActive(gold > 0);
        priceGoldText?.Text = NumberText.Of(gold);
    }

    private void ShowOwnedTicks()
    {
        for (int i = 0; i < ownedTicks.Length && i < elementsName.Length; i++) ownedTicks[i].SetActive(Owned(elementsName[i]));
    }

    /// <summary>Buys the previewed element and puts it in use at once.</summary>
    public void PurchaseItem()
    {
        int i = clickedItem;
        string name = elementsName[i];
        if (Owned(name)) return;
        int coins = elementsCoinPrice[i], gold = Math.Max(0, elementsGoldPrice[i]);
        var panel = myParent ?? Owner;
        if (MenuManager.totalscore >= coins && MenuManager.golds >= gold)
        {
            ShopFunds.Pay(coins, gold);
            SaveStore.SetString(myName, name);
            SaveStore.SetInt(name, 1);
            ShowSelect(true);
            ShowOwnedTicks();
            DecorationPanel._instance?.CallDecrementCoin();
            Engine.Audio.PlayOneShot("coin_add");
        }
        else if (MenuManager.totalscore < coins) ShopFunds.ShortOfCoins(panel, Template);
        else ShopFunds.ShortOfGold(panel, Template);
    }

    /// <summary>Puts the previewed, owned element in use.</summary>
    public void SelectItem()
    {
        string name = elementsName[clickedItem];
        if (!Owned(name) || SaveStore.GetString(myName) == name) return;
        selectedButtonText?.Text = SelectedText;
        SaveStore.SetString(myName, name);
    }
}
