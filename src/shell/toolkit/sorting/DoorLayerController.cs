/// <summary>Draws a door behind those who pass it while it is open, and in front of them once it is shut.</summary>
public class DoorLayerController : Component
{
    public int _orderOpened = 1;
    public int _orderClosed = 6;

    public void OpenedDoor() => Get<SpriteRenderer>().SortOrder = _orderOpened;

    public void ClosedDoor() => Get<SpriteRenderer>().SortOrder = _orderClosed;
}
