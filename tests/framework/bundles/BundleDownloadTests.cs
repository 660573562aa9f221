/*
 * Runs the game against a loopback server to check how bundles are downloaded, cached, retried and
 * unloaded. The constructor packs a tiny game with the real packer and serves the result, and a
 * test then overrides single replies to make them fail. StartOn writes the settings, starts the
 * game and waits until it settles; tests that must act before that call Configure and StartGame
 * themselves. Success shows in the voices loaded, in the traced requests and in the files left in
 * the cache.
 */
using Mopples.Assets;
using Zelq;
using Zelq.AssetBundles;
using Zelq.Localization;
using static Languages;

namespace Mopples.Tests;

public class BundleDownloadTests : OnlineTest
{
    const string Russian = "/AndroidBundles/russian.locale";

    // What the packer made of a small game, by path on the server.
    readonly Dictionary<string, byte[]> packed = [];

    public BundleDownloadTests()
    {
        var (content, output) = (Path.Combine(Profile, "source"), Path.Combine(Profile, "packed"));
        // One sound for all languages and one voice each for English and Russian, so the name of a
        // loaded voice tells which language is in place.
        foreach (var sound in new[] { "NonLanguage/GameBackground", "MultiLanguage/English/hello", "MultiLanguage/Russian/privet" })
        {
            var file = new FileInfo(Path.Combine(content, "Sounds", sound + ".ogg"));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, Tones.Second);
        }
        File.WriteAllText(Path.Combine(content, "ProjectSettings.json"), """{ "available_languages": ["English", "Russian"] }""");
        PackCommand.Run(content, output, ["Android", "Linux"]);
        // The keys become server paths with a leading slash and forward slashes, whatever the
        // separator of the platform: "/AndroidBundles/russian.locale".
        foreach (var file in Directory.GetFiles(output, "*", SearchOption.AllDirectories))
            packed["/" + Path.GetRelativePath(output, file).Replace('\\', '/')] = File.ReadAllBytes(file);
        Publish(Server);
    }

    static LocalizationStorage Storage => LocalizationManager.storage!;

    /// <summary>
    /// Reads "hello" for English and "privet" for Russian; two names at once would mean that the
    /// old language was not unloaded.
    /// </summary>
    static string Voices => string.Join(',', Storage.language_sounds.Keys);

    [GameFact]
    public void ALanguageDownloadsWithProgressOnItsButtonAndAFailedSwitchGoesBack()
    {
        StartOn(PlatformKind.Android);
        Assert.Equal(("hello", "gamebackground"), (Voices, Storage.nonlanguage_sounds.Keys.Single()));

        // Half of the bundle arrives and then nothing more, which holds the progress near 50% long
        // enough to look at the button.
        Server.Serve(Russian, Reply.StallHalfway(packed[Russian]));
        Tap("SettingsButton", "LanguageButton", "Russian");
        var button = SceneObject.Named("LanguageButton")!;
        RunUntil(() =>
        {
            // Gives the server real time to deliver its half between two checks.
            Thread.Sleep(10);
            return button["Percent"].Get<UiText>().Text is "49%" or "50%";
        });
        Assert.Equal(0.5f, button["Download"].Get<UiImage>().FillAmount, 0.01f);
        Assert.Equal((true, 0.5f), (button.Get<UiImage>().Enabled, button.Get<UiImage>().Color.R));

        // The stalled download has to time out first; then English is back, and the button regains
        // the full white that it loses during a download.
        RunOnlineUntil(Storage.IsLanguageReady);
        Assert.Equal((Language.English, "hello", Color.White), (GetLanguage(), Voices, button.Get<UiImage>().Color));
        Assert.Contains(TakeLog(LogLevel.Error), line => line.Contains("Load error: Timeout."));

        // Restores the good reply in place of the stalled one, so the same tap can now succeed.
        Publish(Server);
        Tap("Russian");
        RunUntilQuiet();
        Assert.Equal((Language.Russian, "privet", Color.White), (Storage.loaded_lang, Voices, button.Get<UiImage>().Color));
        Assert.Equal("Настройки", LocalizationManager.GetString("settings_title"));
    }

    [GameFact]
    public void ANetworkErrorSwitchesServerOnceAndForAll()
    {
        var second = AddServer();
        Publish(second);
        Server.Serve("/AndroidBundles/AndroidBundles", Reply.Refuse);
        StartOn(PlatformKind.Android, $"\"global_bundle_storage_alernativePath\": \"{second.Url("/")}\",");

        Assert.Equal("hello", Voices);
        // One refused request is enough: everything after it goes to the second server, and the
        // first is not asked again for the other bundles.
        Assert.Single(Traced("request"), request => request.Subject!.Contains(Server.Host));
        Assert.Equal(3, second.Requests.Count);
        Assert.Single(TakeLog(LogLevel.Error), line => line.Contains("Change server from: "));
    }

    [GameTheory]
    [InlineData(3)]
    [InlineData(15)]
    public void OfflineEverythingComesFromTheCache(int counter)
    {
        Prefs.SetInt("MainManifestCacheVersion", counter);
        Prefs.SetInt("CurrentLanguage", (int)Language.Russian);
        Network.Reach = NetworkReach.None;
        // StartOn would wait for the game to settle before the cache could be filled, so its steps
        // are taken one by one here.
        Configure("");
        StartGame(setup => setup with { Platform = PlatformKind.Android });
        var manifestBytes = packed["/AndroidBundles/AndroidBundles"];
        var manifest = BundleManifest.From(ContentBundle.Open("manifest", manifestBytes))!;
        // The manifest is kept under a hash one above the counter: 4 for a counter of 3, and 16
        // for 15, the value at which the counter wraps. The other bundles go by the hashes that
        // the manifest lists.
        BundleCache.Store("AndroidBundles", new BundleHash((uint)counter + 1), manifestBytes);
        foreach (var name in manifest.Names)
            BundleCache.Store(name, manifest.HashOf(name), packed["/AndroidBundles/" + name]);

        RunUntil(() => Journey.IsSettled);

        Assert.Equal("privet", Voices);
        Assert.Empty(Traced("request"));
    }

    [GameFact]
    public void WhatWasDownloadedIsNotFetchedAgainAndAnUpdateWrapsTheCounter()
    {
        // The start moves the counter from 14 to 15, and the update then takes it to 1 rather than
        // 16.
        Prefs.SetInt("MainManifestCacheVersion", 14);
        StartOn(PlatformKind.Android);
        Assert.Equal(15, Prefs.GetInt("MainManifestCacheVersion"));
        // Forgets the requests and scenes of the start, so that what follows counts the update
        // alone.
        Take("request");
        Take("scene");

        BundlesManager.UpdateAndReloadAllBundles();
        RunOnlineUntil(() => Traced("scene").Count > 0);

        Assert.Equal(1, Prefs.GetInt("MainManifestCacheVersion"));
        // The bundles kept their hashes, so the manifest is all that is fetched again. The cache
        // still holds three files afterwards, so its earlier copy is gone.
        Assert.EndsWith("/AndroidBundles/AndroidBundles", Assert.Single(Take("request")).Subject);
        Assert.True(BundlesManager.GetBundle(BundlesManager.localizedBundle).isLoaded);
        Assert.Equal(3, Files.List(Files.CacheFolder + "/Bundles").Length);
    }

    [GameTheory]
    [MemberData(nameof(Faults))]
    public void OnADesktopABadServerNeverHoldsTheCurtainEvenInAPause(ServerFault fault)
    {
        const string Extra = "/LinuxBundles/extra";
        // The scene depends on this bundle, and its reply is spoilt in a different way in each
        // case.
        Server.Serve(Extra, Reply.Spoilt(fault, packed[Russian]));
        StartOn(PlatformKind.Linux, Scene("ChooseFamily"));
        // With game time at a standstill, the switch can finish only if the waiting does not
        // depend on scaled time.
        Clock.Scale = 0;

        SceneLoader.SwitchToScene(Scenes.ChooseFamily);
        RunOnlineUntil(() => Journey.Scene == "ChooseFamily");

        // A missing file is final after one request, while the other faults earn one more try.
        // What arrived is neither loaded nor cached.
        Assert.Equal(fault == ServerFault.NotFound ? 1 : 2, Traced("request").Count(request => request.Subject!.EndsWith(Extra)));
        Assert.False(BundlesManager.GetBundle("extra")!.isLoaded);
        Assert.DoesNotContain(Files.List(Files.CacheFolder + "/Bundles"), file => file.Contains("extra"));
    }

    [GameFact]
    public void OnAPhoneABundleThatIsGoneAsksForAnUpdateAndWaits()
    {
        // The packer made no "extra", so the server has nothing to give for it. Unlike on a
        // desktop, the scene is held back: after another minute the main menu is still there.
        StartOn(PlatformKind.Android, Scene("ChooseFamily"));

        SceneLoader.SwitchToScene(Scenes.ChooseFamily);
        RunOnlineUntil(() => WarningPanel.IsShown);
        Run(60);

        Assert.Equal("MainMenu", Journey.Scene);
    }

    [GameFact]
    public void ALanguageThatNoManifestVouchesForIsTriedOnceBeforeTheMainOne()
    {
        Prefs.SetInt("CurrentLanguage", (int)Language.Russian);
        // Without a readable manifest there is no hash for any language. Russian is still asked
        // for, but its error leads straight to English instead of a second attempt.
        Server.Serve("/AndroidBundles/AndroidBundles", Reply.Garbage);
        Server.Serve(Russian, Reply.Status(500));
        StartOn(PlatformKind.Android);

        Assert.Equal((Language.English, "hello"), (GetLanguage(), Voices));
        Assert.Single(Server.Requests, request => request.Path == Russian);
    }

    [GameFact]
    public void BundlesThatShipWithTheGameNeedNoServerAndFollowTheirScenes()
    {
        foreach (var (path, bytes) in packed)
            Resources.Substitute(path[1..], bytes);
        Resources.Substitute("LinuxBundles/extra", PackCommand.Zip([("note.txt", "Hello"u8.ToArray())]));
        // An empty root, unlike null, is kept by Configure and leaves no server address to ask.
        StartOn(PlatformKind.Linux, Scene("ChooseFamily"), root: "");
        var extra = BundlesManager.GetBundle("extra")!;
        // At the start the bundle is known but not loaded; it comes with the scene that depends on
        // it and goes when that scene is left.
        Assert.Equal(("hello", false), (Voices, extra.isLoaded));

        SceneLoader.SwitchToScene(Scenes.ChooseFamily);
        RunUntil(() => Journey.IsSettled);
        Assert.True(extra.TryLoadAsset<string>("note", out var note) && note == "Hello");

        SceneLoader.SwitchToScene(Scenes.MainMenu);
        RunUntil(() => Journey.IsSettled);
        Assert.False(extra.isLoaded);
        Assert.Empty(Traced("request"));
    }

    [GameTheory]
    [InlineData(ServerFault.Stalls)]
    [InlineData(ServerFault.StallsHalfway)]
    public void ATextDownloadFailsAfterThirtySecondsWithoutData(ServerFault fault)
    {
        Server.Serve("/Textrussian.json", Reply.Spoilt(fault, """{ "data": [] }"""));
        StartEngine();
        bool? succeeded = null;
        // The loader completes the address itself: "/Text" becomes "/Textrussian.json", the path
        // served above.
        new LoadableLangText(new PathInfo(Server.Url("/Text")), TextFormat.JsonSingleRoot, (_, ok, _) => succeeded = ok, Language.Russian)
            .LoadAsync();

        var seconds = RunOnlineUntil(() => succeeded is not null);

        Assert.False(succeeded);
        // The upper bound leaves no room for a second wait of thirty seconds.
        Assert.InRange(seconds, 30, 59);
    }

    /// <summary>
    /// Returns a fragment, not a whole document: the comma at its end is needed because Configure
    /// puts another property after it. The "extra" bundle is tied to the given scene and unloaded
    /// in others.
    /// </summary>
    static string Scene(string needsExtra) => $$"""
        "bundles": [
          { "path": { "prefix": "main", "postfix": ".locale" }, "localized": true },
          { "path": { "prefix": "main", "postfix": "nonlanguage.locale" } },
          { "path": { "prefix": "main", "postfix": "extra" }, "dependentScenesArray": ["{{needsExtra}}"], "unloadOnOtherScenes": true }
        ],
        """;

    static void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            // Lets a second pass before each tap, so that what the last one opened can appear.
            Run(1);
            Journey.Tap(name);
        }
    }

    void Publish(LoopbackServer server)
    {
        foreach (var (path, bytes) in packed)
            server.Serve(path, bytes);
    }

    /// <summary>
    /// The settings text must be empty or end with a comma. A null root stands for the test server.
    /// </summary>
    void Configure(string bundleSettings, string? root = null)
    {
        Resources.Substitute("AssetBundlesSettings", $$"""{ {{bundleSettings}} "manifest_state": "CheckAll" }""");
        Resources.Substitute("ProjectSettings", $$"""
            {
              "locale_text_format": "JsonSingleRoot",
              "asset_bundle_storage_enabled": true, "global_bundle_storage_path": "{{root ?? Server.Url("/")}}"
            }
            """);
    }

    void StartOn(PlatformKind platform, string bundleSettings = "", string? root = null)
    {
        // The settings go in before the game starts, because it reads them on its way up.
        Configure(bundleSettings, root);
        StartGame(setup => setup with { Platform = platform });
        RunOnlineUntil(() => Journey.IsSettled);
    }
}
