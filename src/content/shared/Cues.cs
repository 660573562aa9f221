using System.Runtime.CompilerServices;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>
/// Lets acting, glows and sparkles follow the game without its controllers knowing of them. A cue reads the game every frame and
/// never changes it. Cues close over their scene's objects, so they are not for templates. Each one writes its name to the trace
/// when it acts: by default the condition as it is written, so that <c>() => game.WaitsForTap</c> reads "game.WaitsForTap".
/// </summary>
static class Cues
{
    /// <summary>Acts whenever the value differs from the frame before; it starts from the type's default.</summary>
    public static void OnChange<T>(this Stage stage, Func<T> value, Action<T> act,
        [CallerArgumentExpression(nameof(value))] string cue = "") => stage.Add(new Cue<T>
        {
            Value = value,
            Act = now =>
            {
                Fired(cue, now);
                act(now);
            },
        });

    /// <summary>Acts each time the condition comes true.</summary>
    public static void When(this Stage stage, Func<bool> condition, Action act,
        [CallerArgumentExpression(nameof(condition))] string cue = "") => stage.Add(new Cue<bool>
        {
            Value = condition,
            Act = holds =>
            {
                if (!holds)
                    return;
                Fired(cue, null);
                act();
            },
        });

    /// <summary>Acts once, when the scene has run for that long.</summary>
    public static void After(this Stage stage, float seconds, Action act) =>
        stage.When(() => (seconds -= Clock.Delta) <= 0, act, cue: FormattableString.Invariant($"after {seconds} s"));

    /// <summary>Marks a success, each time the condition comes true, with a sound and a burst: sparkles, unless another is given.</summary>
    public static void Reward(this Stage stage, Func<bool> condition, Vec2 at, string sound, ParticleEffect? burst = null,
        [CallerArgumentExpression(nameof(condition))] string cue = "")
    {
        var emitter = stage.Emitter(burst ?? Particles.Sparkles, at);
        stage.When(condition, () =>
        {
            emitter.Play();
            AudioController.PlaySound(sound);
        }, cue);
    }

    public static void ShowWhile(this Stage stage, Func<bool> condition, SceneObject thing,
        [CallerArgumentExpression(nameof(condition))] string cue = "")
    {
        thing.Active = false;
        stage.OnChange(condition, holds => thing.Active = holds, $"{thing.Name}: {Named(cue)}");
    }

    /// <summary>Keeps the thing's invitation of that kind open exactly while the condition holds.</summary>
    public static void InviteWhile(this Stage stage, Func<bool> condition, SceneObject thing, TouchKind kind,
        [CallerArgumentExpression(nameof(condition))] string cue = "") =>
        stage.OnChange(condition, holds => thing.Invite(kind, holds), $"{thing.Name} {kind}: {Named(cue)}");

    /// <summary>Plays the pulses, such as those of <c>Pulsing</c>, while the condition holds, and stops them when it ends.</summary>
    public static void PulseWhile(this Stage stage, Func<bool> condition, IEnumerable<ClipPlayer> pulses,
        [CallerArgumentExpression(nameof(condition))] string cue = "") => stage.OnChange(condition, holds =>
        {
            foreach (var pulse in pulses)
            {
                if (holds)
                    pulse.Play();
                else
                    pulse.Stop();
            }
        }, cue);

    /// <summary>Shows a hint once the condition has held for so long with no finger down.</summary>
    public static void HintWhile(this Stage stage, Func<bool> condition, SceneObject hint, float patience = 2.5f,
        [CallerArgumentExpression(nameof(condition))] string cue = "")
    {
        var waited = 0f;
        stage.ShowWhile(() => (waited = condition() && !Pointer.IsHeld ? waited + Clock.Delta : 0) > patience, hint, cue);
    }

    /// <summary>
    /// Says the line again while the condition holds and the child does nothing: after <paramref name="first"/> seconds in which neither a
    /// finger nor a voice was heard, then every <paramref name="every"/> seconds of quiet. A touch starts the count from the beginning, and
    /// once the condition fails the line waits for it to hold again; a telling that is still heard then stops. <paramref name="show"/> goes
    /// with each telling, for a hand or a gesture.
    /// </summary>
    public static void Reminds(this Stage stage, Func<bool> condition, string line, Action? show = null, float first = 15, float every = 20,
        [CallerArgumentExpression(nameof(condition))] string cue = "") => stage.Add(new Reminder
        {
            Waits = condition,
            Line = line,
            Show = show,
            First = first,
            Every = every,
            Cue = $"{line} again: {Named(cue)}",
        });

    /// <summary>Moves the figure's mouth while any of these lines is heard, for controllers that play them without a trigger.</summary>
    public static void Voice(this Stage stage, Figure figure, params string[] lines) => stage.OnChange(
        () => Array.Exists(lines, static line => AudioControllerBase.IsSoundPlaying(line)), heard => figure.IsTalking = heard,
        $"{figure.Owner.Name} speaks");

    static void Fired(string cue, object? value)
    {
        if (value is null)
            Trace.Write(("cue", Named(cue)));
        else
            Trace.Write(("cue", Named(cue)), ("value", value is IConvertible ? value : $"{value}"));
    }

    /// <summary>The condition's text without its lambda's head, on one line.</summary>
    static string Named(string cue)
    {
        var text = string.Join(' ', cue.Split((char[])['\n', '\r', ' '], StringSplitOptions.RemoveEmptyEntries));
        foreach (var head in (string[])["static () => ", "() => "])
        {
            if (text.StartsWith(head, StringComparison.Ordinal))
                text = text[head.Length..];
        }
        return text;
    }

    sealed class Reminder : Component
    {
        public required Func<bool> Waits;
        public required string Line, Cue;
        public required Action? Show;
        public required float First, Every;

        float quiet;
        bool told, telling;

        protected override void OnFrame()
        {
            telling &= AudioControllerBase.IsSoundPlaying(Line);
            var waits = Waits();
            if (!waits && telling)
            {
                // Its moment has passed: what it asks for is done, or can no longer be.
                AudioControllerBase.StopSound(Line);
                telling = false;
            }
            if (!waits || Pointer.IsHeld || Pointer.WasPressed)
            {
                (quiet, told) = (0, false);
                return;
            }
            if (AudioControllerBase.GetGroup((int)StreamGroup.VOICE)?.IsPlayingAny() == true)
            {
                quiet = 0;
                return;
            }
            if ((quiet += Clock.Delta) < (told ? Every : First))
                return;
            (quiet, told, telling) = (0, true, true);
            Fired(Cue, null);
            AudioControllerBase.PlayVoice(Line);
            Show?.Invoke();
        }
    }

    sealed class Cue<T> : Component
    {
        public required Func<T> Value;
        public required Action<T> Act;

        T? last;

        protected override void OnFrame()
        {
            var now = Value();
            if (!EqualityComparer<T>.Default.Equals(now, last))
                Act(last = now);
        }
    }
}
