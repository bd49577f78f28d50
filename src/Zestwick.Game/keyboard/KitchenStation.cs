using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// One station of a kitchen as the keyboard (or any input that walks the kitchen) sees it: its key,
/// its places left to right, each holding one or more things stacked there (the top one is the one
/// a tap reaches), and how much a tap on each thing would do now.
/// </summary>
public sealed class KitchenStation
{
    public KitchenStation(string name, GameKey key, SceneObject[][] places, SceneObject capAnchor)
    {
        Name = name;
        Key = key;
        Places = places;
        CapAnchor = capAnchor;
    }

    public string Name { get; }

    /// <summary>The key that taps the station; <see cref="GameKey.None"/> for none.</summary>
    public GameKey Key { get; }

    /// <summary>Left to right; each place lists what may stand there, top first.</summary>
    public SceneObject[][] Places { get; }

    /// <summary>The still thing the station's key cap is drawn on, and hides with.</summary>
    public SceneObject CapAnchor { get; }

    /// <summary>
    /// What a tap on a thing would do now: 0 nothing worth a key, more is better. The station's key
    /// takes the best; null counts every thing alike.
    /// </summary>
    public Func<SceneObject, int>? Rank { get; init; }

    /// <summary>The controller's button that taps the station (the bell's and the radio's), else none.</summary>
    public PadButton Pad { get; init; }

    /// <summary>Where the key cap stands from the anchor's middle; null puts it in the anchor's top left corner.</summary>
    public Vector2? CapOffset { get; init; }

    /// <summary>Places the kitchen's equipment does not open yet are left out; null opens all.</summary>
    public Func<int, bool>? PlaceInUse { get; init; }

    /// <summary>The station's row in the kitchen, top first; -1 for one the ring does not walk (the thief).</summary>
    public int Row { get; internal set; } = -1;

    /// <summary>Where the station's first place stands on screen when nothing is moved.</summary>
    public Vector2 Home => PlaceHomes.Length > 0 ? PlaceHomes[0] : Vector2.Zero;

    /// <summary>Where each place stands on screen when nothing is moved, kept from when the kitchen was laid down.</summary>
    public Vector2[] PlaceHomes { get; internal set; } = Array.Empty<Vector2>();

    /// <summary>Where the cap's anchor stood, and its scale, when the kitchen was laid down (the caps are made later, when the keys are first used).</summary>
    public Vector2 AnchorHome { get; internal set; }
    public Vector2 AnchorScale { get; internal set; } = Vector2.One;

    /// <summary>The number of the station's first place in the ring's order.</summary>
    public int FirstOrdinal { get; internal set; }

    public int RankOf(SceneObject thing) => Rank?.Invoke(thing) ?? 1;

    public bool InUse(int place) => PlaceInUse?.Invoke(place) ?? true;

    /// <summary>One place per thing, in the order given.</summary>
    public static SceneObject[][] Single(IReadOnlyList<SceneObject> things)
    {
        var places = new SceneObject[things.Count][];
        for (int i = 0; i < things.Count; i++) places[i] = new[] { things[i] };
        return places;
    }
}

/// <summary>A thing the ring can show: its station, its place there, its number in the ring's order.</summary>
public readonly record struct FocusSpot(KitchenStation Station, int Place, SceneObject Thing, int Ordinal, int Row, Vector2 Home);
