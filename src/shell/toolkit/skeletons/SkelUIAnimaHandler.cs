/// <summary>Plays animations once on an object of a canvas.</summary>
public class SkelUIAnimaHandler : Component
{
    public required Tracks _ui;
    public bool _isOnEnable;

    public void PlayAnimation(string name) => _ui.Set(name, loop: false);

    protected override void OnEnable()
    {
        if (_isOnEnable)
            PlayAnimation("1");
    }
}
