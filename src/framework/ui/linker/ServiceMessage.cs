namespace Zelq.Linker;

/// <summary>The concrete <see cref="Zelq.ServiceMessage"/> that its template carries.</summary>
public sealed class ServiceMessage : Zelq.ServiceMessage;
