namespace Mopples.Engine;

/// <summary>Something that plays what it is asked by name, and can say beforehand whether it knows a name.</summary>
public interface IPlayable
{
    bool Knows(string name);
}
