using System.Numerics;
using Drosk;
using Zelq;

namespace Mopples.Content;

/// <summary>Cuts any picture into a jigsaw that fills the screen: the board on the left, the waiting pieces on the right.</summary>
static class Jigsaws
{
    const int Spots = 3;
    const float EdgeWidth = 0.05f;

    static readonly Rect board = Rect.Around((-2.5f, 0), (10.8f, 7.6f));
    static readonly Rect tray = Rect.Around((5.3f, 0), (3, 8.3f));

    /// <summary>
    /// The picture fills the board, cropped if need be. <paramref name="done"/> runs three seconds after the last piece is placed.
    /// It uses the sort orders from <paramref name="order"/> to five above.
    /// </summary>
    public static PuzzleHolder Jigsaw(this IParent parent, Sprite picture, Action done, int columns = 3, int rows = 2, int order = 10)
    {
        var root = parent.Child(nameof(Jigsaw));
        root.Picture(Frame(board.Size), board.Center, order);
        root.Picture(Frame(tray.Size), tray.Center, order);

        var cell = new Vec2(board.Width / columns, board.Height / rows);
        var first = new Vec2(board.Left + cell.X / 2, board.Top - cell.Y / 2);
        var wings = root.Child("Wings", (tray.Center.X + 12, 0));
        var holder = root.Child("Board").Add(new PuzzleHolder
        {
            _listSprites = [.. Enumerable.Range(0, columns * rows).Select(Piece)],
            _width = columns,
            _height = rows,
            _firstPart = root.Child("FirstPart", first),
            _lastPart = root.Child("LastPart", first + new Vec2(board.Width, -board.Height)),
            _backgroundHighlightSprite = Sprite.Square,
            _backgroundHighlightSpriteSize = cell * 2,
            _grayColor = Paints.Sand,
            _highlightColor = Color.Hex(0xA5FF8C),
            _sortingOrder = order + 1,
            _spotSpawnDragItems = wings,
            _timeMoveBack = 0.35f,
        });
        holder.Owner.With(new PlaySounds { _arrSounds = [(PuzzleHolder.SuccessSound, StreamGroup.VOICE)] }, new WaitAndDo { _do = [done] });
        holder.CreatePuzzle();

        var room = tray.Height / Spots;
        root.Add(new MoveObjectsPartial
        {
            _objectsPool = holder.Owner[PuzzleHolder.DragHolder],
            _otherParts = wings.Transform,
            _bottomSpot = root.Spot("BottomSpot", tray.Center - Vec2.Up * room),
            _topSpot = root.Spot("TopSpot", tray.Center + Vec2.Up * room),
            _countPieces = Spots,
            _moveTime = 0.5f,
        }).Setup();

        foreach (var (slot, piece) in holder._listSlots.Zip(holder._listItems))
        {
            // A drop counts up to two thirds of a cell from the slot's middle, and so never from the middle of the next.
            (slot._collider.Size, piece.Get<BoxCollider>().Size) = (cell / 3, cell);
            slot.Get<SpriteRenderer>().Alpha = 0.3f;
        }
        root.Add(new JigsawLook
        {
            Holder = holder,
            WaitingScale = Math.Min(1, 0.68f * room / Math.Max(cell.X, cell.Y)),
            Hint = root.Child("Hint", active: false).AsHand(),
            Sparkles = root.Emitter(Particles.Sparkles),
            Confetti = root.Emitter(Particles.Confetti, (board.Center.X, board.Bottom + 1)),
        });
        return holder;

        Sprite Piece(int index)
        {
            var (row, column) = Math.DivRem(index, columns);
            var scale = Math.Max(board.Width / picture.Bounds.Width, board.Height / picture.Bounds.Height);
            var shift = board.Center - picture.Bounds.Center * scale - first - new Vec2(column, -row) * cell;
            var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(shift.X, shift.Y);
            var bulge = (row + column) % 2 == 0 ? 1 : -1;
            int[] knobs = [row > 0 ? bulge : 0, column < columns - 1 ? -bulge : 0, row < rows - 1 ? bulge : 0, column > 0 ? -bulge : 0];
            return picture.Cut($"Piece {index}", Outline(cell, knobs), place, Paints.Ink, EdgeWidth);
        }
    }

    /// <summary>Clockwise from the top left. Each side, from the top on, has a knob (1), a socket (-1) or neither.</summary>
    static Vec2[] Outline(Vec2 cell, int[] knobs)
    {
        var radius = 0.125f * Math.Min(cell.X, cell.Y);
        var corners = new List<Vec2>();
        foreach (var (side, outward) in new[] { Vec2.Up, Vec2.Right, -Vec2.Up, -Vec2.Right }.Index())
        {
            var along = new Vec2(outward.Y, -outward.X);
            corners.Add((outward - along) * cell / 2);
            if (knobs[side] != 0)
                corners.AddRange(Knob().Select(at => outward * cell / 2 + (along * at.X + outward * (knobs[side] * at.Y)) * radius));
        }
        return [.. corners];
    }

    /// <summary>A ball of radius 1 on a rounded neck, standing on the x axis.</summary>
    static IEnumerable<Vec2> Knob()
    {
        const float Neck = 0.35f, Tuck = 40;
        var foot = new Vec2((1 + Neck) * Maths.Cos(Tuck), Neck);
        var middle = new Vec2(0, Neck + (1 + Neck) * Maths.Sin(Tuck));
        return Arc(foot with { X = -foot.X }, Neck, -90, Tuck)
            .Concat(Arc(middle, 1, 180 + Tuck, -Tuck))
            .Concat(Arc(foot, Neck, 180 - Tuck, 270));

        static IEnumerable<Vec2> Arc(Vec2 center, float radius, float from, float to) =>
            Enumerable.Range(0, 25).Select(step => center + Vec2.FromAngle(float.Lerp(from, to, step / 24f)) * radius);
    }

    /// <summary>A wooden tray whose inside has that size.</summary>
    static Sprite Frame(Vec2 inside)
    {
        var (w, h) = (inside.X * 100, inside.Y * 100);
        return Sprite.FromSvg(nameof(Frame), FormattableString.Invariant($"""
            <svg><g transform="translate({-w / 2} {-h / 2})">
              <rect x="-32" y="-20" width="{w + 68}" height="{h + 66}" rx="38" fill="#4a3350" opacity=".18"/>
              <rect x="-32" y="-32" width="{w + 64}" height="{h + 64}" rx="34" fill="#e9b377" stroke="#b57a45" stroke-width="5"/>
              <rect x="-20" y="-20" width="{w + 40}" height="{h + 40}" rx="24" fill="none" stroke="#f7d2a0" stroke-width="6"/>
              <rect x="-4" y="-4" width="{w + 8}" height="{h + 8}" rx="8" fill="#fff8e7" stroke="#c98f55" stroke-width="5"/>
            </g></svg>
            """));
    }
}
