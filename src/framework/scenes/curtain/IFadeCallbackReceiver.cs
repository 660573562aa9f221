namespace Zelq;

/// <summary>Hears when the curtain begins to close and when it has gone.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}
