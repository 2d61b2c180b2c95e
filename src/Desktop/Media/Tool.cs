/*
 * Starts a program with its input closed, lets the caller's reader consume its output and then
 * waits for it to exit. Cancelling kills the process, which also ends the output that the reader
 * may be waiting on. A failure in the reader kills it as well and is passed on. A nonzero exit
 * code becomes an exception with the start of the program's error text.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Bandbox.Desktop;

/// <summary>Runs a program on the PATH and hands its output to a reader. It is stopped when asked, or when the reader fails.</summary>
internal static class Tool
{
    private const int ErrorShown = 300;

    /// <exception cref="InvalidOperationException">The program cannot be started, or ends in failure.</exception>
    public static async Task RunAsync(string program, IEnumerable<string> arguments, Func<Stream, Task> readOutput, CancellationToken stop)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        using var process = Start(start, program);
        process.StandardInput.Close();
        // Read from the outset, because a program that fills an unread error pipe stops, and its
        // output with it.
        var errors = process.StandardError.ReadToEndAsync(CancellationToken.None);
        // Leaving this block waits for an End that is already running, so the process is not
        // disposed under it.
        await using (stop.Register(() => End(process)))
        {
            try
            {
                // Closed as soon as the reader returns, so a program that is still writing meets a
                // broken pipe and cannot hang the wait below on a full one.
                await using var output = process.StandardOutput.BaseStream;
                await readOutput(output);
            }
            catch
            {
                End(process);
                throw;
            }

            await process.WaitForExitAsync(stop);
        }

        if (process.ExitCode != 0)
        {
            var said = (await errors).Trim();
            throw new InvalidOperationException($"{program} ended with code {process.ExitCode}{(said.Length > 0 ? ": " + said[..Math.Min(said.Length, ErrorShown)] : "")}");
        }
    }

    private static Process Start(ProcessStartInfo start, string program)
    {
        try
        {
            return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        }
        catch (Win32Exception exception)
        {
            throw new InvalidOperationException($"{program} cannot be started: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Cancelling can bring this about twice, once from the registration and once from the reader's
    /// failure, so it must bear a process that has already ended.
    /// </summary>
    private static void End(Process process)
    {
        try
        {
            if (!process.HasExited)
                process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended on its own meanwhile.
        }
    }
}
