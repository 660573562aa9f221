/*
 * Shows one dress on its panel; ShowWindow(null) reopens with the previous dress, and hiding keeps
 * it, so GetDressData still answers after the window has closed.
 */
namespace RaccoonFamily.RZude6;

/// <summary>The window that shows the dress to be confirmed.</summary>
public class PopupWindow : Component
{
    public required ShopPanel _shopPanel;

    public bool IsShown => Owner.Active;

    public void ShowWindow(DressData? newData)
    {
        if (newData is not null)
        {
            _shopPanel.Data = newData;
            _shopPanel.SetupData();
        }
        Owner.Active = true;
    }

    public void HideWindow() => Owner.Active = false;

    public DressData? GetDressData() => _shopPanel.Data;
}
