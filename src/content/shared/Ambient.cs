namespace Mopples.Content;

/// <summary>
/// Small motions that run whenever their object is active, laid over wherever the game puts it. Each returns the object, and they add
/// up. Give an object that has an animator, or whose position a controller reads, a child to carry them.
/// </summary>
static class Ambient
{
    /// <summary>Rocks about its pivot, like a plant or a hanging sign.</summary>
    public static SceneObject Swaying(this SceneObject thing, float degrees = 3, float seconds = 4) =>
        thing.Moving(seconds, (self, t) => self.Angle += degrees * Maths.Sin(360 * t));

    public static SceneObject Bobbing(this SceneObject thing, float height = 0.1f, float seconds = 3) =>
        thing.Moving(seconds, (self, t) => self.Y += height * Maths.Sin(360 * t));

    /// <summary>Floats that far to each side and back, like a cloud.</summary>
    public static SceneObject Drifting(this SceneObject thing, float reach = 0.6f, float seconds = 24) =>
        thing.Moving(seconds, (self, t) => self.X += reach * Maths.Sin(360 * t));

    /// <summary>One clockwise turn in that time; negative seconds turn it the other way.</summary>
    public static SceneObject Spinning(this SceneObject thing, float seconds = 12) =>
        thing.Moving(MathF.Abs(seconds), (self, t) => self.Angle -= MathF.Sign(seconds) * 360 * t);

    /// <summary>Swells and shrinks, to ask for a touch.</summary>
    public static SceneObject Pulsing(this SceneObject thing, float share = 0.05f, float seconds = 1.2f) =>
        thing.Moving(seconds, (self, t) => self.Grow(1 + share * Maths.Sin(360 * t)));

    /// <summary>Dims and brightens, like a star or a lamp.</summary>
    public static SceneObject Twinkling(this SceneObject thing, float dimmest = 0.4f, float seconds = 2) =>
        thing.Moving(seconds, (self, t) => self.Alpha *= float.Lerp(dimmest, 1, 0.5f + 0.5f * Maths.Sin(360 * t)));

    /// <summary>Springs up from nothing each time it is shown.</summary>
    public static SceneObject PoppingUp(this SceneObject thing, float seconds = 0.35f, float delay = 0) =>
        thing.Playing(Clip.Once(delay + seconds, (pose, t) =>
            pose.Self.Grow(Ease.OutBack.At(Maths.Fraction(delay, delay + seconds, t * (delay + seconds))))));

    /// <summary>Any looping motion of the object itself; <c>t</c> runs from 0 to 1. Neighbours start at different points of it.</summary>
    public static SceneObject Moving(this SceneObject thing, float seconds, Action<PartPose, float> move)
    {
        var place = thing.Transform.Position;
        var phase = Maths.Wrap(place.X * 0.37f + place.Y * 0.61f, 1);
        if (thing.Find<ClipPlayer>() is not { Clip: { Loops: true } earlier } player)
            return thing.Playing(Clip.Loop(seconds, (pose, t) => move(pose.Self, (t + phase) % 1)));

        // Both motions share one loop, so the shorter is fitted into the longer a whole number of times.
        var own = Clip.Loop(seconds, (pose, t) => move(pose.Self, (t + phase) % 1));
        var (longer, shorter) = earlier.Length >= seconds ? (earlier, own) : (own, earlier);
        player.Clip = longer.With(shorter.Repeated((int)MathF.Round(longer.Length / shorter.Length)).Write);
        return thing;
    }
}
