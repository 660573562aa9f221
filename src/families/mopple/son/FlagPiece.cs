/// <summary>Marks a piece of the flag puzzle.</summary>
public class FlagPiece : Component;
