using Drosk;
using Minigame2;

namespace Mopples.Playtest;

/// <summary>One move in each of the toolkit's ready-made games, for any scene that has one, and the scenes that try them out.</summary>
public static class Toolkit
{
    /// <summary>Drags a waiting jigsaw piece, if there is one, to its slot.</summary>
    public static void PlacePiece(this Player player)
    {
        var pieces = player.All<DragItem>();
        if (pieces.Find(piece => !piece.Transform.IsTweening() && piece.Get<Collider>().Enabled && player.CanReach(piece)) is { } next)
            player.Drag(next, next.DropCollider.Transform);
    }

    /// <summary>Rubs to and fro over the whole cover, if it can be wiped.</summary>
    public static void ScratchCover(this Player player)
    {
        const int Rows = 8;
        if (player.All<MaskCamera>() is not [{ CanWipe: true } mask])
            return;
        var area = mask.dust.Get<SpriteRenderer>().Bounds.Grown(-0.3f);
        player.Stroke(area.Center, Enumerable.Range(0, 2 * Rows + 1).Select(Turn), seconds: 0.3f);

        Place Turn(int i) => new Vec2(i % 2 == 0 ? area.Left : area.Right, area.Top - area.Height * i / (2 * Rows));
    }

    /// <summary>Takes the pen of the active stroke through the points that still wait.</summary>
    public static void TraceStroke(this Player player)
    {
        foreach (var stroke in player.All<TrickGesture>())
        {
            var waiting = stroke.pointsController.GetAllPoints().Where(point => point.Get<Collider>().Enabled).ToList();
            if (waiting.Count > 0 && player.CanReach(stroke.TouchZone))
                player.Stroke(stroke.TouchZone, waiting.Select(point => (Place)point.GetPosition));
        }
    }

    [Walkthrough("WorkbenchJigsaw", "WorkbenchScratch", "WorkbenchStroke")]
    static void PlayWhateverIsThere(Player player)
    {
        player.PlacePiece();
        player.ScratchCover();
        player.TraceStroke();
        if (SceneObject.Named("Done") is not null)
            player.Done();
    }
}
