/*
 * Runs the dress choice: OnFirstFrame reads the coins and fills the cards, the arrows scroll by
 * calling LoadData with a new first index, and a card's buy button puts its dress in the
 * confirmation window. Confirming reads the dress back from that window, stores it and hands over
 * to SceneManager, which plays the praise and leaves.
 */
using Drosk;
using Zelq;

namespace RaccoonFamily.RZude6;

/// <summary>The dress shop: three cards over the catalogue, scrolled one dress at a time, and the window that confirms a choice.</summary>
public class DressShopManager : Component
{
    const int StartBalance = 100;

    public int PlayerCoins;
    public required DressDataHandler _dressDataHandler;
    public required ShopPanel[] _arrShopPanels;
    public required PopupWindow _buyWindow;
    public required UiText _textPlayerCoins;
    public int _currentIndex;
    public int _countPanels;

    /// <summary>A dress has been confirmed.</summary>
    public bool HasChosen { get; private set; }

    int DressCount => _dressDataHandler.ArrDressDatas.Length;

    public void LoadData(int startIndex)
    {
        // Three dresses must remain from the start index on, so 5 dresses allow 0 to 2; any other
        // index leaves the cards as they are.
        if (startIndex < 0 || startIndex + 2 >= DressCount)
            return;
        _currentIndex = startIndex;
        for (var i = 0; i < _arrShopPanels.Length; i++)
        {
            var card = _arrShopPanels[i];
            var shown = startIndex + i < DressCount;
            card.Owner.Active = shown;
            if (!shown)
                continue;
            card.Data = _dressDataHandler.ArrDressDatas[startIndex + i];
            card.SetupData();
        }
    }

    public void ButtonLeft()
    {
        if (_currentIndex - 1 >= 0)
            LoadData(_currentIndex - 1);
    }

    public void ButtonRight()
    {
        if (DressCount >= _currentIndex + 1)
            LoadData(_currentIndex + 1);
    }

    /// <summary>
    /// The index is the card's place, not the dress's: card 1 while scrolled to 2 gives dress 3.
    /// </summary>
    public void BuyButtonPress(int index) => _buyWindow.ShowWindow(_dressDataHandler.ArrDressDatas[index + _currentIndex]);

    public void PressButtonConfirmBuy()
    {
        // Only the first press with a dress in the window counts, so saving and leaving run once.
        if (HasChosen || _buyWindow.GetDressData() is not { } dress)
            return;
        HasChosen = true;
        Prefs.SetInt("Coins", PlayerCoins);
        Prefs.SetString("dress", dress.DressSprite.Name);
        Get<PlayerProgressHandler>().SavePlayerProgress();
        SceneManager.instance.NextScene();
    }

    protected override void OnCreate() => _countPanels = _arrShopPanels.Length;

    protected override void OnFirstFrame()
    {
        PlayerCoins = Prefs.GetInt("Coins", StartBalance);
        if (PlayerCoins == -1)
        {
            PlayerCoins = StartBalance;
            Prefs.SetInt("Coins", StartBalance);
        }
        _textPlayerCoins.Text = PlayerCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LoadData(0);
    }
}
