/// <summary>Centres a rectangle that is as large as its canvas over a point of the world.</summary>
public class MoveTicketToButton : Component
{
    public void MoveToClickPoint(Vec3 objectTransformPosition)
    {
        var size = Get<LayoutRect>().Size;
        Transform.LocalPosition = Camera.Main.WorldToViewport(objectTransformPosition) * size - size / 2;
    }
}
