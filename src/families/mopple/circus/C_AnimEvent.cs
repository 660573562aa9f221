namespace Сircus;

/// <summary>Raised by the clown's tricks as they end: the animated props give way to their standing figures again.</summary>
public class C_AnimEvent : Component
{
    public required SceneObject mv_bear, mv_dino, mv_box;
    public required SceneObject mv_bearOrig, mv_dinoOrig, mv_boxOrig, mv_kotOrig, mv_zayOrig;

    public void f_Inactive()
    {
        foreach (var animated in new[] { mv_bear, mv_dino, mv_box })
            animated.Active = false;
        foreach (var standing in new[] { mv_bearOrig, mv_dinoOrig, mv_boxOrig, mv_kotOrig, mv_zayOrig })
            standing.Active = true;
    }

    public void f_InactiveClown() { }
}
