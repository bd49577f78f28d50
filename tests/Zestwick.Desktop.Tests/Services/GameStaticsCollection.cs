namespace Zestwick.Desktop.Tests.Services;

/// <summary>Tests that run the game in this process share its class-wide fields, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStaticsCollection
{
    public const string Name = "game statics";
}
