/*
 * Builds the flag puzzle on the kitchen table. Build lays a board with six faint slots, six loose
 * pieces below it and an invisible whole flag, and gives the pieces and the flag to one gee_g11_s2
 * component, which keeps the state of play. Sounds, sparkles and invitations only watch that
 * state: pieces placed, wrong drops, the piece in hand and the loose ones. Hint adds a hand that
 * shows the next move.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>On the kitchen table, the child drags the six pieces of Dezuzi's flag into their places.</summary>
static class MendTheFlagScene
{
    /// <summary>
    /// From back to front lie the board at -6, the slots at -5, the whole flag at 0 and the loose
    /// pieces at 1, so a piece is drawn over its slot.
    /// </summary>
    const int PieceLayer = 8, SlotOrder = -5;

    static readonly Vec2 middle = (0, 0.3f);

    [Scene(Scenes.gee_g11_s2)]
    static void Build(Stage stage)
    {
        Kitchen.Table(stage, window: 0);
        var tilsa = stage.Add(Cast.Tilsa, (-5.9f, -2.4f), order: Kitchen.BehindTable, size: 1.25f).Idling(Motion.Idle);
        var dezuzi = stage.Add(Pirate.Dezuzi, (5.9f, -2.5f), Facing.Left, order: Kitchen.BehindTable, size: 1.3f);
        Pirate.HatOn(dezuzi);
        stage.Voice(tilsa, "kv-48", "kv-49");
        stage.Voice(dezuzi, "j-10");

        stage.Picture(FlagPuzzle.Board, middle, order: SlotOrder - 1).Shadowed();
        // ToArray builds the slots once; a lazy query would add new pictures each time it was
        // read. Slot 1 lies at (-2, 1.1) and slot 6 at (2, -0.5).
        var slots = Enumerable.Range(1, FlagPuzzle.Pieces).Select(number =>
        {
            var slot = stage.Picture(FlagPuzzle.Piece(number), middle + FlagPuzzle.Cell(number), SlotOrder, name: $"slot{number}")
                .Tinted(Color.Hex(0xE8D6C4) with { A = 0.55f });
            return slot.Tappable().Transform;
        }).ToArray();
        var pieces = Enumerable.Range(1, FlagPuzzle.Pieces).Select(number =>
        {
            // The row runs from x = -6.25 for piece 1 to 6.25 for piece 6. The list keeps number
            // order, as the slots do, and both the pairing below and Hint match the two by index.
            var piece = stage.Picture(FlagPuzzle.Piece(number), (-6.25f + 2.5f * (number - 1), -3.45f), order: 1, name: $"{number}")
                .Tappable(margin: 0.1f).With(new FlagPiece());
            (piece.Tag, piece.Layer) = (gee_g11_s2.PieceTag, PieceLayer);
            return piece.Transform;
        }).ToList();
        // Fully transparent at first; the component gets its renderer and can bring it into view.
        var whole = stage.Picture(FlagPuzzle.Whole, middle, order: 0).Tinted(Color.White with { A = 0 });

        var game = stage.Add(new gee_g11_s2 { flag_pieces = pieces, full_flag = whole.Get<SpriteRenderer>() });

        // Each piece in place sparkles; the whole flag has the family cheering.
        var sparkles = stage.Emitter(Particles.Sparkles, middle);
        var confetti = stage.Emitter(Particles.Confetti, middle + (0, 1));
        stage.OnChange(() => game.flag_pieces_count, count =>
        {
            // A count of zero means no piece is in place yet, so there is nothing to praise.
            if (count == 0)
                return;
            sparkles.Play();
            AudioController.PlaySound("right-answer", StreamGroup.FX);
        });
        stage.When(() => game.HasFinished, () =>
        {
            confetti.Play();
            AudioController.PlaySound("sparkle", StreamGroup.FX);
            tilsa.Play(Motion.Cheer);
            dezuzi.Play(Motion.Dance);
        });
        stage.When(() => game.Dragged is not null, () => AudioController.PlaySound("pick-up", StreamGroup.FX));
        stage.OnChange(() => game.WrongDrops, wrong =>
        {
            if (wrong > 0)
                AudioController.PlaySound("put-down", StreamGroup.FX);
        });
        foreach (var (piece, slot) in pieces.Zip(slots))
        {
            // Piece and slot share one condition, so both invitations end together once the piece
            // is no longer loose.
            stage.InviteWhile(() => game.IsGathering && game.LoosePieces.Contains(piece), piece.Owner, TouchKind.Drag);
            stage.InviteWhile(() => game.IsGathering && game.LoosePieces.Contains(piece), slot.Owner, TouchKind.Drop);
        }
        Hint(stage, game, pieces, slots);
    }

    /// <summary>A hand that drags the first loose piece to its slot, once the child has paused.</summary>
    static void Hint(Stage stage, gee_g11_s2 game, List<Transform> pieces, Transform[] slots)
    {
        // The stroke reads this variable each time it runs, so assigning it redirects the hand
        // without a new clip.
        var way = Vec2.Zero;
        var hand = stage.Hand("Hint", Vec3.Zero, Hands.Stroke(2.2f, t => way * t));
        Transform? Next() => game.LoosePieces.FirstOrDefault();
        // Watches the position as well as the piece, so the hand starts from the right place even
        // if the same piece is moved. With no loose piece left the old path stays, and the
        // condition below keeps the hint away.
        stage.OnChange(() => (Next(), Next()?.Position ?? default), next =>
        {
            if (next.Item1 is { } piece)
            {
                hand.Transform.Position = piece.Position with { Z = 0 };
                way = slots[pieces.IndexOf(piece)].Position.XY - piece.Position.XY;
            }
        });
        stage.HintWhile(() => game.IsGathering && Next() is not null, hand, patience: 4);
    }
}
