namespace Mopples.Engine;

/// <summary>Work under way that knows how far it is.</summary>
public interface IOperation : IAwaitable
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}
