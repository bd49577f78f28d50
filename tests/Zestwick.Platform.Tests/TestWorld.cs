/*
 * Gives the platform tests an engine they can step by hand and a behaviour that records the hooks
 * it receives. Constructing a TestWorld creates the engine, attaches the headless host, then
 * registers and loads the scene, so a test can add objects and run frames through Host at once.
 * Journals handed the same Lines list interleave their entries, which shows the order of hooks
 * across objects.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests;

/// <summary>An engine with a headless host and a scene named "Test" built by the given action.</summary>
internal sealed class TestWorld
{
    public TestWorld(Action<Scene, Platform.Engine>? build = null, ulong seed = 1, EngineOptions? options = null)
    {
        // Seed and RethrowErrors are overridden even when the caller passes options, so a seed set
        // there is lost; use the seed argument.
        Engine = new Platform.Engine((options ?? new EngineOptions()) with { Seed = seed, RethrowErrors = true });
        Host = new HeadlessHost(Engine);
        Engine.Scenes.Register("Test", scene => build?.Invoke(scene, Engine));
        Engine.Scenes.LoadNow("Test");
    }

    public Platform.Engine Engine { get; }
    public HeadlessHost Host { get; }

    public SceneObject Box(string name, Vector2 position, Vector2 size, int order = 0, SceneObject? parent = null)
    {
        var obj = Engine.CreateObject(name, parent);
        obj.LocalPosition = position;
        obj.Order = order;
        obj.AddArea(size);
        return obj;
    }
}

/// <summary>Writes every hook it receives into a shared journal.</summary>
internal sealed class Journal : Behaviour
{
    public List<string> Lines { get; set; } = new();
    public string Label { get; set; } = "";

    /// <summary>
    /// With Label "a" an update is noted as "a.update", with an empty Label as plain "update".
    /// </summary>
    private void Note(string hook) => Lines.Add(Label.Length > 0 ? $"{Label}.{hook}" : hook);

    protected override void OnCreated() => Note("created");
    protected override void OnShown() => Note("shown");
    protected override void OnStart() => Note("started");
    protected override void OnUpdate() => Note("update");
    protected override void OnHidden() => Note("hidden");
    protected override void OnDestroyed() => Note("destroyed");
    protected override void OnPress() => Note("press");
    protected override void OnDrag() => Note("drag");
    protected override void OnRelease() => Note("release");
    protected override void OnPointerEnter() => Note("enter");
    protected override void OnOverlap(SceneObject other) => Note("overlap " + other.Name);
    protected override void OnOverlapEnd(SceneObject other) => Note("end " + other.Name);
    protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");
    protected override void OnApplicationQuit() => Note("quit");
}
