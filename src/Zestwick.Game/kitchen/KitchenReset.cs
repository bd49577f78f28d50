namespace Zestwick.Game;

/// <summary>Ends the selection of one kitchen item: not selected, highlight hidden, its resting scale back.</summary>
public static class KitchenReset
{
    public static void Deselect(ObjectMotion? item)
    {
        if (item is null) return;
        item.iAmSelected = false;
        item.mySelection?.Hide();
        item.Owner.LocalScale = item.isCoke ? System.Numerics.Vector2.One : item.myLocalScale;
    }
}
