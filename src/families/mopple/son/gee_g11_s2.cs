using Zelq;
using Zelq.Audio;

/// <summary>
/// Six pieces of the pirate flag, shuffled over their own places, are dragged into the slots of the flag. A piece may drop only on
/// the slot whose fifth letter is its name; anywhere else it goes back to where its drag began.
/// </summary>
public class gee_g11_s2 : BaseSubscriber
{
    public const string PieceTag = "pencil";

    /// <summary>A slot's name carries at this index the name of the piece that fits it.</summary>
    public const int NameIndex = 4;

    const int PiecesToFinish = 6, SlotLayers = 1, DraggedOrder = 2, RestingOrder = 1;
    const float HintEvery = 10;

    public Stages current_stage;
    public required List<Transform> flag_pieces;
    public List<Vec2> flag_pieces_pos = [];
    public required SpriteRenderer full_flag;
    public Vec2 start_pos, pos;

    /// <summary>Drops on a matching slot so far.</summary>
    public int flag_pieces_count;

    readonly HashSet<Transform> placed = [];

    public enum Stages { DoNothing, gather_flag }

    /// <summary>The piece that the finger holds, if any.</summary>
    public Transform? Dragged { get; private set; }

    /// <summary>Drops that sent a piece back to where its drag began.</summary>
    public int WrongDrops { get; private set; }

    /// <summary>The pieces that have not yet been dropped on their slot, in the order of the list.</summary>
    public IEnumerable<Transform> LoosePieces => flag_pieces.Where(piece => !placed.Contains(piece));

    /// <summary>The pieces may be dragged.</summary>
    public bool IsGathering => current_stage == Stages.gather_flag && !HasFinished;

    /// <summary>The flag is whole.</summary>
    public bool HasFinished => flag_pieces_count >= PiecesToFinish;

    /// <summary>Whether a piece fits the slot of that name.</summary>
    public static bool Fits(string piece, string slot) => slot.Length > NameIndex && piece == slot[NameIndex].ToString();

    public override void Subscribe()
    {
        Gestures.DragStarted.Listen(OnDragStart);
        Gestures.Dragged.Listen(OnDrag);
        Gestures.DragEnded.Listen(OnDragEnd);
    }

    public override void Unsubscribe()
    {
        Gestures.DragStarted.Unlisten(OnDragStart);
        Gestures.Dragged.Unlisten(OnDrag);
        Gestures.DragEnded.Unlisten(OnDragEnd);
    }

    protected override void OnFirstFrame()
    {
        MixFlagPieces();
        CallAfter(nameof(TilsaSay_1), 0.4f);
        StartGatherFlag();
    }

    void StartGatherFlag()
    {
        current_stage = Stages.gather_flag;
        CallRepeating(nameof(HelpSound), HintEvery, HintEvery);
    }

    void HelpSound() => AudioController.PlaySound("kv-49", StreamGroup.VOICE);

    void TilsaSay_1() => this.Say("kv-48", then: nameof(GeeSay_1));

    void GeeSay_1() => this.Say("j-10", then: nameof(StartGatherFlag));

    void MixFlagPieces()
    {
        flag_pieces_pos.Clear();
        flag_pieces_pos.AddRange(flag_pieces.Select(piece => piece.Position.XY));
        foreach (var piece in flag_pieces)
        {
            int at = Dice.Between(0, flag_pieces_pos.Count);
            piece.Position = (flag_pieces_pos[at].X, flag_pieces_pos[at].Y, 0);
            flag_pieces_pos.RemoveAt(at);
        }
    }

    void OnDragStart(Gesture touch)
    {
        if (current_stage != Stages.gather_flag || touch.Picked is not { Tag: PieceTag } piece)
            return;
        AudioControllerBase.Release(leave_music: true);
        CancelCalls(nameof(HelpSound));
        start_pos = piece.Transform.Position.XY;
        Dragged = piece.Transform;
    }

    void OnDrag(Gesture touch)
    {
        if (current_stage != Stages.gather_flag || touch.Picked is not { Tag: PieceTag } piece)
            return;
        piece.Get<SpriteRenderer>().SortOrder = DraggedOrder;
        pos = Camera.Main.ScreenToWorld(touch.Position);
        piece.Transform.Position = (pos.X, pos.Y, 0);
    }

    void OnDragEnd(Gesture touch)
    {
        if (current_stage != Stages.gather_flag || touch.Picked is not { Tag: PieceTag } piece)
            return;
        Dragged = null;
        var point = Camera.Main.ScreenToWorld(touch.Position);
        var slot = Physics.At(point, SlotLayers);
        piece.Get<SpriteRenderer>().SortOrder = RestingOrder;
        if (slot is not null && Fits(piece.Name, slot.Owner.Name))
        {
            var at = slot.Transform.Position;
            piece.Transform.Position = (at.X, at.Y, 0);
            placed.Add(piece.Transform);
            if (++flag_pieces_count == PiecesToFinish)
                EndGatherFlag();
        }
        else
        {
            piece.Transform.Position = (start_pos.X, start_pos.Y, 0);
            WrongDrops++;
        }
        CallRepeating(nameof(HelpSound), HintEvery, HintEvery);
    }

    void EndGatherFlag()
    {
        foreach (var piece in flag_pieces)
            piece.Owner.Active = false;
        full_flag.SortOrder = DraggedOrder;
        full_flag.Tint(Color.White, 1);
        CallAfter(nameof(StartNextScene), 1.5f);
    }

    void StartNextScene() => CallAfter(nameof(LoadNextScene), 0.4f);

    void LoadNextScene()
    {
        Prefs.SetInt("Gee_g3", 1);
        TimedSwitch.To(Scenes.gee_g11_s3);
    }
}
