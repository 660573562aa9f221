/// <summary>An event target that leaves all sounds playing.</summary>
public class AudioRelease : Component
{
    public void RealeseSoudns() { }
}
