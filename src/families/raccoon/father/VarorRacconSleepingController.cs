using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>
/// The father dozes in his study beside the broken clock. Three lines tell the child to look at the clock, a hand points at it once,
/// and a tap on the clock cuts the lines short and zooms in on it for the closing two; then the scene's own step leads out.
/// </summary>
public class VarorRacconSleepingController : Component
{
    public const string ClockColliderName = "clockNeedFix";
    public const string HintPath = "Game/Prefabs/handTutorial";
    public const string HandState = "Anim_muve_HAND_loop";
    public static readonly Vec3 HintPoint = (4.551f, -1.615f, 0);

    static readonly string[] calling = ["kv-225", "kv-226", "kv-227"];

    /// <summary>The clock; the collider under it is named "clockNeedFix".</summary>
    public required Transform _watches;

    public Template? _raccoonCabinetVarorTuttorialPref;
    public SceneObject? _raccoonCabinetVarorTuttorial;
    public float _time;
    public bool _canTapWatches;
    public Stack<Tween> _destroyableTweens = new();

    /// <summary>Raised a second after the last line: the scene binds the way out here.</summary>
    public BoundEvent Finished = [];

    /// <summary>The lines are calling the child to the clock, and a tap on it is looked at.</summary>
    public bool WaitsForClockTap => _canTapWatches && !ClockWasTapped;

    /// <summary>The clock has been tapped, and the camera goes to it.</summary>
    public bool ClockWasTapped { get; private set; }

    /// <summary>The hand hint is on screen.</summary>
    public bool ShowsHint => _raccoonCabinetVarorTuttorial is { Active: true };

    /// <summary>The closing lines are over, and the way out has been taken.</summary>
    public bool HasFinished { get; private set; }

    Animator? Hand => _raccoonCabinetVarorTuttorial?.Transform.Children is [var hand, ..] ? hand.Owner.Get<Animator>() : null;

    protected override void OnFirstFrame()
    {
        AudioController.PlaySound("papa 1", StreamGroup.FX, 0.2f, loop: true);
        _raccoonCabinetVarorTuttorialPref = Resources.Load<Template>(HintPath)
            ?? throw new InvalidOperationException($"VarorRacconSleepingController | OnFirstFrame | there is no {HintPath}");
        _raccoonCabinetVarorTuttorial = _raccoonCabinetVarorTuttorialPref.Spawn();
        _raccoonCabinetVarorTuttorial.Active = false;
        Push(Tweens.After(1.2f, StepA).InGameTime());
    }

    protected override void OnFrame()
    {
        if (!_canTapWatches || !Pointer.WasPressed)
            return;
        if (Physics.At(Camera.Main.ScreenToWorld(Pointer.Position)) is not { } hit)
            return;
        hit.Enabled = false;
        if (hit.Owner.Name != ClockColliderName)
            return;
        StopSpeech(calling);
        ClockWasTapped = true;
        var camera = Camera.Main;
        camera.Transform.Move(_watches.Position + new Vec3(0, 0, -10), 3).With(Ease.Linear);
        Push(camera.Zoom(4, 3).Then(CloseUp));
    }

    protected override void OnDestroy() => KillTween();

    public void KillTween()
    {
        while (_destroyableTweens.TryPop(out var tween))
            tween.Kill();
    }

    public void StopSpeech(string[] speech)
    {
        if (Hand is { } hand)
            hand.Owner.Active = false;
        KillTween();
        foreach (var name in speech)
            AudioControllerBase.StopSound(name);
    }

    void StepA()
    {
        Speak("kv-225");
        _canTapWatches = true;
        Push(Tweens.After(_time, () =>
        {
            Speak("kv-226");
            StepB();
        }));
    }

    void StepB() => Push(Tweens.After(_time, () =>
    {
        Speak("kv-227");
        ShowHint();
    }));

    void ShowHint()
    {
        if (_raccoonCabinetVarorTuttorial is not { } hint)
            return;
        hint.Transform.Position = HintPoint;
        hint.Active = true;
        if (Hand is { } hand)
        {
            hand.Owner.Active = true;
            hand.Play(HandState);
        }
        Push(Tweens.After(0.9f, () =>
        {
            hint.Active = false;
            Hand?.Reset();
            hint.Transform.Position = Vec3.Zero;
        }).InGameTime());
    }

    void CloseUp()
    {
        Speak("kv-228");
        Push(Tweens.After(_time, () =>
        {
            Speak("kv-229");
            Push(Tweens.After(_time + 1, () =>
            {
                HasFinished = true;
                Finished.Fire();
            }));
        }));
    }

    void Speak(string line) => _time = AudioControllerBase.PlayVoice(line);

    void Push(Tween tween) => _destroyableTweens.Push(tween);
}
