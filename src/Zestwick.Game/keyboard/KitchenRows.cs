using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A kitchen's stations in the focus ring's fixed order: the kitchen's rows top to bottom, each left
/// to right, as the kitchen builder lays them down. What moves or appears never changes the order;
/// it only decides which places are shown and usable at the moment. The keyboard drives it, and any
/// other input that walks the kitchen can drive it the same way.
/// </summary>
public sealed class KitchenRows : Behaviour
{
    public static KitchenRows? Current { get => DayState.Current.Rows; set => DayState.Current.Rows = value; }

    private readonly List<KitchenStation> _stations = new();
    private readonly List<(SceneObject Cap, KitchenStation? Station)> _caps = new();
    private readonly List<(SceneObject Cap, KitchenStation Station, SceneObject Label)> _padCaps = new();

    private InputDevice _capsFor;
    private PadFaces? _padFaces;
    private long _capsAt = -1;

    public IReadOnlyList<KitchenStation> Stations => _stations;

    public int RowCount { get; private set; }

    /// <summary>The number of places in the ring's order.</summary>
    public int PlaceCount { get; private set; }

    protected override void OnCreated() => Current = this;

    protected override void OnDestroyed()
    {
        if (Current == this) Current = null;
    }

    /// <summary>Lays the rows down, top first; stations off the ring (reached by their key only) come after.</summary>
    public void Set(KitchenStation[][] rows, params KitchenStation[] offRing)
    {
        _stations.Clear();
        int ordinal = 0;
        for (int row = 0; row < rows.Length; row++)
        {
            foreach (var station in rows[row])
            {
                station.Row = row;
                station.FirstOrdinal = ordinal;
                station.PlaceHomes = Homes(station);
                ordinal += station.Places.Length;
                _stations.Add(station);
            }
        }
        PlaceCount = ordinal;
        RowCount = rows.Length;
        foreach (var station in offRing)
        {
            station.Row = -1;
            station.FirstOrdinal = -1;
            station.PlaceHomes = Homes(station);
            _stations.Add(station);
        }
    }

    /// <summary>
    /// A key cap drawn beside a station (or, with no station, one that always applies, as a place's
    /// number), shown while the keyboard is in use and, for a station, while it has something to tap.
    /// </summary>
    public void AddCap(SceneObject cap, KitchenStation? station)
    {
        _caps.Add((cap, station));
        cap.SetActive(false);
        _capsAt = -1;
    }

    /// <summary>A cap with the controller's button of a station, shown instead of the keys' while the controller is in use; its label shows the button's name.</summary>
    public void AddPadCap(SceneObject cap, KitchenStation station, SceneObject label)
    {
        _padCaps.Add((cap, station, label));
        cap.SetActive(false);
        _capsAt = -1;
    }

    public bool KeysShown => _capsFor == InputDevice.Keyboard;

    public bool PadButtonsShown => _capsFor == InputDevice.Pad;

    /// <summary>Makes the key caps; run the first time the keys are used, so a day played with the mouse never builds them.</summary>
    public Action<KitchenRows>? buildCaps;

    /// <summary>Makes the controller's caps, the first time the controller is used.</summary>
    public Action<KitchenRows>? buildPadCaps;

    /// <summary>The caps of the device pressed last: the keys', the controller's (in its own names), or none for the mouse.</summary>
    public void ShowCaps(InputDevice device, PadFaces faces)
    {
        if (device == _capsFor && (device != InputDevice.Pad || ReferenceEquals(faces, _padFaces))) return;
        _capsFor = device;
        _capsAt = -1;
        if (device == InputDevice.Keyboard && buildCaps is { } build)
        {
            buildCaps = null;
            build(this);
        }
        if (device != InputDevice.Pad) return;
        if (buildPadCaps is { } buildPad)
        {
            buildPadCaps = null;
            buildPad(this);
        }
        _padFaces = faces;
        foreach (var (_, station, label) in _padCaps) label.Text = faces.NameOf(station.Pad);
    }

    // Things come and go only when the tree changes, so the caps are looked at again only then.
    protected override void OnUpdate()
    {
        if (_capsAt == Engine.TreeVersion) return;
        bool keys = _capsFor == InputDevice.Keyboard;
        foreach (var (cap, station) in _caps)
        {
            bool shown = keys && (station is null || (station.CapAnchor.ActiveInHierarchy && HasSomething(station)));
            if (cap.ActiveSelf != shown) cap.SetActive(shown);
        }
        bool pad = _capsFor == InputDevice.Pad;
        foreach (var (cap, station, _) in _padCaps)
        {
            bool shown = pad && station.CapAnchor.ActiveInHierarchy && HasSomething(station);
            if (cap.ActiveSelf != shown) cap.SetActive(shown);
        }
        _capsAt = Engine.TreeVersion;
    }

    /// <summary>Something of the kitchen is selected (it shows its selection ring): a put-down has something to do.</summary>
    public bool AnySelected()
    {
        foreach (var station in _stations)
            foreach (var place in station.Places)
                foreach (var thing in place)
                    if (thing.ActiveInHierarchy && KitchenSelection.IsSelected(thing)) return true;
        return false;
    }

    /// <summary>A thing of the station is out (whether or not something covers it just now).</summary>
    private static bool HasSomething(KitchenStation station)
    {
        for (int place = 0; place < station.Places.Length; place++)
        {
            if (!station.InUse(place)) continue;
            foreach (var thing in station.Places[place])
                if (thing.ActiveInHierarchy && thing.Area is { Enabled: true }) return true;
        }
        return false;
    }

    public KitchenStation? StationFor(GameKey key)
    {
        if (key == GameKey.None) return null;
        for (int i = 0; i < _stations.Count; i++)
            if (_stations[i].Key == key) return _stations[i];
        return null;
    }

    /// <summary>The station of the ring's order that holds the place of that number; null for none.</summary>
    public KitchenStation? StationAt(int ordinal) => Locate(ordinal) is var (station, _) ? station : null;

    /// <summary>Every shown and usable thing the ring walks, in its order.</summary>
    public void Usable(List<FocusSpot> into)
    {
        into.Clear();
        foreach (var station in _stations)
        {
            if (station.Row < 0) continue;
            for (int place = 0; place < station.Places.Length; place++)
                if (TopUsable(station, place) is { } thing) into.Add(SpotOf(station, place, thing));
        }
    }

    /// <summary>The shown and usable things of one station, in its order (the ring's own or, off the ring, the station's).</summary>
    public void Usable(KitchenStation station, List<FocusSpot> into)
    {
        into.Clear();
        for (int place = 0; place < station.Places.Length; place++)
            if (TopUsable(station, place) is { } thing) into.Add(SpotOf(station, place, thing));
    }

    /// <summary>The thing a tap reaches at the place of that number in the ring's order, if it is shown and usable.</summary>
    public SceneObject? ThingAt(int ordinal)
    {
        if (Locate(ordinal) is not var (station, place)) return null;
        return TopUsable(station, place);
    }

    /// <summary>Where a place of the ring's order stands when nothing is moved, and its row.</summary>
    public (Vector2 Home, int Row) HomeOfOrdinal(int ordinal)
    {
        if (Locate(ordinal) is not var (station, place)) return (Vector2.Zero, -1);
        return (HomeOf(station, place), station.Row);
    }

    /// <summary>The ring's spot of a thing of the kitchen, if it is one of its stations' things.</summary>
    public FocusSpot? SpotOf(SceneObject thing)
    {
        foreach (var station in _stations)
            for (int place = 0; place < station.Places.Length; place++)
                foreach (var candidate in station.Places[place])
                    if (candidate == thing) return SpotOf(station, place, thing);
        return null;
    }

    private FocusSpot SpotOf(KitchenStation station, int place, SceneObject thing) =>
        new(station, place, thing, station.Row < 0 ? -1 : station.FirstOrdinal + place, station.Row, HomeOf(station, place));

    private (KitchenStation, int)? Locate(int ordinal)
    {
        if (ordinal < 0) return null;
        foreach (var station in _stations)
            if (station.Row >= 0 && ordinal >= station.FirstOrdinal && ordinal < station.FirstOrdinal + station.Places.Length)
                return (station, ordinal - station.FirstOrdinal);
        return null;
    }

    private SceneObject? TopUsable(KitchenStation station, int place)
    {
        if (!station.InUse(place)) return null;
        foreach (var thing in station.Places[place])
            if (IsUsable(thing)) return thing;
        return null;
    }

    /// <summary>Shown, on screen, and the thing a tap at its middle reaches; a button also has to do something.</summary>
    public bool IsUsable(SceneObject thing)
    {
        if (thing.IsDestroyed || !thing.ActiveInHierarchy || thing.Area is not { Enabled: true }) return false;
        if (thing.GetBehaviour<UiButton>() is { } button && (!button.interactable || button.onClick.Count == 0)) return false;
        var centre = FocusTargets.ScreenCentre(thing);
        if (MathF.Abs(centre.X) > ScreenSpace.Width / 2f || MathF.Abs(centre.Y) > ScreenSpace.Height / 2f) return false;
        return Engine.HitTest(centre) == thing;
    }

    private static Vector2 HomeOf(KitchenStation station, int place) => place < station.PlaceHomes.Length ? station.PlaceHomes[place] : Vector2.Zero;

    private static Vector2[] Homes(KitchenStation station)
    {
        station.AnchorHome = station.CapAnchor.Position;
        station.AnchorScale = station.CapAnchor.WorldScale;
        var homes = new Vector2[station.Places.Length];
        for (int i = 0; i < homes.Length; i++)
            if (station.Places[i].Length > 0) homes[i] = FocusTargets.ScreenCentre(station.Places[i][0]);
        return homes;
    }
}
