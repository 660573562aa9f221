/*
 * Sets the bedroom with a gramophone, a fill meter and a see-through button over the whole screen,
 * then hands them to RZude9Script, whose PatifonTap receives the presses. The method starts no
 * music of its own: the record goes to the script as _music. The script's WaitsForTap and
 * IsPlaying drive the spoken reminder and the cheering, and the father turns right once Zur's
 * current track is the carrying walk.
 */
using Drosk;
using RaccoonFamily;
using Zelq;
using static SkelStaticAnimations;

namespace Mopples.Content;

/// <summary>Taps anywhere wind the gramophone, a burst of music each, until it plays for Zude; the father and Zur go for the presents.</summary>
static class GramophoneScene
{
    const int Taps = 6;

    [Scene(Scenes.RaccoonZude_9_PatefonTap)]
    static void Build(Stage stage)
    {
        var room = new RaccoonBedroom(stage, clockRunning: false);
        room.TuckInZude();
        var gramophone = new Gramophone(stage, (1.9f, -3.3f), order: 6);
        var zur = stage.Stand(Cast.Zur, (0.2f, Raccoons.Floor), order: RaccoonBedroom.InFront + 1);
        var dad = stage.Stand(Cast.RaccoonFather, (4.9f, Raccoons.Floor), Facing.Left, order: RaccoonBedroom.InFront);

        var canvas = stage.Canvas();
        // Full at 1 whatever Taps is, so it shows a fraction and not a number of taps.
        var meter = canvas.GoalMeter("WindMeter", UiPlace.At(Anchor.Top, 0, -90), Sprite.Load("raccoon/hub/art/keepsakes#gramophone"), max: 1,
            filling: Paints.Gold);
        // Invisible but clickable over the full canvas, it would take presses from the start, so
        // it begins inactive; the script holds it as _btnFullScreen.
        var tapAnywhere = canvas.Panel("TapAnywhere", Color.Clear, UiPlace.Fill()).AsButton();
        tapAnywhere.Owner.Active = false;
        var hint = stage.Hand("Hint", (2.2f, -1.4f), ("Click", Hands.Tap)).Hidden();

        var game = stage.Add(new RZude9Script
        {
            _fillerController = meter.Owner.Add(new FillerController { _slider = meter }),
            _startSound = "zude-14",
            _startSound2 = "zude-15",
            _btnFullScreen = tapAnywhere,
            _maxTapCount = Taps,
            _particleSystem = gramophone.Notes,
            _animatorPatifon = gramophone.Animator,
            _music = "zude-record",
            _goDad = dad.Owner,
            _goZur = zur.Owner,
            _walkCarryAnim = Names.Walking_with_thing_hand,
            _tGoAway = stage.Spot("Away", (11, Raccoons.Floor)),
            _moveTime = 2.4f,
            _arrAgainSound = ["zude-16", "zude-17"],
            _musicPlayTime = 3,
            _helpFingerAnimator = hint.Get<Animator>(),
            _nextScene = Scenes.RaccoonZude_10_OpenGifts,
        });
        // Wired here because the script needs the button in its initializer, so the button exists
        // first and learns of the script afterwards.
        tapAnywhere.Clicked.Add(game.PatifonTap);
        game.Owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Zude, _currentLevel = 4 });
        stage.Voice(dad, "zude-14", "zude-17");
        stage.Voice(zur, "zude-15", "zude-16");
        stage.Reminds(() => game.WaitsForTap, "zude-15");
        stage.When(() => game.IsPlaying, () =>
        {
            zur.Tracks.Set(Raccoons.Joy, loop: false);
            dad.Tracks.Set(Raccoons.Joy, loop: false);
        });
        // They turn to go as they set off.
        stage.When(() => zur.Tracks.Current?.Name == Raccoons.WalkCarry, () => dad.Owner.Faced(Facing.Right));
    }
}
