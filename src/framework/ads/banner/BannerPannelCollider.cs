namespace Zelq.ADS.Core;

/// <summary>Keeps its object's box collider over the banner, so that a touch at the banner's edge does not reach the game.</summary>
public class BannerPannelCollider : BannerListener
{
    /// <summary>Added to both extents, as a fraction of the banner's height.</summary>
    public float margin = 0.2f;

    BoxCollider? collider2d;
    Camera? mainCamera;

    protected override void OnCreate()
    {
        collider2d = Find<BoxCollider>();
        mainCamera = GetScreen.FindCamera();
    }

    protected override void BannerUpdated(Vec2 sz, Vec2 anchor)
    {
        if (!collider2d.IsAlive())
            return;
        var (size, position) = (Vec2.Zero, Vec2.Zero);
        if (mainCamera.IsAlive())
            (size, position) = (mainCamera.ScreenToWorld(sz) - mainCamera.ScreenToWorld(Vec2.Zero), mainCamera.ViewportToWorld(anchor));

        collider2d.Size = size + Vec2.One * (margin * size.Y);
        collider2d.Offset = size / 2 * (Vec2.One - anchor * 2);
        Transform.Position = position;
    }
}
