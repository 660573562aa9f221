/// <summary>Marks a banner.</summary>
public class MoveBanner : Component;
