/*
 * Gives the shared bottle behaviour what belongs to oil: where it pours, and the flag and callback
 * it uses on the entry point.
 */
namespace Varnel.VarorVuv.Repair_Hood;

/// <summary>The bottle of oil.</summary>
public class OilController : BottleController
{
    public static readonly Vec3 PoursAt = (0.45f, 0.15f, 0);

    protected override Vec3 PouringPosition => PoursAt;

    protected override void MarkTouched() => EntryPoint.Instance.IsOil = true;

    protected override void ReportCompleted() => EntryPoint.Instance.Callback_OilCompleted();
}
