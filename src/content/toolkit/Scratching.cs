using Zelq;

namespace Mopples.Content;

/// <summary>Makes a picture something to rub off.</summary>
static class Scratching
{
    const float MaskPixelsPerUnit = 24;
    const float BrushWidth = 1.7f;

    /// <summary>
    /// The cover, an object with a picture, fades and <paramref name="opened"/> runs when that share of its box is rubbed off.
    /// Unless it <paramref name="starts"/> by itself, it waits for a controller to call <see cref="MaskCamera.Init"/>.
    /// </summary>
    public static MaskCamera ScratchOff(this IParent parent, SceneObject cover, Action opened, float share = 0.6f, bool starts = true)
    {
        var size = cover.Get<SpriteRenderer>().Bounds.Size * MaskPixelsPerUnit;
        var root = parent.Child(nameof(ScratchOff));
        root.Zone(MaskCamera.TouchSurface, Vec3.Zero, (60, 40));
        var sparkles = root.Emitter(Particles.Firework);
        var mask = root.Add(new MaskCamera
        {
            dust = cover,
            width = (int)size.X,
            height = (int)size.Y,
            eraser_size = Vec2.One * BrushWidth * MaskPixelsPerUnit,
            percent_to_show = share,
            _openBox = [sparkles.Play, () => AudioController.PlaySound("right-answer"), opened],
        });
        if (starts)
            root.Add(new Drosk.Starter { _sceneEventStart = [mask.Init] });
        root.Add(new ScratchLook
        {
            Mask = mask,
            Hint = root.Hand("Hint", Vec3.Zero, Hands.Rub((1.2f, 0.4f))).Hidden(),
            Crumbs = root.Emitter(Particles.Sparkles, name: "Crumbs"),
            Sparkles = sparkles,
        });
        return mask;
    }

    /// <summary>Crumbs and a swish under a rubbing finger, and a hand for an idle one.</summary>
    sealed class ScratchLook : Component
    {
        const float SecondsBeforeHint = 4;
        const float RubPerCrumb = 0.5f;
        const float SecondsPerSwish = 0.3f;

        public required MaskCamera Mask;
        public required SceneObject Hint;
        public required ParticleEmitter Crumbs;
        public required ParticleEmitter Sparkles;

        float idle = SecondsBeforeHint - 1;
        float nextSwish;

        protected override void OnLateFrame()
        {
            var rubbing = Mask.newHolePosition is not null;
            idle = rubbing ? 0 : Mask.CanWipe ? idle + Clock.Delta : idle;
            Hint.Active = Mask.CanWipe && idle > SecondsBeforeHint;
            Hint.Transform.Position = Sparkles.Transform.Position = Mask.dust.Get<SpriteRenderer>().Bounds.Center;
            if (!rubbing || Vec2.Distance(Crumbs.Transform.Position.XY, Pointer.WorldPosition) < RubPerCrumb)
                return;
            Crumbs.Transform.Position = Pointer.WorldPosition;
            Crumbs.Emit(2);
            if (Clock.Time < nextSwish)
                return;
            nextSwish = Clock.Time + SecondsPerSwish;
            AudioController.PlaySound("whoosh", volume_override: 0.3f);
        }
    }
}
