/*
 * Turns a dash's state into a collider that is on or off, a pulse and a completion event.
 * SwitchState drops a repeated state and passes a new one to the matching SetState method. Those
 * methods can also be called directly, but then _currentState stays as it was.
 */
namespace Varnel.VarorVuv.Constellations;

public enum DottedLineState { NONE, Disabled, Current, Completed }

/// <summary>One dash of a <see cref="Constellations.Line"/>, which pulses while it is the one to touch.</summary>
public class DottedLine : Component
{
    static readonly Vec3 _default_Scale = (10, 3, 1);
    static readonly Vec3 _big_Scale = (15, 4, 1);

    public required SpriteRenderer _line;
    public required Collider _collider;

    DottedLineState _currentState;
    Tween? pulse;

    public delegate void DottedLineHandler(DottedLine dottedLine);

    public event DottedLineHandler? OnDottedLineCompleted_Event;

    public SpriteRenderer Line => _line;

    public void Init() => SetState_Disabled();

    public void Exit() => ResetAll();

    public void SwitchState(DottedLineState state)
    {
        if (state == _currentState)
            return;
        _currentState = state;
        switch (state)
        {
            case DottedLineState.Disabled: SetState_Disabled(); break;
            case DottedLineState.Current: SetState_Current(); break;
            case DottedLineState.Completed: SetState_Completed(); break;
            default: Log.Error($"[ERROR] Unknown state: <{state}> !"); break;
        }
    }

    public void SetState_Disabled()
    {
        _collider.Enabled = false;
        ResetAll();
    }

    public void SetState_Current()
    {
        _collider.Enabled = true;
        // Kills a pulse still running before the field takes the new one, since a replaced tween
        // could no longer be killed from here.
        ResetAll();
        pulse = Transform.Scale(_big_Scale, 0.5f).Yoyo();
    }

    public void SetState_Completed()
    {
        SetState_Disabled();
        // Raised while the owner is still active; Line uses this moment to make the next dash
        // current.
        OnDottedLineCompleted_Event?.Invoke(this);
        Owner.Active = false;
    }

    public void ResetAll()
    {
        Transform.LocalScale = _default_Scale;
        pulse?.Kill();
    }
}
