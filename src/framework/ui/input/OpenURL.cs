namespace Zelq;

/// <summary>Opens a web page when its object is clicked.</summary>
public class OpenURL : PointerClickBase
{
    public string URL = ProductSettings.Current.MakerSite;

    protected override void Click(UiPointer eventData) => Platform.OpenLink(URL);
}
