using Zestwick.Game;

namespace Zestwick.Bench;

/// <summary>One campaign in this process: prints a machine-readable line per level for the parent run to gather.</summary>
internal static class CampaignWorker
{
    public static int Run(PlayerProfile profile, ulong seed, int lastLevel, int maxTries)
    {
        foreach (var level in Campaign.Play(new CampaignOptions { Profile = profile, Seed = seed, LastLevel = lastLevel, MaxTries = maxTries }))
        {
            Console.WriteLine(CampaignRow.Format(level));
            Console.Out.Flush();
        }
        return 0;
    }
}
