namespace Varnel.AuntLeyla.Cake;

/// <summary>A falling party balloon, which bursts into sparkles from its parent's spawner when it is tapped.</summary>
public class Balloon : Component
{
    public delegate void ClickHandler(Balloon balloon);

    public event ClickHandler? OnClickOnBalloon_Event;

    public void Init() { }

    protected override void OnPress()
    {
        Transform.Parent?.Get<ParticlesSpawner>().SpawnAtPosition(Transform.Position);
        OnClickOnBalloon_Event?.Invoke(this);
    }
}
