using Zelq;

/// <summary>Pops objects up, or away, one after another. A call does not cancel a run that is under way.</summary>
public class ShowUpByScale : Component
{
    public required List<Transform> _listObjects;
    public required float _scaleTime;
    public required float _delayTime;

    public void Show() => StartRoutine(ScaleInTurn(1));

    public void Hide() => StartRoutine(ScaleInTurn(0));

    public void HideFast() => _listObjects.ForEach(each => each.Scale(0, 0));

    IEnumerator ScaleInTurn(float scale)
    {
        foreach (var each in _listObjects)
        {
            each.Scale(scale, _scaleTime);
            AudioController.PlaySound("ikonka", StreamGroup.FX, 1, false);
            yield return Wait.Seconds(_delayTime);
        }
    }
}
