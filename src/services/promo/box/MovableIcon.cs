/*
 * Lengthens the strip on the first frame and, when an item is repositioned, passes its PromoButton
 * and the button count to the PromoAnimatedUI found among its parents.
 */
namespace PromoPlugin;

/// <summary>The strip of icons. Its element is made longer than the window, so that two of them are enough.</summary>
public class MovableIcon : MovableObject
{
    readonly List<PromoButton> icons = [];
    PromoAnimatedUI? promo_animator;

    protected override void OnCreate() => promo_animator = Owner.FindInParents<PromoAnimatedUI>();

    protected override void OnFirstFrame()
    {
        obj.Find<UiImage>()?.KeepAspect = true;
        var thickness = Vec2.Dot(obj.Size, Vec2.One - Axis);
        // For a window 500 long and a strip of 300 by 80, this adds 200 + 80 and gives 580; a
        // strip already longer keeps its size.
        obj.Size += Axis * MathF.Max(Vec2.Dot(mask.Size - obj.Size, Axis) + thickness, 0);
        base.OnFirstFrame();
    }

    protected override void ItemRepositioned(int index)
    {
        // Keeps icons parallel to items_to_move, so that index fits both.
        while (icons.Count < items_to_move.Count)
            icons.Add(items_to_move[icons.Count].Owner.FindInChildren<PromoButton>(includeInactive: true)!);

        if (promo_animator is null)
            Log.Error("PromoAnimatedUI not found on scene");
        else
            promo_animator.OnItemRepositioned(icons[index], icons.Count);
    }
}
