/*
 * Declares the window's options, adds them to a command and turns a parsed line into HostOptions.
 * Read looks values up by the same option objects that the constructor added, so it needs the
 * result of parsing that command. Values are checked during parsing, by the accepted names, the
 * folder's validator and ParseSeed, which leaves Read only to convert them.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Bandbox.Desktop;

/// <summary>The command-line options of every command that opens the game's window.</summary>
public sealed class HostArguments
{
    /// <summary>
    /// The default has to be a DeviceKind name, as Read parses it like a typed one.
    /// </summary>
    private readonly Option<string> device = new("--device")
    {
        Description = "What the window stands in for: a tablet (mouse, touch and keys), a TV (keys only) or this computer.",
        DefaultValueFactory = _ => "tablet",
    };

    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "The folder for the save and the log.",
        HelpName = "DIR",
        DefaultValueFactory = _ => HostOptions.UsualDataFolder,
    };

    private readonly Option<string> settings = new("--settings") { Description = "A JSON file of service addresses and keys.", HelpName = "FILE" };
    private readonly SizeOption size = new();
    private readonly Option<bool> fullScreen = new("--fullscreen") { Description = "Start in full screen." };
    /// <summary>
    /// Nullable, so that Read passes on null when no seed is given and DesktopGame draws a random
    /// one.
    /// </summary>
    private readonly Option<long?> seed = new("--seed") { Description = "Seed the game's random numbers.", HelpName = "N", CustomParser = ParseSeed };
    private readonly Option<bool> development = new("--dev") { Description = "Report a development build." };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Also write the log to the terminal." };

    /// <summary>Adds the options to the command.</summary>
    public HostArguments(Command command)
    {
        // The names come from the enum, so a new DeviceKind is accepted with no change here. They
        // are offered in lower case, which is why Read ignores case.
        device.AcceptOnlyFromAmong([.. Enum.GetNames<DeviceKind>().Select(name => name.ToLowerInvariant())]);
        // Tokens hold only what was typed, so the default folder matches neither pattern and
        // passes unchecked.
        dataFolder.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
                result.AddError("--data-dir needs the name of a folder.");
            else if (result.Tokens is [{ Value: var folder }] && SystemFolders.Includes(folder))
                result.AddError($"--data-dir {folder} is the system's own folder: choose one that the game may keep its files in.");
        });
        // An option missing from this list would not be recognised on the command line.
        foreach (var option in new Option[] { device, dataFolder, settings, size, fullScreen, seed, development, verbose })
            command.Options.Add(option);
    }

    /// <summary>
    /// The data folder is made absolute against the current directory, so a later change of
    /// directory does not move it.
    /// </summary>
    public HostOptions Read(ParseResult line) => new()
    {
        Device = Enum.Parse<DeviceKind>(line.GetRequiredValue(device), ignoreCase: true),
        DataFolder = Path.GetFullPath(line.GetRequiredValue(dataFolder)),
        SettingsFile = line.GetValue(settings),
        Size = line.GetValue(size),
        IsFullScreen = line.GetValue(fullScreen),
        Seed = line.GetValue(seed),
        IsDevelopmentBuild = line.GetValue(development),
        IsVerbose = line.GetValue(verbose),
    };

    /// <summary>
    /// Takes digits with an optional leading sign, whatever the system's language: "-5" passes,
    /// while "1,000", "0x1F" and 9223372036854775808, one past the largest long, are reported as
    /// errors. The null returned then does not stand for a missing seed.
    /// </summary>
    private static long? ParseSeed(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            return number;

        result.AddError($"'{text}' is not a seed: give a whole number from {long.MinValue} to {long.MaxValue}.");
        return null;
    }
}
