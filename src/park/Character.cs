/*
 * A Character turns requests such as Joy, JumpInSit or Talk into tracks on its Tracks component,
 * mostly one animation played once with a loop queued behind it. The lengths it answers with are
 * measured on the first frame, so the timed calls belong after that. A ride borrows the figure and
 * hands it back through ResetAll, which relies on the position noted in OnCreate. GlobalPlayers
 * drives the three family members together: it moves their common holder, and its isMove flag
 * keeps repeated calls from restarting their animations.
 */
using Zelq;
using Zelq.Audio;

namespace Carousel_v2;

/// <summary>Who a park figure is: the three of the family walk together, everybody else is a passer-by.</summary>
public enum Player { Dezuzi, Mopple, Zeror, Other }

/// <summary>
/// Everybody who walks, queues, rides and laughs in the park. The timed sequences answer how long they take, so that the park's
/// routines can wait exactly that long.
/// </summary>
public class Character : Component
{
    public const string RunName = "beg2", TouchName = "ya_ya";

    public Player Name = Player.Other;
    public bool flipX;

    [Plays(RunName, TouchName)]
    public Tracks anim = null!;

    public required AnimationData animations;
    public SceneObject? ticket;
    public float joyDelay;
    public string joySound = "";

    public bool inCarousel { get; set; }
    public float jumpDuration { get; set; }
    public Vec3 origin { get; set; }
    public Collider? bc2d { get; private set; }

    /// <summary>The figure's own names of its six animations.</summary>
    public sealed class AnimationData
    {
        public required string idle, move, joy, jump, sit, talk;
    }

    /// <summary>Faces left.</summary>
    public bool IsFacingLeft => Transform.LocalScale.X < 0;

    /// <summary>
    /// 1 or -1, read from the sign of the horizontal scale; it is never 0, since a scale of 0
    /// counts as facing right.
    /// </summary>
    public int Direction => IsFacingLeft ? -1 : 1;

    public Tracks skeletonAnimation => anim;

    protected override void OnCreate()
    {
        bc2d = Owner.Find<Collider>();
        anim ??= Get<Tracks>();
        // The world position at creation is the place ResetAll returns the figure to.
        origin = Transform.Position;
    }

    /// <summary>
    /// Runs at each activation, so a ticket hidden by ActiveTicket(false) is back when the figure
    /// is next switched on.
    /// </summary>
    protected override void OnEnable()
    {
        if (ticket is not null)
            ticket.Active = true;
    }

    protected override void OnFirstFrame()
    {
        // Both lengths come from the figure's own animations and replace whatever the fields held.
        // Until this has run, JumpInSit and JumpInIdle answer 0 unless jumpDuration was set from
        // outside.
        jumpDuration = anim.LengthOf(animations.jump);
        joyDelay = anim.LengthOf(animations.joy);
        if (flipX)
            LookLeft();
    }

    /// <summary>Starts a loop a whole number of seconds into it, so that figures side by side do not move as one.</summary>
    void LoopFromRandomSecond(string name, int seconds)
    {
        // The remainder keeps the start inside the loop: 7 drawn for a loop of 2.5 seconds starts
        // it at 2. A loop of length 0 has no such remainder and is left at its beginning.
        var entry = anim.Set(name, loop: true);
        if (entry.Length > 0)
            entry.Time = Dice.Between(0, seconds) % entry.Length;
    }

    public void Idle() => LoopFromRandomSecond(animations.idle, 10);

    public void Move() => LoopFromRandomSecond(animations.move, 10);

    /// <summary>
    /// The target's position is read once, here, so a target that moves later is not chased. The
    /// walk loop gives way to idle when the tween completes.
    /// </summary>
    public Tween Move(Transform to, float time)
    {
        anim.Set(animations.move, loop: true);
        return Transform.Move(to.Position, time).With(Ease.Linear)
            .Then(() => anim.Set(animations.idle, loop: true));
    }

    public void Run() => anim.Set(RunName, loop: true);

    public void Sit() => anim.Set(animations.sit, loop: true);

    public virtual float Joy()
    {
        JoySound();
        anim.Set(animations.joy, loop: false);
        anim.Queue(animations.idle, loop: true);
        return joyDelay;
    }

    /// <summary>
    /// Changes the animation only; carrying the figure to its seat during the returned seconds is
    /// up to the caller.
    /// </summary>
    public float JumpInSit()
    {
        anim.Set(animations.jump, loop: false);
        anim.Queue(animations.sit, loop: true);
        return jumpDuration;
    }

    public float JumpInIdle()
    {
        anim.Set(animations.jump, loop: false);
        anim.Queue(animations.idle, loop: true);
        return jumpDuration;
    }

    public void TouchMe()
    {
        JoySound();
        anim.Set(TouchName, loop: false);
        anim.Queue(animations.idle, loop: true);
    }

    public float Talk(string sound)
    {
        // The playing sound converts to its length in seconds, which sets how long the talk loop
        // runs and is also the answer.
        float seconds = AudioController.PlaySound(sound, StreamGroup.VOICE, 1, false);
        anim.Set(animations.talk, loop: true);
        Tweens.After(seconds, () => anim.Set(animations.idle, loop: true)).InGameTime().For(this);
        return seconds;
    }

    public virtual void SetToPlace(Transform place) { }

    public virtual IEnumerator GoToPlace(Transform place)
    {
        yield return null;
    }

    public void LookRight() => Owner.Faced(Facing.Right);

    public void LookLeft() => Owner.Faced(Facing.Left);

    public void Flip()
    {
        if (IsFacingLeft)
            LookRight();
        else
            LookLeft();
    }

    /// <summary>Compares distances from the middle of the park, not positions: rides that use it stand wholly on one side.</summary>
    public Facing LookIn(Vec3 lookIn) => MathF.Abs(lookIn.X) - MathF.Abs(Transform.Position.X) > 0 ? Facing.Right : Facing.Left;

    public void ActiveTicket(bool isActive)
    {
        if (ticket is not null)
            ticket.Active = isActive;
    }

    /// <summary>
    /// Tweens are killed first, because one still running would pull the figure away again. The
    /// world position is set after the parent, so it holds whatever the new parent's own place is.
    /// The collider is switched on again because CarouselBase.TappedRider accepts only a rider
    /// whose collider is enabled.
    /// </summary>
    public virtual void ResetAll(Transform parent)
    {
        inCarousel = false;
        Transform.KillTweens();
        Transform.SetParent(parent);
        Transform.Position = origin;
        if (flipX)
            LookLeft();
        else
            LookRight();
        bc2d?.Enabled = true;
    }

    /// <summary>The laugh of who this is; the same laugh is not started twice over itself.</summary>
    public void JoySound()
    {
        // The variant is drawn anew at each call, and the check below asks about that variant
        // alone.
        joySound = LaughOf(Name);
        if (AudioControllerBase.IsSoundPlaying(joySound))
            return;
        // The pitch varies by up to 0.05 around 1, so repeated laughs differ a little: a fraction
        // of 0.5 gives exactly 1.
        AudioControllerBase.Play(joySound).Group((int)StreamGroup.VOICE).Pitch(0.95f + Dice.Fraction() * 0.1f).Start();
    }

    /// <summary>
    /// The upper bound of Dice.Between is exclusive, as the seat shuffle in CarouselBase also
    /// relies on: the first case yields 1 to 4, the second 1 or 2.
    /// </summary>
    public static string LaughOf(Player who) => who switch
    {
        Player.Dezuzi => $"laught_G_{Dice.Between(1, 5)}",
        Player.Mopple => $"laught_Mopple_{Dice.Between(1, 3)}",
        Player.Zeror => "laught_papa_1",
        _ => "",
    };
}

/// <summary>The walking family, as one group under one holder.</summary>
public sealed class GlobalPlayers
{
    /// <summary>
    /// Limits for the holder's X in MovePlayres; the tweened Move does not apply them.
    /// </summary>
    public const float MinX = -28, MaxX = 27;

    /// <summary>
    /// True while the walk animation is on. Move and Idle act only when it changes, so they may be
    /// called every frame without throwing the members to a new random second of their loop.
    /// </summary>
    public bool isMove;
    public required Transform holder;
    public required Character Zeror, Mopple, Dezuzi;

    Character[] All => [Zeror, Mopple, Dezuzi];

    public void Move()
    {
        if (isMove)
            return;
        isMove = true;
        foreach (var member in All)
            member.Move();
    }

    public void Idle()
    {
        if (!isMove)
            return;
        isMove = false;
        foreach (var member in All)
            member.Idle();
    }

    /// <summary>
    /// The holder's Z becomes 0. Nothing here ends the walk animation, so the caller has to call
    /// Idle when the tween is over.
    /// </summary>
    public Tween Move(Vec3 to, float duration)
    {
        Move();
        return holder.Move((to.X, to.Y, 0), duration).With(Ease.Linear);
    }

    public void MovePlayres(float xOffset)
    {
        // From 26.8 an offset of 0.5 is cut to 27 and the family still walks; the next such call
        // finds X unchanged at 27 and lets them idle. An offset of 0 does the same.
        var x = Math.Clamp(holder.Position.X + xOffset, MinX, MaxX);
        if (x != holder.Position.X)
        {
            holder.Position = (x, holder.Position.Y, holder.Position.Z);
            Move();
        }
        else
            Idle();
    }

    /// <summary>
    /// Negative turns the family left; 0 counts as right.
    /// </summary>
    public void Flip(int swipeDirection)
    {
        foreach (var member in All)
        {
            if (swipeDirection < 0)
                member.LookLeft();
            else
                member.LookRight();
        }
    }

    public void SetActive(bool isActive)
    {
        foreach (var member in All)
            member.Owner.Active = isActive;
    }
}
