using System.Globalization;
using System.Text;

namespace Bandbox.Game;

/// <summary>What a name may hold, and how much of it counts, whether it was typed or found in an edited save.</summary>
public static class PlayerNames
{
    /// <summary>In letters as a reader counts them, each with its accents.</summary>
    public const int Longest = 16;

    /// <summary>Enough for any language's accents, too few to stack out of the name's box.</summary>
    private const int MostMarksOnALetter = 3;

    /// <summary>The letters that show. Spaces, marks on nothing, and invisible characters such as a soft hyphen, a
    /// zero-width space or a direction mark do not count.</summary>
    public static int VisibleLength(string name)
    {
        var count = 0;
        var letters = StringInfo.GetTextElementEnumerator(name);
        while (letters.MoveNext())
        {
            if (letters.GetTextElement().EnumerateRunes().Any(IsVisible))
                count++;
        }

        return count;
    }

    /// <summary>The name without invisible characters, with a few marks at most on each letter, and no longer than
    /// <see cref="Longest"/>; otherwise as it was typed.</summary>
    public static string Fitted(string name)
    {
        var fitted = new StringBuilder();
        var (letters, kept) = (StringInfo.GetTextElementEnumerator(name), 0);
        while (kept < Longest && letters.MoveNext())
        {
            var (marks, before) = (0, fitted.Length);
            foreach (var rune in letters.GetTextElement().EnumerateRunes())
            {
                // What holds onto a letter stays with it: the joiners that Persian, the Indic scripts and joined emoji
                // need, and the tags of a flag. Alone, such a character is one of the invisible ones.
                var holdsOn = fitted.Length > before && Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;
                if ((IsInvisible(rune) && !holdsOn) || (IsMark(rune) && ++marks > MostMarksOnALetter))
                    continue;

                fitted.Append(rune.ToString());
            }

            kept += fitted.Length > before ? 1 : 0;
        }

        return fitted.ToString();
    }

    private static bool IsVisible(Rune rune) => !IsInvisible(rune) && !IsMark(rune) && !Rune.IsWhiteSpace(rune);

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse
        or UnicodeCategory.Surrogate;
}
