using Zestwick.Bench;

string scenario = args.Length > 0 ? args[0] : "engine";
switch (scenario)
{
    case "engine":
        EngineBench.Run();
        return 0;
    default:
        Console.Error.WriteLine($"unknown scenario \"{scenario}\"; known: engine");
        return 2;
}
