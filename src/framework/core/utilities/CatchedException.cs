namespace Zelq;

/// <summary>A caught exception as the log shows it: where it was caught, then what it said.</summary>
public sealed class CatchedException(string prefix, Exception e) : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    const string UnknownPlace = " (at <00000000000000000000000000000000>:0)";

    public override string StackTrace => e.StackTrace?.Replace(UnknownPlace, "") + "\n^^^";
    public override string? Source { get => e.Source; set => e.Source = value; }
}
