using Zelq;

namespace RaccoonFamily;

/// <summary>
/// Follows the finger with a trail, and cuts a rope where its trigger leaves a link while the finger is down. In the clearing the first
/// cut of each vine counts as one obstacle cleared; a piece that has already fallen is cut as well, but counts for nothing.
/// </summary>
public class RopeCutter : Component
{
    /// <summary>Cuts closer together than this are one cut.</summary>
    const float CutGap = 0.5f;

    /// <summary>A finger that comes back this soon after it was lifted draws no trail yet.</summary>
    const float TrailGap = 0.05f;

    public const string LinkTag = "rope2D";

    /// <summary>A scene where a cut takes the whole rope away.</summary>
    public Scenes _scene17minigame11;

    /// <summary>The clearing, where the first cut of a vine counts.</summary>
    public Scenes _scene18minigame12scratch;

    public bool useTouch;
    public SoundClip? cutSound;

    /// <summary>Made where a link is cut, for a second.</summary>
    public Template? cutFX;

    public bool limitCutCount;
    public int maxCutCount = 5;
    public bool limitCutPerObject;
    public int maxCutPerObject = 2;
    public bool newMatPerChunk = true;

    public bool cutting;
    public bool cut = true;
    public int cutCount;
    public float lastCutTime, trailRendTime, dragEndTime;

    /// <summary>The further cuts that each rope has taken.</summary>
    public readonly Dictionary<SceneObject, int> ropeHash = [];

    public delegate void RopeCuttedHandler();

    public event RopeCuttedHandler? OnRopeCutted;

    /// <summary>Physics steps since the blade was last put down where a new press began.</summary>
    int stepsSinceJump = int.MaxValue;

    Transform own = null!;
    Camera camera = null!;
    SoundSource source = null!;
    TrailRenderer trail = null!;
    Collider blade = null!;

    /// <summary>The finger is down and the cutter follows it.</summary>
    public bool IsCutting => cutting;

    /// <summary>Long enough has passed since the last cut for another.</summary>
    public bool MayCutAgain => Clock.Time > lastCutTime + CutGap;

    protected override void OnFirstFrame()
    {
        own = Transform;
        camera = Camera.Main;
        source = Get<SoundSource>();
        trail = Owner.FindInChildren<TrailRenderer>() ?? throw new InvalidOperationException($"{nameof(RopeCutter)}: {Owner.Name} has no trail.");
        blade = Get<Collider>();
        trailRendTime = trail.Time;
        if (!limitCutCount)
            maxCutCount = cutCount + 1;
    }

    protected override void OnFrame()
    {
        if (useTouch ? Pointer.TouchCount > 0 : Pointer.IsHeld)
        {
            var at = camera.ScreenToWorld(Pointer.Position);
            // A new press puts the blade down where the finger is, cutting nothing on the way there.
            if (!cutting)
            {
                blade.Jumped();
                stepsSinceJump = 0;
            }
            own.Position = (at.X, at.Y, -1);
            cutting = true;
            if (Clock.Time - dragEndTime > TrailGap)
                trail.Time = trailRendTime;
        }
        else
        {
            cutting = false;
            trail.Time = 0;
            dragEndTime = Clock.Time;
        }
    }

    protected override void OnPhysicsStep() => stepsSinceJump = Math.Min(stepsSinceJump, int.MaxValue - 1) + 1;

    /// <summary>
    /// What the blade rested on when the finger was lifted, it leaves in the step after the jump to a new press: that is no cut.
    /// </summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (stepsSinceJump > 1)
            CutAt(other);
    }

    void CutAt(Collider col)
    {
        var now = Clock.Time;
        var scene = SceneLoader.GetCurrentScene();
        if (scene != _scene17minigame11 && (now <= lastCutTime + CutGap || col.IsTrigger))
            return;
        if (cutCount >= maxCutCount || !cutting || col.Transform.Parent is not { } rope || col.Owner.Tag != LinkTag
            || col.Owner.Find<Hinge>() is not { } hinge)
            return;
        if (limitCutPerObject && !MayCut(rope.Owner))
        {
            lastCutTime = now;
            return;
        }
        if (!source.IsPlaying && GameSettings.IsSoundsEnabled())
            source.Play(cutSound);
        // A piece that a cut has let fall is no vine of its own, and counts for nothing.
        if (scene == _scene18minigame12scratch && rope.Owner.Find<LianSpecialEdition>() is { isCutted: false } vine)
        {
            GameManager.Instance.ObstacleCountScene18--;
            vine.isCutted = true;
        }
        hinge.Enabled = false;
        col.IsTrigger = true;
        if (col.Owner.Find<Renderer>() is { } look)
            look.Enabled = false;
        if (cutFX is not null)
        {
            var effect = cutFX.Spawn(at: col.Transform.Position);
            effect.Transform.Angle = 0;
            effect.Destroy(1);
        }
        if (scene == _scene17minigame11)
        {
            rope.Owner.Destroy();
            OnRopeCutted?.Invoke();
        }
        else
        {
            rope.Owner.Find<UseLineRenderer>()?.Split(col.Owner.Name, newMatPerChunk);
        }
        if (limitCutCount)
            cutCount++;
        lastCutTime = now;
    }

    bool MayCut(SceneObject rope)
    {
        if (!ropeHash.TryGetValue(rope, out var taken))
        {
            ropeHash[rope] = 0;
            return cut = true;
        }
        if (taken < maxCutPerObject - 1)
        {
            ropeHash[rope] = taken + 1;
            return cut = true;
        }
        return cut = false;
    }
}
