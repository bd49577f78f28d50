using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>On the bare main menu each back-key press shows or hides the exit confirmation.</summary>
public sealed class ForExit : Behaviour
{
    public static ForExit? _instance { get => RunState.Current.Exit; set => RunState.Current.Exit = value; }

    public SceneObject? exit_panel;

    protected override void OnCreated() => _instance = this;

    protected override void OnUpdate()
    {
        if (exit_panel is null || MenuManager._instance is not { exitpanel: true }) return;
        // While shown the confirmation is the front layer; while hidden the press belongs to the bare menu.
        object? layer = exit_panel.ActiveSelf ? exit_panel.GetBehaviour<BackKeyLayer>() : null;
        if (!BackKey.Take(Engine, layer)) return;
        exit_panel.SetActive(!exit_panel.ActiveSelf);
    }
}
