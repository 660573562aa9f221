/*
 * Checks a sound source's own bookkeeping, its position, end, pause and copying, without
 * connecting the mixer. Playing starts the engine and sets a one-second beep going, and the tests
 * then run game time and read the source's state.
 */
namespace Mopples.Tests;

public class SoundSourceTests : GameTest
{
    /// <summary>
    /// Call it once per test, as it starts the engine itself.
    /// </summary>
    SoundSource Playing(SoundSource source)
    {
        StartEngine();
        new SceneObject("Speaker").Add(source).Play(SoundClip.FromBytes("beep", Tones.Second));
        return source;
    }

    [GameFact]
    public void LengthIsExactAndADamagedFileIsAnEmptySoundThatShowsInTheTrace()
    {
        Assert.Equal(1, SoundClip.FromBytes("mono", Tones.Second).Length);
        Assert.Equal(13, SoundClip.FromBytes("stereo", Tones.Tune).Length);

        // Empty, all zeros, and cut short by 100 bytes; each must leave one trace entry.
        byte[][] damaged = [[], new byte[5000], Tones.Tune[..^100]];
        Assert.All(damaged, bytes => Assert.Equal(0, SoundClip.FromBytes("bad", bytes).Length));
        Assert.Equal(3, Traced("missing").Count);
    }

    /// <summary>
    /// A pitch of 9 ends after a third of a second, so it acts as 3.
    /// </summary>
    [GameTheory]
    [InlineData(1, 1)]
    [InlineData(0.5, 2)]
    [InlineData(9, 1 / 3.0)]
    public void EndsByTheClockWithNoDeviceAndRewinds(double pitch, double seconds)
    {
        var source = Playing(new SoundSource { Pitch = (float)pitch, Muted = true, Volume = 0 });
        // Frozen game time must not hold the sound up.
        Clock.Scale = 0;

        Assert.Equal(seconds, RunUntil(() => !source.IsPlaying), tolerance: 0.02);
        Assert.Equal(0, source.Position);
    }

    [GameFact]
    public void StandsStillButPlayingAtPitchZeroAndInAPause()
    {
        var source = Playing(new SoundSource());
        Run(0.25f);
        source.Pitch = 0;
        Run(2);
        source.Pitch = 1;
        SoundListener.Paused = true;
        Run(2);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25, source.Position, 3);

        (source.IgnoresPause, source.Loop) = (true, true);
        // The pause is still on but now ignored: 0.25 + 1.25 = 1.5 seconds, which the one-second
        // loop wraps to 0.5.
        Run(1.25f);
        Assert.Equal(0.5, source.Position, 3);
    }

    [GameFact]
    public void ACopyIsSilentAndDeactivationStops()
    {
        var source = Playing(new SoundSource());
        Run(0.25f);
        Assert.False(source.Owner.Copy().Get<SoundSource>().IsPlaying);

        source.Owner.Active = false;
        Assert.Equal((false, 0), (source.IsPlaying, source.Position));
    }
}
