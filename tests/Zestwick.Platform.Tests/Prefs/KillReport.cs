namespace Zestwick.Platform.Tests.Prefs;

/// <summary>What a kill run saw: kills, kills that followed at least one acknowledged save, saves acknowledged, and every violation.</summary>
internal sealed record KillReport(int Kills, int AckedKills, long Acks, IReadOnlyList<string> Violations)
{
    public override string ToString() =>
        $"{Kills} kills ({AckedKills} after an acknowledged save, {Acks} saves acknowledged in all), {Violations.Count} violations";
}
