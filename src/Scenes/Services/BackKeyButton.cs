using VKP;

namespace Bandbox.Scenes;

/// <summary>While its object is active, the back key clicks the button on it and reaches no screen behind.</summary>
public sealed class BackKeyButton : Component
{
    private bool isPressed;

    private string Id => $"{nameof(BackKeyButton)} {GetHashCode()}";

    protected override void OnEnable() => BackActionStacks.Push(Id, handler => isPressed = handler.KeepAlive = true);

    protected override void OnDisable() => BackActionStacks.Pop(Id);

    // Late, so that whatever reads the key for itself in this frame still finds the panel open.
    protected override void OnLateFrame()
    {
        if (!isPressed)
            return;

        isPressed = false;
        SceneObject.Get<Button>().Simulate(PointerStep.Click);
    }
}
