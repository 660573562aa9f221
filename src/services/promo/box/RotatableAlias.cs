namespace PromoPlugin.Linker;

/// <summary>A <see cref="PromoPlugin.RotatableObject"/> by another name.</summary>
public sealed class RotatableObject : PromoPlugin.RotatableObject;
