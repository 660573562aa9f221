namespace Zelq_Tutorials;

/// <summary>
/// Gestures that one finger performs in turn. It takes the finger when it is built and gives it back when it stops or completes.
/// A tutorial of a single step just stops after it: its own loops and completion callbacks count only with two steps or more.
/// </summary>
public class FingerTutorial
{
    readonly Finger finger = FingerManager.GetAvaliableFinger();
    readonly TutorialPrimitiveBase[] primitiveList;
    Action? OnCompleteCallbacks;
    Action? onUpdateCallback;
    int loops = 1;
    TutorialPrimitiveBase? activePrimitive;
    Tween? hideFingerTween;

    public FingerTutorial(params TutorialPrimitiveBase[] array)
    {
        primitiveList = [.. array];
        foreach (var primitive in primitiveList)
            primitive.SetFinger(finger);
        foreach (var (primitive, next) in primitiveList.Zip(primitiveList.Skip(1)))
            primitive.onCompleteCallbacks += () => Begin(next);
        primitiveList[^1].onCompleteCallbacks += primitiveList.Length == 1 ? Stop : AddLoop;
    }

    public bool IsPlaying { get; private set; }

    /// <summary>From the first step.</summary>
    public void Play()
    {
        activePrimitive?.Kill();
        activePrimitive = null;
        Show();
    }

    /// <summary>From the start of the present step, or of the first.</summary>
    public void Show()
    {
        hideFingerTween?.Kill();
        Begin(activePrimitive ?? primitiveList[0]);
        finger.Resume();
        IsPlaying = true;
    }

    /// <summary>The callback of <see cref="OnUpdate"/> goes on running.</summary>
    public void Hide()
    {
        Halt();
        finger.Hide();
        activePrimitive?.Kill();
        hideFingerTween = Tweens.Timer(FingerUtils.INFINITY).For(finger).Loop().OnUpdate(onUpdateCallback);
    }

    /// <summary>Gives the finger back without completing.</summary>
    public void Stop()
    {
        Halt();
        foreach (var primitive in primitiveList)
            primitive.Kill();
        finger.Release();
    }

    public void Pause()
    {
        Halt();
        activePrimitive?.Pause();
        finger.Pause();
    }

    public void NextStep()
    {
        hideFingerTween?.Kill();
        activePrimitive?.Complete();
    }

    public FingerTutorial OnComplete(Action callback)
    {
        OnCompleteCallbacks += callback;
        return this;
    }

    public FingerTutorial OnUpdate(Action callback)
    {
        foreach (var primitive in primitiveList)
            primitive.onUpdateCallbacks += callback;
        onUpdateCallback = callback;
        return this;
    }

    /// <summary>How many times the whole list plays; at least once.</summary>
    public FingerTutorial SetLoops(int loops)
    {
        this.loops = loops;
        return this;
    }

    /// <summary>The callback is never run; a step's own is.</summary>
    public FingerTutorial OnStepComplete(Action callback) => this;

    void Begin(TutorialPrimitiveBase primitive) => (activePrimitive = primitive).Play();

    void Halt()
    {
        hideFingerTween?.Kill();
        IsPlaying = false;
    }

    void AddLoop()
    {
        if (--loops >= 1)
        {
            Begin(primitiveList[0]);
            return;
        }
        Stop();
        OnCompleteCallbacks?.Invoke();
    }
}
