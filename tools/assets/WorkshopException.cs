namespace Mopples.Assets;

/// <summary>A fault that the author can mend; its message is all they need to see.</summary>
public sealed class WorkshopException(string message) : Exception(message);
