using Zelq;

namespace SurfingInPool;

/// <summary>
/// The river banks: rows of pieces that slide along together, each row at its own share of the speed, and a piece that has left
/// the screen on the side it moves towards is put at the other end of its row, so the banks never end. One row carries the spots
/// where animals may stand, and hands them to the spawner once its pieces are laid out.
/// </summary>
public class Skrolvan : Component
{
    /// <summary>One row of pieces side by side, such as the far hills or the near bank.</summary>
    public sealed class SkrolvanElement
    {
        public required List<SceneObject> Pieces;

        /// <summary>Filled from <see cref="Pieces"/> when it is left empty.</summary>
        public List<Renderer> PieceRenderers = [];

        /// <summary>Its share of <see cref="Speed"/>: 1 for the water, less for what lies far off.</summary>
        public float SpeedRatio = 1;
    }

    /// <summary>Takes the spots where animals may stand; none, and the banks stay empty.</summary>
    public ObjectChekerBehaviour? ObjectChekerScript;

    /// <summary>The row whose pieces carry those spots as their children.</summary>
    public int elementIndex;

    /// <summary>What the rows are laid out against; the main camera if none.</summary>
    public Camera? parallaxCamera;

    public required List<SkrolvanElement> Elements;

    /// <summary>How far neighbouring pieces reach over each other, so that no seam shows between them.</summary>
    public float WrapOverlap;

    /// <summary>Units per second of a row with a share of 1; negative moves the banks left.</summary>
    public float Speed { get; set; } = 2;

    /// <summary>The banks have come to rest.</summary>
    public bool IsStill => Speed == 0;

    protected override void OnFirstFrame() => SetupElements();

    public void SetupElements()
    {
        parallaxCamera ??= Camera.MainOrNull;
        if (parallaxCamera is null)
        {
            Log.Error("Cannot run parallax without a camera");
            return;
        }
        for (var i = 0; i < Elements.Count; i++)
            SetupElementAtIndex(i);
        SetupSpawnPoints();
    }

    public void SetupElementAtIndex(int i)
    {
        var element = Elements[i];
        if (element.Pieces.Count == 0)
        {
            Log.Error($"No game objects found at element index {i}, be sure to set at least one game object for each element in the parallax");
            return;
        }
        // Two pieces take turns: while one covers the screen the other goes round to the far end.
        if (element.Pieces.Count == 1)
            element.Pieces.Add(element.Pieces[0].Copy(element.Pieces[0].Transform.Parent));
        if (element.PieceRenderers.Count == 0)
            element.PieceRenderers.AddRange(element.Pieces.Select(piece => piece.Get<Renderer>()));
        var left = parallaxCamera!.View.Left - WrapOverlap;
        for (var p = 0; p < element.Pieces.Count; p++)
        {
            SetPosition(element.Pieces[p], element.PieceRenderers[p], left);
            left = element.PieceRenderers[p].Bounds.Right - WrapOverlap;
        }
    }

    /// <summary>Moves the piece along the row so that its picture begins at <paramref name="x"/>.</summary>
    public static void SetPosition(SceneObject piece, Renderer renderer, float x) =>
        piece.Transform.Position += (x - renderer.Bounds.Left, 0, 0);

    /// <summary>Hands the spawner every child of the first two pieces of the row that carries them.</summary>
    public void SetupSpawnPoints()
    {
        if (ObjectChekerScript is null)
            return;
        foreach (var piece in Elements[elementIndex].Pieces.Take(2))
        {
            foreach (var spot in piece.Transform.Children)
                ObjectChekerScript.spawnPoints.Add(spot);
        }
    }

    protected override void OnFrame()
    {
        var t = Clock.Delta * Speed;
        if (t == 0 || parallaxCamera is null)
            return;
        var view = parallaxCamera.View;
        foreach (var element in Elements)
        {
            if (element.Pieces.Count == 0 || element.Pieces.Count != element.PieceRenderers.Count)
                continue;
            foreach (var piece in element.Pieces)
                piece.Transform.LocalPosition += (element.SpeedRatio * t, 0, 0);
            Wrap(element, view, t);
        }
    }

    void Wrap(SkrolvanElement element, Rect view, float t)
    {
        var (first, last) = (element.PieceRenderers[0], element.PieceRenderers[^1]);
        if (t < 0 && first.Bounds.Right < view.Left)
        {
            SetPosition(element.Pieces[0], first, last.Bounds.Right - WrapOverlap);
            MoveToEnd(element.Pieces, 0);
            MoveToEnd(element.PieceRenderers, 0);
        }
        else if (t > 0 && last.Bounds.Left > view.Right)
        {
            SetPosition(element.Pieces[^1], last, first.Bounds.Left + WrapOverlap - last.Bounds.Width);
            MoveToStart(element.Pieces);
            MoveToStart(element.PieceRenderers);
        }
    }

    static void MoveToEnd<T>(List<T> row, int index)
    {
        var item = row[index];
        row.RemoveAt(index);
        row.Add(item);
    }

    static void MoveToStart<T>(List<T> row)
    {
        var item = row[^1];
        row.RemoveAt(row.Count - 1);
        row.Insert(0, item);
    }
}
