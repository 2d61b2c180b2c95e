/*
 * Supplies the menus' pictures from two sources: stars and coin heaps are drawn as SVG and kept in
 * static fields, while the rest are requested from Art at each access.
 */
namespace Bandbox.Scenes;

/// <summary>The pictures that only the menus use.</summary>
internal static class MenuArt
{
    public static readonly Picture EmptyStar = Star("Empty star", Theme.Steel);
    public static readonly Picture FilledStar = Star("Filled star", Theme.Gold);

    /// <summary>A small, a middling and a large heap of coins.</summary>
    public static readonly Picture[] Heaps = [Heap([2, 3]), Heap([3, 6, 4]), Heap([4, 7, 9, 5])];

    public static Picture Logo => Art.Load("Menu/logo");
    public static Picture Backdrop => Art.Load("Menu/backdrop");
    public static Picture Glow => Art.Load("Menu/glow");
    public static Picture Bracket => Art.Load("Menu/bracket", border: 28);

    private static SvgPicture Star(string name, Color color) => SvgPicture.Of(name, 64, 64, () => $"""
        <path d="M32 5L40 22.5L59 25L45 38.5L48.5 57.5L32 48L15.5 57.5L19 38.5L5 25L24 22.5Z" fill="{color}" stroke="{Theme.Ink}" stroke-width="4" stroke-linejoin="round"/>
        <path d="M32 11V34L11 27L26 25Z" fill="#fff" fill-opacity=".35"/>
        """);

    /// <summary>
    /// Draws the tallest stack first, so shorter ones, whose bases sit lower, overlap it from the
    /// front. For [3, 6, 4] the stacks centre on x 63, 110 and 157; each coin is 12 units above the
    /// last and shifted by -2 to 2. Four stacks just fit the width of 220.
    /// </summary>
    private static SvgPicture Heap(int[] stacks) => SvgPicture.Of($"Heap of {stacks.Sum()}", 220, 170, () =>
        string.Concat(stacks.Index().OrderByDescending(stack => stack.Item).SelectMany(stack => Enumerable.Range(0, stack.Item).Select(level =>
            Coin(110 + (stack.Index - (stacks.Length - 1) / 2f) * 47 + level * 7 % 5 - 2, 150 - stack.Item * 2.2f - level * 12)))));

    /// <summary>
    /// The point given is the centre of the top face; the side hangs 11 units below it.
    /// </summary>
    private static string Coin(float x, float y) => $"""
        <g transform="translate({x} {y})" stroke="{Theme.Ink}" stroke-width="3" stroke-linejoin="round">
        <path d="M-33 0V11A33 11 0 0 0 33 11V0Z" fill="#e08e0b"/><ellipse rx="33" ry="11" fill="{Theme.Gold}"/>
        <ellipse rx="21" ry="6" fill="#ffe28a" stroke="#e08e0b" stroke-width="2"/></g>
        """;
}
