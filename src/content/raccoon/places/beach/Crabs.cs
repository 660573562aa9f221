namespace Mopples.Content;

/// <summary>
/// The beach's crabs. Each scuttles on the spot while it lives, so moving it is enough for it to walk. Its right claw holds an object
/// at <see cref="ClawPath"/>, whose first child is a coin, hidden until the game shows it.
/// </summary>
static class Crabs
{
    public const string Body = "crabTelo", ClawPath = "crabTelo/crabKlehnyaRight/coinPlaceHolder";
    const string Art = Beach.Art + "/crab";

    /// <summary>For a pool that the game fills itself.</summary>
    public static Template Template => new("Crab", root => Fill(root));

    public static SceneObject Crab(IParent parent, string name, Vec3 at, int order = 0)
    {
        var crab = parent.Child(name, at).Grouped(order);
        Fill(crab);
        return crab;
    }

    static void Fill(SceneObject crab)
    {
        crab.Grouped(crab.Find<SortGroup>()?.SortOrder ?? 0);
        var body = crab.Child(Body).Scaled(1.1f);
        body.Picture($"{Art}#legs", order: 0).Moving(0.35f, (legs, t) => legs.ScaleY *= 1 + 0.12f * Maths.Sin(360 * t));
        body.Picture($"{Art}#body", order: 2).Moving(0.35f, (self, t) => self.Y += 0.04f * Maths.Sin(720 * t));
        body.Picture($"{Art}#claw-left", order: 3).Swaying(12, 0.9f);
        var right = body.Child("crabKlehnyaRight", Sprite.Load($"{Art}#claw-right").Home);
        right.Picture($"{Art}#claw-right", Vec3.Zero, order: 3).Swaying(12, 1.1f);
        var holder = right.Child("coinPlaceHolder", (0.28f, 0.32f));
        holder.Picture(Coins.Gold, Vec3.Zero, order: 4).Scaled(0.8f).Hidden();
        body.Moving(0.7f, (self, t) => self.Angle += 4 * Maths.Sin(360 * t));
    }
}
