/*
 * Carries the star game from one finished picture to the next. A constellation's completion event
 * starts a routine that shows the outro, waits out the spoken words, moves the counter on and
 * shows the next intro. The counter picks both the current picture and the spoken line, so the
 * moment at which it rises matters. After the last picture the routine calls the EntryPoint and
 * ends.
 */
using Zelq.Audio;

namespace Varnel.VarorVuv.Constellations;

/// <summary>Names each traced constellation and brings on the next.</summary>
public class ConstellationsController : SceneController
{
    const string LeadIn = "kv-69_STAR";
    const float MissingClipSeconds = 0.1f;

    /// <summary>Four, since each has its own line.</summary>
    public required List<Constellation> _constellations;

    int _counterOf_CompletedConstellations;
    bool _isCompleted;
    CameraController _cameraController = null!;

    public override void InjectDependences() => _cameraController = EntryPoint.Instance.CameraController;

    public override void Init()
    {
        foreach (var constellation in _constellations)
        {
            constellation.Init();
            constellation.OnConstellationCompleted_Event += Callback_ConstellationCompleted;
        }
    }

    public Constellation Get_CurrentConstellation()
    {
        // The clamped value is written back, so once all four are done a call here turns 4 into 3
        // and returns the last picture. The list needs at least one entry, since an empty one
        // would give index -1.
        _counterOf_CompletedConstellations = Math.Min(_counterOf_CompletedConstellations, _constellations.Count - 1);
        return _constellations[_counterOf_CompletedConstellations];
    }

    public void CompleteCurrentConstellation() => StartRoutine(Delayed_CompleteCurrentConstellation());

    static float LengthOf(string line) => AudioControllerBase.GetSound(line)?.Length ?? MissingClipSeconds;

    static IEnumerator Delayed_PlayConstellationVoice(string voice_One, string voice_Two)
    {
        yield return Wait.Seconds(AudioControllerBase.Play(voice_One).LikeVoice().Start());
        yield return Wait.Seconds(AudioControllerBase.Play(voice_Two).LikeVoice().Start());
    }

    void Callback_ConstellationCompleted(Constellation constellation)
    {
        constellation.OnConstellationCompleted_Event -= Callback_ConstellationCompleted;
        CompleteCurrentConstellation();
    }

    IEnumerator Delayed_CompleteCurrentConstellation()
    {
        yield return Wait.Seconds(1);
        Get_CurrentConstellation().Show_Outro();
        yield return Wait.Seconds(Play_ConstellationVoice());
        // Raised after the outro and the voice, because both take the counter as the index of the
        // picture just finished.
        _counterOf_CompletedConstellations++;
        _isCompleted = Check_AllConstellationsCompleted();
        yield return Wait.Seconds(2);
        if (_isCompleted)
            yield break;
        _cameraController.Set_CameraSize(true);
        yield return Wait.Seconds(0.7f);
        Get_CurrentConstellation().Show_Intro();
    }

    /// <summary>The first time that it is so, starts the scene's ending.</summary>
    bool Check_AllConstellationsCompleted()
    {
        if (_counterOf_CompletedConstellations < _constellations.Count)
            return false;
        // The flag is set before the callback, so a later check still returns true but does not
        // start the ending again.
        if (!_isCompleted)
        {
            _isCompleted = true;
            EntryPoint.Instance.Callback_AllConstellationCompleted();
        }
        return true;
    }

    /// <summary>Returns the seconds that the words last.</summary>
    float Play_ConstellationVoice()
    {
        switch (_counterOf_CompletedConstellations)
        {
            case 0: return Announce("kv-70_STAR");
            case 1: return Announce("kv-71_STAR");
            case 2: return AudioControllerBase.PlayVoice("kv-74_STAR");
            case 3: return Announce("kv-73_STAR");
            default:
                Log.Error($"[ERROR] Unknown counter value: <{_counterOf_CompletedConstellations}> !");
                return 0;
        }
    }

    float Announce(string name)
    {
        // The two clips play in a routine of their own, while the sum of their lengths goes back
        // at once for the caller to wait on. A missing clip counts as 0.1, so two missing ones
        // give 0.2 seconds.
        StartRoutine(Delayed_PlayConstellationVoice(LeadIn, name));
        return LengthOf(LeadIn) + LengthOf(name);
    }
}
