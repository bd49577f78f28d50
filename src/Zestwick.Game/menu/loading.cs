using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The first scene's start-up step: a player who has not answered the ads question goes there, everyone else to the ad start-up.</summary>
#pragma warning disable CS8981 // the start-up step keeps its lower-case name
public sealed class loading : Behaviour
{
    public const string AnsweredKey = SaveKeys.result_gdpr;

    protected override void OnCreated() =>
        Scenes.Load(SaveStore.GetInt(AnsweredKey) != 0 ? Zestwick.Game.Scenes.AdsStartSceneBuilder.Name : Zestwick.Game.Scenes.GdprScene.Name);
}
#pragma warning restore CS8981
