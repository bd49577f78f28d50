using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The pause panel's legend of the controls: the keys, or the controller's buttons in its own names
/// when a controller was pressed last. The lines change only when the device or the controller does.
/// </summary>
public sealed class ControlsLegend : Behaviour
{
    public SceneObject[] lines = Array.Empty<SceneObject>();

    /// <summary>The keys' lines, as the keyboard has them.</summary>
    public string[] keyLines = Array.Empty<string>();

    private KeyboardPlay? _play;
    private InputDevice _shownFor = (InputDevice)(-1);
    private PadFaces? _shownFaces;

    protected override void OnShown()
    {
        foreach (var play in Engine.FindBehaviours<KeyboardPlay>()) _play = play;
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        bool pad = Input.LastDevice == InputDevice.Pad;
        var faces = pad ? _play?.Faces ?? PadFaces.For(Input.Pad.Name) : null;
        var device = pad ? InputDevice.Pad : InputDevice.Keyboard;
        if (device == _shownFor && ReferenceEquals(faces, _shownFaces)) return;
        _shownFor = device;
        _shownFaces = faces;
        var texts = faces is null ? keyLines : PadLines(faces);
        for (int i = 0; i < lines.Length; i++) lines[i].Text = i < texts.Length ? texts[i] : "";
    }

    /// <summary>What each of the controller's buttons does, in its names.</summary>
    public static string[] PadLines(PadFaces f) =>
    [
        $"D-pad or left stick: move the ring    {f.A}: tap what the ring shows    {f.B}: put down, or back    {f.Start}: pause",
        $"{f.LeftShoulder} / {f.RightShoulder}: along the counter (customers, coins, a runaway)    {f.LeftTrigger} / {f.RightTrigger}: from station to station",
        $"{f.X}: bell    {f.Y}: radio    up past the kitchen's top row: the day's own buttons",
    ];
}
