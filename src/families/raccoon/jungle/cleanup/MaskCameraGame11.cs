using Zelq;

namespace RaccoonFamily;

/// <summary>
/// Wipes the current object's covering where the finger goes: over one of its touch points it takes the point away with a little burst,
/// and the object fades once a quarter of its points are gone. The holes are cut into the toolkit's mask.
/// </summary>
public class MaskCameraGame11 : Component
{
    public const string CoralTag = "coral";

    /// <summary>The touch points of one covered object.</summary>
    public sealed class Data2
    {
        public List<Collider> colliders = [];
    }

    /// <summary>The touch points of every object of one stage.</summary>
    public sealed class Data
    {
        public List<Data2> objects = [];
    }

    /// <summary>One set of bursts.</summary>
    public sealed class Data3
    {
        public List<ParticleEmitter> particle = [];
    }

    public static MaskCameraGame11 Instance { get; private set; } = null!;

    public required SceneObject arrow;

    /// <summary>Set 0 is the default, 1 is for grass, 2 for cobwebs.</summary>
    public required List<Data3> coralParticle;

    public required List<Data> coralColiders;
    public required MaskCamera mask;
    public required SceneObject dust;
    public bool painting;
    public int width = 200, height = 150;
    public int repaintCount, particleIndex;
    public float countColliderStart, percent_to_show = 0.9f, scale = 4.5f;

    /// <summary>The brush, in mask pixels before it is divided by <see cref="scale"/>.</summary>
    public Vec2 brush = (6, 6);

    public Collider? col;

    Rect screen_rect;
    Vec2? newHolePosition;
    bool shown;

    EraserMiniGame11 Game => EraserMiniGame11.Instance;

    List<Collider> Points => coralColiders[Game.sceneIndex].objects[Game._flag].colliders;

    /// <summary>The current object has faded or is fading.</summary>
    public bool IsDone => shown || !mask.CanWipe;

    /// <summary>Every object of the stage is clean.</summary>
    public bool StageIsDone => arrow.Active;

    readonly List<Collider> found = [];

    protected override void OnCreate() => Instance = this;

    public void Init()
    {
        mask.dust = dust;
        (mask.width, mask.height) = (width, height);
        mask.eraser_size = brush / scale;
        mask.Init();
        screen_rect = dust.Get<SpriteRenderer>().Bounds;
        newHolePosition = null;
        shown = false;
        dust.Active = true;
    }

    public void Release() => mask.Release();

    public void SetScale(float sizeScale) => scale = sizeScale;

    public void SetPercentToShow(float value) => percent_to_show = value;

    public void ChooseParticleList() => particleIndex = dust.Name switch { "spider" => 2, "grass" => 1, _ => 0 };

    public float ColliderPercent() => (100 - Points.Count / countColliderStart * 100) / 100;

    /// <summary>Run in each physics step in which the right tool is held.</summary>
    public void Process()
    {
        newHolePosition = null;
        if (shown || !painting || !mask.CanWipe || !Pointer.IsHeld)
            return;
        var p = Pointer.WorldPosition;
        Physics.AllAt(p, found);
        foreach (var touched in found)
        {
            if (touched.Owner.Tag == CoralTag)
            {
                if (!Points.Contains(touched))
                    continue;
                if (!screen_rect.Contains(p))
                    return;
                var set = coralParticle[particleIndex].particle;
                var idle = set.Find(burst => !burst.IsPlaying);
                var burst = idle ?? set[^1];
                burst.Transform.Position = (p.X, p.Y, 0);
                burst.Play();
                touched.Owner.Active = false;
                Points.Remove(touched);
                if (idle is not null)
                    newHolePosition = HoleAt(p);
                return;
            }
            if (touched == col)
                newHolePosition = HoleAt(p);
        }
    }

    Vec2 HoleAt(Vec2 p) => new((p.X - screen_rect.X) * width / screen_rect.Width, (p.Y - screen_rect.Y) * height / screen_rect.Height);

    protected override void OnLateFrame()
    {
        if (shown || !mask.CanWipe || newHolePosition is not { } hole)
            return;
        mask.CutHole((width, height), hole);
        if (ColliderPercent() < percent_to_show)
            return;
        shown = true;
        mask.ShowImage();
        repaintCount++;
        if (repaintCount > coralColiders[Game.sceneIndex].objects.Count - 1)
        {
            SceneIndexSaver.sceneIndex++;
            arrow.Active = true;
        }
        else
            Game.RePaint();
    }
}
