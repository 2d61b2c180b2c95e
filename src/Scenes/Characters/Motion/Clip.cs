/*
 * Turns timed key poses into animation clips, which look up the pose for a time and have Poser
 * apply it to the bones.
 */
namespace Bandbox.Scenes;

/// <summary>Makes clips of key poses.</summary>
internal static class Clip
{
    /// <summary>
    /// Needs at least one key, and the latest last, since its time becomes the clip's length.
    /// </summary>
    public static AnimationClip Once(string name, AnimationClip next, params (float Time, Pose Pose)[] keys) =>
        Of(name, keys[^1].Time, new Track<Pose>(loops: false, keys).At) with { Next = next, BlendIn = 0.08f };

    /// <summary>Comes back to its first key at its length.</summary>
    public static AnimationClip Loop(string name, float length, params (float Time, Pose Pose)[] keys) =>
        Of(name, length, new Track<Pose>(loops: true, [.. keys, (length, keys[0].Pose)]).At) with { Loops = true, BlendIn = 0.25f };

    public static AnimationClip Of(string name, float length, Func<float, Pose> poseAt) => new(name, length, (time, bones) => Poser.Apply(poseAt(time), bones));
}
