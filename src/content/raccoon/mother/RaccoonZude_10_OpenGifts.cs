/*
 * Builds the bedroom, the family and two gift boxes, then hands them to RZude10_SceneManager with
 * the spots, times and animation names it works from. Inside prepares the large view of each box,
 * paper over an open box with its gift, and one scratch mask reports back through the manager's
 * OpenBox. The conditions at the end of Build read the manager's state and Zude's height to change
 * her drawing order, her dress and the tap hints. The manager therefore has to exist before they
 * are registered.
 */
using Drosk;
using RaccoonFamily;
using Zelq;
using static SkelStaticAnimations;

namespace Mopples.Content;

/// <summary>Zude wakes to music and two presents. Each is tapped open and rubbed free of its paper: the dress she was chosen, and a sabre.</summary>
static class GiftsScene
{
    const string Art = "raccoon/mother/art/gifts";
    const int ScratchOrder = 400;
    /// <summary>
    /// The papers, the open boxes, BoxSpot, the glow and the tap hint share this point, and
    /// BoxesAway takes its x, so an opened box drops straight down from 0.3 to -8.5.
    /// </summary>
    static readonly Vec3 middle = (1.2f, 0.3f);

    [Scene(Scenes.RaccoonZude_10_OpenGifts)]
    static void Build(Stage stage)
    {
        stage.When(() => true, () => AudioController.Release(StreamGroup.MUSIC));
        var room = new RaccoonBedroom(stage, clockRunning: false);
        var zude = room.TuckInZude(getsUp: true);
        var sabre = Sprite.Load($"{Art}#sabre");
        // The manager gets the same name as _animNameJoyWithNewSaber, so this entry must stay for
        // that name to mean a cheer with the sabre in hand.
        zude.Track((Names.Aunt_Zude_jumps_with_joy_waving_sabre.ToString(), Motion.Cheer.Holding(sabre)));
        var gramophone = new Gramophone(stage, (-7.1f, -4.7f), order: 30);
        // The emitter is already playing but its object is hidden, so showing the object is enough
        // to start the notes; the confetti below works the same way.
        var notes = stage.Emitter(Particles.Notes, (-5.4f, -1), playing: true).Owner.Hidden();

        var dad = stage.Stand(Cast.RaccoonFather, (10.5f, Raccoons.Floor), Facing.Left, order: RaccoonBedroom.InFront);
        var zur = stage.Stand(Cast.Zur, (9.5f, Raccoons.Floor), Facing.Left, order: RaccoonBedroom.InFront + 2);
        dad.Tracks.Playing(Raccoons.WalkCarry);
        zur.Tracks.Playing(Raccoons.WalkCarry);
        var dressBox = new GiftBox(stage, "DressBox", "pink", (1.7f, -4.1f), order: RaccoonBedroom.InFront + 4);
        var sabreBox = new GiftBox(stage, "SabreBox", "blue", (2.9f, -4.3f), order: RaccoonBedroom.InFront + 5);

        var scratcher = stage.Child("Scratcher").Grouped(ScratchOrder);
        // The sizes repeat _dressBoxSizeMod and _saberBoxSizeMod below; change them in pairs, or
        // the closed box and the open one in the middle differ in size.
        var (pinkPaper, dressInside, dressLid, dressBody, dress) = Inside(scratcher, "pink", 1.7f);
        var (bluePaper, sabreInside, sabreLid, sabreBody, sabreGift) = Inside(scratcher, "blue", 1.5f);
        // Inside puts a dress picture in both boxes, so the blue one gets its sabre here.
        sabreGift.Sprite = sabre;
        // Declared before it is built because each needs the other: the mask's callback calls the
        // manager, and the manager is given the mask's touch surface. The callback reads the
        // variable when it runs, after the assignment below.
        RZude10_SceneManager? game = null;
        var mask = scratcher.ScratchOff(pinkPaper, opened: () => game!.OpenBox(), share: 0.4f, starts: false);
        var surface = mask.Transform.FindChild(MaskCamera.TouchSurface)!.Owner.Hidden();

        // Both landing spots are children of Zude or her hand, so they move with her. They hold no
        // sprite yet, and their order, InFront + 8, lies above her body at + 6 and her arms at +
        // 7.
        var onZude = zude.Owner.Child("DressSpot", (0.1f, 2.2f)).Scaled(0.55f);
        onZude.Show(null, order: RaccoonBedroom.InFront + 8);
        var inHand = zude.Hand.Child("SabreSpot", Vec3.Zero).Scaled(0.8f);
        inHand.Show(null, order: RaccoonBedroom.InFront + 8);
        var confetti = stage.Emitter(Particles.ConfettiRain, (0, 5.5f), playing: true).Owner.Hidden();

        game = stage.Add(new RZude10_SceneManager
        {
            _soundGramophone = "zude-record",
            _animatorGramophone = gramophone.Animator,
            _goParticles = notes,
            _clockAnimator = room.Clock.Animator,
            _animatorDad = dad.Tracks,
            _animatorZur = zur.Tracks,
            _animatorZude = zude.Tracks,
            _giftBoxDress = dressBox.Tracks,
            _giftBoxWeapon = sabreBox.Tracks,
            _spotDad = stage.Spot("DadSpot", (5.7f, Raccoons.Floor)),
            _spotZur = stage.Spot("ZurSpot", (4.1f, Raccoons.Floor)),
            _moveTime = 2.2f,
            _standTimeWithMusic = 1.2f,
            _animNameIdleCarry = Names.idle_carry,
            _animNameZudeWakeUp = Names.sleep_wake_up_and_pulllying_down,
            _voiceMoppleSayAboutGifts = "zude-18",
            _spotBox = stage.Spot("BoxSpot", middle),
            _dressBoxSizeMod = 1.7f,
            _saberBoxSizeMod = 1.5f,
            _moveTimeBox = 0.8f,
            _goScratcher = scratcher.Transform,
            _scratcher = stage.Add(new ScratchSettingsController
            {
                _boxDressScratch = pinkPaper,
                _boxInnerDressScratch = dressInside,
                _boxSaberScratch = bluePaper,
                _boxInnerSaberScratch = sabreInside,
                _background = surface,
            }),
            _animNameIdle = Raccoons.Idle,
            _dressBoxTop = dressLid,
            _dressBoxMain = dressBody,
            _saberBoxTop = sabreLid,
            _saberBoxMain = sabreBody,
            _boxTopMoveTime = 0.7f,
            _spotBoxTops = stage.Spot("LidsAway", (-4, 7.5f)),
            _spotBoxMains = stage.Spot("BoxesAway", (middle.X, -8.5f)),
            _boxMainMoveTime = 0.7f,
            _maxCountTapOnBox = 3,
            _arrSoundTapMore = ["zude-19", "zude-20"],
            _voiceFingerDrag = "zude-21",
            _dressFromBox = dress,
            _spotDressOnZude = onZude.Transform,
            _saberFromBox = sabreGift,
            _spotSaberInHand = inHand.Transform,
            _moveTimeGiftFly = 0.8f,
            _spotZude = stage.Spot("ZudeSpot", (-3.4f, -4.4f)),
            _animNameJoy = Raccoons.Joy,
            _voiceGoodDress = "zude-22",
            _voiceGoodSaber = "zude-23",
            _confetti = confetti,
            _animNameJoyWithNewSaber = Names.Aunt_Zude_jumps_with_joy_waving_sabre,
            _nextScene = Scenes.RaccoonZude_11_NewPhotos,
        });
        // One entry for each dress, in the order of Raccoons.Dresses.
        game.Owner.Add(new DressDataHandler
        {
            ArrDressDatas = [.. Raccoons.Dresses.Select(entry => new DressData { DressSprite = Raccoons.DressPicture(entry.Name) })],
        });
        game.Owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Zude, _currentLevel = 5 });

        // Out of bed she stands before it, and in the dress once it has reached her.
        var puff = stage.Emitter(Particles.Puff, (-3.4f, -3));
        // ZudeSpot lies at y -4.4, so passing below -3 tells that she is on her way down to it.
        // From then on she is drawn over Dad, Zur and both small boxes, whose orders end at
        // InFront + 5.
        stage.When(() => zude.Transform.Position.Y < -3, () =>
        {
            puff.Play();
            zude.Order = RaccoonBedroom.InFront + 6;
            zude.ArmsAt(RaccoonBedroom.InFront + 7);
        });
        // The name is read on arrival, not while building. The loose dress is put away in the same
        // step, since her new look already includes it and it would be drawn twice.
        stage.When(() => game.DressHasArrived, () =>
        {
            zude.Character = Raccoons.ZudeInDress(game.DressName);
            dress.Owner.Active = false;
        });
        // Any touch knocks on the box in the middle.
        stage.InviteWhile(() => game.WaitsForTap, game.Owner, TouchKind.Anywhere);
        stage.ShowWhile(() => game.WaitsForTap, stage.Child("BoxGlow", middle).Glowing((3.6f, 3.4f)));
        stage.HintWhile(() => game.WaitsForTap, stage.Hand("TapHint", middle + (0.3f, -0.4f)), patience: 2);
        stage.Reminds(() => game.WaitsForTap, "zude-19");
        // These names match the ones given to the manager above, so a renamed sound has to change
        // in both places.
        stage.Voice(zude, "zude-18", "zude-22", "zude-23");
        stage.Voice(zur, "zude-19", "zude-20", "zude-21");
    }

    /// <summary>A box's paper in the middle, and under it the open box with its gift.</summary>
    static (SceneObject Paper, SceneObject Inside, Transform Lid, Transform Body, SpriteRenderer Gift) Inside(SceneObject scratcher,
        string colour, float size)
    {
        // Order 10 keeps the paper over the open box, where the gift at 1 stands behind the body
        // at 2 and the lid at 3 until those move away.
        var paper = scratcher.Picture($"{Art}#wrapping-{colour}", middle, order: 10).Hidden();
        var inside = scratcher.Child($"Inside {colour}", middle).Hidden();
        var body = Sprite.Load($"{Art}#{colour}-body");
        var lid = Sprite.Load($"{Art}#{colour}-lid");
        var gift = inside.Picture(Raccoons.DressPicture("01"), (0, -0.9f), order: 1, name: "Gift").Scaled(0.75f);
        var bodyPicture = inside.Picture(body, (0, -1.05f), order: 2).Scaled(size);
        // The lid keeps its place relative to the body as the box grows: their distance is scaled
        // too. Were the lid's Home 1 above the body's, size 1.7 would put it at -1.05 + 1.7 =
        // 0.65, and size 1.5 at 0.45.
        var lidPicture = inside.Picture(lid, (0, -1.05f + (lid.Home.Y - body.Home.Y) * size), order: 3).Scaled(size);
        return (paper, inside, lidPicture.Transform, bodyPicture.Transform, gift.Get<SpriteRenderer>());
    }
}
