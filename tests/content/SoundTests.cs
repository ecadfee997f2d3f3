/*
 * Checks the samples of the sounds themselves, without playing them: peaks, both ends and the
 * average for every clip, and length, seam and evenness for the two music loops.
 */
namespace Brakka.Content.Tests;

public class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_leaves_headroom_and_starts_and_ends_in_silence() => Assert.All(Sounds.All, clip =>
    {
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.2f, 0.55f);
        Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.002f);
        Assert.InRange(clip.Samples.Average(), -0.01f, 0.01f);
    });

    [Fact]
    public void Music_loops_without_a_click_or_a_gap() => Assert.All([Sounds.CityMusic, Sounds.ArenaMusic], music =>
    {
        float[] samples = music.Samples;
        Assert.True(samples.Length >= 30 * AudioClip.SampleRate);
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 0.01f);
        // Each half second needs a peak of its own; the last chunk may be shorter and is skipped.
        Assert.All(samples.Chunk(AudioClip.SampleRate / 2).SkipLast(1), part => Assert.InRange(part.Max(MathF.Abs), 0.05f, 0.3f));
    });
}
