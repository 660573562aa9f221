/*
 * Builds the living room for the filling game and hands its pieces to an EntryPoint and its
 * controllers. Build makes the room, figures, panel and cloud first, because the controllers are
 * given their positions, transforms and renderers. Acting then watches flags of those controllers,
 * and whether a line is being heard, and answers with motions and hints. Only the walk to the
 * garden is set going from here, once Varor's last line has ended.
 */
using Drosk;
using Varnel.Lisa.FillPinata;

namespace Mopples.Content;

/// <summary>
/// Varor fetches the pinata that was chosen and sets it on the table. Lisa thinks of a treat, the child finds it on the panel, and
/// all the panel's treats fly into the pinata, three times over; then the parents carry on to the garden.
/// </summary>
static class FillThePinataScene
{
    const string Art = "panther/daughter/art/fillers";

    /// <summary>Three blocks, one for each treat asked for: sweets and a duck, lollipops and a car, balls and a cupcake.</summary>
    static readonly string[] treats =
    [
        "sweet-red", "sweet-blue", "sweet-green", "duck", "lolly-pink", "lolly-orange", "lolly-violet", "car",
        "ball-yellow", "ball-teal", "ball-red", "cupcake",
    ];

    /// <summary>
    /// The panel's middle; the cells are measured from it, so the first treat, at (-1.05, 2.15),
    /// stands at (5.15, 1.15).
    /// </summary>
    static readonly Vec2 panelAt = (6.2f, -1);

    /// <summary>The cells of the panel, 2.1 apart, so that colliders of 2 x 2 never overlap.</summary>
    static readonly Vec2[] cells = [(-1.05f, 2.15f), (1.05f, 2.15f), (-1.05f, 0), (1.05f, 0), (-1.05f, -2.15f), (1.05f, -2.15f)];

    [Scene(Scenes.FillPinata)]
    static void Build(Stage stage)
    {
        var room = new LivingRoom(stage);
        stage.Music(LisasParty.Tune);
        var varor = stage.Add(Cast.Varor, (0.9f, LivingRoom.Floor), order: 20);
        var leyla = stage.Add(Cast.Leyla, (3.1f, LivingRoom.Floor - 0.1f), Facing.Left, order: 21);
        var lisa = stage.Add(Cast.Lisa, (-5.7f, LivingRoom.Floor - 0.2f), order: 40);
        lisa.Hat = Hats.Party(LisasParty.HatColour);
        varor.Hat = Hats.Party(0x7FD4C4);
        leyla.Hat = Hats.Party(0xB9A2EE);

        var cloud = stage.ThoughtCloud("Lisa's thought", (-4.9f, -0.2f));
        cloud.Transform.Position = (-4.9f, -0.2f);
        // The ThinkingCloudController gets this very renderer along with the cloud's transform, so
        // it has to be looked up inside the cloud that was just made.
        var wish = cloud["Cloud"]["Inside"].Picture($"{Art}#duck", Vec3.Zero, order: 5).Scaled(1.3f).Get<SpriteRenderer>();

        var panel = stage.Child("Panel", panelAt).Grouped(layer: SortLayers.Front);
        panel.Picture($"{Art}#card", Vec3.Zero, order: -10);
        // ToList makes the six treats once, here. The panel's renderers and elements are both
        // taken from this list, so the same index means the same cell in each.
        var elements = cells.Select((cell, i) => Treat(panel, i, cell)).ToList();
        var particles = stage.Emitter(Particles.Sparkles, room.TableTop.Position + (0, 1.2f));

        var carrying = Motion.Walk.Carrying();
        // Acting later binds the same two names, "walk" and "idle", to other motions while he
        // carries the pinata, so the names must stay alike in both places.
        var papa = varor.Owner.Add(new Papa
        {
            _animator = varor.Animate(("idle", Motion.Idle), ("walk", Motion.Walk)),
            _hand = varor.Hand.Transform,
        });
        // The controllers inside the initialiser are added to the stage before the EntryPoint that
        // holds them. The sofa spots copy where the parents stand now, so the figures must be
        // placed first. The count of 3 goes with the twelve names in treats, four to each block.
        var fill = stage.Add(new EntryPoint
        {
            _pinatasDatabase_SO = Pinatas.Catalogue(),
            _charactersController = stage.Add(new CharactersController
            {
                _papa = papa,
                _mama = leyla.Animate(("idle", Motion.Idle), ("walk", Motion.Walk)),
                _point_SofaPapa = stage.Spot("By the sofa", varor.Transform.Position),
                _point_SofaMama = stage.Spot("Beside him", leyla.Transform.Position),
                _point_Left = stage.Spot("Out of the door", (-10.5f, LivingRoom.Floor)),
                _point_Table = room.TableTop,
            }),
            _fillersPanel = stage.Add(new FillersPanel
            {
                _countOfFillers = 3,
                _panel = panel.Transform,
                _particles = particles,
                _middlePoint = stage.Spot("Over the room", (2.2f, 2.6f)),
                _lastFlyPoint = stage.Spot("Into the pinata", room.TableTop.Position + (0, 1.1f)),
                _listRenderers = elements.ConvertAll(element => element.ChildRenderer),
                _listSprites = [.. treats.Select(name => Sprite.Load($"{Art}#{name}"))],
                _listFillerElements = elements,
            }),
            _thinkingCloudController = stage.Add(new ThinkingCloudController { _cloud = cloud.Transform, _renderer = wish }),
        });
        fill.Recording(PlayerProgressHandler.Character.PantherDaughter, 2);

        Acting(stage, fill, varor, leyla, lisa, carrying);
    }

    static FillerElement Treat(SceneObject panel, int index, Vec2 cell)
    {
        // The tap area belongs to the element and not to the enlarged picture: 1.6 wide with cells
        // 2.1 apart, it leaves 0.5 free between neighbours. Each cell begins with the red sweet,
        // whichever treat it shows later.
        var element = panel.Child($"Treat {index + 1}", cell);
        var picture = element.Picture($"{Art}#sweet-red", Vec3.Zero, order: 2).Scaled(1.25f);
        element.Tappable((1.6f, 1.6f));
        return element.Add(new FillerElement { _childRenderer = picture.Get<SpriteRenderer>() });
    }

    /// <summary>
    /// Needs the finished EntryPoint, since it reads the controllers from it at once and its
    /// watchers go on reading them for as long as the scene runs.
    /// </summary>
    static void Acting(Stage stage, EntryPoint fill, Figure varor, Figure leyla, Figure lisa, Motion carrying)
    {
        var (parents, panel) = (fill.CharactersController, fill.FillersPanel);
        stage.Voice(varor, "kv-134", "kv-136");
        stage.Voice(lisa, "kv-135");
        // Binding the names anew lets whatever asks for "walk" or "idle" stay unaware that his
        // hands are full.
        stage.When(() => parents.Pinata is not null, () => varor.Animate(("walk", carrying), ("idle", Motion.Idle.Carrying())));
        stage.When(() => parents.IsPinataOnTable, () =>
        {
            // His hands are empty again, so the names go back to the plain motions before he plays
            // the handing over; otherwise he would walk on with his arms still holding something.
            varor.Animate(("walk", Motion.Walk), ("idle", Motion.Idle));
            varor.Play(Motion.Give.ThenIdle());
            lisa.Play(Motion.Cheer.Times(2).ThenIdle());
        });
        // She ponders only while the cloud is up and nothing flies. A flight ends the pondering
        // even if the cloud is still shown, and it can begin again for the next treat until the
        // panel has finished.
        stage.OnChange(() => fill.ThinkingCloudController.IsShown && !panel.IsFlying && !panel.HasFinished, thinks =>
            lisa.Play(thinks ? Motion.Think : Motion.Idle));
        stage.When(() => panel.IsFlying, () =>
        {
            lisa.Play(Motion.Cheer.Times(3).ThenIdle());
            leyla.Play(Motion.Clap.Times(2).ThenIdle());
        });
        stage.When(() => fill.IsCompleting, () => lisa.Idling(Motion.Cheer).Play(Motion.Cheer));

        // When Varor has said it is ready, he takes the pinata along to the garden, and Lisa skips after her parents.
        var said = false;
        stage.OnChange(() => LisasParty.IsHeard("kv-136"), heard =>
        {
            // Remembers that the line has begun, so that silence before it is not taken for its
            // end. Silence leaves said false and returns; the line's start sets it and returns;
            // the next silence finds it true and goes on, provided there is a pinata.
            said |= heard;
            if (heard || !said || parents.Pinata is not { } pinata)
                return;
            // The parent changes first, because the zero that the pinata glides to in the next
            // step is measured from the hand.
            pinata.Transform.SetParent(varor.Hand.Transform);
            pinata.Transform.MoveLocal(Vec3.Zero, 0.3f);
            varor.Animate(("walk", carrying), ("idle", Motion.Idle.Carrying()));
            Tweens.After(0.2f, () =>
            {
                lisa.Owner.Faced(Facing.Left);
                lisa.Play(Motion.Walk.With((s, _) => s.Mouth = Mouth.Grin));
                // From -5.7 to -10.5 is 4.8 in 3.2 seconds, an even 1.5 a second to suit her
                // steps. It ends at the same x as the parents' spot out of the door.
                lisa.Transform.Move((-10.5f, lisa.Transform.Y), 3.2f).With(Ease.Linear);
            }).InGameTime();
        });

        // After a while, the treat that is wanted glows on the panel.
        var ring = stage.Picture($"{Art}#ring", Vec3.Zero, order: 1, SortLayers.Front).Pulsing(0.12f, 1);
        // Watches the picture on the panel that shows the wanted sprite. It is null while no tap
        // is awaited or none matches, and then the ring keeps its place.
        stage.OnChange(() => panel.WaitsForTap ? panel._listRenderers.Find(picture => picture.Sprite == panel.Wanted) : null,
            wanted => ring.Transform.Position = wanted?.Transform.Position ?? ring.Transform.Position);
        stage.HintWhile(() => panel.WaitsForTap, ring, patience: 4);
        // Voice gave this line to Lisa above, so the reminder is hers, under the same condition as
        // the glowing ring.
        stage.Reminds(() => panel.WaitsForTap, "kv-135");
    }
}
