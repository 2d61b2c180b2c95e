/*
 * Runs a LoopbackServer over a folder of documents, prints each request as it arrives, and stays
 * up until it is cancelled.
 */
using System.CommandLine;
using System.Net;

namespace Bandbox.Lab;

/// <summary>Plays the part of the maker's servers, for this machine only.</summary>
internal sealed class ServeCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("DIR")
    {
        Description = "The documents to serve.",
        DefaultValueFactory = _ => new(Samples.Services),
    };

    public ServeCommand()
        : base("serve", $"Host the sample service documents on loopback port {LoopbackServer.SamplePort} until Ctrl+C.")
    {
        Arguments.Add(folder.AcceptExistingOnly());
        SetAction(RunAsync);
    }

    private async Task<int> RunAsync(ParseResult line, CancellationToken interrupted)
    {
        var path = line.GetRequiredValue(folder).FullName;
        try
        {
            // The fixed port is the one that the sample documents already name, so a game can read
            // the settings file as it is.
            using var server = new LoopbackServer(path, LoopbackServer.SamplePort);
            server.Received += request => Console.WriteLine($"{request.Method} {request.Path}");
            Console.WriteLine($"Serving at {server.Address}. Start the game with --settings {Path.Combine(path, Samples.SettingsFile)}");
            // Ends only by cancellation. Suppressing the exception lets the method go on to return
            // 0, so Ctrl+C counts as a normal end and the server is closed on the way out.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (HttpListenerException exception)
        {
            Console.Error.WriteLine($"Port {LoopbackServer.SamplePort} cannot be used: {exception.Message}");
            return 1;
        }
    }
}
