/*
 * Checks what ConstSettings and PathInfo derive from the settings and the platform: a version
 * number, paths of language bundles, store links and icon paths. The version cases need no engine,
 * while the others call StartEngine first and pass platform or version through its setup. Expected
 * strings are written out in full, so a change of escaping, order or letter case fails the
 * comparison.
 */
using Zelq;
using Language = Languages.Language;

namespace Mopples.Tests;

public class SettingsTests : GameTest
{
    /// <summary>
    /// The digits are joined and read as one number, so "2.10.4" gives 2104 and "1.0 (beta)" gives
    /// 10. Text without digits, or a number one above uint.MaxValue, gives 1.
    /// </summary>
    [Theory]
    [InlineData("2.10.4", 2104u)]
    [InlineData("1.0 (beta)", 10u)]
    [InlineData("", 1u)]
    [InlineData("4294967296", 1u)]
    public void AVersionsDigitsMakeItsNumber(string text, uint number) => Assert.Equal(number, ConstSettings.GetVersionNumber(text));

    [GameFact]
    public void ALanguageIsFetchedFromTheServerUnlessItShipsWithTheGame()
    {
        // Substituted before StartEngine, so that the engine starts with these settings. Russian
        // is not listed as local and takes the server path, where 2104 comes from version 2.10.4
        // while the custom version is 0.
        Resources.Substitute("ProjectSettings", """
            { "global_bundle_storage_path": "https://cdn.example/texts/", "custom_global_assets_version": 0,
              "localized_local_storage": ["English"] }
            """);
        StartEngine(adjust: setup => setup with { Platform = PlatformKind.Android, Version = "2.10.4", ContentFolder = "shipped" });
        var path = new PathInfo(".bundle", unique: false);

        Assert.Equal("https://cdn.example/texts/AndroidBundles/2104/russian.bundle", path.Path(Language.Russian));
        Assert.Equal("shipped/AndroidBundles/english.bundle", path.Path(Language.English));
        Assert.Equal((true, true), (path.IsHttps(Language.Russian), path.IsLocal(Language.English)));
        Assert.Equal("texts/english.bundle", path.PathResource(Language.English));
        Assert.Equal("LanguageText/Textenglish", ZelqSettings.settings.localized_text_path.PathResource(Language.English));
    }

    /// <summary>
    /// Linux has no link. On Android the alias is escaped, so "a&amp;b=c" becomes a%26b%3Dc and
    /// cannot break out of the id parameter; on iOS it appears twice, in id42 and in isi.
    /// </summary>
    [GameTheory]
    [InlineData(PlatformKind.Linux, "a.b", "")]
    [InlineData(PlatformKind.Android, "a.b", "market://details?id=a.b&referrer=utm_source%3DS%26utm_campaign%3DC")]
    [InlineData(PlatformKind.Android, "a&b=c", "market://details?id=a%26b%3Dc&referrer=utm_source%3DS%26utm_campaign%3DC")]
    [InlineData(PlatformKind.IOS, "42",
        "https://links.example/?link=https://store.example/app/apple-store/id42&ibi=B&isi=42&utm_source=S&utm_campaign=C&efr=1")]
    public void ACampaignLinkSuitsThePlatformsStore(PlatformKind platform, string alias, string link)
    {
        StartEngine(adjust: setup => setup with { Platform = platform });
        ProductSettings.Current = new() { IosStoreHost = "store.example", DynamicLinkHost = "links.example" };

        Assert.Equal(link, ConstSettings.GetUTMLink(alias, "S", "", "C", "B"));
    }

    [GameFact]
    public void OnlyAPlainAliasGetsAnIconPath()
    {
        StartEngine();

        // The alias is cut at the slash, so the "../d" behind it cannot lead out of the ZelqPromo
        // folder.
        Assert.Equal(Files.DataFolder + "/ZelqPromo/a.b-c_1.png", ConstSettings.GetStorageIconPath("a.b-c_1/../d"));
        Assert.All([@"..\..\x", "/etc/x", "c:x", "a b", "", null], alias => Assert.Null(ConstSettings.GetStorageIconPath(alias)));
    }
}
