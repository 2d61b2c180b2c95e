/*
 * Clamps integers, fills arrays, and picks or shuffles at random with draws from Chance.Looks.
 */
namespace VKP.Core.Utils.Extension;

public static class VK_Mathf
{
    /// <summary>
    /// Both ends are inclusive. Crossed bounds do not throw, unlike Math.Clamp: Clamp(5, 0, -1)
    /// gives -1.
    /// </summary>
    public static int Clamp(int val, int min, int max) => val < min ? min : Math.Min(val, max);

    public static T[] GetNewArrayOf<T>(int length, Func<int, T> callback) => [.. Enumerable.Range(0, length).Select(callback)];

    public static T RandomElementFrom<T>(IReadOnlyList<T> items) => Chance.Looks.Pick(items);

    public static void Shuffle<T>(IList<T> list)
    {
        for (var swaps = list.Count; swaps > 0; swaps--)
        {
            var (a, b) = (Chance.Looks.Whole(0, list.Count), Chance.Looks.Whole(0, list.Count));
            (list[a], list[b]) = (list[b], list[a]);
        }
    }
}
