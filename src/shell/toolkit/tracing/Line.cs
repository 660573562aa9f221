/*
 * Initialize stores the start, lets a subclass reset itself in Refresh, and draws at once through
 * the subclass's UpdateLine, which OnFrame then repeats.
 */
namespace Minigame2.TrickGestureSpace;

/// <summary>Writes its object's line renderer in every frame.</summary>
public abstract class Line : Component
{
    protected Vec3 startPosition;

    protected PolylineRenderer lineRenderer => Get<PolylineRenderer>();

    public virtual void Initialize(Vec3 start)
    {
        startPosition = start;
        Refresh();
        UpdateLine();
    }

    public virtual void Refresh() { }

    public abstract void UpdateLine();

    protected override void OnFrame() => UpdateLine();
}
