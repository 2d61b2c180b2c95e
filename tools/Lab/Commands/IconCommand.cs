/*
 * Draws the icon at six sizes and packs them into one .ico file, whose path is the command's
 * single argument.
 */
using System.CommandLine;

namespace Bandbox.Lab;

internal sealed class IconCommand : Command
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;
    private const short IconType = 1;
    private const short Planes = 1;
    private const short BitsPerPixel = 32;

    private static readonly int[] Sides = [16, 24, 32, 48, 64, 256];

    public IconCommand()
        : base("icon", "Writes the game's icon as a Windows .ico file.")
    {
        var file = new Argument<string>("FILE");
        Arguments.Add(file);
        SetAction(line => Write(line.GetRequiredValue(file)));
    }

    // A header, an entry for each size, then the sizes as PNG files.
    private static void Write(string path)
    {
        // Encoded before the file is created: the entries need each image's length, and a failure
        // here leaves an existing file untouched.
        var images = Array.ConvertAll(Sides, side => new SkiaImageCodec().EncodePng(AppIcon.Draw(side)));
        using var file = new BinaryWriter(File.Create(path));
        file.Write((short)0);
        file.Write(IconType);
        file.Write((short)images.Length);
        // The first image starts after the header and all six entries: 6 + 16 * 6 = 102. Each next
        // one starts where the last ends.
        var offset = HeaderBytes + EntryBytes * images.Length;
        foreach (var (side, image) in Sides.Zip(images))
        {
            // A side of 256 is written as 0. There is no palette.
            file.Write([(byte)side, (byte)side, 0, 0]);
            file.Write(Planes);
            file.Write(BitsPerPixel);
            file.Write(image.Length);
            file.Write(offset);
            offset += image.Length;
        }

        // Must keep the order of the entries, or their offsets point at the wrong image.
        Array.ForEach(images, file.Write);
    }
}
