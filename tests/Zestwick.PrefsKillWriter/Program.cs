using Zestwick.Platform.Prefs;
using Zestwick.PrefsKillWriter;

// Exit codes the kill test reads: 0 done, 2 bad arguments, 3 the folder is locked by another process.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Zestwick.PrefsKillWriter safe|naive|hold <folder>");
    return 2;
}

var mode = args[0];
var folder = args[1];
try
{
    switch (mode)
    {
        case "safe":
            SafeLoop.Run(folder);
            return 0;
        case "naive":
            NaiveLoop.Run(folder);
            return 0;
        case "hold":
            HoldLock.Run(folder);
            return 0;
        default:
            Console.Error.WriteLine($"unknown mode '{mode}'");
            return 2;
    }
}
catch (PrefsLockedException error)
{
    Console.Error.WriteLine(error.Message);
    return 3;
}
