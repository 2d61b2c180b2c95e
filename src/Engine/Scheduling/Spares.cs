namespace Bandbox.Engine;

/// <summary>Pools of runs that are over, kept for the next: tweens, routines and delayed calls.</summary>
internal static class Spares
{
    /// <summary>Tops the spares up, and the room for the live ones, so that a busier moment than any before makes none.</summary>
    public static void TopUp<T>(List<T> live, Stack<T> spare, int count)
        where T : new()
    {
        live.EnsureCapacity(count);
        while (live.Count + spare.Count < count)
            spare.Push(new());
    }
}
