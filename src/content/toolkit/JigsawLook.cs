/*
 * Each late frame reads every piece's state from the holder, sets its size and sort order, and
 * picks the first resting piece in view for the hint. The hint's looping stroke follows a field
 * that the same frame refreshes. Pieces newly in position get sparkles, and the last one confetti
 * too.
 */
using Drosk;

namespace Mopples.Content;

/// <summary>Shrinks a jigsaw's waiting pieces, lifts the held one, cheers the placed ones, and shows an idle child a move.</summary>
sealed class JigsawLook : Component
{
    const float SecondsBeforeHint = 5;

    public required PuzzleHolder Holder;
    public required float WaitingScale;
    public required SceneObject Hint;
    public required ParticleEmitter Sparkles;
    public required ParticleEmitter Confetti;

    readonly HashSet<DragItem> placed = [];
    /// <summary>
    /// Starts at 3.5, so the first hint needs just over 1.5 seconds without a touch; after any
    /// touch it takes over 5.
    /// </summary>
    float idle = SecondsBeforeHint - 1.5f;
    Vec2 hintedWay;

    protected override void OnCreate()
    {
        Hint.Add(new Animator((nameof(Hint), Hands.Stroke(2.4f, t => hintedWay * t))));
        Holder._listItems.ForEach(piece => piece.Transform.LocalScale = Vec3.All(WaitingScale));
    }

    protected override void OnLateFrame()
    {
        DragItem? waiting = null;
        foreach (var piece in Holder._listItems)
        {
            var state = piece.GetState();
            var gliding = piece.Transform.IsTweening();
            var scale = state == DragItemState.Ready || gliding ? WaitingScale : 1;
            piece.Transform.LocalScale = Vec3.MoveTowards(piece.Transform.LocalScale, Vec3.All(scale), 8 * Clock.Delta);
            piece.Get<SpriteRenderer>().SortOrder = Holder._sortingOrder + (state == DragItemState.Drag ? 4 : 2);
            // Add returns false for a piece already in the set, so each is cheered once.
            if (state == DragItemState.InPosition && placed.Add(piece))
                Cheer(piece);
            if (state == DragItemState.Ready && !gliding && Camera.Main.View.Contains(piece.Transform.Position.XY))
                waiting ??= piece;
        }

        idle = Pointer.IsHeld ? 0 : idle + Clock.Delta;
        Hint.Active = idle > SecondsBeforeHint && waiting is not null;
        if (waiting is null)
            return;
        Hint.Transform.Position = waiting.Transform.Position;
        // Measured in the hint's own space, so the hint must be moved to the piece first.
        hintedWay = Hint.Transform.ToLocal(waiting.DropCollider.Transform.Position).XY;
    }

    void Cheer(DragItem piece)
    {
        Sparkles.Transform.Position = piece.Transform.Position;
        Sparkles.Play();
        if (placed.Count == Holder._listItems.Count)
            Confetti.Play();
    }
}
