/// <summary>A cleaning game's background, which accepts a touch.</summary>
public class FonClearning : InputBase
{
    public override bool OnTouchDown(Vec2 point) => true;
}
