namespace Varnel.VarorVuv.Barbecue;

/// <summary>A piece of food on a skewer, with a raw and a grilled picture.</summary>
public class Ingridient : Component
{
    public required SpriteRenderer _raw;
    public required SpriteRenderer _coocked;

    public void Init() { }

    public bool IsCooked => _coocked.Owner.Active;

    public void SetStatus_Coocked() => (_raw.Owner.Active, _coocked.Owner.Active) = (false, true);

    public void SetStatus_Raw() => (_raw.Owner.Active, _coocked.Owner.Active) = (true, false);

    public void Set_SortingLayer(string name) => _raw.SortLayer = _coocked.SortLayer = name;

    public void Set_OrderInLayer(int order) => _raw.SortOrder = _coocked.SortOrder = order;
}
