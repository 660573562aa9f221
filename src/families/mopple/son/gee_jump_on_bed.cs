/// <summary>Passes Dezuzi's jump clip events on to the scene's controller.</summary>
public class gee_jump_on_bed : Component
{
    public void Jump() => gee_g10_s2.instance.OrNull()?.GeeJumpToBed();

    public void ReleaseJump() => gee_g10_s2.instance.OrNull()?.ReleaseJump();
}
