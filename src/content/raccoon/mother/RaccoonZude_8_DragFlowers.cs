/*
 * Builds the bedroom, the father's basket and, from the bouquet table, a set for each flower: a
 * grey shape, a drop slot and a flower to drag. BasketController gets the buds, the flowers and
 * the slots; RZude8_SceneManager gets that controller, the holder of the grey shapes and the
 * father's tracks. Sparkles, the father's joy and the reminder are read off the state of flowers
 * and basket. The end of kv-92 saves progress and opens the gramophone scene.
 */
using Drosk;
using RaccoonFamily;
using Zelq;
using DragItem = RaccoonFamily.DragItem;

namespace Mopples.Content;

/// <summary>The father brings a basket of flowers while Zude sleeps, and the child puts each into the vase, on its grey shape.</summary>
static class FlowersScene
{
    const string Art = "raccoon/mother/art";
    const int FlowerOrder = 40;

    /// <summary>
    /// The loops below follow this table, but the art must keep up: a sixth row also needs a bud-6,
    /// a picture for its kind and a "-grey" twin.
    /// </summary>
    static readonly (string Kind, Vec3 Slot)[] bouquet =
    [
        ("rose", (0.45f, 0.55f)), ("tulip", (1.3f, 0.8f)), ("daisy", (2.15f, 0.55f)), ("bell", (0.85f, -0.25f)), ("violet", (1.75f, -0.25f)),
    ];

    [Scene(Scenes.RaccoonZude_8_DragFlowers)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-birthday");
        var room = new RaccoonBedroom(stage, clockRunning: false);
        room.TuckInZude();
        stage.Picture($"{Art}/vase#vase", (1.3f, -3.2f), order: FlowerOrder + 5);

        var dad = stage.Add(Cast.RaccoonFather, (10.5f, Raccoons.Floor), Facing.Left, order: RaccoonBedroom.InFront);
        dad.Moves().Playing(Raccoons.WalkCarry);
        var basketArt = Sprite.Load($"{Art}/vase#basket");
        var basket = dad.Hand.Child("Basket", (0.1f, 0.1f)).Grouped(order: RaccoonBedroom.InFront + 2);
        basket.Picture(basketArt, Vec3.Zero, order: 1);
        var buds = Enumerable.Range(1, bouquet.Length)
            .Select(i => Sprite.Load($"{Art}/vase#bud-{i}"))
            .Select(bud => basket.Picture(bud, bud.Home - basketArt.Home, order: 0)).ToArray();

        // Hidden as a whole, so the shapes stay out of sight until the scene manager's holder is
        // shown.
        var grey = stage.Child("GreyFlowers").Hidden();
        var slots = stage.Child("Slots");
        var pool = stage.Child("Flowers");
        foreach (var (kind, slot) in bouquet)
        {
            var picture = Sprite.Load($"{Art}/flowers#{kind}");
            // Drawing order runs grey 38, light 39, flower 40, vase 45, so a placed flower covers
            // its shape and light, and its stem goes behind the vase.
            grey.Picture($"{Art}/flowers#{kind}-grey", slot - Vec3.Up, order: FlowerOrder - 2);
            var target = slots.Child($"Slot {kind}", slot).Tappable((1, 1));
            var light = target.Picture($"{Art}/vase#light", Vec3.Zero, order: FlowerOrder - 1).Tinted(Color.Clear);
            // The flower is given no reference to its slot; what the two have in common is this
            // sprite, held here and shown by the flower.
            target.Add(new Stencil { Sprite = picture });
            target.Add(new DropSlot
            {
                _isActiveFromStart = true,
                _spriteRenderer = light.Get<SpriteRenderer>(),
                _grayColor = Color.Clear,
                _highlight = Color.White,
            });
            var flower = pool.Child(kind, Vec3.Zero).Tappable((1.3f, 1.5f), (0, 0.85f));
            flower.Picture(picture, Vec3.Zero, order: FlowerOrder);
            var item = flower.Add(new DragItem());
            // Item and target are new in each pass, so these lambdas keep their own pair. A flower
            // without a DropCollider is not offered, whatever its state.
            var carried = () => item.DropCollider is not null && (item.IsWaiting || item.CurrentState == RaccoonFamily.DragItemState.Drag);
            stage.InviteWhile(carried, flower, TouchKind.Drag);
            stage.InviteWhile(() => carried() && target.Active, target, TouchKind.Drop);
        }

        var basketRules = basket.Add(new BasketController { _arrGOFlowersInBuscket = buds, _goFlowersPool = pool, _goTargetHolder = slots });
        var hint = stage.Hand("Hint", (3.6f, -1.2f), ("swipe_left", Hands.SwipeLeft)).Hidden();
        var game = stage.Add(new RZude8_SceneManager
        {
            BasketFlowerController = basketRules,
            _clockAnimator = room.Clock.Animator,
            _animatorDadRaccoon = dad.Tracks,
            _spotDadRaccoon = stage.Spot("DadStop", (3.9f, Raccoons.Floor)),
            _moveTime = 2.2f,
            _animNameWalk = Raccoons.WalkCarry,
            _animNameIdle = Raccoons.IdleCarry,
            _goFlowersGreyHolder = grey,
            _soundStart = "zude-12",
            _soundNext = "zude-13",
            _helpFingerAnimator = hint.Get<Animator>(),
        });
        var progress = game.Owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Zude, _currentLevel = 3 });
        game.Owner.Add(new PlaySounds
        {
            _arrSounds =
            [
                new() { SoundName = "kv-92", Group = StreamGroup.VOICE, EventOnEnd = [progress.SavePlayerProgress, () => Leaving.To(Scenes.RaccoonZude_9_PatefonTap)] },
            ],
        });
        stage.Voice(dad, "zude-12", "zude-13", "kv-92");
        // Each flower put in place raises the count, 0 to 1 to 2, and so gives one burst; the
        // guard keeps a count of 0 silent.
        stage.OnChange(() => pool.FindAllInChildren<DragItem>(includeInactive: true).Count(flower => flower.IsInPosition), placed =>
        {
            if (placed > 0)
                stage.Emitter(Particles.Sparkles.Sized(0.6f), (1.3f, 0.3f)).Play();
        });
        stage.When(() => basketRules.IsEmpty, () => dad.Tracks.Set(Raccoons.Joy, loop: true));
        // Taken once, after the loop has filled the pool; inactive flowers are included, or those
        // not yet shown would be missing from the list for good.
        var flowers = pool.FindAllInChildren<DragItem>(includeInactive: true);
        stage.Reminds(() => flowers.Exists(flower => flower.IsWaiting), "zude-13");
    }
}
