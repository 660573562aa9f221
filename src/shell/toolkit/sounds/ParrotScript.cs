using Zelq;

/// <summary>Gives a parrot its squawk.</summary>
public class ParrotScript : Component
{
    public void Parrot_say() => AudioController.PlaySound("p-1");
}
