/*
 * Shows and removes hint fingers, at most one for each place. Ingredient and sauce types are first
 * converted to a HelpPlace by their number, and Init maps each place to its point in the scene.
 * ShowHelp spawns a finger there and records it, and HideHelp uses that record to destroy it.
 */
namespace Varnel.VarorVuv.Barbecue;

/// <summary>Where a hint finger can show: the tray's items, numbered as their ingredients, then the bottles and the fire.</summary>
public enum HelpPlace
{
    /// <summary>
    /// The order matters, since Convert works by number: the ingredients must match IngridientType
    /// from Tomato to Salmon, and the sauces must follow Salmon directly in the order of SauceType.
    /// </summary>
    NONE, Tomato, Cauliflower, Mundir, Shrimp, Salami, Onion, Squash, Champignon, Sausage, Meat, Salmon, Ketchup, Mustard, Mayo, Grill,
}

/// <summary>Makes a hint finger where one is wanted, and destroys it afterwards.</summary>
public class HelpController : SceneController
{
    public required Template<FingerHelp> _prefab;
    public required Transform _parent;

    // A finger shows half a unit above its point.
    public required Transform _point_Tomato;
    public required Transform _point_Cauliflowers;
    public required Transform _point_Mundir;
    public required Transform _point_Shrimp;
    public required Transform _point_Salami;
    public required Transform _point_Onion;
    public required Transform _point_Squash;
    public required Transform _point_Champignon;
    public required Transform _point_Sausage;
    public required Transform _point_Meat;
    public required Transform _point_Salmon;
    public required Transform _point_Ketchup;
    public required Transform _point_Mustard;
    public required Transform _point_Mayo;
    public required Transform _point_Grill;

    /// <summary>
    /// The fingers now showing. Different places can have theirs at the same time.
    /// </summary>
    readonly Dictionary<HelpPlace, FingerHelp> _dictHelps = [];
    Dictionary<HelpPlace, Transform> _dictPoints = [];

    public static HelpPlace Convert(IngridientType type) =>
        type is >= IngridientType.Tomato and <= IngridientType.Salmon ? (HelpPlace)type : Unknown(type);

    /// <summary>
    /// Sauces are counted on from Salmon, which is 11: a sauce numbered 1 becomes 12, Ketchup.
    /// </summary>
    public static HelpPlace Convert(SauceType type) =>
        type is >= SauceType.Ketchup and <= SauceType.Mayo ? HelpPlace.Salmon + (int)type : Unknown(type);

    /// <summary>
    /// Must run before the first ShowHelp, which otherwise finds no point for its place and throws.
    /// A new place needs an entry here too; NONE has none.
    /// </summary>
    public override void Init() => _dictPoints = new()
    {
        [HelpPlace.Tomato] = _point_Tomato,
        [HelpPlace.Cauliflower] = _point_Cauliflowers,
        [HelpPlace.Mundir] = _point_Mundir,
        [HelpPlace.Shrimp] = _point_Shrimp,
        [HelpPlace.Salami] = _point_Salami,
        [HelpPlace.Onion] = _point_Onion,
        [HelpPlace.Squash] = _point_Squash,
        [HelpPlace.Champignon] = _point_Champignon,
        [HelpPlace.Sausage] = _point_Sausage,
        [HelpPlace.Meat] = _point_Meat,
        [HelpPlace.Salmon] = _point_Salmon,
        [HelpPlace.Ketchup] = _point_Ketchup,
        [HelpPlace.Mustard] = _point_Mustard,
        [HelpPlace.Mayo] = _point_Mayo,
        [HelpPlace.Grill] = _point_Grill,
    };

    public void ShowHelp(HelpPlace place)
    {
        // Removes a finger already at this place; otherwise the new one would take over its
        // record, and nothing could hide the old one any more.
        HideHelp(place);
        // Unknown types arrive here as NONE and get no hint, rather than failing at the lookup
        // below.
        if (place == HelpPlace.NONE)
            return;
        var finger = _dictHelps[place] = _prefab.Spawn(_parent, _dictPoints[place].Position + Vec3.Up * 0.5f);
        finger.Owner.Name = nameof(FingerHelp);
        finger.Transform.LocalScale = (0.7f, 0.7f, 1);
    }

    public void HideHelp(HelpPlace place)
    {
        // Does nothing where no finger shows, so callers need not check. The record goes even if
        // the finger has already been destroyed elsewhere, in which case it is not destroyed
        // again.
        if (_dictHelps.Remove(place, out var finger) && finger.IsAlive())
            finger.Owner.Destroy();
    }

    public void ShowHelp(IngridientType type) => ShowHelp(Convert(type));

    public void ShowHelp(SauceType type) => ShowHelp(Convert(type));

    public void HideHelp(IngridientType type) => HideHelp(Convert(type));

    public void HideHelp(SauceType type) => HideHelp(Convert(type));

    /// <summary>
    /// Logs the type and yields NONE, so that an unexpected value costs the child a hint but does
    /// not break off the story.
    /// </summary>
    static HelpPlace Unknown(Enum type)
    {
        Log.Error($"[ERROR] Unknown type: <{type}> !");
        return HelpPlace.NONE;
    }
}
