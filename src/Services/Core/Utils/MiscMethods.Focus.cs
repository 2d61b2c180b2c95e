namespace VKP.Core.Utils;

// Keeping a control selected for a remote's direction pad.
public static partial class MiscMethods
{
    private const int ProbesPerSide = 20;
    private const float FakeClickPause = 0.1f;

    /// <summary>As fractions of the display, so that they hold at any window size; column by column from the lower left.</summary>
    private static readonly Vector2[] castingPoints =
        [.. Enumerable.Range(0, ProbesPerSide * ProbesPerSide).Select(i => new Vector2(i / ProbesPerSide, i % ProbesPerSide) / ProbesPerSide)];

    /// <summary>On a television, focuses the object, or failing that whatever can be found. Elsewhere it does nothing.</summary>
    public static bool SelectActiveButton(SceneObject? go)
    {
        if (!VKPManager.IsTV())
            return false;

        var found = go is { IsActive: true } ? go : Focus.Current is { IsActive: true } current ? current : GetActiveSelectable();
        Focus.Set(found);
        return found is not null;
    }

    public static SceneObject? GetActiveSelectable() =>
        castingPoints.Select(point => Reach.At(point * Display.Size)).OfType<Control>().FirstOrDefault(control => control.TakesFocus)?.SceneObject;

    public static void DeselectButton() => Focus.Set(null);

    public static bool IsCurrentSelectedObject(SceneObject? go) => Focus.Current == go;

    public static bool IsCurrentSelectedObject(IEnumerable<SceneObject> list) => list.Contains(Focus.Current);

    /// <summary>Chains the buttons from top to bottom.</summary>
    public static void SetNavigationBetweenButtons(NavigationMode mode, params Control[] buttons)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var own = buttons[i].Navigation;
            buttons[i].Navigation = own with { Mode = mode, Up = buttons.ElementAtOrDefault(i - 1) ?? own.Up, Down = buttons.ElementAtOrDefault(i + 1) ?? own.Down };
        }
    }

    public static void SetCustomUpNavigation(Control button, Control outsourceButton) => SetExplicit(button, button.Navigation with { Up = outsourceButton });

    public static void SetCustomDownNavigation(Control button, Control outsourceButton) => SetExplicit(button, button.Navigation with { Down = outsourceButton });

    public static void SetCustomLeftNavigation(Control button, Control outsourceButton) => SetExplicit(button, button.Navigation with { Left = outsourceButton });

    public static void SetCustomRightNavigation(Control button, Control outsourceButton) => SetExplicit(button, button.Navigation with { Right = outsourceButton });

    /// <summary>Clicks a control slowly enough for the player to see it.</summary>
    public static IEnumerator<Wait> FakeClick(SceneObject go)
    {
        foreach (var step in Enum.GetValues<PointerStep>())
        {
            if (step != PointerStep.Enter)
                yield return Wait.RealSeconds(FakeClickPause);

            go.Find<Control>()?.Simulate(step);
        }
    }

    private static void SetExplicit(Control button, Navigation navigation) => button.Navigation = navigation with { Mode = NavigationMode.Explicit };
}
