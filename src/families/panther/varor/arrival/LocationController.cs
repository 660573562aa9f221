namespace Varnel.VarorVuv.Barbecue_Intro;

/// <summary>Slides the countryside past the standing bus.</summary>
public class LocationController : SceneController
{
    public const float FINAL_POS_X = -30;
    public const float DriveSeconds = 7;

    public required Transform _background;

    /// <summary>Returns the seconds that it takes.</summary>
    public float MoveBackgrounds()
    {
        _background.MoveX(FINAL_POS_X, DriveSeconds);
        return DriveSeconds;
    }
}
