/*
 * Runs Leyla's dances and spoken lines as routines that share one animation track. ShowDance turns
 * a dress id into a dance, and Danced wraps it so that IsDancing covers its whole length. Dance
 * plays the figures in turn, goes back to idle and reports to EntryPoint. A spoken line sets the
 * same track, so whichever routine sets it last decides what is seen.
 */
using Zelq.Audio;

namespace Varnel.AuntLeyla.DressUp;

/// <summary>Leyla: she wears the dress, dances in it and says how she likes it.</summary>
public class MamaController : SceneController
{
    const float Figure = 1.6f, ShortFigure = 0.8f;

    [Plays("idle", "joi_2", "Dance_1", "Dance_2", "Dance_3", "Dance_4", "Dance_5")]
    public required Tracks _skeletonAnimation;

    public readonly string[] _phrasesGood = ["kv-144", "kv-145", "kv-146", "kv-147"];

    /// <summary>A dance is under way.</summary>
    public bool IsDancing { get; private set; }

    public void PlayAnimation(string animationName, bool isLoop) => _skeletonAnimation.Set(animationName, isLoop);

    public void ChangeSkin(string slot, string attachment) => _skeletonAnimation.Get<Rig>().SetAttachment(slot, attachment);

    public void ShowDance(int id)
    {
        // Calling an iterator method here only creates it; no figure plays until Danced is
        // started. An id such as 6 gives null and is logged, and IsDancing stays as it was.
        var dance = id switch
        {
            1 or 4 => Delayed_ShowDanceOne(),
            2 or 5 => Delayed_ShowDanceTwo(),
            3 => Delayed_ShowDanceThree(),
            _ => null,
        };
        if (dance is null)
            Log.Error($"[ERROR] Unknown dress ID: <{id}> !");
        else
            StartRoutine(Danced(dance));
    }

    public void SayPhrase(string phraseName) => StartRoutine(Delayed_SayPhrase(phraseName));

    public void SayRandomGoodPhrase() => SayPhrase(_phrasesGood[Dice.Between(0, _phrasesGood.Length)]);

    public IEnumerator Delayed_ShowDanceOne() => Dance(("Dance_2", Figure), ("Dance_3", Figure));

    public IEnumerator Delayed_ShowDanceTwo() => Dance(("Dance_1", Figure), ("Dance_4", Figure));

    /// <summary>
    /// The short last figure makes this dance 1.6 + 0.8 = 2.4 seconds long, against 3.2 for the
    /// other two.
    /// </summary>
    public IEnumerator Delayed_ShowDanceThree() => Dance(("Dance_3", Figure), ("Dance_5", ShortFigure));

    public IEnumerator Delayed_SayPhrase(string phraseName)
    {
        PlayAnimation("joi_2", true);
        // PlayVoice's result is the length of the wait, so the looping "joi_2" gives way to idle
        // when that time is up.
        yield return Wait.Seconds(AudioControllerBase.PlayVoice(phraseName));
        PlayAnimation("idle", true);
    }

    IEnumerator Dance(params (string Animation, float Seconds)[] figures)
    {
        foreach (var (animation, seconds) in figures)
        {
            PlayAnimation(animation, true);
            yield return Wait.Seconds(seconds);
        }
        PlayAnimation("idle", true);
        // IsDancing is still true during this call, because Danced clears it only after this
        // routine has ended.
        EntryPoint.Instance.Callback_DanceCompleted();
    }

    IEnumerator Danced(IEnumerator dance)
    {
        IsDancing = true;
        yield return dance;
        IsDancing = false;
    }
}
