using Zestwick.Bench;

string scenario = args.Length > 0 ? args[0] : "engine";
switch (scenario)
{
    case "engine":
        EngineBench.Run();
        return 0;
    case "day":
        DayBench.Run(args.Length > 1 ? int.Parse(args[1]) : DayBench.DefaultLevel);
        return 0;
    case "bot-days":
        BotDays.Run(args.Length > 1 ? int.Parse(args[1]) : 1, args.Length > 2 ? int.Parse(args[2]) : 10, args.Length > 3 ? int.Parse(args[3]) : 5);
        return 0;
    default:
        Console.Error.WriteLine($"unknown scenario \"{scenario}\"; known: engine, day, bot-days");
        return 2;
}
