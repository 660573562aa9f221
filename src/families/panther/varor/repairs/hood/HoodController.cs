/*
 * Swaps two pictures of the hood at once, without animation, so that one is active and the other
 * is not after either call.
 */
namespace Varnel.VarorVuv.Repair_Hood;

/// <summary>Shows the hood open or shut.</summary>
public class HoodController : SceneController
{
    public required SceneObject _hood_Open;
    public required SceneObject _hood_Close;

    public void OpenHood() => (_hood_Open.Active, _hood_Close.Active) = (true, false);

    public void CloseHood() => (_hood_Open.Active, _hood_Close.Active) = (false, true);
}
