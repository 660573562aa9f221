namespace Zelq.Localization;

/// <summary>Gives the game its sound tables and its first language.</summary>
public static class InitLocalization
{
    [StartUp]
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        LocalizationManager.Initialize(new LocalizationResources());
    }
}
