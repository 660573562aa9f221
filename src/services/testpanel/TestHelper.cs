/*
 * Feeds the testers' overlay with errors, ad counts and timing. OnEnable builds the overlay and
 * subscribes to the log and ad events, and OnDisable undoes both, while counters and collected
 * errors stay in the fields for the next enabling. OnLateFrame follows the time scale on each
 * frame and renews the other figures about once a second. The overlay keeps no decisions of its
 * own here: changes to the open flags are passed to it through Show.
 */
using System.Text;
using Zelq.ADS;
using Zelq.Audio;

namespace Zelq;

public partial class HiddenInformation
{
    /// <summary>The testers' overlay on every scene: frame rate, scene and ad figures, a slider for time, and the errors so far.</summary>
    /// <remarks>Rectangles are in the overlay's own coordinates: screen points from the top left, y downwards.</remarks>
    public sealed class TestHelper : Component
    {
        /// <summary>
        /// How many stack lines are kept for each error.
        /// </summary>
        const int StackLines = 3;
        const float LineHeight = 16;

        readonly StringBuilder errorsList = new();

        /// <summary>
        /// Exists from OnEnable to OnDisable, the same span in which the handlers that use it are
        /// subscribed.
        /// </summary>
        TestOverlay overlay = null!;
        Rect mainBtnRect;
        Rect systemInfoRect;
        Rect errorContentRect;
        OverlayStyle? btnStyle;
        OverlayStyle? labelStyle;
        int errorsCount;
        /// <summary>
        /// Grows by one at each refresh that finds the banner visible, so it counts seconds only
        /// approximately.
        /// </summary>
        int bannerVisibleTime;
        int interShownCount;
        int lastFPS;
        float nextUpdateTime;
        bool open = true;
        bool openErrorsLog;
        /// <summary>
        /// True once the slider has been moved for the first time.
        /// </summary>
        bool firstChange;
        string totalSystemInfo = "";
        string errorContent = "";

        // Where the error log view opens: (0, 0) is its end, with the newest error.
        Vec2 scrollPosition;

        public void HandleLog(LogLevel level, string text)
        {
            // The list and the overlay are used without a lock, so messages from other threads are
            // dropped.
            if (level < LogLevel.Error || !Game.IsOnGameThread)
                return;
            errorsCount++;
            // Trimming removes the indentation, so stack lines can be known by their leading "at
            // ". An error "Boom" with four of them gives "-- Boom" and the first three after " >
            // "; a text without any is kept whole as the message.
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
            var (width, height) = (Screen.Width, Screen.Height);
            // Sized by the longer and shorter sides, so turning the screen keeps the button's
            // size. At 1920 by 1080 it lies at (19.2, 540), measures 124.8 by 64.8, and gives a
            // font size of 32.
            mainBtnRect = new(0.01f * width, 0.5f * height, 0.065f * Math.Max(width, height), 0.06f * Math.Min(width, height));
            systemInfoRect = new(5, 0, 0.5f * width, 0.5f * height);
            var fontSize = (int)(mainBtnRect.Height / 2);
            btnStyle ??= new OverlayStyle(fontSize, Color.White, new(0.1f, 0.1f, 0.15f, 0.75f));
            labelStyle ??= new OverlayStyle(fontSize, Color.White, Color.Clear);

            overlay = new TestOverlay(Owner, mainBtnRect, systemInfoRect, btnStyle, labelStyle);
            overlay.MainPressed += Flip;
            // The move's Y counts upwards and the rectangle's downwards, hence the minus. Storing
            // the new place lets the next overlay start there.
            overlay.MainMoved += move => mainBtnRect = mainBtnRect with { X = mainBtnRect.X + move.X, Y = mainBtnRect.Y - move.Y };
            overlay.SliderMoved += SetTimeScale;
            overlay.ErrorsButton.Clicked.Listen(OpenErrorsLog);
            overlay.LogClosed += CloseErrorsLog;
            // A new overlay knows nothing of earlier errors or of what was open, so it is told
            // both.
            overlay.ShowErrorCount(errorsCount);
            overlay.Show(open, lastFPS, openErrorsLog);
            Log.Written += HandleLog;
            AdsManager.OnInterstitialShown += CountAd;
            AdsManager.OnRewardedShown += CountAd;
        }

        protected override void OnDisable()
        {
            // These events outlive the component; a handler left on them would still be called and
            // would use a destroyed overlay.
            Log.Written -= HandleLog;
            AdsManager.OnInterstitialShown -= CountAd;
            AdsManager.OnRewardedShown -= CountAd;
            overlay.Destroy();
        }

        protected override void OnLateFrame()
        {
            // Stands before the early return because other code may change the scale between two
            // refreshes.
            overlay.ShowTimeScale(Clock.Scale);
            // Measured in real time, so a time scale of 0 does not stop the refresh.
            if (Clock.RealTime <= nextUpdateTime)
                return;
            nextUpdateTime = Clock.RealTime + 1;
            lastFPS = (int)Screen.DrawnFramesPerSecond;
            // Counted before the check for an open overlay, so the total goes on while it is
            // folded.
            if (AdsManager.GetBannerVisible())
                bannerVisibleTime++;
            overlay.Show(open, lastFPS, openErrorsLog);
            if (!open)
                return;
            totalSystemInfo = Describe();
            overlay.Information.Text = totalSystemInfo;
        }

        void SetTimeScale(float halves)
        {
            // The slider counts in halves and is rounded down: 3.7 gives a scale of 1.5, and 0.9
            // gives 0.
            Clock.Scale = MathF.Floor(halves) / 2;
            if (firstChange)
                return;
            firstChange = true;
            // From the first move on, the audio groups follow the time scale; until then their
            // setting is left alone.
            foreach (var group in AudioControllerBase.GetGroups())
                group.HandleTimeScale = true;
        }

        void OpenErrorsLog()
        {
            // A snapshot: errors that come while the log is open raise the count, but appear in
            // the text only when it is opened again.
            errorContent = errorsList.ToString();
            // Each line in the list ends with a line break, so counting breaks counts lines: 10 of
            // them need a height of 160.
            errorContentRect = new(0, 0, 0.95f * Screen.Width, errorContent.Count(letter => letter == '\n') * LineHeight);
            Log.Debug($"Font size = {labelStyle!.FontSize}");
            scrollPosition = Vec2.Zero;
            openErrorsLog = true;
            overlay.OpenLog(errorContent, errorContentRect, scrollPosition);
            overlay.Show(open, lastFPS, openErrorsLog);
        }

        void CloseErrorsLog()
        {
            // Drops only the snapshot; errorsList keeps the errors for the next opening.
            errorContent = "";
            openErrorsLog = false;
            overlay.Show(open, lastFPS, openErrorsLog);
        }

        void Flip() => overlay.Show(open = !open, lastFPS, openErrorsLog);

        /// <summary>
        /// Serves both the interstitial and the rewarded event, so the figure is their sum.
        /// </summary>
        void CountAd() => interShownCount++;

        string Describe()
        {
            // Whole seconds, split below into minutes and seconds: 125 reads 02:05. Minutes do not
            // roll over into hours, so 3725 reads 62:05.
            var (scene, seconds) = (SceneDirector.Active, (int)Clock.RealTime);
            var banner = AdsManager.GetBannerVisible() ? $"{bannerVisibleTime} sec visible" : $"HIDDEN (Total {bannerVisibleTime} sec)";
            // From 50 frames the rate is plain, from 15 to 49 orange, and below 15 red.
            var rate = lastFPS >= 50 ? $" FPS: {lastFPS}" : $"<color={(lastFPS < 15 ? "red" : "orange")}> FPS: {lastFPS}</color>";
            return $"Scene: <b>{scene.Name}</b> : {(int)scene.Age} sec"
                + $"\nInter: {(AdsManager.IsInterstitialReady() ? "Ready" : "Loading")} (Count {interShownCount}) "
                + AdsManager.GetInfoLastActiveAd(AdType.Interstitial)
                + $"\nBanner: {banner}\nTime: {seconds / 60:D2}:{seconds % 60:D2}{rate}";
        }

        /// <summary>How the overlay's buttons and labels are written.</summary>
        public sealed record OverlayStyle(int FontSize, Color Text, Color Plate);
    }
}
