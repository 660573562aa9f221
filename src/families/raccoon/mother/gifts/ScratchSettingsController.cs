namespace RaccoonFamily;

public enum ScratchSprites { Dress, Saber }

/// <summary>Puts the wrapping of one box or the other under the finger, and starts the rubbing off.</summary>
public class ScratchSettingsController : Component
{
    public required SceneObject _boxDressScratch, _boxInnerDressScratch;
    public required SceneObject _boxSaberScratch, _boxInnerSaberScratch;

    /// <summary>Rubbing counts only for touches that start on an object of this name.</summary>
    public required SceneObject _background;

    public float _percentToShow = 0.4f;

    public void SetScratchSprite(ScratchSprites which)
    {
        _background.Active = true;
        _boxDressScratch.Active = _boxSaberScratch.Active = false;
        var (wrapping, inner) = which == ScratchSprites.Dress
            ? (_boxDressScratch, _boxInnerDressScratch)
            : (_boxSaberScratch, _boxInnerSaberScratch);
        wrapping.Active = inner.Active = true;
        MaskCamera.Instance.dust = wrapping;
        MaskCamera.Instance.Init();
        MaskCamera.Instance.SetPercentToShow(_percentToShow);
    }
}
