namespace Mopples.Content;

/// <summary>
/// A character in a scene, and the scene's handle on it. Rig, animator and tracks are all on its object, whose origin is between the
/// feet. The object's scale is left to the game: size the figure with <see cref="Size"/>.
/// </summary>
public sealed class Figure : Component
{
    /// <summary>The animator state that a figure starts in, and that "exit" leads back to.</summary>
    public const string IdleState = "idle";

    /// <summary>While this flag of the animator is raised, the mouth talks.</summary>
    public const string TalkFlag = "isTalk";

    /// <summary>For motions that name no posture of their own. A change is eased into.</summary>
    public Posture Posture { get; set => field = Changed(field, value); }

    /// <summary>Of the seat above the origin, at <see cref="Size"/> 1. If null, the height at which the feet reach the floor.</summary>
    public float? SeatHeight { get; set => field = Changed(field, value); }

    public float Size { get; set => field = Changed(field, value); } = 1;
    public bool HasShadow { get; set => field = Changed(field, value); } = true;

    /// <summary>The world height that the shadow stays at while the game lifts the figure. If null, it goes with the origin.</summary>
    public float? Floor { get; set => field = Changed(field, value); }

    /// <summary>World units a second at which the ground passes, where the scenery moves in place of the figure.</summary>
    public float GroundSpeed { get; set => field = Changed(field, value); }

    /// <summary>Moves the mouth, whatever the motion.</summary>
    public bool IsTalking { get; set => field = Changed(field, value); }

    /// <summary>How much its breath and fidgeting show, from 1 down to 0, where it stands still but for its blinks.</summary>
    public float Liveliness { get; set => field = Changed(field, value); } = 1;

    /// <summary>If set, shown in place of the motion's.</summary>
    public Eyes? Eyes { get; set => field = Changed(field, value); }

    /// <inheritdoc cref="Eyes"/>
    public Mouth? Mouth { get; set => field = Changed(field, value); }

    /// <summary>Set it to change clothes: <c>tilsa.Character = Cast.Tilsa.InPyjamas()</c>.</summary>
    public required Character Character
    {
        get;
        set
        {
            field = Changed(field, value);
            Owner?.Get<Rig>().Skeleton = Anatomy.Of(value);
        }
    }

    public Rig Rig => Get<Rig>();
    public Animator Animator => Get<Animator>();
    public Tracks Tracks => Get<Tracks>();

    /// <summary>The sort order of the whole figure.</summary>
    public int Order { get => Rig.SortOrder; set => Rig.SortOrder = value; }

    /// <summary>Its pivot rests on the crown of the head. See <see cref="Hats"/>.</summary>
    public Sprite? Hat
    {
        get;
        set => Rig.Hold(Anatomy.Hat, field = Changed(field, value));
    }

    /// <summary>How it holds what <see cref="Hold"/> gave it.</summary>
    public Grip? Grip { get; private set => field = Changed(field, value); }

    /// <summary>A parent for objects that go with the leading hand, or lie on both hands when it carries.</summary>
    public SceneObject Hand => Place(Side.Far.Prop);

    /// <summary>A parent for objects that go with the other hand.</summary>
    public SceneObject OtherHand => Place(Side.Near.Prop);

    /// <summary>A parent for objects on the crown of the head.</summary>
    public SceneObject Crown => Place(Anatomy.Hat);

    /// <summary>A parent for objects at the lips, such as a puff of breath.</summary>
    public SceneObject Lips => Place(Anatomy.Face, (0.2f, 0.3f));

    /// <summary>A figure at rest that is not posed again each frame learns of what changes here.</summary>
    T Changed<T>(T was, T now)
    {
        if (!EqualityComparer<T>.Default.Equals(was, now))
            Owner?.Find<Puppeteer>()?.Unsettled();
        return now;
    }

    /// <summary>Makes a figure of an object that is being built, such as a template's root.</summary>
    public static Figure On(SceneObject root, Character character)
    {
        var figure = new Figure { Character = character };
        var rig = new Rig { Skeleton = Anatomy.Of(character) };
        root.With(rig, new Animator((IdleState, Motion.Idle)), new Tracks(), figure, new Puppeteer());
        return figure;
    }

    /// <summary>Sets the scene's own idle, such as <c>Motion.Idle.Sitting()</c> or <c>Motion.Sleep</c>.</summary>
    public Figure Idling(Motion motion)
    {
        Animate((IdleState, motion));
        if (Animator.Current?.Name == IdleState)
            Animator.Play(IdleState);
        return this;
    }

    /// <summary>Maps the game's triggers and state names onto motions.</summary>
    public Animator Animate(params ReadOnlySpan<(string State, Motion Motion)> states)
    {
        foreach (var (state, motion) in states)
            Animator.Add(state, motion, motion.Next);
        return Animator;
    }

    /// <summary>Maps the names that the game sets and queues on tracks onto motions.</summary>
    public Tracks Track(params ReadOnlySpan<(string Name, Motion Motion)> animations)
    {
        foreach (var (name, motion) in animations)
            Tracks.Add(name, motion);
        return Tracks;
    }

    /// <summary>Starts a motion that the game has no name for.</summary>
    public void Play(Motion motion) => Animate((motion.Name, motion)).Play(motion.Name);

    /// <summary>Holds the prop through every motion. With none, only sets the hands for an object at <see cref="Hand"/>.</summary>
    public Figure Hold(Sprite? prop, Grip grip = Content.Grip.OneHand)
    {
        LetGo();
        Grip = grip;
        Rig.Hold(Side.Of(grip).Prop, prop);
        return this;
    }

    public void LetGo()
    {
        if (Grip is { } grip)
            Rig.Hold(Side.Of(grip).Prop, null);
        Grip = null;
    }

    /// <summary>Seats it on something that many world units above its origin; 0 if the origin is on the seat.</summary>
    public Figure Seated(float? height = null)
    {
        (Posture, SeatHeight) = (Posture.Sitting, height / Size);
        return this;
    }

    /// <summary>Draws the arms and what they hold at an order of their own: over the table or blanket that covers the rest.</summary>
    /// <param name="farShoulderToo">For a cover that reaches the shoulders, which would otherwise cut the far arm in two.</param>
    public Figure ArmsAt(int order, bool farShoulderToo = false)
    {
        string[] arms = [Side.Near.Arm, Side.Near.Forearm, Side.Near.Hand, Side.Near.Prop, Side.Far.Forearm, Side.Far.Hand, Side.Far.Prop];
        if (farShoulderToo)
            arms = [Side.Far.Arm, .. arms];
        (Find<RigSlice>() ?? Owner.Add(new RigSlice { Rig = Rig, Slots = arms, SortLayer = Rig.SortLayer })).SortOrder = order;
        return this;
    }

    SceneObject Place(string bone, Vec2 offset = default) =>
        Transform.FindChild(bone)?.Owner ?? Owner.Child(bone).With(new BoneFollower { Rig = Rig, Bone = bone, Offset = offset });
}

/// <summary>Puts characters into scenes.</summary>
public static class Casting
{
    /// <summary>A figure standing at that point, named after the character unless another name is given.</summary>
    public static Figure Add(this IParent parent, Character character, Vec3 at = default, Facing facing = Facing.Right, int order = 0,
        float size = 1, bool active = true, string? name = null)
    {
        var figure = parent.Add(new Template<Figure>(character.Name, root => Figure.On(root, character)), at, facing, active, name);
        (figure.Order, figure.Size) = (order, size);
        return figure;
    }
}
