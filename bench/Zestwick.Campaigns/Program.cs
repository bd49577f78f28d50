using Zestwick.Campaigns;
using Zestwick.Game;

// A campaign worker: Zestwick.Campaigns PROFILE SEED LAST_LEVEL MAX_TRIES [TARGETS], TARGETS being the
// 40 targets of levels 1 to 40, comma-separated (the game's own when left out). One line per level.
if (args.Length is < 4 or > 5 || !Enum.TryParse<PlayerProfile>(args[0], out var profile) || !ulong.TryParse(args[1], out ulong seed) ||
    !int.TryParse(args[2], out int last) || !int.TryParse(args[3], out int tries))
{
    Console.Error.WriteLine("usage: Zestwick.Campaigns PROFILE SEED LAST_LEVEL MAX_TRIES [TARGET1,...,TARGET40]");
    return 2;
}
var options = new CampaignOptions
{
    Profile = profile, Seed = seed, LastLevel = last, MaxTries = tries,
    Targets = args.Length == 5 ? CampaignPool.ParseTargets(args[4]) : null,
};
foreach (var level in Campaign.Play(options))
{
    Console.WriteLine(CampaignRow.Format(level));
    Console.Out.Flush();
}
return 0;
