/// <summary>Marks an object whose look is set by hand.</summary>
public class SetMatExposed : Component;
