/// <summary>Passes a pumping clip's events on to the repair. The scene places it, but no clip calls it: each would double a pump.</summary>
public class gee_jump_on_pump : Component
{
    public void Jump() => WheelDialog.instance.OrNull()?.TilsaSay_1();

    public void ReleaseJump() => WheelDialog.instance.OrNull()?.ReleaseJump();
}
