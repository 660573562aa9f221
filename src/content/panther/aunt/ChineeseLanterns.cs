using Drosk;
using Varnel.AuntLeyla;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// Dusk in the garden. The child picks one of three paper lanterns for Varor to hold and a candle colour for Lisa; the lantern lights up
/// in that colour, Varor tells us it can fly, and it floats up into the evening sky.
/// </summary>
static class PaperLanternsScene
{
    const string Art = LeylasBirthday.Party;
    const int Lanterns = 3;
    const float FlightTime = 4;

    /// <summary>Where the lantern that flies rises to, high over the villa, and how much of its size it keeps up there.</summary>
    static readonly Vec2 sky = (3.4f, 3.8f);
    const float SkySize = 1;

    static readonly int[] candleColours = [0xFF8FB4, 0xFFD24D, 0x7FD4C4, 0xB9A2EE, 0xF2685C];

    /// <summary>Where the lanterns hang for the choosing, on a line across the right of the garden.</summary>
    static readonly Vec2[] hanging = [(2.9f, 1.4f), (4.9f, 1.7f), (6.9f, 1.4f)];

    [Scene(Scenes.ChineeseLanterns)]
    static void Build(Stage stage)
    {
        LeylasBirthday.NightInTheGarden(stage, darkness: 0.7f, moon: (-6.6f, 3.6f), moonSize: 0.8f);

        var leyla = LeylasBirthday.LeylaInHerDress(stage, (-6.4f, PanthersGarden.Floor), order: 30, size: 1.0f);
        leyla.Idling(Motion.Clap);
        var varor = stage.Add(Cast.Varor, (-3.4f, PanthersGarden.Floor), order: 32, size: 1.05f);
        var lisa = stage.Add(Cast.Lisa, (-0.4f, PanthersGarden.Floor), Facing.Left, order: 34, size: 1.05f);
        varor.Animator.Enabled = lisa.Animator.Enabled = false;
        varor.Track(("idle", Motion.Idle), ("carry_lantern", Motion.Carry), ("joi", Motion.Cheer));
        lisa.Track(("idle", Motion.Idle), ("hold_candle", Motion.Show), ("joi", Motion.Cheer));
        var papa = varor.Owner.Add(Handler("idle", "carry_lantern", "joi"));
        var daughter = lisa.Owner.Add(Handler("idle", "hold_candle", "joi"));
        papa.SetAnimation(0);
        daughter.SetAnimation(0);

        var lanterns = Enumerable.Range(1, Lanterns).Select(id => Sprite.Load($"{Art}#lantern-{id}")).ToList();
        var (held, heldLight) = Lantern(varor.Hand.Child("Lantern in hand", (0, 0.55f)), lanterns[0], 46, 0.75f, unlit: true);
        held.Owner.Active = false;
        var flight = stage.Child("Flight", active: false);
        var (flying, flyingLight) = Lantern(flight, lanterns[0], 50, 0.75f, unlit: false);
        var candle = lisa.Hand.Picture($"{Art}#candle-body", (0, 0.2f), order: 47).Scaled(0.35f);
        candle.Picture($"{Art}#flame", (0, 0.5f), order: 48).Scaled(1.6f);
        candle.Active = false;

        var canvas = stage.Canvas("Candle canvas");
        var row = canvas.Row("Candles", UiPlace.Inside(Anchor.Top, 40).Sized(candleColours.Length * 200, 180), spacing: 30);
        row.Owner.Active = false;
        var template = row.RoundButton("Candle", Sprite.Load($"{Art}#candle-button"), UiPlace.Center, size: 170);
        var body = template.Image("Body", Sprite.Load($"{Art}#candle-body"), UiPlace.Center.Sized(48, 100));
        body.Image("Fire", Sprite.Load($"{Art}#candle-fire"), UiPlace.At(Anchor.Top, 0, 30).Sized(36, 60));

        var controller = stage.Add(new LanternsController
        {
            ListCandleColors = [.. candleColours.Select(colour => Color.Hex(colour))],
            _listLanterns = lanterns,
            _lanternInHand = held,
            _flyingLantern = flying,
            _lanternInHandLight = heldLight,
            _flyingLanternLight = flyingLight,
            _papaAnim = papa,
            _LisaAnim = daughter,
            _papaAnimIdleCarryIndex = 1,
            _lisaAnimIdleCarryIndex = 1,
            _candleInHand = candle.Get<SpriteRenderer>(),
            _buttonCandle = template,
            _alphaLightColorDecrease = 0.3f,
        });
        var landing = flight.Add(new WaitAndDo { _do = [controller.CheckForSceneSwitch] });
        var wait = new WaitAndDo { _do = [controller.StartVoices] };
        var sounds = new PlaySounds { _arrSounds = [new() { SoundName = "kv-160", Group = StreamGroup.VOICE, EventOnEnd = [FlyAway] }] };
        controller.Owner.With(wait, sounds, new ZelqSceneSwitch { _scene = Scenes.AuntLeyla_End });
        stage.Voice(varor, "kv-160");

        var choices = new List<SceneObject>();
        foreach (var (at, i) in hanging.Select((at, i) => (at, i)))
        {
            var choice = stage.Child($"Lantern {i + 1}", at);
            choice.Picture(lanterns[i], Vec3.Zero, order: 20).Scaled(0.85f).Swaying(4, 3 + 0.4f * i).Pulsing(0.06f);
            choice.Tappable((1.9f, 2.3f));
            // The lantern chosen leaves its line for Varor's hands; one chosen before goes back to its place.
            var index = i;
            choice.Add(new OnClickObject { _sceneEvent = [() => controller.SetLanternByIndex(index), () => choices.ForEach(other => other.Active = other != choice)] });
            choices.Add(choice);
        }
        foreach (var (at, seconds) in new (Vec2, float)[] { ((1.2f, 3.9f), 2.2f), ((-2.4f, 4.4f), 1.7f), ((-4.6f, 2.9f), 2.6f), ((5.6f, 4.3f), 1.9f),
                     ((7.6f, 3.4f), 2.4f), ((-7.8f, 4.6f), 2.0f), ((3.4f, 4.7f), 2.8f) })
            stage.Picture($"{Art}#star", at, order: 1).Twinkling(0.3f, seconds);
        stage.Picture($"{Art}#windows-lit", PanthersGarden.VillaAt, order: PanthersGarden.Order + 8).Scaled(PanthersGarden.VillaSize);

        stage.When(() => controller.HasLantern, () => row.Owner.Active = true);
        stage.OnChange(() => controller.HasLantern, has => choices.ForEach(choice => choice.Transform.Children[0].Get<ClipPlayer>().Enabled = !has));
        stage.When(() => controller.HasCandle, () => row.Owner.Active = false);
        stage.Reminds(() => !controller.HasCandle, "leyla-lanterns");
        stage.Voice(lisa, "leyla-lanterns");

        void FlyAway()
        {
            flight.Transform.Position = held.Transform.Position;
            held.Owner.Active = false;
            flight.Active = true;
            flight.Transform.Move(sky, FlightTime).With(Ease.InOutSine);
            flight.Transform.Scale(SkySize, FlightTime);
            papa.SetAnimation(2);
            daughter.SetAnimation(2);
            landing.Wait(FlightTime);
        }
    }

    static SkelAnimationHandler Handler(params string[] names) =>
        new() { _arrAnimations = [.. names.Select(name => new SkelAnimationEvent { Name = name, IsLoop = true })] };

    /// <summary>
    /// A lantern with the light that its mask keeps inside the paper: a glow at its middle, unseen until the candle gives it its colour,
    /// so that the paper keeps the colour of the lantern chosen. The one in Varor's hands has its unlit shade as child 0; the one that
    /// flies has a halo of warm light about it.
    /// </summary>
    static (SpriteRenderer Lantern, SpriteRenderer Light) Lantern(SceneObject parent, Sprite shape, int order, float size, bool unlit)
    {
        var group = parent.Child("Lantern").Grouped(order).Scaled(size);
        var lantern = group.Picture(shape, Vec3.Zero, order: 1);
        lantern.Add(new Stencil { Sprite = shape });
        if (unlit)
            lantern.Picture(shape, Vec3.Zero, order: 1).Tinted(Color.Hex(0x6F6A8A));
        else
            group.Picture($"{Art}#halo", Vec3.Zero, order: 0).Scaled(2).Twinkling(0.3f, 1.5f);
        var light = lantern.Picture($"{Art}#glow", Vec3.Zero, order: 2).Scaled(0.55f).Get<SpriteRenderer>();
        light.Masking = Masking.Inside;
        light.Alpha = 0;
        return (lantern.Get<SpriteRenderer>(), light);
    }
}
