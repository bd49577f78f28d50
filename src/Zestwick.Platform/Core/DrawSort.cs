namespace Zestwick.Platform;

internal static class DrawSort
{
    /// <summary>Insertion sort by Order, keeping the existing order of equals (lists here are short).</summary>
    public static void StableByOrder(List<SceneObject> items)
    {
        for (int i = 1; i < items.Count; i++)
        {
            var item = items[i];
            int j = i - 1;
            while (j >= 0 && items[j].Order > item.Order)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = item;
        }
    }
}
