/*
 * Builds the testers' panel and takes it down again. The constructor makes the scrolling frame,
 * and a coroutine then fills it in stages: build information, controls, ad lines. Each part is
 * stacked by Append, which advances contentHeight; the final value becomes the height of the
 * scrolled content. CloseWindow releases the ad hooks and loads the scene that the tester came
 * from.
 */
using System.Numerics;
using Zelq.AssetBundles;

namespace Zelq;

public partial class HiddenInformation
{
    /// <summary>The testers' panel: what this build is, switches for what it does, and how its ads fare.</summary>
    public sealed partial class HiddenWindow : CanvasConstructor
    {
        /// <summary>
        /// Width of the scroll bar, which the content leaves free on its right.
        /// </summary>
        const float rightScrollOffset = 25;
        const float ControlsHeight = 400;
        /// <summary>
        /// Share of the panel's height kept clear for the banner, slightly more than the 0.15 that
        /// its marker takes.
        /// </summary>
        const float BannerRoom = 0.17f;

        readonly string backToSceneName;
        readonly LayoutRect mainContentTran;
        readonly LayoutRect mainScrollRect;

        /// <summary>
        /// Distance from the top of the content to the next free place; it starts with a margin of
        /// 5.
        /// </summary>
        float contentHeight = 5;

        public HiddenWindow(string backToSceneName) : base("Panel", CreateCanvas(sceneName, CanvasSpace.Overlay, CanvasOrder))
        {
            this.backToSceneName = backToSceneName;
            baseObject.Add(new UiImage { Color = new Color(0, 0.208f, 0.208f) });
            mainContentTran = AddRectView(baseTran, 1000, out mainScrollRect);
            // BuildContent narrows the content by 25, which about its centre frees 12.5 on each
            // side; this shift gathers both on the right, under the bar.
            mainContentTran.AnchoredPosition = (-rightScrollOffset / 2, 0);
            mainScrollRect.ExtraSize = Vec2.Zero;
            LeaveRoomForBanner(atBottom: true);
            AddScrollBar();
            CoroutineHandler.Start(BuildContent());
        }

        public void CloseWindow()
        {
            // Restores the ad interval and drops the handlers before the next scene loads; the
            // unload that follows then finds nothing left to do.
            LeaveAds();
            ReturnTo(backToSceneName);
            // The call comes a second after the panel has begun to close, so it must not be
            // dropped along with it.
            this.Invoke(AdsManager.RefreshSmallBannerForCurrentScene, 1, undestroyable: true);
        }

        static void ShowTestHelper(bool on)
        {
            // The helper goes on the service container, not on the panel, so closing the panel
            // does not remove it.
            if (on)
                ServiceContainer.AddComponent<TestHelper>();
            else
                SceneObject.FindAnywhere<TestHelper>()?.Destroy();
        }

        static void RateApp()
        {
            if (ConstSettings.GetApplicationMarketURL() is { Length: > 0 } page)
                Platform.OpenLink(page);
        }

        static void TestPush()
        {
            // The notification is due in ten seconds, and quitting lets it arrive while the game
            // is not running.
            new NativeNotifications.Builder("Test Title", "Test message").DelaySeconds(10).StyleType(1).Build();
            Game.RequestQuit();
        }

        static UiToggle AddSwitch(Transform row, string label, bool isOn, Action<bool> onChange) =>
            AddToggle(row, label, isOn, (_, on) => onChange(on));

        IEnumerator BuildContent()
        {
            var information = BuildInformation.Describe();
            // Split gives one part more than there are line breaks, so a text of six lines gets a
            // height of 180.
            var text = AddLine(information, 30 * information.Split('\n').Length, left: 0);
            (text.Alignment, text.Outline) = (Anchor.Top, (1, Color.Black));
            // Hands control back between the stages, so that the panel is not built in one go.
            yield return null;

            AddControls();
            yield return null;

            JoinAds();
            // The full height is known only now, after JoinAds has added the last lines.
            mainContentTran.ExtraSize = (-rightScrollOffset, contentHeight);
        }

        void AddScrollBar()
        {
            // Anchored along the whole right edge; the pivot at 1 makes its width of 25 reach
            // inwards.
            var bar = AddObject("Scroll", mainScrollRect, new Vector4(1, 0, 1, 1), new Rect(0, 0, rightScrollOffset, 0), pivotX: 1);
            bar.Add(new UiImage { Color = Color.White with { A = 0.7f } });
            AddObject("Handle", bar.Transform, out var handle).Add(new UiImage { Color = new Color(0.63f, 1, 0.63f) });
            bar.Add(new UiScrollBar { View = mainScrollRect.Get<UiScrollView>(), Handle = handle });
        }

        void AddControls()
        {
            var rows = AddVertical(mainContentTran);
            Append(rows, ControlsHeight, left: 0);

            var row = AddHorizontal(rows);
            AddButton(row, "Rate app", RateApp);
            AddSwitch(row, "Test Helper", SceneObject.FindAnywhere<TestHelper>() is not null, ShowTestHelper);
            AddSwitch(row, "Unlock progress", ZelqSettings.isUnlockedProgress, on => ZelqSettings.isUnlockedProgress = on);
            AddButton(row, "Close", CloseWindow);

            row = AddHorizontal(rows);
            var music = AudioController.GetGroup(StreamGroup.MUSIC);
            // The switch says "enabled" while the group stores "muted", so the value is inverted
            // both when read and when written.
            AddSwitch(row, "Enable Music", !music.IsMuted(), on => music.Mute(!on));
            AddSwitch(row, "Debug Ads", Ads.DebugMode, on => Ads.DebugMode = on);
            AddButton(row, "Test Push", TestPush);
            AddButton(row, "Update bundles", BundlesManager.UpdateAndReloadAllBundles);

            AddAdControls(AddHorizontal(rows), AddHorizontal(rows));
            // Names and font sizes are set after all the rows are filled, because both calls go
            // through the controls that exist by then.
            NameByLabels(rows.Owner);
            rows.Owner.FindAllInChildren<UiText>().ForEach(label => label.FontSize = 28);
        }

        UiText AddLine(string words, float height = 32, float left = 0.05f)
        {
            var line = AddText(mainContentTran, Vec2.Zero, Vec2.One, 0);
            (line.Text, line.Color, line.FontSize, line.Alignment) = (words, Color.White, 30, Anchor.Left);
            Append(line.Layout, height, left);
            return line;
        }

        /// <summary>Puts it under what the content holds so far.</summary>
        void Append(LayoutRect part, float height, float left)
        {
            // The part hangs from the top edge, where offsets downwards are negative. From the
            // start at 5, a text 180 high lies at -5 and the next part at -185; controls 400 high
            // then move the next place to 585.
            part.Pivot = Anchor.Top.Point();
            part.SetAnchors((left, 1), (1, 1));
            part.ExtraSize = (0, height);
            part.AnchoredPosition = (0, -contentHeight);
            contentHeight += height;
        }

        /// <summary>
        /// With the banner at the bottom the view spans 0.17 to 1 of the height, with it at the top
        /// 0 to 0.83.
        /// </summary>
        void LeaveRoomForBanner(bool atBottom) =>
            mainScrollRect.SetAnchors((0, atBottom ? BannerRoom : 0), (1, atBottom ? 1 : 1 - BannerRoom));
    }
}
