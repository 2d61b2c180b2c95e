namespace Bandbox.Game;

internal static class BackKey
{
    /// <summary>Answers every press of the back key until the name is popped off the stack.</summary>
    public static void Hold(string name, Action answer) => BackActionStacks.Push(name, handler =>
    {
        handler.KeepAlive = true;
        answer();
    });
}
