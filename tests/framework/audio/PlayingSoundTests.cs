/*
 * Pins down the life of a playing sound through its handle: the time left, the moment it completes
 * or stops, and what loops, pauses and lists do to it. The constructor starts the audio engine, so
 * a test can play at once. Tests then move time with Run or RunUntil and compare it with the
 * length of the one-second clips. Watched handles meanwhile fill the inherited list of calls.
 */
using System.Globalization;
using Zelq;
using Zelq.Audio;

namespace Mopples.Tests;

public class PlayingSoundTests : AudioTest
{
    public PlayingSoundTests() => StartAudio();

    [GameFact]
    public void ASoundCountsDownCompletesAndShowsInTheTraceAsItWasSpelt()
    {
        var sound = Watched(AudioController.PlaySound("A", StreamGroup.VOICE));
        Assert.Equal("sound: A, group: VOICE, loop: False, length: 1", Assert.Single(Traced("sound")).ToString());
        Run(0.25f);
        Assert.Equal(0.75, (float)sound, 3);

        Assert.Equal(0.75, RunUntil(() => calls.Count > 0), tolerance: 0.02);
        Assert.Equal(["stop", "complete"], calls);

        // The second sound reuses the only source, so stopping the spent handle must not silence
        // it.
        AudioController.PlaySound("b", StreamGroup.VOICE);
        sound.Stop();
        Assert.True(sound == PlayingSound.Empty);
        Assert.True(AudioController.IsSoundPlaying("b", StreamGroup.VOICE), "A finished handle reached the next sound on its stream.");
        Assert.Single(SceneObject.FindAllAnywhere<SoundSource>());
    }

    [GameFact]
    public void AnUnknownIdOrAMissingClipLastsATenthAndCompletesNextFrame()
    {
        // Both handles promise 0.1 seconds, yet their callbacks wait for the next frame, which
        // leaves time to attach them. Here "complete" precedes "stop", the reverse of a sound that
        // really played.
        Assert.Equal(0.1f, Watched(AudioController.PlaySound("No-Such-Line")));
        Assert.Equal(0.1f, AudioControllerBase.Play(new SoundClip?[1]).OnComplete(() => calls.Add("no clip")));
        Assert.Empty(calls);

        RunFrames();
        Assert.Equal(["complete", "stop", "no clip"], calls);
        Assert.Equal("No-Such-Line", Assert.Single(Traced("missing"))["name"]);
        Assert.Equal(["LocalizationManager: Sound [No-Such-Line] not found!"], TakeLog(LogLevel.Error));
    }

    [GameFact]
    public void APauseFreezesAVoiceButNotAButtonsClick()
    {
        var voice = Watched(AudioControllerBase.PlayVoice("a"));
        Run(0.25f);
        // The voice is paused through the controller and the clock stands still, yet the click
        // must start and run out. The paused voice still counts as playing, so it is the one
        // source left after three seconds.
        AudioControllerBase.Pause(true);
        Clock.Scale = 0;
        ButtonClickSound.Play();
        Assert.Equal(2, Sounding().Count);

        Run(3);
        Assert.Single(Sounding());
        Assert.Equal(0.75, voice.TimeLeft(), 3);

        AudioControllerBase.Pause(false);
        Clock.Scale = 1;
        Assert.Equal(0.75, RunUntil(() => calls.Contains("complete")), tolerance: 0.02);
    }

    /// <summary>
    /// In the first case "a" plays from 0 to 1, the pause lasts until 1.5 and "b" ends at 2.5. A
    /// pause at the head of a list delays nothing beyond the tolerance, nor does an unknown name,
    /// while one at the tail puts off completion: 2.5 + 1 = 3.5. An interval also comes before the
    /// first sound: 0.5, then 0.5 + 1 + 0.5 = 2.
    /// </summary>
    [GameTheory]
    [InlineData("a ||0.5 b", 0, "0 1.5", 2.5)]
    [InlineData("||0.3f a", 0, "0", 1)]
    [InlineData("a ||0.25 unknown ||0.25 b ||1", 0, "0 1.5", 3.5)]
    [InlineData("a b", 0.5, "0.5 2", 3)]
    [InlineData("a", 0.5, "0.5", 1.5)]
    public void APlayListKeepsItsPausesInAnyLocale(string list, double interval, string starts, double end)
    {
        var expected = starts.Split(' ').Select(start => double.Parse(start, CultureInfo.InvariantCulture)).ToList();
        // German writes decimals with a comma, so a pause such as "||0.5" would be misread if it
        // were parsed by the current culture. The expected starts are parsed beforehand, with the
        // invariant one.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var begun = Clock.PreciseRealTime;
        var sound = Watched(AudioController.PlaySound(list.Split(' '), interval: (float)interval));
        float promised = sound;

        Assert.Equal(end, RunUntil(() => calls.Contains("complete")), tolerance: 0.1);
        Assert.Equal(expected, Traced("sound").Select(entry => entry.Time - begun), (a, b) => Math.Abs(a - b) < 0.1);
        // The length read at the start runs to the end of the last one-second sound and leaves out
        // a pause after it: about 2.5 in the third case, though completion comes at 3.5.
        Assert.InRange(promised - (Traced("sound")[^1].Time - begun + 1), 0, 0.15);
    }

    [GameFact]
    public void ASequenceRepeatsAsOftenAsItIsTold()
    {
        // Three rounds of two seconds are over well within the ten. The endless sequence holds
        // just "b", so the count of "a" belongs to the first, and its callbacks must stay silent.
        var thrice = Watched(AudioController.PlaySound(["a", "b"]).Loops(3));
        var endless = Watched(AudioController.PlaySound(["b", "b"], loop: true));
        Run(10);

        Assert.Equal(3, Take("sound", "a").Count);
        Assert.Equal((false, true), (thrice.IsPlaying(), endless.IsPlaying()));
        Assert.Equal(["stop", "complete"], calls);
    }

    [GameFact]
    public void ALoopCompletesOnlyOnceItIsSwitchedOff()
    {
        var sound = Watched(AudioController.PlaySound("a").Loop(true));
        Run(2.5f);
        Assert.Empty(calls);

        // At 2.5 seconds the third round is half done; it plays out its remaining 0.5 instead of
        // being cut off.
        sound.Loop(false);
        Assert.Equal(0.5, RunUntil(() => calls.Contains("complete")), tolerance: 0.02);
    }

    [GameFact]
    public void AVoiceIsTakenOverWhereAnEffectIsDoubled()
    {
        var first = AudioControllerBase.PlayVoice("a");
        Run(0.5f);
        // The same voice, whatever its case, yields the same handle: it plays on from the middle
        // and just takes the new volume. Effects get a source each, so the stop below counts one
        // voice and two effects.
        var second = AudioControllerBase.PlayVoice("A", 0.5f);
        Assert.True(first == second);
        Assert.Equal((0.5f, 0.5f), (MathF.Round(second, 3), Assert.Single(Sounding()).Volume));

        AudioController.PlaySound("a");
        AudioController.PlaySound("a");
        Assert.Equal(3, AudioControllerBase.StopSound("A"));
        Assert.Empty(Sounding());
    }

    [GameFact]
    public void ARequestStartsWhenReadAsANumberAndThenRefusesAnotherGroup()
    {
        // Nothing sounds until the request is read as a number, and half the pitch stretches one
        // second to two. Once it has run out, reading it again starts it anew, hence two trace
        // entries, both still in FX.
        var request = AudioControllerBase.Play("a").Pitch(0.5f);
        Assert.Empty(Sounding());
        Assert.Equal(2f, request);
        request.Group(StreamGroup.VOICE);
        Assert.Equal(["Audio ► Can't be changed Group after start"], TakeLog(LogLevel.Error));

        Run(2.1f);
        Assert.Equal(2f, request);
        Assert.Equal(["FX", "FX"], Traced("sound").Select(entry => entry["group"]));
    }

    [GameFact]
    public void SoundsChainThroughCallbacksAndRoutines()
    {
        // The unknown voice takes next to no time and the other two a second each. The last
        // callback starts one more voice, which completes a second after the routine is done.
        var routine = CoroutineHandler.Start(Speak());
        Assert.Equal(2, RunUntil(() => routine.IsDone), tolerance: 0.1);
        Assert.Equal(1, RunUntil(() => calls.Contains("complete")), tolerance: 0.1);

        IEnumerator Speak()
        {
            yield return AudioControllerBase.PlayVoice("unknown");
            yield return AudioControllerBase.PlayVoice("a");
            yield return AudioControllerBase.PlayVoice("b").OnComplete(() => Watched(AudioControllerBase.PlayVoice("a")));
        }
    }
}
