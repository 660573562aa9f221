namespace Zelq.Linker;

/// <summary>The concrete <see cref="Zelq.ServiceFade"/> that its template carries.</summary>
public sealed class ServiceFade : Zelq.ServiceFade;
