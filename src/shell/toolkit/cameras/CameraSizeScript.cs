/// <summary>The shapes of screen that a camera is sized for.</summary>
public enum Resolution { _16x9, _16x10, _4x3, _18x9, _20x9, _37x18 }

/// <summary>A camera's size for one shape of screen.</summary>
public record ResolutionSettings(Resolution m_Resolution, float m_OrthographicSize);

/// <summary>Sizes the camera of its object for the shape of the screen.</summary>
public class CameraSizeScript : Component
{
    const int FallbackRow = 4;

    static readonly float[] aspects = [16 / 9f, 16 / 10f, 4 / 3f, 18 / 9f, 20 / 9f, 37 / 18f];

    /// <summary>A row's place in the table, not its label, decides which shape it serves.</summary>
    public ResolutionSettings[] m_ResolutionSetting =
    [
        new(Resolution._16x9, 5),
        new(Resolution._16x10, 5),
        new(Resolution._4x3, 5),
        new(Resolution._18x9, 4.74f),
        new(Resolution._20x9, 4.7f),
        new(Resolution._37x18, 4.7f),
    ];

    protected override void OnCreate() => Fit(Screen.Aspect);

    internal void Fit(float aspect)
    {
        var row = Array.FindIndex(aspects, each => MathF.Abs(aspect - each) < 0.01f);
        var setting = m_ResolutionSetting.ElementAtOrDefault(row) ?? m_ResolutionSetting.ElementAtOrDefault(FallbackRow);
        if (setting is not null)
            Find<Camera>()?.Size = setting.m_OrthographicSize;
    }
}
