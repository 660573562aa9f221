namespace Mopples.Engine;

/// <summary>
/// A sprite mask: draws nothing, but cuts the renderers whose <see cref="Renderer.Masking"/> asks for it to the sprite's shape.
/// Inside a <see cref="SortGroup"/> it reaches only that group.
/// </summary>
public sealed class Stencil : Component
{
    public Sprite? Sprite { get; set; }
}
