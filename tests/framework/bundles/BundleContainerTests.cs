/*
 * Covers two guards on bundle data: what a container accepts as an entry, and how the cache tells
 * its files apart. The first test packs one entry and looks it up by bare name. The second stores
 * bundles under a URL and a hash, then probes them by other spellings of the same name.
 */
using Mopples.Assets;
using Zelq.AssetBundles;

namespace Mopples.Tests;

public class BundleContainerTests : GameTest
{
    [GameTheory]
    [InlineData("voices/hello.txt", 100, true)]
    [InlineData("voices/hello.txt", 1001, false)]
    [InlineData("../hello.txt", 100, false)]
    [InlineData(@"..\..\hello.txt", 100, false)]
    [InlineData("/tmp/hello.txt", 100, false)]
    [InlineData("c:hello.txt", 100, false)]
    public void AnEntryMayNeitherEscapeNorSwellPastTheCap(string entry, int size, bool opens)
    {
        var bundle = ContentBundle.Open("test", PackCommand.Zip([(entry, new byte[size])]), sizeCap: 1000);

        // "HELLO" finds "voices/hello.txt", so folder, extension and case do not matter. A refusal
        // may surface as no bundle or as no asset; both give null here.
        Assert.Equal(opens ? size : null, bundle?.LoadAsset<string>("HELLO")?.Length);
    }

    [GameFact]
    public void TheCacheKeepsNamesAndVersionsApartAndDropsWhatHasGoneBad()
    {
        StartEngine();
        var (zip, old, fresh) = (PackCommand.Zip([]), new BundleHash(1), new BundleHash(2));
        BundleCache.Store("https://one/a", old, zip);
        BundleCache.Store("https://one/a", fresh, zip);
        // Three bytes that are no archive: the file counts as present until a load fails on it and
        // removes it.
        BundleCache.Store("https://one/a.locale", old, [1, 2, 3]);

        Zelq.PathInfo.ClearOtherCachedVersions("https://one/a", fresh);

        Assert.False(BundleCache.Has("https://one/a", old));
        // Another host finds the same file, since the cache goes by the last part of the address.
        // Clearing "a" leaves "a.locale" alone.
        Assert.NotNull(BundleCache.Load("https://two/a", fresh));
        Assert.True(BundleCache.Has("a.locale", old));
        Assert.Null(BundleCache.Load("a.locale", old));
        Assert.False(BundleCache.Has("a.locale", old));
    }
}
