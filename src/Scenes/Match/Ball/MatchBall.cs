/*
 * Assembles the ball that a match plays with and returns the handler that moves it. Build makes
 * the ball's object, hangs the visible sphere beneath it, lays two marks on the ground and hides a
 * burst at the sweet spot. The handler is given all of these, and BallStaging then bends only
 * where the ball and its shadow are drawn. The two meshes are made once and shared.
 */
namespace Bandbox.Scenes;

/// <summary>The ball with its trail, shadows and contact burst.</summary>
internal static class MatchBall
{
    private const float Radius = 0.085f;
    /// <summary>
    /// Metres a second: BallStaging multiplies the handler's speed by seconds to get a distance.
    /// </summary>
    private const float FirstPitchSpeed = 35;

    /// <summary>About ten pixels at 720, so that it can be found from anywhere.</summary>
    private const float SmallestViewShare = 0.015f;

    /// <summary>
    /// Grid repeats the first column at u = 1, so the picture can wrap once round without running
    /// backwards across the seam. Loft sums normals by place, which keeps that seam smooth.
    /// </summary>
    private static readonly Mesh Sphere = Shape("Ball", shape => shape.Grid(12, 8, (u, v) =>
        new(Radius * new Vector3(float.SinPi(v) * float.CosPi(2 * u), -float.CosPi(v), float.SinPi(v) * float.SinPi(2 * u)), new(u, v))));

    /// <summary>
    /// One unit wide, so an object's scale is the card's width. Its front faces -z.
    /// </summary>
    private static readonly Mesh Card = Shape("Card", shape =>
        shape.Quad(new Vector3(-0.5f, 0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(-0.5f, -0.5f, 0), Vector2.Zero, Vector2.One));

    public static BallMovementHandler Build(Transform pitchTarget)
    {
        var ball = Marks.At("Ball", FieldLayout.ReleasePoint).SceneObject;
        ball.Add(new StepSmoothing());
        ball.Add(new Trail { Color = Color.Hex(0xFFF6D8, 0.7f) });
        // A child of its own, so that the spin turns the sphere but not the ball's object, which
        // the handler holds as MainBall.
        var leather = new SceneObject("Leather", ball);
        leather.Add(new Spin { Rate = new(900, 170, 0) });
        var shadow = GroundMark("Ball shadow", "Ball/shadow", size: 0.42f);
        // GroundMark returns the inner mark, so Parent is the holder, which is what the handler
        // gets. The contact point takes the target's position as it is now and does not follow it
        // later.
        var handler = ball.Add(new BallMovementHandler
        {
            MainBall = ball.Transform,
            MainBallMeshRenderer = leather.Add(new MeshRenderer
            {
                Mesh = Sphere,
                Materials = [new() { Picture = Art.Load("Ball/leather"), Color = Color.White.Shaded(1.25f), IsHazy = false, Rim = 0.3f }],
                MinViewShare = SmallestViewShare,
                Enabled = false,
            }),
            ballShadow = shadow.SceneObject.Parent!,
            BallRoundShadow = GroundMark("Ball marker", "Ball/marker", size: 2.2f).SceneObject.Parent!,
            BowlerBallInitPosTransform = Marks.At("Release point", FieldLayout.ReleasePoint),
            BowlerBallTarget = pitchTarget,
            BowlerBallSpeed = FirstPitchSpeed,
            BattingBallInitPosTransform = Marks.At("Contact point", pitchTarget.Position),
            BoundaryLayerMask = LayerMask.Of(FieldLayout.BoundaryLayer),
            BattingHitEffect = Burst(),
            PredictedBall = Marks.At("Predicted ball"),
            MainBallAtPickTr = Marks.At("Pick point"),
            MainBallAtPickTrPredefined = Marks.At("End of the path"),
            ShowBowlingBallDetails = false,
        });
        // Staging gets the inner mark, so it can shift the shadow under the drawn ball without
        // touching the holder.
        ball.Add(new BallStaging { Ball = handler, SweetSpot = Batting.SweetSpot, Shadow = shadow, RunOrder = SceneOrder.Staging });
        return handler;
    }

    private static Mesh Shape(string name, Action<MeshBuilder> add)
    {
        var builder = new MeshBuilder();
        add(builder);
        return builder.Build(name);
    }

    /// <summary>
    /// Alpha blending is what lets ContactBurst fade the flash through its tint.
    /// </summary>
    private static Material Glow(string picture) => new() { Picture = Art.Load(picture), Blend = Blend.Alpha, IsLit = false, IsHazy = false };

    private static MeshRenderer GroundMark(string name, string picture, float size)
    {
        // The rules hold their marks a hand above the grass.
        const float Drop = -0.08f;
        var holder = new SceneObject(name);
        holder.Add(new StepSmoothing());
        var mark = new SceneObject("Mark", holder);
        // A quarter turn about x brings the card's front from -z to +y, so it lies face up.
        mark.Transform.SetPose(new(0, Drop, 0), Rotations.Euler(90, 0, 0));
        mark.Transform.LocalScale = new(size);
        return mark.Add(new MeshRenderer { Mesh = Card, Materials = [Glow(picture) with { DecalLevel = 3 }] });
    }

    private static SceneObject Burst()
    {
        var burst = Marks.At("Contact burst", Batting.SweetSpot).SceneObject;
        // Hidden before ContactBurst is added, since that starts its flash whenever it is enabled.
        burst.Hide();
        burst.Add(new ContactBurst { Flash = burst.Add(new MeshRenderer { Mesh = Card, Materials = [Glow("Ball/burst")], FacesCamera = true }) });
        return burst;
    }
}
