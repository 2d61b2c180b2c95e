/*
 * Gathers the subcommands, runs the one the arguments name and returns its exit code, or 1 if
 * startup fails.
 */
using System.CommandLine;
using Bandbox.Lab;

var lab = new RootCommand("Tools for those who work on Bandbox.")
{
    new BenchCommand(),
    new IconCommand(),
    new PlayCommand(),
    new ServeCommand(),
    new ShotsCommand(),
    SoakCommand.Create(),
};

try
{
    // With the default handler off, a StartupException leaves Invoke and reaches the catch below.
    return lab.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
