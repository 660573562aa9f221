/// <summary>Flashes, fades and flickers a sprite that covers the view. Only its alpha changes.</summary>
public class FadeCameraSprite : Component
{
    const float FlashTime = 0.4f;

    public required SpriteRenderer _renderer;
    public required ParticleEmitter FxSnow;

    public static FadeCameraSprite? Instance { get; private set; }

    /// <summary>Covers the view quickly, and uncovers it in <paramref name="duration"/> seconds.</summary>
    public void Clip(float duration)
    {
        FxSnow.Play();
        _renderer.Alpha = 0;
        _renderer.Fade(1, FlashTime).With(Ease.Linear).Then(() => _renderer.Fade(0, duration).With(Ease.Linear));
    }

    public float GetA() => _renderer.Alpha;

    public void SetA(float a)
    {
        StopAllRoutines();
        _renderer.Alpha = a;
    }

    /// <summary>Takes <paramref name="a"/> away from the alpha.</summary>
    public void ChangeA(float a) => SetA(GetA() - a);

    public void FadeSetA(float value, float speed)
    {
        FxSnow.Play();
        StopAllRoutines();
        StartRoutine(Approach(value, speed));
    }

    public void Flick(float delay, float from, float to)
    {
        StopAllRoutines();
        StartRoutine(Flicker(Wait.Seconds(delay), from, to));
    }

    /// <summary>The steps of an even fade, for the caller to run.</summary>
    public IEnumerator Fade(float fromA, float toA, float speed)
    {
        var alpha = _renderer.Alpha = fromA;
        while (MathF.Abs(alpha - toA) > 0.001f)
        {
            _renderer.Alpha = alpha = Maths.MoveTowards(alpha, toA, speed * Clock.Delta);
            yield return null;
        }
    }

    protected override void OnCreate() => Instance = this;

    IEnumerator Approach(float value, float speed)
    {
        while (MathF.Abs(GetA() - value) > 0.01f)
        {
            _renderer.Alpha = float.Lerp(GetA(), value, Maths.Clamp01(speed * Clock.Delta));
            yield return null;
        }
    }

    IEnumerator Flicker(Wait pause, float from, float to)
    {
        while (true)
        {
            yield return pause;
            _renderer.Alpha = Dice.Between(from, to);
        }
    }
}
