namespace PromoPlugin;

/// <summary>An endless strip: copies of one element fill a window, and each that leaves it comes back at the other end.</summary>
public class MovableObject : Component, IMovable
{
    /// <summary>A positive speed moves right, or up.</summary>
    public Directions direction;
    public required LayoutRect obj;
    public required LayoutRect mask;
    public float speed;
    public float acceleration = 1;

    /// <summary>The element and its copies, in the order of their making.</summary>
    protected readonly List<LayoutRect> items_to_move = [];

    public enum Directions { Horizontal, Vertical }

    protected Vec2 Axis => direction == Directions.Horizontal ? Vec2.Right : Vec2.Up;

    float Step => direction == Directions.Horizontal ? GetWidth(obj) : GetHeight(obj);

    public static float GetWidth(LayoutRect rect) => rect.Size.X * rect.WorldScale.X;
    public static float GetHeight(LayoutRect rect) => rect.Size.Y * rect.WorldScale.Y;
    public static float GetDistToRight(LayoutRect rect) => GetWidth(rect) * (1 - rect.Pivot.X);
    public static float GetDistToTop(LayoutRect rect) => GetHeight(rect) * (1 - rect.Pivot.Y);
    public static int GetNecessaryItems(float dist, float dimension) => Math.Max(1, (int)MathF.Ceiling((dist - dimension / 2) / dimension));

    public virtual void SetSpeed(float speed) => this.speed = speed;

    public void Move(float distance)
    {
        if (distance == 0)
            return;
        var heading = Axis * MathF.Sign(distance);
        for (var i = 0; i < items_to_move.Count; i++)
        {
            var element = items_to_move[i];
            element.AnchoredPosition += Axis * distance;
            if (!CheckBounds(element, heading))
                continue;
            element.Position = element.Position.XY - heading * (Step * items_to_move.Count);
            ItemRepositioned(i);
        }
    }

    /// <summary>Whether the element has wholly left the window on the side that it is heading for.</summary>
    public bool CheckBounds(LayoutRect element, Vec2 heading)
    {
        var (area, window) = (element.WorldArea, mask.WorldArea);
        return Vec2.Dot(area.Center - window.Center, heading) > Vec2.Dot(area.Size + window.Size, Axis) / 2;
    }

    /// <summary>That element is new, or has just come back at the other end.</summary>
    protected virtual void ItemRepositioned(int index) { }

    protected override void OnFirstFrame()
    {
        obj.Position = direction == Directions.Horizontal
            ? new Vec2(mask.X + GetDistToRight(mask) - GetDistToRight(obj), obj.Y)
            : new Vec2(obj.X, mask.Y + GetDistToTop(mask) - GetDistToTop(obj));
        Append(obj);

        var copies = GetNecessaryItems(direction == Directions.Horizontal ? GetWidth(mask) : GetHeight(mask), Step);
        for (var i = 1; i <= copies; i++)
        {
            var copy = LayoutRect.Of(obj.Owner.Copy(obj.Parent));
            copy.Position = obj.Position.XY - Axis * (Step * i);
            Append(copy);
        }
    }

    protected override void OnFrame() => Move(speed * acceleration);

    void Append(LayoutRect element)
    {
        items_to_move.Add(element);
        ItemRepositioned(items_to_move.Count - 1);
    }
}
