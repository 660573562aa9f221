/*
 * Puts a ball with its shadow, sound and stars under one "Spot" object, and lets BouncingBall
 * answer each press with all of its effects at once.
 */
namespace Mopples.Content;

/// <summary>A ball in a meadow: the least that shows whether window, pointer and sound work.</summary>
static class WorkbenchScene
{
    [Scene("Workbench")]
    static void Build(Stage stage)
    {
        stage.Picture("workbench/art/meadow");
        // The shadow, sound and stars belong to the spot, not the ball, so they stay in place
        // while the ball jumps and stretches.
        var spot = stage.Child("Spot", at: (0, -1.4f));
        spot.Picture("workbench/art/toys#shadow");
        spot.Picture("workbench/art/toys#ball", name: "Ball").TappableDisc(1.5f, at: (0, 1.2f)).Add(new BouncingBall
        {
            Sound = spot.Add(new SoundSource { Clip = SoundClip.Load("Sounds/NonLanguage/pop") }),
            Stars = spot.Child("Stars", at: (0, 1.2f)).Add(new ParticleEmitter
            {
                Style = new()
                {
                    Sprites = [Sprite.Load("workbench/art/toys#star")],
                    Lifetime = (1, 1.5f),
                    Size = (0.4f, 0.8f),
                    Direction = (20, 160),
                    Speed = (4, 8),
                    Gravity = (0, -9),
                    Spin = (-200, 200),
                },
                Burst = 14,
                PlaysWhenShown = false,
            }),
        });
    }

    sealed class BouncingBall : Component
    {
        public required SoundSource Sound;
        public required ParticleEmitter Stars;

        protected override void OnPress()
        {
            Sound.Play();
            Stars.Play();
            // A press may come in mid-bounce; tweens still running from the last one would pull
            // against the new ones.
            Transform.KillTweens();
            // The squash is set at once, and the tween below springs it back to 1 in 0.6 seconds.
            Transform.LocalScale = (1.25f, 0.75f, 1);
            Transform.Scale(1, 0.6f).With(Ease.OutElastic);
            // Rises to 3, and only then drops to 0, the height at which the ball rests.
            Transform.MoveLocalY(3, 0.45f).Then(() => Transform.MoveLocalY(0, 1.1f).With(Ease.OutBounce));
        }
    }
}
