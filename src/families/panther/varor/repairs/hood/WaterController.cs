/*
 * Gives the shared bottle behaviour what belongs to water: the pouring position, the entry point's
 * IsWater flag and the callback for a finished bottle.
 */
namespace Varnel.VarorVuv.Repair_Hood;

/// <summary>The bottle of water.</summary>
public class WaterController : BottleController
{
    public static readonly Vec3 PoursAt = (-0.15f, 2.65f, 0);

    protected override Vec3 PouringPosition => PoursAt;

    protected override void MarkTouched() => EntryPoint.Instance.IsWater = true;

    protected override void ReportCompleted() => EntryPoint.Instance.Callback_WaterCompleted();
}
