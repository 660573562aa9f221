namespace Varnel.VarorVuv.Barbecue;

/// <summary>Where a hint finger can show: the tray's items, numbered as their ingredients, then the bottles and the fire.</summary>
public enum HelpPlace
{
    NONE, Tomato, Cauliflower, Mundir, Shrimp, Salami, Onion, Squash, Champignon, Sausage, Meat, Salmon, Ketchup, Mustard, Mayo, Grill,
}

/// <summary>Makes a hint finger where one is wanted, and destroys it afterwards.</summary>
public class HelpController : SceneController
{
    public required Template<FingerHelp> _prefab;
    public required Transform _parent;

    /// <summary>A point for every place. The finger shows half a unit above it.</summary>
    public required Dictionary<HelpPlace, Transform> _dictPoints;

    readonly Dictionary<HelpPlace, FingerHelp> _dictHelps = [];

    public static HelpPlace Convert(IngridientType type) =>
        type is >= IngridientType.Tomato and <= IngridientType.Salmon ? (HelpPlace)type : Unknown(type);

    public static HelpPlace Convert(SauceType type) =>
        type is >= SauceType.Ketchup and <= SauceType.Mayo ? HelpPlace.Salmon + (int)type : Unknown(type);

    public void ShowHelp(HelpPlace place)
    {
        HideHelp(place);
        if (place == HelpPlace.NONE)
            return;
        var finger = _dictHelps[place] = _prefab.Spawn(_parent, _dictPoints[place].Position + Vec3.Up * 0.5f);
        finger.Owner.Name = nameof(FingerHelp);
        finger.Transform.LocalScale = (0.7f, 0.7f, 1);
    }

    public void HideHelp(HelpPlace place)
    {
        if (_dictHelps.Remove(place, out var finger))
            finger.Owner.Destroy();
    }

    public void ShowHelp(IngridientType type) => ShowHelp(Convert(type));

    public void ShowHelp(SauceType type) => ShowHelp(Convert(type));

    public void HideHelp(IngridientType type) => HideHelp(Convert(type));

    public void HideHelp(SauceType type) => HideHelp(Convert(type));

    static HelpPlace Unknown(Enum type)
    {
        Log.Error($"[ERROR] Unknown type: <{type}> !");
        return HelpPlace.NONE;
    }
}
