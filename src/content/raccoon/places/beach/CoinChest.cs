namespace Mopples.Content;

/// <summary>
/// Zur's chest of coins. Its animator, off until the game switches it on, lets the box fall to the ground and throws the lid open.
/// The spill is a burst of coins with an animator of its own, which shows nothing until it is switched on. The chest is not grouped,
/// so that raising its sprites' orders brings it forward.
/// </summary>
sealed class CoinChest
{
    public const string Open = "open", Spill = "spill";
    const string Art = Beach.Art + "/chest";

    /// <param name="drop">How far the box falls when it opens, from where it is carried to the ground.</param>
    public CoinChest(IParent parent, Vec3 at, int order, float drop)
    {
        Root = parent.Child("Chest", at);
        var box = Root.Child("box");
        box.Picture($"{Art}#heap", order: order);
        box.Picture($"{Art}#body", order: order + 1);
        box.Picture($"{Art}#lid", order: order + 2);
        Animator = Root.Add(new Animator((Open, Clip.Once(0.6f, (pose, t) =>
        {
            var fallen = Ease.OutBounce.At(Math.Min(t / 0.7f, 1));
            pose.Part("box").Y -= drop * fallen;
            pose.Part("box").Angle -= 12 * fallen;
            pose.Part("lid").Angle += 80 * Ease.OutBack.At(Maths.Fraction(0.3f, 1, t));
        }))));
        Animator.Enabled = false;

        SpillObject = Root.Child("Spill", (0.3f, 0.6f - drop));
        (float X, float Y, float Turn)[] flights = [(2.2f, 1.4f, 200), (3.2f, 1.9f, -160), (1.4f, 2.2f, 260), (4, 1.2f, -220)];
        for (var i = 0; i < flights.Length; i++)
            SpillObject.Picture(Coins.Gold, Vec3.Zero, order: order + 5, name: $"coin-{i}").Hidden();
        SpillAnimator = SpillObject.Add(new Animator((Spill, Clip.Once(0.9f, (pose, t) =>
        {
            for (var i = 0; i < flights.Length; i++)
            {
                var (x, height, turn) = flights[i];
                var part = pose.Part($"coin-{i}");
                part.X += x * t;
                part.Y += height * 4 * t * (1 - t) - 0.6f * t;
                part.Angle += turn * t;
                part.Active = t < 0.97f;
            }
        }))));
        SpillAnimator.Enabled = false;
    }

    public SceneObject Root { get; }
    public Animator Animator { get; }
    public SceneObject SpillObject { get; }
    public Animator SpillAnimator { get; }
}
