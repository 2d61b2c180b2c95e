namespace Bandbox.Scenes;

/// <summary>Carries a train, modelled beyond centre field, along its curved track and round again.</summary>
internal sealed class TrainRide : Component
{
    private const float DegreesPerSecond = 1.6f;

    // Far enough to either side to be behind the grandstands.
    private const float Reach = 75;

    private float turn;

    protected override void OnFrame()
    {
        turn = (turn + Reach + DegreesPerSecond * Clock.Delta) % (2 * Reach) - Reach;
        Transform.LocalRotation = Rotations.Euler(0, turn, 0);
        Transform.LocalPosition = FieldLayout.Plate - Vector3.Transform(FieldLayout.Plate, Transform.LocalRotation);
    }
}
