namespace Drosk;

/// <summary>Marks an object that belongs with the <see cref="DontDestroyHolder"/>.</summary>
public class DontDestroyConnector : Component;
