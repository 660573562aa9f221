using Drosk;

/// <summary>A row of stars that light up from its start. Each has two colours: unlit, then lit.</summary>
public sealed class StarController : Component
{
    const int Unlit = 0;
    const int Lit = 1;

    public required List<UIImageColorChanger> _list;

    public void SetNumber(int number)
    {
        if (number > _list.Count)
            throw new InvalidOperationException("SetNumber(int number) | number < _list.Count == false");
        for (var i = 0; i < number; i++)
            _list[i].ChangeColor(Lit);
    }

    protected override void OnFirstFrame() => _list.ForEach(star => star.ChangeColor(Unlit));
}
