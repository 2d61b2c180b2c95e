namespace Bandbox.Scenes;

/// <summary>Keeps whichever of its children are shown side by side around its middle.</summary>
internal sealed class CentredRow : Component
{
    public required float Step { get; init; }

    protected override void OnLateFrame()
    {
        var (children, shown) = (SceneObject.Children, 0);
        for (var i = 0; i < children.Count; i++)
            shown += children[i].IsShown ? 1 : 0;

        for (int i = 0, place = 0; i < children.Count; i++)
        {
            if (children[i].IsShown)
                children[i].Transform.LocalPosition = new((place++ - (shown - 1) / 2f) * Step, 0, 0);
        }
    }
}
