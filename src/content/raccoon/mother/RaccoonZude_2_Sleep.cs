/*
 * Furnishes the bedroom with a running clock and hands the father's animation tracks, his waypoint
 * and the clock's animator to one controller, along with the timing of the walk. Leaving is wired
 * apart from those settings: a PlaySounds on the controller's object carries an end event that
 * opens the coin scene.
 */
using Drosk;
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>Before dawn the father tiptoes to the ticking clock and stops it, so that Zude sleeps on.</summary>
static class StoppedClockScene
{
    [Scene(Scenes.RaccoonZude_2_Sleep)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-birthday");
        var room = new RaccoonBedroom(stage, clockRunning: true);
        room.TuckInZude();
        var dad = stage.Stand(Cast.RaccoonFather, (0.9f, Raccoons.Floor), order: RaccoonBedroom.InFront);
        var clock = room.Clock;

        var game = stage.Add(new RacoonZudeSleepSceneController
        {
            _timeToStartMotion = 0.8f,
            _racoonPapaClockWaypoint = stage.Spot("ClockSpot", (5.2f, Raccoons.Floor)),
            _racoonPapaAnimator = dad.Tracks,
            _animNameSneak = Raccoons.Sneak,
            _animStopPendulum = Raccoons.StopPendulum,
            _walkAnimationTime = 2.4f,
            _clockAnimator = clock.Animator,
            _soundClock = "zude-clock-tick",
        });
        game.Owner.Add(new PlaySounds
        {
            _arrSounds = [new() { SoundName = "zude-2", Group = StreamGroup.VOICE, EventOnEnd = [() => Leaving.To(Scenes.RaccoonZude_3_ZurDropCoins)] }],
        });
        stage.Voice(dad, "zude-2");
        // The burst waits for the controller's own flag and not for a fixed delay, so a longer
        // _walkAnimationTime needs no change here.
        stage.When(() => game.ClockIsStopped, stage.Emitter(Particles.Sparkles.Sized(0.6f), (6.3f, -0.4f)).Play);
    }
}
