namespace Brulo;

/// <summary>Progress from 0 to 1 that shows as an image's fill, and that one counter in its life may drive.</summary>
public class ProgressController
{
    readonly UiImage progress;
    float prevValue;
    bool isPauseCounter;
    bool isStartCounter;
    Routine? counterIE;

    public ProgressController(UiImage progress)
    {
        this.progress = progress;
        Reset();
        GMB.GetInstance.OnUpdateEvent += Report;
    }

    /// <summary>In every frame in which the bar is full.</summary>
    public event Action? OnComplete;

    /// <summary>In every frame in which the bar is empty.</summary>
    public event Action? OnEmptyProgress;

    public event Action<float>? OnChangeValue;

    /// <summary>Assigning it does nothing; see <see cref="SetValue"/>.</summary>
    public float Value { get => progress.FillAmount; set { } }

    public float MaxValue { get => 1; set { } }

    public static float CalculateValueByTime(float time) => time < 0 ? 0 : 1 / time;

    public void AddValue(float value) => SetValue(Value + value);

    public void SetValue(float value) => progress.FillAmount = Maths.Clamp01(value);

    public void Reset() => SetValue(0);

    /// <summary>Adds a step after every <paramref name="time"/> seconds.</summary>
    public void Counter(float step, float time = 1)
    {
        if (isStartCounter)
            throw new InvalidOperationException("Counter works");
        isStartCounter = true;
        counterIE = GMB.GetInstance.StartRoutine(Count(step, time));
    }

    /// <summary>Fills the bar, and takes a step away after every <paramref name="time"/> seconds.</summary>
    public void UnCounter(float step, float time = 1)
    {
        Counter(-step, time);
        SetValue(MaxValue);
    }

    /// <summary>Fills the bar in that many seconds, a step each second.</summary>
    public void Timer(float time) => Counter(time < 0 ? throw new ArgumentException("Wrong time value") : CalculateValueByTime(time));

    public void Pause() => isPauseCounter = true;

    public void Continue() => isPauseCounter = false;

    public void Hide()
    {
        progress.Owner.Active = false;
        Pause();
    }

    public void Show()
    {
        progress.Owner.Active = true;
        Continue();
    }

    public void Stop() => counterIE?.Stop();

    IEnumerator Count(float delta, float time)
    {
        Log.Debug("Start Counter IE");
        var beat = Wait.Seconds(time);
        while (true)
        {
            yield return beat;
            while (isPauseCounter)
                yield return null;
            AddValue(delta);
        }
    }

    void Report()
    {
        if (Value == MaxValue)
            OnComplete?.Invoke();
        if (Value == 0)
            OnEmptyProgress?.Invoke();
        if (OnChangeValue is not null && Value != prevValue)
        {
            OnChangeValue(Value);
            prevValue = Value;
        }
    }
}
