using System.Globalization;

namespace Bandbox.Lab;

/// <summary>Writes what each draw of the world in a shot cost the driver, beside the shot.</summary>
internal static class AuditSheet
{
    /// <param name="pixels">Of the frames on the screen, against which the draws of every camera are counted.</param>
    public static void Write(string path, DrawAudit audit, long pixels)
    {
        var draws = audit.Draws;
        var (fragments, samples) = (draws.Sum(draw => draw.Fragments), draws.Sum(draw => draw.Samples));
        var lines = new List<string>
        {
            string.Create(
                CultureInfo.InvariantCulture,
                $"{draws.Count} draws, {draws.Sum(draw => draw.Triangles)} triangles, {fragments} fragments ({fragments / (double)pixels:F2} a pixel), {samples} samples passed, {pixels} pixels"),
            "camera\twhat\tshading\ttriangles\tfragments\tsamples passed",
        };
        lines.AddRange(draws.Select(draw => $"{draw.Camera}\t{draw.What}\t{draw.Shading}\t{draw.Triangles}\t{draw.Fragments}\t{draw.Samples}"));
        File.WriteAllLines(path, lines);
    }
}
