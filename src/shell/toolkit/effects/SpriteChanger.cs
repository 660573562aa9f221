/// <summary>Puts one sprite on several renderers.</summary>
public class SpriteChanger : Component
{
    public required Sprite _source;
    public required List<SpriteRenderer> _listTargets;

    public void ChangeSprite() => _listTargets.ForEach(target => target.Sprite = _source);
}
