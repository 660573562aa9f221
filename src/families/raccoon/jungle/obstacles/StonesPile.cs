using Drosk;
using Zelq;

namespace RaccoonFamily;

/// <summary>A pile of stones: the first tap knocks off its top, the second scatters the four stones, and a second later it is gone.</summary>
public class StonesPile : ObstaclesInJungle
{
    public required SceneObject[] parts;
    public required ParticleEmitter rocks1;
    public required ParticleEmitter[] rocks2;

    /// <summary>Its task 0 starts the bats, where there are any.</summary>
    public Task? Bats;

    public int tapCount;

    public override bool IsCleared => tapCount >= 2;

    protected override void Start() { }

    public override void Tap()
    {
        switch (tapCount)
        {
            case 0:
                rocks1.Play();
                Get<SpriteRenderer>().Tint(new Color(1, 1, 1, 0), 0.2f);
                StoneSound();
                break;
            case 1:
                StoneSound();
                foreach (var part in parts)
                    part.Get<SpriteRenderer>().Tint(new Color(1, 1, 1, 0), 0.1f);
                foreach (var rocks in rocks2)
                    rocks.Play();
                Bats?.DoTask(0);
                CallAfter(nameof(Destroy), 1);
                break;
        }
        tapCount++;
    }

    public void Destroy()
    {
        GameManager.Instance.ObstacleCountScene18--;
        Owner.Destroy();
    }
}
