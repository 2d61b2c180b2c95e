/*
 * Counts practice swings and pitches, with one ball mark for each of the first three.
 * Hit_Hit3Pitches and BowlPitch raise their own counter and share Count, which either lets the
 * match go on to another try or enters the next tutorial step.
 */
namespace Bandbox.Game;

// Counting the three swings and the three pitches.
public sealed partial class TutorialController
{
    private const int PracticePitches = 3;
    private const float PitchSeconds = 3;
    private const float WatchSeconds = 1.5f;

    public required SceneObject[] Hit3PitchBalls;
    public required SceneObject[] PitchedBalls;
    public int BatPitchCount;
    public int BowlPitchCount;

    public IEnumerator<Wait> Hit_Hit3Pitches()
    {
        Log.Info("------- Hit_Hit3Pitches");
        yield return Wait.For(Count(++BatPitchCount, Hit3PitchBalls, TutorialState.ItsTimeToPitch));
        UIHandler.HitPitchesRoutine = null;
    }

    public IEnumerator<Wait> BowlPitch()
    {
        Log.Info("------- Hit_Hit3Pitches");
        yield return Wait.Seconds(PitchSeconds);
        yield return Wait.For(Count(++BowlPitchCount, PitchedBalls, TutorialState.NowReady));
    }

    private IEnumerator<Wait> Count(int count, SceneObject[] marks, TutorialState nextStep)
    {
        // Counts 1 to 3 light marks 0 to 2, so the array needs three entries. A count of 4 lights
        // nothing and does not read past them.
        if (count <= PracticePitches)
            marks[count - 1].Show();

        yield return Wait.Seconds(WatchSeconds);
        Log.Info("------- Hit_Hit3Pitches 22222");
        // An exact match enters the next step once; counts 1 and 2 ask the match for another
        // pitch.
        if (count == PracticePitches)
            SetTutorialState(nextStep);
        else
            Match.TutorialMoveNext();
    }

    private void ResetCounts()
    {
        BatPitchCount = BowlPitchCount = 0;
        foreach (var mark in Hit3PitchBalls.Concat(PitchedBalls))
            mark.Hide();
    }
}
