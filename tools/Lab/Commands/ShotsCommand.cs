/*
 * Defines the shots command. The constructor registers the folder and the options, then Run makes
 * one Studio from the parsed values and hands it the picture sets in turn. The studio carries the
 * name filter and the counts of saved shots and faults from set to set, and the exit code comes
 * from those counts once the last set is done.
 */
using System.CommandLine;

namespace Bandbox.Lab;

/// <summary>Writes the pictures of every <see cref="IShotSet"/> in the Lab.</summary>
internal sealed class ShotsCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the PNG files go." };
    private readonly Option<string> only = new("--only") { Description = "Only the shots whose names start with this.", HelpName = "PREFIX" };
    private readonly SizeOption size = new();
    private readonly QualityOption quality = new();
    private readonly Option<bool> audit = new("--audit") { Description = "Beside each shot, what each draw of the world cost the driver: fragments and samples that passed." };

    public ShotsCommand()
        : base("shots", "Write named pictures of the game, to look at.")
    {
        Arguments.Add(folder);
        Options.Add(only);
        Options.Add(size);
        Options.Add(quality);
        Options.Add(audit);
        SetAction(Run);
    }

    // Every set, in the order of their names, each made as its turn comes. A new set goes here too.
    private static IEnumerable<IShotSet> Sets()
    {
        yield return new CameraShots();
        yield return new FigureShots();
        yield return new HudShots();
        yield return new KitShots();
        yield return new MatchShots();
        yield return new MenuShots();
        yield return new ParkShots();
        yield return new PromotionShots();
        yield return new ServiceShots();
        yield return new TutorialShots();
    }

    private int Run(ParseResult line)
    {
        using var studio = new Studio(line.GetRequiredValue(folder), line.GetValue(only) ?? "", line.GetValue(size), line.GetValue(quality), line.GetValue(audit));
        foreach (var set in Sets())
            studio.Shoot(set);

        if (studio.SavedCount == 0)
            Console.Error.WriteLine("No shot was taken.");
        // Success needs at least one saved shot and no fault. A prefix that matches nothing gives
        // 1, and so does a run that saved 40 shots but met one fault.
        return studio.SavedCount > 0 && studio.FaultCount == 0 ? 0 : 1;
    }
}
