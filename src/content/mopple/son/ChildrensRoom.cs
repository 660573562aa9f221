using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>
/// Tilsa and Dezuzi's room at sunrise. Dezuzi's bed stands on the left with its head at the left, Tilsa's on the right with its head at
/// the right; both mattresses are at y -1. The floor in front is free from y -2.7 down, and the door is on the right.
/// </summary>
sealed class ChildrensRoom
{
    /// <summary>The sort order for whoever stands in front of the beds; a sleeper lies at <see cref="InBed"/>, under the quilt.</summary>
    public const int InFront = 10, InBed = 3;

    const string Art = "mopple/son/art";
    const int FrameOrder = 1, SheetOrder = 2, QuiltOrder = 5, FootOrder = 7;

    /// <summary>Where a sleeper's origin lies on each mattress.</summary>
    public static readonly Vec2 DezuzisPillow = (-5.85f, -1.02f), TilsasPillow = (3.4f, -1.02f);

    readonly Stage stage;

    public ChildrensRoom(Stage stage)
    {
        this.stage = stage;
        var room = stage.Pictures($"{Art}/room", layer: SortLayers.Background);
        room["sunbeam"].Tinted(Color.White with { A = 0.8f });
        room["view"].Picture($"{Art}/pirate#spark", (-0.6f, 1.5f), order: 1).Scaled(0.25f).Twinkling(0.4f, 2.2f);

        var dezuzis = stage.Child("DezuzisBed");
        dezuzis.Picture(Beds("dezuzi-frame"), order: FrameOrder);
        DezuziQuilt = dezuzis.Picture(Beds("dezuzi-quilt"), order: QuiltOrder);
        DezuziQuiltBack = dezuzis.Picture(Beds("dezuzi-quilt-back"), order: QuiltOrder).Hidden();
        dezuzis.Picture(Beds("dezuzi-foot"), order: FootOrder);
        stage.Picture(Beds("stool"), order: FrameOrder);

        var tilsas = stage.Child("TilsasBed");
        tilsas.Picture(Beds("tilsa-frame"), order: FrameOrder);
        Bed = stage.Child("bed").TappableShape((0.2f, -2.7f), (5.6f, -2.7f), (6, 0.2f), (0.5f, 0.2f));
        Bed.Picture(Beds("tilsa-sheet"), order: SheetOrder);
        TilsaQuilt = tilsas.Picture(Beds("tilsa-quilt"), order: QuiltOrder);
        TilsaQuiltBack = tilsas.Picture(Beds("tilsa-quilt-back"), order: QuiltOrder).Hidden();
        TilsaQuiltOnFloor = tilsas.Picture(Beds("tilsa-quilt-floor"), order: QuiltOrder).Hidden();
        TilsaQuiltShadow = tilsas.Picture(Beds("tilsa-quilt-shadow"), order: 0).Hidden();
        tilsas.Picture(Beds("tilsa-foot"), order: FootOrder);
    }

    /// <summary>The object that a tap on Tilsa's bed picks, named "bed"; it carries the smooth sheet.</summary>
    public SceneObject Bed { get; }

    public SceneObject DezuziQuilt { get; }

    /// <summary>Thrown back to the foot of his bed.</summary>
    public SceneObject DezuziQuiltBack { get; }

    public SceneObject TilsaQuilt { get; }

    public SceneObject TilsaQuiltBack { get; }

    /// <summary>Pulled off the bed as she jumps down, and its shadow.</summary>
    public SceneObject TilsaQuiltOnFloor { get; }

    public SceneObject TilsaQuiltShadow { get; }

    /// <summary>The hat as it waits on the stool by Dezuzi's bed.</summary>
    public SceneObject HatOnStool() => stage.Picture(Pirate.CockedHat, (-4.0f, -3.12f), order: FrameOrder + 1).Scaled(0.9f).Turned(-8);

    /// <summary>Tilsa asleep under her quilt, with dreams over her head.</summary>
    public Figure TuckInTilsa(params ReadOnlySpan<(string State, Motion Motion)> states)
    {
        var tilsa = stage.Add(Cast.Tilsa.InPyjamas(), TilsasPillow, Facing.Left, InBed).Idling(Motion.Sleep);
        tilsa.HasShadow = false;
        tilsa.Animate(states);
        var dreams = stage.Emitter((Particles.Hearts with { Rate = 0.6f, Burst = 0 }).Sized(0.5f), (4.6f, 0.4f), playing: true);
        stage.When(() => tilsa.Animator.State is not ("idle" or "sleep" or "sleep_talk"), dreams.Stop);
        return tilsa;
    }

    /// <summary>A glow round Tilsa's bed, and soon a tapping hand, for as long as the game waits for a tap.</summary>
    public void InviteTaps(Func<bool> waiting)
    {
        stage.ShowWhile(waiting, stage.Child("BedGlow", (3, -1.2f, 0.1f)).Glowing((7.5f, 4.2f)));
        stage.HintWhile(waiting, stage.Hand("Hint", (1.6f, -1.9f)), patience: 0.6f);
    }

    public static void Sound(string id) => AudioController.PlaySound(id, StreamGroup.FX);

    static Sprite Beds(string name) => Sprite.Load($"{Art}/beds#{name}");
}
