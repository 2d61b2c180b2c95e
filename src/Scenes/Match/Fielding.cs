using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Scenes;

/// <summary>The fielders, their places and the bases they cover.</summary>
internal static class Fielding
{
    private const float RunSpeed = 8;
    private const float CatchReach = 14;

    /// <summary>
    /// A coverer stands a step off the bag: this far inside it, and this far to the side that a runner leaves it by, so
    /// that he is clear of the runner who holds it and of the way that runner came.
    /// </summary>
    private const float CoverInside = 2.5f;

    private const float CoverAside = 1;

    /// <summary>The view of a throw to a base is this far to the side that runners come from, so the coverer hides none.</summary>
    private const float ThrowViewAside = 2;

    private const float ThrowViewDistance = 17;
    private const int Bases = 4;

    // The pitcher's stride carries his hand from here to the release point.
    private static readonly Vector3 Mound = new(0, 0, ReleasePoint.Z - 1);
    private static readonly Vector3 CatchersBox = Plate + new Vector3(0, 0, 2.2f);

    public static FieldersController Build()
    {
        var bench = new SceneObject("Bench");
        var (first, second, third) = (BuildBase(1), BuildBase(2), BuildBase(3));
        Vector3[] places = [Mound, LeftFront, RightFront, CentreFront, Stopper, LeftBack, RightBack, CentreBack, CatchersBox];
        return Marks.Host(new FieldersController
        {
            AllFielders = [.. Enumerable.Range(0, GameData.CharacterCount).Select(character => Enlist(Figures.Fielder(bench, character)))],
            Keeper = Enlist(Figures.Catcher(bench)).SceneObject,
            FinalSelectedFieldersParent = Marks.At("Fielders"),
            FinalFieldersPosTransforms = [.. places.Select(place => Marks.At("Fielder's place", place, facing: Plate))],
            TargetPredictedBalls = [.. places.Select(_ => Marks.At("Predicted"))],
            RightRunOutPoint = first.Point,
            RightRunOutPointDummy = first.Cover,
            CenterRunOutPoint = second.Point,
            CenterRunOutPointDummy = second.Cover,
            LeftRunoutPoint = third.Point,
            LeftRunoutPointDummy = third.Cover,
            FielderThrowTargetPoints = [null, first.Point, second.Point, third.Point],
            FielderThrowFromPoint = Marks.At("Thrower"),
            BallOriginTransform = Marks.At("Home", Plate),
            CatchPossibleDistance = CatchReach,
            RunOrder = SceneOrder.Rules,
        });
    }

    private static FielderHandler Enlist(Figure figure)
    {
        figure.Root.Hide();
        return figure.Root.Add(new FielderHandler
        {
            FielderAnimator = figure.Animator,
            FielderDummyBall_Left = figure.LeftHandBall!,
            FielderDummyBall_Right = figure.RightHandBall!,
            movementSpeed = RunSpeed,
            IsTest = false,
        });
    }

    private static (RunOutPointHandler Point, Transform Cover) BuildBase(int number)
    {
        var place = Base(number);
        var inwards = ((Base(0) + Base(2)) / 2 - place).Normalized();
        var onwards = Base((number + 1) % Bases) - place;
        var aside = (onwards - inwards * Vector3.Dot(onwards, inwards)).Normalized();
        var point = Marks.At($"Base {number}", place).SceneObject.Add(new RunOutPointHandler
        {
            RunPointPlayPosition = number,
            ThrowEndCameraViewPoint = Marks.At($"Base {number} view", place + inwards * ThrowViewDistance - aside * ThrowViewAside),
        });
        return (point, Marks.At($"Base {number} cover", place + inwards * CoverInside + aside * CoverAside));
    }
}
