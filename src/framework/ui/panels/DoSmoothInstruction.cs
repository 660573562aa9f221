namespace Zelq;

/// <summary>A routine that takes a number or a point to its target at an even pace, with a first step at once.</summary>
public sealed class DoSmoothInstruction : IEnumerator
{
    /// <summary>Makes steps a hair longer, so that rounding leaves nothing over for an extra frame.</summary>
    internal const float RoundingAllowance = 1.0001f;

    readonly float multiplier;
    readonly Action<Vec3>? changeVector;
    Vec3 current;
    Vec3 target;
    bool unscaledTime;
    Action? complete;

    public DoSmoothInstruction(Vec3 current, Vec3 target, float duration, Action<Vec3>? onChange)
    {
        (this.current, this.target, changeVector) = (duration > 0 ? current : target, target, onChange);
        multiplier = duration > 0 ? Utils.CalcMultiplier(current, target, duration) * RoundingAllowance : 0;
    }

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(new Vec3(current, 0), new Vec3(target, 0), duration, value => onChange?.Invoke(value.X)) { }

    public object? Current => null;

    public DoSmoothInstruction OnComplete(Action? callback)
    {
        complete += callback;
        return this;
    }

    public DoSmoothInstruction SetUnscaleTime(bool unscaled)
    {
        unscaledTime = unscaled;
        return this;
    }

    /// <summary>Runs the other way.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        return this;
    }

    public bool MoveNext()
    {
        current = Vec3.MoveTowards(current, target, multiplier * (unscaledTime ? Clock.RealDelta : Clock.Delta));
        changeVector?.Invoke(current);
        if (current != target)
            return true;
        complete?.Invoke();
        return false;
    }

    public void Reset() { }
}
