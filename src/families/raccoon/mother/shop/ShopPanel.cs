namespace RaccoonFamily;

/// <summary>A dress card of the shop: the dress, its price beside a coin, and a lock that no dress wears.</summary>
public class ShopPanel : Component
{
    public DressData? Data;
    public required UiImage _dressImage;
    public required SceneObject _lock;
    public required UiText _costText;

    public void SetupData()
    {
        _costText.Text = "0";
        _lock.Active = false;
        _dressImage.Sprite = Data?.DressSprite;
        _dressImage.KeepAspect = true;
    }
}
