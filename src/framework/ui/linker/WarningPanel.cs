namespace Zelq.Linker;

/// <summary>The concrete <see cref="Zelq.WarningPanel"/> that its template carries.</summary>
public sealed class WarningPanel : Zelq.WarningPanel;
