using System.Text;
using Zelq.ADS;
using Zelq.Audio;

namespace Zelq;

public partial class HiddenInformation
{
    /// <summary>The testers' overlay on every scene: frame rate, scene and ad figures, a slider for time, and the errors so far.</summary>
    public sealed class TestHelper : Component
    {
        const int StackLines = 3;

        readonly StringBuilder errorsList = new();

        TestOverlay overlay = null!;
        int errorsCount;
        int bannerVisibleTime;
        int interShownCount;
        int lastFPS;
        float nextUpdateTime;
        bool open = true;

        public void HandleLog(LogLevel level, string text)
        {
            if (level < LogLevel.Error || !Game.IsOnGameThread)
                return;
            errorsCount++;
            var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            var message = lines.TakeWhile(line => !line.StartsWith("at ", StringComparison.Ordinal)).ToList();
            errorsList.Append("-- ").AppendJoin('\n', message).Append('\n');
            foreach (var line in lines.Skip(message.Count).Take(StackLines))
                errorsList.Append(" > ").Append(line).Append('\n');
            errorsList.Append('\n');
            overlay.ShowErrorCount(errorsCount);
        }

        protected override void OnEnable()
        {
            overlay = new TestOverlay(Owner);
            overlay.MainPressed += Flip;
            overlay.SliderMoved += SetTimeScale;
            overlay.ErrorsButton.Clicked.Listen(() => overlay.OpenLog(errorsList.ToString()));
            overlay.ShowErrorCount(errorsCount);
            overlay.Show(open, lastFPS);
            Log.Written += HandleLog;
            AdsManager.OnInterstitialShown += CountAd;
            AdsManager.OnRewardedShown += CountAd;
        }

        protected override void OnDisable()
        {
            Log.Written -= HandleLog;
            AdsManager.OnInterstitialShown -= CountAd;
            AdsManager.OnRewardedShown -= CountAd;
            overlay.Destroy();
        }

        protected override void OnLateFrame()
        {
            overlay.ShowTimeScale(Clock.Scale);
            if (Clock.RealTime <= nextUpdateTime)
                return;
            nextUpdateTime = Clock.RealTime + 1;
            lastFPS = (int)Screen.DrawnFramesPerSecond;
            if (AdsManager.GetBannerVisible())
                bannerVisibleTime++;
            overlay.Show(open, lastFPS);
            if (open)
                overlay.Information.Text = Describe();
        }

        static void SetTimeScale(float halves)
        {
            Clock.Scale = MathF.Floor(halves) / 2;
            foreach (var group in AudioControllerBase.GetGroups())
                group.HandleTimeScale = true;
        }

        void Flip() => overlay.Show(open = !open, lastFPS);

        void CountAd() => interShownCount++;

        string Describe()
        {
            var (scene, seconds) = (SceneDirector.Active, (int)Clock.RealTime);
            var banner = AdsManager.GetBannerVisible() ? $"{bannerVisibleTime} sec visible" : $"HIDDEN (Total {bannerVisibleTime} sec)";
            var rate = lastFPS >= 50 ? $" FPS: {lastFPS}" : $"<color={(lastFPS < 15 ? "red" : "orange")}> FPS: {lastFPS}</color>";
            return $"Scene: <b>{scene.Name}</b> : {(int)scene.Age} sec"
                + $"\nInter: {(AdsManager.IsInterstitialReady() ? "Ready" : "Loading")} (Count {interShownCount}) "
                + AdsManager.GetInfoLastActiveAd(AdType.Interstitial)
                + $"\nBanner: {banner}\nTime: {seconds / 60:D2}:{seconds % 60:D2}{rate}";
        }
    }
}
