namespace Mopples.Engine;

/// <summary>Moves, turns, scalings and shakes. One that names an axis leaves the other axes to other tweens.</summary>
public static class TransformTweens
{
    extension(Transform t)
    {
        public Tween Move(Vec3 to, float seconds) => Tweens.To(t, () => t.Position, v => t.Position = v, to, seconds);
        public Tween MoveX(float to, float seconds) => Tweens.To(t, () => t.X, x => t.X = x, to, seconds);
        public Tween MoveY(float to, float seconds) => Tweens.To(t, () => t.Y, y => t.Y = y, to, seconds);

        public Tween MoveLocal(Vec3 to, float seconds) => Tweens.To(t, () => t.LocalPosition, v => t.LocalPosition = v, to, seconds);

        public Tween MoveLocalX(float to, float seconds) =>
            Tweens.To(t, () => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, to, seconds);

        public Tween MoveLocalY(float to, float seconds) =>
            Tweens.To(t, () => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, to, seconds);

        /// <summary>From where it stands through the points, in the world.</summary>
        public Tween MoveAlong(IEnumerable<Vec3> points, float seconds, PathShape shape = PathShape.Straight) =>
            new PathTween(t, [.. points], seconds, shape);

        public Tween Scale(Vec3 to, float seconds) => Tweens.To(t, () => t.LocalScale, v => t.LocalScale = v, to, seconds);
        public Tween Scale(float to, float seconds) => t.Scale(Vec3.All(to), seconds);

        public Tween ScaleX(float to, float seconds) =>
            Tweens.To(t, () => t.LocalScale.X, x => t.LocalScale = t.LocalScale with { X = x }, to, seconds);

        public Tween ScaleY(float to, float seconds) =>
            Tweens.To(t, () => t.LocalScale.Y, y => t.LocalScale = t.LocalScale with { Y = y }, to, seconds);

        /// <summary>To these angles in the world, the short way round each axis.</summary>
        public Tween Rotate(Vec3 to, float seconds) =>
            Tweens.Towards(t, () => t.Angles, v => t.Angles = v, from => Near(from, to), seconds);

        /// <summary>To these angles in the parent's space, the short way round each axis.</summary>
        public Tween RotateLocal(Vec3 to, float seconds) =>
            Tweens.Towards(t, () => t.LocalAngles, v => t.LocalAngles = v, from => Near(from, to), seconds);

        /// <summary>On by so many degrees in the picture plane, whole turns included.</summary>
        public Tween Spin(float degrees, float seconds) =>
            Tweens.Towards(t, () => t.LocalAngles, v => t.LocalAngle = v.Z, start => start + (0, 0, degrees), seconds);

        /// <summary>Jolts it in the picture plane and puts it back.</summary>
        public Tween Shake(float seconds, float strength, int perSecond = 10, float randomness = 90, bool fadesOut = true) =>
            new ShakeTween(t, seconds, () => t.LocalPosition, v => t.LocalPosition = v,
                new((strength, strength), perSecond, randomness, fadesOut));

        /// <summary>Rocks it by up to so many degrees about each axis and puts it back.</summary>
        public Tween ShakeAngles(float seconds, Vec3 degrees, int perSecond = 10, float randomness = 90, bool fadesOut = true) =>
            new ShakeTween(t, seconds, () => t.LocalAngles, v => t.LocalAngles = v, new(degrees, perSecond, randomness, fadesOut));
    }

    static Vec3 Near(Vec3 from, Vec3 to) => from + new Vec3(Maths.Turn(from.X, to.X), Maths.Turn(from.Y, to.Y), Maths.Turn(from.Z, to.Z));
}
