using System.Collections.Concurrent;
using SkiaSharp;

namespace Bandbox.Desktop;

/// <summary>
/// Finds the system's font for a character that the game's lack, once, in the background: the text is drawn without it
/// until it is found, and the layouts shaped before then shape again.
/// </summary>
public sealed partial class Typefaces
{
    // No font of the system's has the character.
    private const int None = -2;

    private static readonly Task Warmed = BackgroundWork.Run(() =>
    {
        SystemFonts.Warm();
        return true;
    });

    // For each character and cut that the game's fonts lack: the face that has it, or what is known so far.
    private readonly Dictionary<(int CodePoint, Font Font), int> fallbacks = [];
    private readonly Dictionary<TypefaceFace, int> placeOf = [];
    private readonly List<(int CodePoint, bool IsEmoji)> missing = [];
    private readonly ConcurrentQueue<(int CodePoint, Font Font, TypefaceFace? Face)> found = new();

    // Each of the system's faces is opened once, however many characters it is found for.
    private readonly Dictionary<(string Path, int Index), TypefaceFace?> opened = [];
    private Task lookups = Task.CompletedTask;
    private int generation;

    /// <summary>Takes what the lookups have found, so that every layout sees a change as it next asks.</summary>
    public int Generation
    {
        get
        {
            TakeFoundFaces();
            return generation;
        }
    }

    /// <summary>Waits for the lookups under way: the next layout to ask takes the faces they found.</summary>
    internal void WaitForLookups() => lookups.Wait();

    /// <param name="isEmoji">Drawn in colour where the system has a font for that.</param>
    private int FaceFor(int codePoint, bool isEmoji, Font font, int cut)
    {
        if (faces[cut].Has(codePoint))
            return cut;
        if (fallbacks.TryGetValue((codePoint, font), out var face))
            return face == None ? cut : face;

        fallbacks[(codePoint, font)] = Pending;
        missing.Add((codePoint, isEmoji));
        return Pending;
    }

    private void LookUpMissing(Font font)
    {
        if (missing.Count == 0)
            return;

        lookups = Task.WhenAll(lookups, LookUp([.. missing], font));
        missing.Clear();
    }

    // Apart from the method above, which would otherwise make the lambda's closure at every call.
    private Task LookUp((int CodePoint, bool IsEmoji)[] characters, Font font) => BackgroundWork.Run(() =>
    {
        Warmed.Wait();
        foreach (var (codePoint, isEmoji) in characters)
        {
            var face = Open(codePoint, isEmoji, font);
            face?.Ready(codePoint);
            found.Enqueue((codePoint, font, face));
        }
        return true;
    });

    private TypefaceFace? Open(int codePoint, bool isEmoji, Font font)
    {
        if (SystemFonts.Locate(codePoint, font, isEmoji) is { } file)
            return Opened(file, () => TypefaceFace.FromFile(file.Path, file.Index));

        // Skia's match has no file's name: a face is known by its family and style.
        return SystemFonts.MatchWithSkia(codePoint, font) is { } typeface
            ? Opened((typeface.FamilyName, typeface.FontWeight * 2 + (typeface.FontSlant == SKFontStyleSlant.Upright ? 0 : 1)), () => TypefaceFace.FromTypeface(typeface))
            : null;
    }

    private TypefaceFace? Opened((string Path, int Index) file, Func<TypefaceFace?> open)
    {
        lock (opened)
        {
            if (!opened.TryGetValue(file, out var face))
                opened[file] = face = open();
            return face;
        }
    }

    private void TakeFoundFaces()
    {
        while (found.TryDequeue(out var result))
        {
            var face = None;
            if (result.Face is { } opened && !placeOf.TryGetValue(opened, out face))
            {
                placeOf[opened] = face = faces.Count;
                faces.Add(opened);
            }

            fallbacks[(result.CodePoint, result.Font)] = face;
            generation++;
        }
    }
}
