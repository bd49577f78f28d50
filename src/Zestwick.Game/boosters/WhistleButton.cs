using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The kitchen's whistle button. Owned, it only tells (it blows when a customer walks off unpaid). Not yet
/// owned, on the days a customer may walk off, it stands faded with its price and opens the whistle offer.
/// </summary>
public sealed class WhistleButton : Behaviour
{
    public const string OwnedKey = SaveKeys.Whistle;

    /// <summary>The price tag shown while the whistle is for sale.</summary>
    public SceneObject? priceTag;
    public SceneObject? icon;

    public static bool Owned => SaveStore.HasKey(OwnedKey);

    /// <summary>The days on which customers may walk off without paying: the seventh to the tenth of each country.</summary>
    public static bool WalkOffDay(int level) => LevelTable.Of(level).Runaways.Any;

    /// <summary>Shown once owned, or as the offer on a walk-off day; a button once shown is never hidden again.</summary>
    public void Refresh()
    {
        bool owned = Owned;
        if (owned || WalkOffDay(LevelManager.levelNo)) Owner.Show();
        priceTag?.SetActive(!owned);
        if (icon is not null) icon.Alpha = owned ? 1f : 0.6f;
    }

    /// <summary>The button's press: the whistle offer while it is not owned.</summary>
    public void Press()
    {
        if (Owned) return;
        UIManager._instance?.Whistle();
    }
}
