/// <summary>Takes a sleeper's animation event in silence.</summary>
public class PresSound : Component
{
    public void Sleep() { }
}
