/// <summary>Marks a place that a <see cref="CurvedLineRenderer"/> may be drawn through.</summary>
public class CurvedLinePoint : Component;
