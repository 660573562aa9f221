namespace Drosk;

/// <summary>Turns a figure to face the other way.</summary>
public class SkelFlip : Component
{
    public void Flip() => Transform.Turn((0, 180, 0));
}
