namespace MExtension;

/// <summary>Shorthands for transforms, vectors, colours and events.</summary>
public static class Extension
{
    extension(Transform transform)
    {
        public void ResetTransfrom() => (transform.Position, transform.Angles, transform.LocalScale) = (Vec3.Zero, Vec3.Zero, Vec3.One);

        public void ResetTransformToLocal() =>
            (transform.LocalPosition, transform.Angles, transform.LocalScale) = (Vec3.Zero, Vec3.Zero, Vec3.One);

        public void SetPosition(Vec3 position) => transform.Position = position;

        public void SetPosition(float x = 0, float y = 0, float z = 0) => transform.Position = (x, y, z);

        /// <summary>Keeps the coordinates that are not given.</summary>
        public void ChangePosition(float? x = null, float? y = null, float? z = null) =>
            transform.Position = (x ?? transform.X, y ?? transform.Y, z ?? transform.Position.Z);

        public void SetLocalPosition(Vec3 position) => transform.LocalPosition = position;

        public void SetLocalPosition(float x = 0, float y = 0, float z = 0) => transform.LocalPosition = (x, y, z);

        public void SetRotation(Vec3 angles) => transform.Angles = angles;

        public void SetRotation(float x = 0, float y = 0, float z = 0) => transform.Angles = (x, y, z);

        public void SetScale(Vec3 scale) => transform.LocalScale = scale;

        public void SetScale(float x = 0, float y = 0, float z = 0) => transform.LocalScale = (x, y, z);
    }

    public static Vec3 Modulo(this Vec3 vector, int value) => new(vector.X % value, vector.Y % value, vector.Z % value);

    /// <summary>Subtracts, despite its name.</summary>
    public static Vec3 Add(this Vec3 vector, float x = 0, float y = 0, float z = 0) => vector - new Vec3(x, y, z);

    public static float GetClipLength(this Animator animator, string animationName) =>
        animator.Clips.TryGetValue(animationName, out var clip)
            ? clip.Length
            : throw new KeyNotFoundException($"Don't find {animationName} in animator");

    public static Tween DC(float delay, Action callback, bool ignoreTimeScale = false) =>
        Tweens.After(delay, callback).InRealTime(ignoreTimeScale);

    public static Vec3[] ArrayTransfromToPosition(this IEnumerable<Transform> transforms) => [.. transforms.Select(each => each.Position)];

    /// <summary>Whether the colours read the same when written out, to three decimals.</summary>
    public static bool Equals2(this Color a, Color b) => Written(a) == Written(b);

    /// <summary>Calls back the next time that the event fires, and never again.</summary>
    public static void CallBack(this BoundEvent @event, Action action)
    {
        Action? once = null;
        @event.Listen(once = () =>
        {
            @event.Unlisten(once!);
            action();
        });
    }

    /// <summary>Calls the public, parameterless method of that name if there is an object and it has one.</summary>
    public static void NotNull(this object? obj, string method) => obj?.GetType().GetMethod(method, Type.EmptyTypes)?.Invoke(obj, null);

    static string Written(Color color) => FormattableString.Invariant($"{color.R:F3} {color.G:F3} {color.B:F3} {color.A:F3}");
}
