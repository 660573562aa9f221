using Zelq;
using Zelq.Audio;

/// <summary>The grandparents on the choice screen. A tap shows or hides their pop-up, which holds the way to the circus.</summary>
public class GrannyChoose : Component
{
    public const float PopupScale = 0.5f;

    static readonly Vec3 aloft = (0, 14, 0), landed = (0, 4.5f, 0);

    /// <summary>Its first child is the decoration, which drops onto it.</summary>
    public required Transform popup;

    public required BithSelector pers;
    public bool _isShow;

    Transform decoration = null!;

    protected override void OnFirstFrame() => decoration = popup.Children[0];

    protected override void OnPress()
    {
        AudioController.PlaySound("ikonka_2", StreamGroup.FX);

        // What an earlier tap left unfinished would otherwise undo this one.
        popup.KillTweens();
        decoration.KillTweens();
        _isShow = !_isShow;
        if (_isShow)
        {
            pers.ResetAllScale();
            popup.Scale(PopupScale, 0.4f).With(Ease.OutBounce).Then(DropDecoration);
        }
        else
            decoration.MoveLocal(aloft, 0.3f).Then(Fold);
    }

    void DropDecoration()
    {
        (decoration.LocalPosition, decoration.LocalScale) = (aloft, (1, 1, 0));
        decoration.MoveLocal(landed, 0.7f).With(Ease.OutBounce);
        AudioController.PlaySound("Loc2_TA_DA_00", StreamGroup.FX);
    }

    void Fold()
    {
        decoration.LocalScale = Vec3.Zero;
        popup.Scale(0, 0.4f);
    }
}
