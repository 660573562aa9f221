namespace Mopples.Engine;

/// <summary>What a child can see to do at a place.</summary>
public enum TouchKind
{
    /// <summary>A press and a release.</summary>
    Tap,

    /// <summary>Something to pick up and carry.</summary>
    Drag,

    /// <summary>Where a drag may end.</summary>
    Drop,

    /// <summary>A figure to trace, or a surface to rub.</summary>
    Stroke,

    /// <summary>A place to press and keep pressed.</summary>
    Hold,

    /// <summary>A touch on any free spot of the screen.</summary>
    Anywhere,
}

/// <summary>
/// Tells what its object offers a child's finger, for what no press finds by itself: where a drag may end, a figure to trace, a touch
/// that may land anywhere; or that a thing that is pressed is to be carried. The pieces that make such places add it, and keep it
/// enabled exactly while the offer holds. It changes nothing in the game; whatever looks at the screen for what to do reads it.
/// </summary>
public sealed class Invitation : Component
{
    public TouchKind Kind { get; init; }

    /// <summary>For a stroke that starts on this object and goes on across another, as a spoon that stirs in a bowl: that other.</summary>
    public SceneObject? Across { get; set; }

    /// <summary>The offers that hold now.</summary>
    public static IEnumerable<Invitation> Open() =>
        SceneObject.FindAllAnywhere<Invitation>().Where(invitation => invitation.IsRunning);
}

public static class InvitationExtensions
{
    /// <summary>The object's invitation of that kind, made if it has none, and enabled or disabled.</summary>
    public static Invitation Invite(this SceneObject thing, TouchKind kind, bool open = true)
    {
        var invitation = thing.FindAll<Invitation>().FirstOrDefault(each => each.Kind == kind) ?? thing.Add(new Invitation { Kind = kind });
        invitation.Enabled = open;
        return invitation;
    }

    /// <inheritdoc cref="Invite(SceneObject, TouchKind, bool)"/>
    public static Invitation Invite(this Component thing, TouchKind kind, bool open = true) => thing.Owner.Invite(kind, open);

    /// <summary>Whether the object offers that now.</summary>
    public static bool Invites(this SceneObject thing, TouchKind kind) =>
        thing.FindAll<Invitation>().Any(each => each.Kind == kind && each.IsRunning);
}
