namespace Zelq;

/// <summary>Where authoring tools keep their files. The running game reads none of it.</summary>
public class EditorZelqSettingsData
{
    public string[] localUrls = [];
    public string compiledBundlesFolder = "Assets/BundlesStorage/CompiledBundles";
    public string bundleResourcesFolder = "Assets/BundlesStorage/BundleResources";
    public string multiLanguageSoundsFolder = "MultiLanguage";
    public string nonLanguageSoundsFolder = "NonLanguage";
    public string gameFolder = "Assets/Game";
}
