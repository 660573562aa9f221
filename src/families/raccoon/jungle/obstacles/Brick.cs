using Zelq;

namespace RaccoonFamily;

/// <summary>A brick that cracks at the first tap and breaks at the second; its pieces fall away, then it counts as cleared.</summary>
public class Brick : ObstaclesInJungle
{
    public required ParticleEmitter cloud, cloud2;
    public required SpriteRenderer hit;
    public required Transform[] brickParts;

    /// <summary>How long the pieces fall before the brick is counted.</summary>
    public float breakSeconds = 0.8f;

    public int tapCount, tapToDie = 2;
    public bool isDestroyed;

    public override bool IsCleared => isDestroyed;

    protected override void Start() { }

    public override void Tap()
    {
        tapCount++;
        if (tapCount < tapToDie)
        {
            Transform.ShakeAngles(0.2f, (0, 0, 10), 10, 90, fadesOut: false);
            if (hit.Color.A != 1)
                hit.Tint(new Color(1, 1, 1, 0.75f), 1);
            StoneSound();
            cloud.Play();
        }
        else if (tapCount == tapToDie && !isDestroyed)
        {
            StoneSound();
            isDestroyed = true;
            cloud2.Play();
            foreach (var part in brickParts)
                part.Owner.Get<SpriteRenderer>().SortOrder += 10;
            hit.Owner.Active = false;
            Get<SpriteRenderer>().Enabled = false;
            // Broken, it takes no more taps, and leaves its place to the brick below, whose reach comes up into it.
            Get<Collider>().Enabled = false;
            brickParts[0].Parent!.Owner.Get<Body>().IsKinematic = false;
            CallAfter(nameof(DestroyBrick), breakSeconds);
        }
    }

    public void DestroyBrick()
    {
        GameManager.Instance.ObstacleCountScene18--;
        Enabled = false;
    }
}
