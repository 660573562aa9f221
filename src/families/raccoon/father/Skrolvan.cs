using Zelq;

namespace SurfingInPool;

/// <summary>
/// The river banks: layers of pieces that slide left together and each jump a whole row ahead once it is out of sight, so the
/// banks never end. A far layer moves slower than a near one.
/// </summary>
public class Skrolvan : Component
{
    /// <summary>One row of pieces, all of one width, side by side.</summary>
    public sealed class Layer
    {
        public required Transform[] pieces;
        public required float pieceWidth;

        /// <summary>Its share of <see cref="Skrolvan.Speed"/>: 1 for the water line, less for what lies far off.</summary>
        public float depth = 1;
    }

    public required Layer[] layers;

    /// <summary>Units per second; negative moves the banks left.</summary>
    public float Speed { get; set; } = -10;

    /// <summary>The banks have come to rest.</summary>
    public bool IsStill => Speed == 0;

    protected override void OnFrame()
    {
        foreach (var layer in layers)
        {
            var step = Speed * layer.depth * Clock.Delta;
            var row = layer.pieces.Length * layer.pieceWidth;
            foreach (var piece in layer.pieces)
            {
                var x = piece.LocalPosition.X + step;
                if (x < -row / 2 - layer.pieceWidth / 2)
                    x += row;
                piece.LocalPosition = (x, piece.LocalPosition.Y, piece.LocalPosition.Z);
            }
        }
    }
}
