using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// What a day looks like at one frame, in numbers only: filled on the frame thread into arrays made
/// with the day (nothing is made per frame), copied whole for the writer, and compared after a resume.
/// </summary>
public sealed class DaySummary
{
    public const int MaxCustomers = 16;
    public const int MaxItems = 256;
    /// <summary>The counter's places are numbered 0 to 4; -1 is a customer away from the counter.</summary>
    public const int Places = 5;

    public int Level;
    public string Scene = "";
    public int Frames;
    public float SecondsLeft;
    public int Coins, Served, Perfects;
    public int CustomerCount;
    public readonly int[] CustomerPlace = new int[MaxCustomers];
    public readonly bool[] CustomerWaiting = new bool[MaxCustomers];
    public readonly float[] CustomerPatience = new float[MaxCustomers];
    public int ItemCount;
    public readonly int[] ItemId = new int[MaxItems];
    public readonly string[] ItemName = new string[MaxItems];
    public readonly float[] ItemX = new float[MaxItems];
    public readonly float[] ItemY = new float[MaxItems];

    public void CopyTo(DaySummary into)
    {
        into.Level = Level;
        into.Scene = Scene;
        into.Frames = Frames;
        into.SecondsLeft = SecondsLeft;
        (into.Coins, into.Served, into.Perfects) = (Coins, Served, Perfects);
        into.CustomerCount = CustomerCount;
        Array.Copy(CustomerPlace, into.CustomerPlace, CustomerCount);
        Array.Copy(CustomerWaiting, into.CustomerWaiting, CustomerCount);
        Array.Copy(CustomerPatience, into.CustomerPatience, CustomerCount);
        into.ItemCount = ItemCount;
        Array.Copy(ItemId, into.ItemId, ItemCount);
        Array.Copy(ItemName, into.ItemName, ItemCount);
        Array.Copy(ItemX, into.ItemX, ItemCount);
        Array.Copy(ItemY, into.ItemY, ItemCount);
    }

    /// <summary>The first way this summary differs from <paramref name="other"/>, or null when they are the same.</summary>
    public string? DifferenceFrom(DaySummary other)
    {
        if (Level != other.Level || Scene != other.Scene) return "another day";
        if (Frames != other.Frames) return $"frame {other.Frames}, not {Frames}";
        if (BitConverter.SingleToInt32Bits(SecondsLeft) != BitConverter.SingleToInt32Bits(other.SecondsLeft)) return $"{other.SecondsLeft} s left, not {SecondsLeft}";
        if (Coins != other.Coins || Served != other.Served || Perfects != other.Perfects)
            return $"{other.Coins} coins, {other.Served} served, {other.Perfects} perfect, not {Coins}, {Served}, {Perfects}";
        if (CustomerCount != other.CustomerCount) return "another number of customers";
        for (int i = 0; i < CustomerCount; i++)
            if (CustomerPlace[i] != other.CustomerPlace[i] || CustomerWaiting[i] != other.CustomerWaiting[i]
                || BitConverter.SingleToInt32Bits(CustomerPatience[i]) != BitConverter.SingleToInt32Bits(other.CustomerPatience[i]))
                return $"customer {i} elsewhere";
        if (ItemCount != other.ItemCount) return "another number of items";
        for (int i = 0; i < ItemCount; i++)
            if (ItemId[i] != other.ItemId[i] || ItemName[i] != other.ItemName[i] || ItemX[i] != other.ItemX[i] || ItemY[i] != other.ItemY[i])
                return $"item {ItemName[i]} elsewhere";
        return null;
    }

    /// <summary>Reads the day of <paramref name="engine"/> as it stands; <paramref name="items"/> are the kitchen's movable things, found when the day began.</summary>
    public void Read(Engine engine, int frames, List<ObjectMotion> items)
    {
        var run = RunState.Of(engine);
        var day = run.Day;
        Level = run.levelNo;
        Scene = engine.Scenes.Active?.Name ?? "";
        Frames = frames;
        SecondsLeft = day.Customers?.gameTimer ?? 0f;
        Coins = day.Display?.totalCoins ?? 0;
        Served = day.Ledger.served;
        Perfects = day.Ledger.perfect;
        CustomerCount = 0;
        if (day.Customers is { } handler)
            for (int i = 0; i < handler.allCustomers.Count && CustomerCount < MaxCustomers; i++, CustomerCount++)
            {
                var customer = handler.allCustomers[i];
                CustomerPlace[i] = customer.positionTaken;
                CustomerWaiting[i] = customer.orderPlaced;
                CustomerPatience[i] = customer.myWaitingTime;
            }
        ItemCount = 0;
        for (int i = 0; i < items.Count && ItemCount < MaxItems; i++)
        {
            var item = items[i];
            if (!item.IsAlive) continue;
            ItemId[ItemCount] = i;
            ItemName[ItemCount] = item.Owner.Name;
            var at = item.Owner.Position;
            ItemX[ItemCount] = at.X;
            ItemY[ItemCount] = at.Y;
            ItemCount++;
        }
    }
}
