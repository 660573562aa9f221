using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Lets the figure on its object wave and say hello, when asked to or when its collider is pressed.</summary>
sealed class Greeter : Component
{
    static readonly Motion wave = Motion.Wave.Times(2).ThenIdle();

    public required string Line;

    /// <summary>What the figure does now and then while it has nothing to say.</summary>
    public Motion? Pastime;

    PlayingSound speech = PlayingSound.Empty;

    [NotCopied] Figure? figure;

    /// <summary>Does not pass the time, as in a menu at rest.</summary>
    public bool IsResting;

    public bool IsSpeaking => speech.IsPlaying();

    public void Greet() => Say(Line);

    /// <summary>Waves twice, unless it is speaking.</summary>
    public void Wave()
    {
        if (!speech.IsPlaying())
            Get<Figure>().Play(wave);
    }

    /// <summary>Whoever else is speaking stops.</summary>
    public PlayingSound Say(string line)
    {
        AudioController.Release(StreamGroup.VOICE);
        Get<Figure>().Play(wave);
        return speech = AudioControllerBase.PlayVoice(line);
    }

    protected override void OnFirstFrame()
    {
        if (Pastime is not null)
            StartRoutine(PassTheTime(Pastime.ThenIdle()));
    }

    /// <summary>Its object's figure, which stays the one it was first found to be for as long as that lives there.</summary>
    Figure Figure => figure is { IsDestroyed: false } kept && ReferenceEquals(kept.Owner, Owner) ? kept : figure = Get<Figure>();

    protected override void OnFrame() => Figure.IsTalking = speech.IsPlaying();

    protected override void OnPress() => Greet();

    IEnumerator PassTheTime(Motion pastime)
    {
        for (var rest = Dice.Between(0f, 4); ; rest = pastime.Length + Dice.Between(3f, 8))
        {
            yield return Wait.Seconds(rest);
            if (!IsResting && !speech.IsPlaying())
                Get<Figure>().Play(pastime);
        }
    }
}
