using RaccoonFamily;

namespace Mopples.Content;

/// <summary>The pieces of a coin hunt on the beach: coins that may turn out pebbles, hideouts with their covers, and crabs.</summary>
static class CoinHunt
{
    const string Art = Beach.Art;

    /// <summary>Lying order and the order that a waiting coin takes are the game's; the cover lies between them.</summary>
    public const int CoverOrder = 20;

    /// <summary>A coin with its two glows, hidden until the game shows it. Its collider is larger than the picture, for small hands.</summary>
    public static CoinStateHandler Coin(IParent parent, string name, Vec3 at)
    {
        var coin = parent.Child(name, at).Scaled(1.4f).TappableDisc(0.5f);
        var renderer = coin.Show(Coins.Pebble, order: 9);
        var halo = coin.Picture(Coins.Halo, Vec3.Zero, order: 8).Pulsing(0.15f, 1);
        var twinkle = coin.Picture(Coins.Twinkle, (0.25f, 0.25f), order: 1000).Scaled(0.5f).Spinning(3).Twinkling(0.3f, 1);
        var state = coin.Add(new CoinStateHandler
        {
            _trueCoinSprite = Coins.Gold,
            _falseCoinSprite = Coins.Pebble,
            _light = halo,
            _light1 = twinkle,
            _coinRenderer = renderer,
            _collider = coin.Get<Collider>(),
        });
        coin.Add(new CoinHitCollider());
        return state;
    }

    /// <summary>A hideout: a cover over two coin places, each with the spot that the cover flies to when lifted from it.</summary>
    public static HidePlaceHandler Hideout(IParent parent, string name, Vec3 at, string cover, int order)
    {
        var hideout = parent.Child(name, at);
        var places = hideout.Child("Places");
        foreach (var (x, side) in ((float, float)[])[(-0.35f, -1), (0.35f, 1)])
        {
            var place = places.Child($"Place{(side < 0 ? 1 : 2)}", (x, 0.25f));
            var target = hideout.Child($"Lifted{(side < 0 ? 1 : 2)}", (1.6f * side, 1.4f)).Turned(-35 * side).Transform;
            place.Add(new CoinPlace { Target = target, CoinState = Coin(place, "Coin", Vec3.Zero) });
        }
        var lid = hideout.Child("Cover").Tappable((2.2f, 1.8f), (0, 0.8f));
        lid.Show(Sprite.Load($"{Art}/covers#{cover}"), order: CoverOrder + order);
        lid.Add(new MoveItemByClick { _moveTime = 0.5f });
        lid.Add(new CoinRequester());
        lid.Shadowed();
        return hideout.Add(new HidePlaceHandler { _CoinPlacesHolder = places.Transform, _moveItemScript = lid.Get<MoveItemByClick>() });
    }

    /// <summary>A crab of the pool: it walks the shore, and a tap makes it drop a coin or run off.</summary>
    public static Template CrabTemplate => new("Crab", root =>
    {
        root.Tappable((1.8f, 1.4f), (0, 0.6f));
        var picture = Crabs.Crab(root, "Picture", Vec3.Zero, order: 30);
        var coin = Coin(root, "Coin", (0, 0.4f));
        coin.Owner.Add(new CrabCoinClick());
        root.Add(new CrabMoveController());
        root.Add(new CrabStateHandler { _crab = picture, _coin = coin.Owner });
        root.Add(new CrabClick());
    });
}
