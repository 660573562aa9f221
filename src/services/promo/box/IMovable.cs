namespace PromoPlugin;

/// <summary>Something that the promotion box drives.</summary>
public interface IMovable
{
    /// <summary>In units of layout for each frame.</summary>
    void SetSpeed(float speed);
}
