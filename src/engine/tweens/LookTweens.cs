namespace Mopples.Engine;

/// <summary>Tweens of colour and of a camera's view. Their target is the component, not its transform.</summary>
public static class LookTweens
{
    extension<T>(T tinted) where T : Component, ITinted
    {
        public Tween Tint(Color to, float seconds) => Tweens.To(tinted, () => tinted.Color, color => tinted.Color = color, to, seconds);

        /// <summary>Changes the alpha alone.</summary>
        public Tween Fade(float to, float seconds) =>
            Tweens.To(tinted, () => tinted.Color.A, alpha => tinted.Color = tinted.Color with { A = alpha }, to, seconds);
    }

    /// <summary>Changes <see cref="Camera.Size"/>.</summary>
    public static Tween Zoom(this Camera camera, float size, float seconds) =>
        Tweens.To(camera, () => camera.Size, value => camera.Size = value, size, seconds);
}
