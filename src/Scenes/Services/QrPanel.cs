/*
 * Builds the dialog that shows the policy page's address both as text and as a QR code. Build
 * settles on one address, has Code turn it into a vector picture and returns the dialog's root
 * already shown. ServiceSetup registers Build as a template, and a parent is required.
 */
using QRCoder;
using VKP;

namespace Bandbox.Scenes;

/// <summary>A policy page on a television: its address, and a code of it for a phone to scan.</summary>
public static class QrPanel
{
    private const float CodeSide = 300;

    public static SceneObject Build(SceneObject? parent)
    {
        var address = VKPManager.PolicyAddress ?? ServiceSettings.Current.PrivacyPolicyUrl;
        var isBundled = address.StartsWith(Bundle.Address, StringComparison.Ordinal);
        var dialog = parent!.AddDialog("SCAN TO READ", 600, 590);
        var card = dialog.Card;
        // The white plate is 16 units larger than the code, and the inset of 8 on each side brings
        // the picture back to 300.
        card.AddPill(Color.White).At(Anchor.Top, 0, -215, CodeSide + 16, CodeSide + 16).AddImage(Code(address)).Inset(8);
        card.AddLabel(address, 20).At(Anchor.Bottom, 0, 190, 540, 30);
        card.AddParagraph(isBundled ? "This page is built into the game,\nso a phone cannot open it." : "Point your phone's camera at the code.", 20, Theme.Caption)
            .At(Anchor.Bottom, 0, 143, 460, 56);
        card.AddButton("CLOSE", ButtonStyle.Primary).At(Anchor.Bottom, 0, 66, 240, 68).SceneObject.Add(new BackKeyButton());
        dialog.Root.Show();
        return dialog.Root;
    }

    /// <summary>One unit to a module, the quiet border included.</summary>
    private static SvgPicture Code(string address)
    {
        using var code = QRCodeGenerator.GenerateQrCode(address, QRCodeGenerator.ECCLevel.M);
        var rows = code.ModuleMatrix;
        // Each dark module becomes a closed unit square: column 3 of row 2 gives "M3 2h1v1h-1z".
        // Concat runs the query at once, so the picture's delegate holds finished text and not the
        // disposed code.
        var squares = string.Concat(
            from y in Enumerable.Range(0, rows.Count)
            from x in Enumerable.Range(0, rows.Count)
            where rows[y][x]
            select $"M{x} {y}h1v1h-1z");
        return SvgPicture.Of("Code", rows.Count, rows.Count, () => $"""<path fill="{Theme.Ink}" d="{squares}"/>""");
    }
}
