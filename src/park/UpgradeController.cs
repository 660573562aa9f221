using Zelq;

namespace Carousel_v2;

/// <summary>
/// The looks of a ride: each level is a set of objects, and one level is shown at a time. Level 0 is the look the scene starts with.
/// </summary>
public class UpgradeController : Component
{
    public required Skin[] skins;
    public CarouselBase? carouselBase;
    public int currLvl;

    /// <summary>The objects that make up one look.</summary>
    public sealed class Skin
    {
        public required SceneObject[] slots;
    }

    public Skin GetCurrentSkin => skins[currLvl];

    protected override void OnCreate() => carouselBase = Find<CarouselBase>();

    /// <summary>Shows the next look, and the first after the last.</summary>
    public void ActiveNext() => ActiveLvl(currLvl + 1 < skins.Length ? currLvl + 1 : 0);

    public void ActiveLvl(int lvl)
    {
        if (skins is null)
            throw new InvalidOperationException("ActiveLvl | if (skins == null)");
        lvl = Math.Clamp(lvl, 0, skins.Length - 1);
        if (lvl == currLvl)
            throw new InvalidOperationException("ActiveLvl | if (currLvl == lvl)");
        GUIManager.Instance?.upgradeSmoke?.Play();
        DeactiveLvl();
        if (skins[lvl].slots is null)
            throw new InvalidOperationException("ActiveLvl | if (skins[lvl].slots == null)");
        foreach (var slot in skins[lvl].slots)
            slot.Active = true;
        currLvl = lvl;
        carouselBase?.OnUpgrade();
    }

    public void DeactiveLvl()
    {
        foreach (var slot in skins[currLvl].slots)
            slot.Active = false;
    }
}

/// <summary>The star beside a ride that changes its look; whoever listens to <see cref="onClick"/> does the change.</summary>
public class DebugUpgradeBtn : PointerClickBase
{
    public static Action? onClick;

    protected override void Click(UiPointer eventData) => onClick?.Invoke();
}
