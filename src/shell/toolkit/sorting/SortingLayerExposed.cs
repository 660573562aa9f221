/// <summary>Marks an object whose sorting layer is set by hand.</summary>
public class SortingLayerExposed : Component;
