/*
 * Lays a shop page on a canvas above the room and joins the catalogue of dress pictures, the shop
 * manager with its three cards, a buy window and a scene manager with the voice lines and next
 * scene. A card press goes to BuyButtonPress with the card's index, and the window's confirm
 * button to PressButtonConfirmBuy. Hints, reminder and confetti follow the window's IsShown and
 * the shop's HasChosen. The window must be built before the shop, which takes it as a field, so
 * its confirm button is returned and wired afterwards.
 */
using Drosk;
using RaccoonFamily;
using RaccoonFamily.RZude6;
using Zelq;

namespace Mopples.Content;

/// <summary>On Zur's notebook the child picks a birthday dress for Zude, from a row of three cards that scrolls along the catalogue.</summary>
static class DressShopScene
{
    const float CardWidth = 400, CardHeight = 540, CardSpacing = 450, Pixels = UiCanvas.PixelsPerUnit;

    [Scene(Scenes.RaccoonZude_6_DressStore)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-birthday");
        new ZursRoom(stage);
        var canvas = stage.Canvas(order: 50, space: CanvasSpace.Camera);
        var page = canvas.Card("Shop", UiPlace.Center.Sized(1560, 900), rim: Paints.Pink);
        var balance = page.Frame("Balance", UiPlace.At(Anchor.TopRight, -150, -70).Sized(220, 90));
        balance.Image("Coin", Coins.Gold, UiPlace.At(Anchor.Left, 45, 0).Sized(80, 80));
        var coins = balance.Label("Coins", "100", 64, Paints.Ink, UiPlace.At(Anchor.Left, 150, 0).Sized(130, 90));
        page.Image("Title", Raccoons.DressPicture("01"), UiPlace.At(Anchor.TopLeft, 110, -80).Sized(90, 90));

        // Keeps the order of Raccoons.Dresses, so a dress has the same index in both.
        var catalogue = stage.Add(new DressDataHandler
        {
            ArrDressDatas = [.. Raccoons.Dresses.Select(dress => new DressData { DressSprite = Raccoons.DressPicture(dress.Name) })],
        });
        var (window, confirm) = Window(stage, canvas);
        // The card centres fall at x -450, 0 and 450; with cards 400 wide that leaves gaps of 50.
        var shop = stage.Add(new DressShopManager
        {
            _dressDataHandler = catalogue,
            _arrShopPanels = [.. Enumerable.Range(0, 3).Select(i => DressCard(page, $"Dress {i + 1}", ((i - 1) * CardSpacing, -30)))],
            _buyWindow = window,
            _textPlayerCoins = coins,
        });
        // The voice manager's owner gets a handler with the same character and level below; change
        // both together.
        Zude(shop.Owner, level: 2);
        for (var i = 0; i < 3; i++)
        {
            // A for variable is shared by the lambdas made in its loop, so without this copy each
            // card would send 3, the value left after the last pass.
            var card = i;
            shop._arrShopPanels[i].Get<UiImage>().AsButton(() => shop.BuyButtonPress(card)).Clicking();
        }
        page.RoundButton("Left", Icons.Back, UiPlace.At(Anchor.Left, -20, -30), shop.ButtonLeft, size: 150);
        page.RoundButton("Right", Icons.Next, UiPlace.At(Anchor.Right, 20, -30), shop.ButtonRight, size: 150);
        // The press that confirms also closes the window, so a dress is confirmed once.
        confirm.Clicked.Add(shop.PressButtonConfirmBuy);
        confirm.Clicked.Add(window.HideWindow);

        var voice = stage.Add(new RaccoonFamily.RZude6.SceneManager
        {
            StartSounds = ["zude-8", "zude-9"],
            GoodChoiceSound = "zude-10",
            _nextScene = Scenes.RaccoonZude_7_Delivery,
        });
        Zude(voice.Owner, level: 2);
        // The hand points at the left card's centre, turned from canvas pixels into world units.
        stage.HintWhile(() => !window.IsShown && !shop.HasChosen, stage.Hand("ChooseHint", (-CardSpacing / Pixels, -0.6f)));
        stage.Reminds(() => !window.IsShown && !shop.HasChosen, "zude-9");
        stage.When(() => shop.HasChosen, stage.Emitter(Particles.Confetti, (0, 1)).Play);
    }

    static void Zude(SceneObject owner, int level) =>
        owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Zude, _currentLevel = level });

    /// <summary>
    /// The sway is added here and not in Panel, so the dress in the buy window, which shares that
    /// layout, gets none.
    /// </summary>
    static ShopPanel DressCard(IParent parent, string name, UiPlace place)
    {
        var card = parent.Card(name, place.Sized(CardWidth, CardHeight), rim: Paints.Violet);
        var panel = Panel(card, CardHeight);
        panel._dressImage.Owner.Swaying(4, 2.6f);
        return panel;
    }

    /// <summary>The dress, and under it its price beside a coin; the lock waits in the corner, hidden.</summary>
    static ShopPanel Panel(UiImage card, float height)
    {
        // Scales with the height passed in, so both uses keep one layout: a 540 card gets a dress
        // of 270 by 313.2 raised by 54, the window's 640 gives 320 by 371.2 raised by 64.
        var dress = card.Image("Dress", Raccoons.DressPicture("01"), UiPlace.At(Anchor.Center, 0, height * 0.1f).Sized(height * 0.5f, height * 0.58f));
        card.Image("Coin", Coins.Gold, UiPlace.At(Anchor.Bottom, -40, 70).Sized(76, 76));
        var cost = card.Label("Price", "0", 60, Paints.Ink, UiPlace.At(Anchor.Bottom, 40, 70).Sized(80, 80));
        var padlock = card.Image("Lock", Icons.Padlock, UiPlace.At(Anchor.TopRight, -50, -50).Sized(70, 70)).Owner;
        return card.Owner.Add(new ShopPanel { _dressImage = dress, _lock = padlock, _costText = cost });
    }

    static (PopupWindow, UiButton) Window(Stage stage, UiCanvas canvas)
    {
        var shade = canvas.Panel("BuyWindow", Color.Black with { A = 0.45f }, UiPlace.Fill());
        var card = shade.Card("Chosen", UiPlace.Center.Sized(760, 760), rim: Paints.Gold);
        var panel = Panel(card, 640);
        var confirm = card.RoundButton("Confirm", Icons.Yes, UiPlace.At(Anchor.BottomRight, -40, 40), size: 190);
        var window = shade.Owner.Add(new PopupWindow { _shopPanel = panel });
        card.RoundButton("Cancel", Icons.No, UiPlace.At(Anchor.BottomLeft, 40, 40), window.HideWindow, size: 150);
        shade.Owner.Active = false;
        // The confirm button's centre: half the 760 card, less the 40 inset and half the 190
        // button, is 380 - 40 - 95 = 245. Resizing either one means working this out again.
        stage.HintWhile(() => window.IsShown, stage.Hand("ConfirmHint", (245 / Pixels, -245 / Pixels)), patience: 1.5f);
        return (window, confirm);
    }
}
