namespace Drosk;

/// <summary>Gives the <typeparamref name="T"/> of its object one of the colours that the scene lists.</summary>
public abstract class ColorChanger<T> : Component where T : class, ITinted
{
    public required List<Color> _listColors;

    public void ChangeColor(int index) =>
        Get<T>().Color = index < 0 || index >= _listColors.Count
            ? throw new IndexOutOfRangeException($"{GetType().Name} | ChangeColor(int index) | index < 0 || index >= _listColors.Count")
            : _listColors[index];
}

/// <summary>Recolours a sprite.</summary>
public sealed class SpriteRendererColorChanger : ColorChanger<SpriteRenderer>;

/// <summary>Recolours an image of a canvas.</summary>
public sealed class UIImageColorChanger : ColorChanger<UiImage>;
