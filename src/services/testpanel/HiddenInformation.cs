using Zelq.SceneManagement;

namespace Zelq;

/// <summary>The unmarked spot by which testers reach their panel: six quick taps, then the access code.</summary>
public partial class HiddenInformation : Component, IUiClick
{
    public const string sceneName = "HiddenInfo";

    const int required_clicks = 5;
    const float TapSeconds = 8;
    const float FadeSeconds = 0.5f;
    const int CanvasOrder = -500;

    public bool active = true;

    int clicksInRow;

    static string passValue => ProductSettings.Current.AccessCode;

    /// <summary>Replaces the active scene by an empty one that holds the code window.</summary>
    public static void ShowAccessWindow()
    {
        var origin = SceneLoaderBase.GetCurrentSceneName();
        SceneDirector.CreateEmpty(sceneName);
        ServiceFade.FadeScreen(1, 0);
        ServiceFade.ShowLoadingUI();

        // New objects go to the active scene, so they have to wait until the old one is gone.
        CoroutineHandler.Start(SceneDirector.Unload(origin), () =>
        {
            new SceneObject("Camera").Add(new Camera { IsMain = true, Background = Color.FromBytes(140, 57, 57) });
            _ = new AccessWindow(passValue, ShowWindow, origin, destroyWindowOnSuccses: true);
            AdsManager.smallBannerLifecycle?.OverrideSettings(false);
            ServiceFade.HideLoadingUI();
            ServiceFade.FadeScreen(0, FadeSeconds);
        });
    }

    public static void ShowWindow(string backToSceneName)
    {
        _ = new HiddenWindow(backToSceneName);
        AdsManager.smallBannerLifecycle?.OverrideSettings(null);
        ServiceFade.FadeScreen(0, FadeSeconds);
    }

    public void OnPointerClick(UiPointer pointer) => OnPress();

    public void ClearCountClicks() => clicksInRow = 0;

    protected override void OnPress()
    {
        if (!active)
            return;
        if (clicksInRow == 0)
            CallAfter(nameof(ClearCountClicks), TapSeconds);
        if (++clicksInRow <= required_clicks)
            return;
        CancelCalls();
        ClearCountClicks();
        ShowAccessWindow();
    }

    /// <summary>Lets a script find each control by what it says.</summary>
    static void NameByLabels(SceneObject window)
    {
        foreach (var control in window.FindAllInChildren<UiControl>().Where(control => control is UiButton or UiToggle))
            control.Owner.Name = control.Owner.FindInChildren<UiText>()!.Text;
    }

    static void ReturnTo(string scene)
    {
        AdsManager.ResetLastInterstitialTime();
        SceneDirector.Load(scene);
    }

    /// <summary>Reports the clicks on its object.</summary>
    public sealed class PointerClickHandler : Component, IUiClick
    {
        public event Action? click;

        public PointerClickHandler OnClick(Action action)
        {
            click += action;
            return this;
        }

        public void OnPointerClick(UiPointer pointer) => click?.Invoke();
    }
}
