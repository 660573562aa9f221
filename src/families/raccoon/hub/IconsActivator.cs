/*
 * Shows a panel's level icons and decides which can be pressed. LevelsPanelController calls
 * ActivateIcons once the panel has grown, and StopShowIcons on each panel before another opens.
 * Colour and collider are set for all icons at once, while a routine scales them up one by one.
 */
using Drosk;
using Zelq;

namespace RaccoonFamily;

/// <summary>One raccoon's panel: its level icons pop in one after another, and those that its progress reaches open.</summary>
public class IconsActivator : Component
{
    const int FullProgress = 9;

    public required PlayerProgressHandler.Character _character;
    public required Vec3 _scale;
    public required float _scaleTime;

    /// <summary>Each also carries a collider and a sprite renderer.</summary>
    public required SwitchSceneOnClick[] _arrIconDatas;

    public Color fadedColor = Color.FromBytes(255, 255, 255, 125);
    public Color normalColor = Color.FromBytes(255, 255, 255, 255);

    /// <summary>Icons still to pop in; 0 once the panel stands.</summary>
    public int IconsToCome { get; private set; }

    int Progress => ZelqSettings.isUnlockedProgress ? FullProgress : Prefs.GetInt(_character.ToString());

    /// <summary>
    /// A count of 0 stays shut even at full progress; with progress 3, counts 1 to 3 open and 4
    /// does not.
    /// </summary>
    public static bool Opens(int sceneCount, int progress) => sceneCount != 0 && progress >= sceneCount;

    public void ActivateIcons()
    {
        StartShowIcons();
        var progress = Progress;
        foreach (var icon in _arrIconDatas)
        {
            var open = Opens(icon.SceneCount, progress);
            icon.Get<SpriteRenderer>().Color = open ? normalColor : fadedColor;
            icon.Get<Collider>().Enabled = open;
        }
    }

    public void StartShowIcons()
    {
        StopRoutine(nameof(ShowIcons));
        StartRoutine(ShowIcons());
    }

    /// <summary>
    /// Scale tweens are not stopped here: DeactivateAll kills them first, or a running one would
    /// grow its icon again.
    /// </summary>
    public void StopShowIcons()
    {
        StopRoutine(nameof(ShowIcons));
        IconsToCome = 0;
        ZeroScale();
    }

    protected override void OnCreate() => ZeroScale();

    void ZeroScale()
    {
        foreach (var icon in _arrIconDatas)
            icon.Transform.LocalScale = Vec3.Zero;
    }

    IEnumerator ShowIcons()
    {
        IconsToCome = _arrIconDatas.Length;
        foreach (var icon in _arrIconDatas)
        {
            icon.Transform.Scale(_scale, _scaleTime).With(Ease.OutExpo);
            AudioController.PlaySound("ikonka", StreamGroup.FX, 0.5f);
            // Counted as the pop begins, so 0 is reached while the last icon is still growing.
            IconsToCome--;
            yield return Wait.Seconds(_scaleTime);
        }
    }
}
