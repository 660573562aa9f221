namespace Mopples.Engine;

/// <summary>How a change is spread over its time. The default, also of a field left unset, is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    OutQuad, InQuad, InOutQuad,
    OutSine, InSine, InOutSine,
    OutCubic, InCubic, InOutCubic,
    OutExpo, InExpo, InOutExpo,
    OutCirc, InCirc, InOutCirc,
    OutBack, InBack, InOutBack,
    OutElastic, InElastic, InOutElastic,
    OutBounce, InBounce, InOutBounce,
    Linear,
}
