/*
 * Parses the command line, prints an error (exit code 2) or requested help (0), and otherwise
 * returns the app's exit code.
 */
using Zestwick.Desktop;

var options = CommandLine.Parse(args, out string? error);
if (error is not null)
{
    Console.Error.WriteLine($"zestwick-grill: {error}");
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
if (options.ShowSettingsHelp)
{
    Console.WriteLine(Zestwick.Desktop.Hosting.DesktopSettings.Help());
    return 0;
}
return new DesktopApp(options).Run();
