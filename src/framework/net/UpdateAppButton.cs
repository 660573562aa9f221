namespace Zelq;

/// <summary>A button to the game's store page, which shows only while an update is waiting there.</summary>
public class UpdateAppButton : Component, IUiClick
{
    public void OnPointerClick(UiPointer pointer) => Platform.OpenLink(ConstSettings.GetApplicationMarketURL());

    protected override void OnCreate()
    {
        if (Platform.Kind == PlatformKind.Android)
        {
            if (CheckVersionModule.IsAvailableUpdateApp())
                return;
            CheckVersionModule.OnVersionChecked += OnVersionChecked;
        }
        Owner.Active = false;
    }

    protected override void OnDestroy() => CheckVersionModule.OnVersionChecked -= OnVersionChecked;

    void OnVersionChecked(string newVersion)
    {
        if (CheckVersionModule.IsAvailableUpdateApp())
            Owner.Active = true;
    }
}
