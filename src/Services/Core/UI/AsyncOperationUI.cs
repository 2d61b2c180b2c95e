/*
 * Shows a wait overlay with bouncing dots and stands in for the operation it wraps. Show reuses or
 * builds the shared overlay, and the routine that waits on it steps the operation through
 * MoveNext. Meanwhile OnFrame adds up real time and dismisses the overlay once the count passes
 * the limit. The operation's end takes the same path: MoveNext sets the limit to zero, and a
 * following frame dismisses.
 */
using System.Collections;

namespace VKP.Core.UI;

/// <summary>
/// The one wait overlay. A routine waits on it as on the operation it wraps; the time limit ends only the display.
/// </summary>
public sealed class AsyncOperationUI : Component, IEnumerator<Wait>
{
    /// <summary>An object with the backdrop and the text.</summary>
    public const string TemplateName = "AsyncOpUI";

    public const string DotTemplateName = "dot";

    private const int DotCount = 5;
    private const float RowWidth = 600;
    private const float RowBottom = -300;
    private const float Bounce = 150;

    private static AsyncOperationUI? ui;

    /// <summary>
    /// Empty at first, so stepping an overlay before Show ends at once instead of meeting null.
    /// </summary>
    private IEnumerator<Wait> _operation = Enumerable.Empty<Wait>().GetEnumerator();
    private float _timeLimit;
    private float _timeCount;

    /// <summary>A dismissed overlay is kept for the next time.</summary>
    public static bool cacheUI { get; set; } = true;

    public Wait Current => _operation.Current;

    object IEnumerator.Current => Current;

    public static AsyncOperationUI Show(IEnumerator<Wait> operation, Transform parent, float timeLimit)
    {
        // A living overlay is reused where it already hangs; parent counts only when a new one is
        // built.
        var overlay = ui is { IsAlive: true } ? ui : ui = ConstructUI(parent);
        overlay.SceneObject.Show();
        (overlay._operation, overlay._timeLimit, overlay._timeCount) = (operation, timeLimit, 0);
        // Stops the dots of an earlier showing. The limit and count are set before the new routine
        // starts, because BounceDots ends once the count reaches the limit.
        overlay.StopRoutines();
        overlay.StartRoutine(overlay.BounceDots());
        return overlay;
    }

    public static AsyncOperationUI ConstructUI(Transform parent) => Templates.Create(TemplateName, parent.SceneObject)!.Add(new AsyncOperationUI());

    public SceneObject GetDot(int index)
    {
        var name = $"Dot {index}";
        // Found by name first, so a reused overlay keeps its five dots instead of gaining more.
        var dot = SceneObject.Children.FirstOrDefault(child => child.Name == name) ?? Templates.Create(DotTemplateName, SceneObject)!;
        dot.Name = name;
        return dot;
    }

    public void Dismiss()
    {
        if (cacheUI)
        {
            SceneObject.Hide();
            return;
        }

        SceneObject.Destroy();
        ui = null;
    }

    public bool MoveNext()
    {
        if (_operation.MoveNext())
            return true;

        _timeLimit = 0;
        return false;
    }

    public void Reset()
    {
        _timeLimit = 0;
        _operation.Reset();
    }

    void IDisposable.Dispose() => _operation.Dispose();

    protected override void OnFrame()
    {
        _timeCount += Clock.RealDelta;
        if (_timeCount <= _timeLimit)
            return;

        Log.Info("Time's up");
        Dismiss();
    }

    private IEnumerator<Wait> BounceDots()
    {
        var dots = Enumerable.Range(0, DotCount).Select(GetDot).ToArray();
        for (var phase = 0f; _timeLimit > _timeCount; phase += Clock.RealDelta)
        {
            for (var i = 0; i < DotCount; i++)
            {
                var share = i / (float)DotCount;
                var height = (1 + MathF.Cos(MathF.PI * Maths.PingPong(phase + share))) / 2;
                // Shares run from 0 to 0.8, so the dots stand at x = -300, -180, -60, 60 and 180.
                // The height stays within 0 and 1, which moves each between y = -300 and -150.
                dots[i].Transform.LocalPosition = new(RowWidth * (share - 0.5f), RowBottom + Bounce * height, 0);
            }

            yield return Wait.NextTick;
        }
    }
}
