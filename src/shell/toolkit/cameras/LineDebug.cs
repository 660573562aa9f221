/// <summary>Draws the line of its object through the children of another, to show a way while it is laid out.</summary>
public class LineDebug : Component
{
    public required Transform holder;

    protected override void OnFrame()
    {
        var points = Get<PolylineRenderer>().Points;
        points.Clear();
        for (var i = 0; i < holder.Children.Count; i++)
            points.Add(holder.Children[i].Position);
    }
}
