/*
 * Plays clips of constant level through one mixer and reads the samples it puts out, so that an
 * expected sample is simply the product of the volumes; Source makes and prepares a clip, and Mix
 * pulls the next stretch of sound.
 */
namespace Bandbox.Window.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.1f)]
    public async Task AClipPlaysAtItsVolumeAndOnlyALoopGoesOn(bool loops, float afterTheEnd)
    {
        mixer.Volume = 0.5f;
        mixer.Play(await Source(0.4f, length: 100, volume: 0.5f, loops));

        var mix = Mix(300);

        // The volumes multiply: 0.4 × 0.5 × 0.5 = 0.1. Sample 99 is the clip's last, so sample 100
        // tells a loop from an end.
        Assert.Equal([0.1f, 0.1f, afterTheEnd, afterTheEnd], [mix[0], mix[99], mix[100], mix[299]]);
    }

    [Fact]
    public async Task PlayingAgainReplacesTheVoiceAndStoppingFadesIt()
    {
        var source = await Source(0.3f, length: 100_000);
        mixer.Play(source);
        Mix(1000);
        mixer.Play(source);
        // Two voices of this source would add up to 0.6.
        Assert.Equal(0.3f, Mix(1000)[^1]);

        mixer.Stop(source);
        var fade = Mix(1000);

        Assert.InRange(fade[0], 0.29f, 0.3f);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public async Task ALoudMixIsTurnedDownRatherThanClipped()
    {
        for (var i = 0; i < 4; i++)
            mixer.Play(await Source(0.9f, length: 4000));

        var mix = Mix(4000);

        // Simply added, the four clips would reach 3.6.
        Assert.InRange(mix.Max(), 0.8f, 1);
        Assert.InRange(mix[^1], 0.7f, 0.85f);
    }

    private async Task<SoundSource> Source(float level, int length, float volume = 1, bool loops = false)
    {
        var clip = new SoundClip("Level", () => [.. Enumerable.Repeat(level, length)]);
        await mixer.Prepare(clip);
        return new() { Clip = clip, Volume = volume, Loops = loops };
    }

    private float[] Mix(int length)
    {
        var buffer = new float[length];
        mixer.Mix(buffer);
        return buffer;
    }
}
