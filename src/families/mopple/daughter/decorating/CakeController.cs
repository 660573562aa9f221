/// <summary>The cake: it hands out the places for candles and fruit, and ends the scene at the tenth decoration.</summary>
public class CakeController : Component
{
    const int Decorations = 10;

    /// <summary>World positions; at least as many as there are decorations of the kind.</summary>
    public required List<Vec2> candles_positions, decorations_positions;

    /// <summary>Marks a place as taken, so no real place may lie there.</summary>
    public required Vec2 zero_postion;

    readonly HashSet<Component> awaited = [];
    int candle_count, banana_count;

    public static CakeController instance { get; private set; } = null!;

    public Collider cake_collider { get; private set; } = null!;
    public int cake_count { get; private set; }
    public int Candle_count => candle_count;
    public int Banana_count => banana_count;

    /// <summary>How full the cream line is. Its image is the first child of the cake's first child.</summary>
    public float Cream_line => Transform.Children[0].Children[0].Get<UiImage>().FillAmount;

    protected virtual DecoratingScene Kitchen => kv_g2_s4.instance;

    /// <summary>Takes the free place nearest to the decoration, the earlier of two as near, and counts the decoration.</summary>
    public Vec2 FindPostion(Transform decoration, bool isCandle)
    {
        var places = isCandle ? candles_positions : decorations_positions;
        var nearest = places.Where(place => place != zero_postion).MinBy(place => Vec2.Distance(place, decoration.Position.XY));
        places[places.IndexOf(nearest)] = zero_postion;
        CheckCake();
        (isCandle ? ref candle_count : ref banana_count)++;
        return nearest;
    }

    /// <summary>Counts one finished decoration.</summary>
    public void CheckCake()
    {
        if (++cake_count >= Decorations)
            Kitchen.LoadNextScene();
    }

    /// <summary>The cake is where a decoration goes, while any waits to be carried there.</summary>
    public void ExpectDecoration(Component decoration, bool waits)
    {
        if (waits ? awaited.Add(decoration) : awaited.Remove(decoration))
            this.Invite(TouchKind.Drop, awaited.Count > 0);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => cake_collider = Get<Collider>();
}

/// <summary>The father's cake.</summary>
public sealed class CakeController1 : CakeController
{
    public static new CakeController1 instance { get; private set; } = null!;

    protected override DecoratingScene Kitchen => leo17_4.instance;

    protected override void OnCreate() => instance = this;
}
