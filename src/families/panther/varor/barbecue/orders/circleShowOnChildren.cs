/// <summary>Walks a highlight along its object's children, which are the pieces of the order on the panel.</summary>
public class circleShowOnChildren : Component
{
    public static circleShowOnChildren instance = null!;

    public required CirclePointerController _circle;

    List<Transform> _listChildTransforms = [];
    int _index;

    public void GetTransforms() => _listChildTransforms = [.. Transform.Children];

    public void ShowFirstCircle()
    {
        _index = 0;
        ShowNextCircle();
    }

    /// <summary>Past the last child, hides the highlight.</summary>
    public void ShowNextCircle()
    {
        ShowCircleByIndex(_index);
        if (_index++ >= _listChildTransforms.Count)
            HideCircle();
    }

    public void ShowCircleByIndex(int index)
    {
        if (index < 0 || index >= _listChildTransforms.Count)
            return;
        _circle.Transform.Position = _listChildTransforms[index].Position;
        _circle.Owner.Active = true;
    }

    public void HideCircle() => _circle.Owner.Active = false;

    protected override void OnCreate() => instance = this;
}
