using Zestwick.Bench;

string scenario = args.Length > 0 ? args[0] : "engine";
switch (scenario)
{
    case "engine":
        EngineBench.Run();
        return 0;
    case "day":
        DayBench.Run(args.Length > 1 ? int.Parse(args[1]) : BusyDay.Level);
        return 0;
    case "bot-days":
        BotDays.Run(args.Length > 1 ? int.Parse(args[1]) : 1, args.Length > 2 ? int.Parse(args[2]) : 10, args.Length > 3 ? int.Parse(args[3]) : 5);
        return 0;
    case "render":
        if (args.Length < 4 || !int.TryParse(args[2], out int level) || level < 1 || level > 40 || !double.TryParse(args[3], System.Globalization.CultureInfo.InvariantCulture, out double seconds) || seconds <= 0)
        {
            Console.Error.WriteLine("usage: render SCENE LEVEL SECONDS (for example: render US_Scene 8 30, render MenuScene 1 30)");
            return 2;
        }
        return RenderBench.Run(args[1], level, seconds);
    default:
        Console.Error.WriteLine($"unknown scenario \"{scenario}\"; known: engine, day, bot-days, render");
        return 2;
}
