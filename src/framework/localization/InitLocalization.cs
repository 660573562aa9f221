using Zelq.AssetBundles;

namespace Zelq.Localization;

/// <summary>Gives the game its sound tables and its first language.</summary>
public static class InitLocalization
{
    [StartUp]
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        LocalizationManager.Initialize(ZelqSettings.AllowedAssetBundles() ? new LocalizationBundles() : new LocalizationResources());
    }
}
