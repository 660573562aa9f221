namespace Drosk;

/// <summary>An image that covers a button, and what a click on it does.</summary>
public class ImageOverData
{
    public UiImage? ImageOver;
    public BoundEvent EventOnClick = [];
}
