/*
 * Makes the announcement pictures and places them, unseen, in the display. The pictures are static
 * and shared by every match, while Build makes new image objects for them on each call and returns
 * these as a Messages. Calls of one kind share a lane and so a place, where two at once would
 * cover each other. PutAway takes away both alpha and scale, so whatever announces a call must
 * restore both.
 */
using static Bandbox.Scenes.Lettering;

namespace Bandbox.Scenes;

/// <summary>The lettered pictures that announce what happened. Calls that can come together are in different lanes.</summary>
internal static class CallOuts
{
    /// <summary>
    /// Lanes are heights from the parent's middle, with up positive. From the top they run verdict,
    /// play, run, timing.
    /// </summary>
    private const float VerdictLane = 140;
    private const float PlayLane = -40;
    private const float TimingLane = -156;

    // Low enough to leave the batter in sight after a home run.
    private const float RunLane = -116;
    /// <summary>
    /// The highest count that has a picture. RunCounts holds 9 + 1 = 10 of them, "+0" to "+9", so
    /// that the count itself is the index; 10 would be out of range.
    /// </summary>
    private const int MostRuns = 9;

    // Room for the count before the word. The plural has a letter more of it, so the count stays where it is.
    private const float RunLead = 1.4f;
    /// <summary>
    /// A centred picture that gains a letter on the right pushes its word to the left. The same
    /// room added on the left, 1.4 + 0.6 = 2 in all, cancels that.
    /// </summary>
    private const float LetterLead = 0.6f;

    /// <summary>
    /// Static initialisers run from top to bottom. The palettes must stay above the pictures that
    /// use them, and Run above RunWords, or they would be read while still unset.
    /// </summary>
    private static readonly Palette Triumph = new(Theme.Gold, Theme.Stitch), Win = new(Theme.Gold, Theme.Sky);
    private static readonly Palette Good = new(Theme.Cream, Theme.Grass), Bad = new(Theme.Cream, Theme.Stitch);
    private static readonly Palette Plain = new(Theme.Cream, Theme.Sky), Warning = new(Theme.Cream, Color.Hex(0xF58518)), Loss = new(Theme.Mist, Theme.Steel);

    private static readonly Picture Balk = Burst("BALK!", Warning), Ball = Burst("BALL", Plain), Foul = Burst("FOUL BALL", Warning, 70), TimeOut = Burst("TIME OUT", Warning);
    private static readonly Picture Single = Burst("SINGLE!", Plain, 70), Double = Burst("DOUBLE!", Plain, 70), Safe = Burst("SAFE!", Good, 70), Out = Burst("OUT!", Bad, 92);
    /// <summary>
    /// One word in two palettes: a strike is bad news while the player bats and good news while he
    /// pitches. The strike-outs below follow the same rule.
    /// </summary>
    private static readonly Picture StrikeAgainst = Burst("STRIKE!", Bad), StrikeFor = Burst("STRIKE!", Good);
    private static readonly Picture StrikeOutAgainst = Burst("STRIKE OUT!", Bad, 78), StrikeOutFor = Burst("STRIKE OUT!", Good, 78);
    private static readonly Picture HomeRun = Burst("HOME RUN!", Triumph, 90, hasStars: true), Run = Burst("RUN", Win, 76, lead: RunLead);
    private static readonly Picture Won = Burst("YOU WIN!", Win, 104, hasStars: true), Lost = Burst("YOU LOSE", Loss, 96), Tied = Burst("MATCH TIED", Plain, 90);
    private static readonly Picture Perfect = Burst("PERFECT!", Win, 54, hasStars: true), GoodShot = Burst("GOOD SHOT", Good, 46), OkShot = Burst("OK SHOT", Plain, 46);
    private static readonly Picture Early = Burst("TOO EARLY", Warning, 46), Late = Burst("TOO LATE", Warning, 46), OutOfRange = Burst("OUT OF RANGE", Warning, 46);
    /// <summary>
    /// The lead makes room for free text, which the label from AddText lays over the picture.
    /// </summary>
    private static readonly Picture Blank = Burst("", Win, 56, hasStars: true, lead: 4.4f);

    /// <summary>By count, from 0.</summary>
    public static IReadOnlyList<Picture> RunCounts { get; } = [.. Enumerable.Range(0, MostRuns + 1).Select(count => Word($"+{count}", Theme.Cream, 92))];

    /// <summary>The word of the run badge: for one run, then for more.</summary>
    public static IReadOnlyList<Picture> RunWords { get; } = [Run, Burst("RUNS", Win, 76, lead: RunLead + LetterLead)];

    public static Messages Build(SceneObject parent)
    {
        // Each picture keeps its own size, so the lane fixes only where its middle is.
        SceneObject Add(Picture picture, float lane, float x = 0) => PutAway(parent.AddImage(picture).At(x, lane, picture.Size.X, picture.Size.Y)).SceneObject;
        // A badge is one image whose picture changes with the runs. It is placed at the size of
        // the first picture and also given the whole list. The count stands 84 left of the word's
        // middle and 6 lower, in the room that the lead leaves.
        SceneObject AddBadge(IReadOnlyList<Picture> pictures, float lane, float x = 0)
        {
            var badge = Add(pictures[0], lane, x);
            badge.Get<Image>().Upcoming = pictures;
            return badge;
        }

        return new()
        {
            FoulBall = Add(Foul, PlayLane),
            Single = Add(Single, PlayLane),
            Double = Add(Double, PlayLane),
            Safe = Add(Safe, PlayLane),
            Run = AddBadge(RunWords, RunLane),
            RunNo = AddBadge(RunCounts, RunLane - 6, x: -84),
            PreFectShot = Add(Perfect, TimingLane),
            GoodShot = Add(GoodShot, TimingLane),
            OkShot = Add(OkShot, TimingLane),
            TooEarly = Add(Early, TimingLane),
            TooLate = Add(Late, TimingLane),
            OutOfRange = Add(OutOfRange, TimingLane),
            balkMessage = Add(Balk, VerdictLane),
            Ball = Add(Ball, VerdictLane),
            timeOut = Add(TimeOut, VerdictLane),
            Strike_MyBating = Add(StrikeAgainst, VerdictLane),
            Strike = Add(StrikeFor, VerdictLane),
            StrikeOut_MyBating = Add(StrikeOutAgainst, VerdictLane),
            StrikeOut = Add(StrikeOutFor, VerdictLane),
            Out = Add(Out, VerdictLane),
            HomeRun = Add(HomeRun, VerdictLane),
            MatchWin = Add(Won, VerdictLane),
            MatchLost = Add(Lost, VerdictLane),
            MatchTie = Add(Tied, VerdictLane),
        };
    }

    /// <summary>The call-out for free text.</summary>
    public static Label AddText(SceneObject parent)
    {
        // The burst is added before the label so that the text is drawn over it.
        var burst = parent.AddImage(Blank).At(0, TimingLane, Blank.Size.X, Blank.Size.Y);
        var text = PutAway(parent.AddHeadline("", 64).Tinted(Theme.Gold).At(0, TimingLane + 2, 260, 70));
        // Only the label goes to the controller. The burst copies its alpha and scale in each late
        // frame, so the two act as one.
        burst.SceneObject.Add(new FadesWith { Leader = text, GrowsWithIt = true });
        return text;
    }

    private static T PutAway<T>(T graphic) where T : Graphic
    {
        graphic.Alpha = 0;
        // UnitZ is the scale (0, 0, 1): no width or height, but the depth is kept.
        graphic.Transform.LocalScale = Vector3.UnitZ;
        return graphic;
    }
}
