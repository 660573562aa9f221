using Mopples.Engine;
using Zelq;

/// <summary>Layers of scenery that pass by at their own pace, and clouds that drift across the sky and start again.</summary>
public class BaseParallax : Component
{
    const float CloudSpeed = 1;

    /// <summary>A piece of scenery moved locally from one place to another, over and over if it loops.</summary>
    public sealed class Layer
    {
        public required SceneObject layer;
        public float time;
        public Vec3 from, to;
        public bool isLoop;
    }

    /// <summary>A cloud of the pool, and the stretch of sky that it crosses.</summary>
    public sealed class Cloud
    {
        public required SceneObject cloud;
        public float startX = -10.7f, endX = 10, middleHigh = 3;
    }

    public Layer[] layers = [];
    public SceneObject? cloud;
    public int sizeCloudPool;
    public List<Cloud> cloudPool = [];

    readonly List<Tween> moves = [];

    public event Action<int>? OnLayerStepComplite;

    public void Pause() => moves.ForEach(move => move.Pause());

    public void Play() => moves.ForEach(move => move.Resume());

    public void ChangeTweenTimeScale(float value) => moves.ForEach(move => move.TimeScale = value);

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < layers.Length; i++)
        {
            var (layer, index) = (layers[i], i);
            layer.layer.Transform.LocalPosition = layer.from;
            var move = layer.layer.Transform.MoveLocal(layer.to, layer.time).With(Ease.Linear)
                .OnLoop(() => OnLayerStepComplite?.Invoke(index));
            if (layer.isLoop)
                move.Loop();
            moves.Add(move);
        }
        if (cloud is null)
            return;
        for (var i = 0; i < sizeCloudPool; i++)
        {
            var copy = new Cloud { cloud = cloud.Copy(Transform) };
            copy.cloud.Active = true;
            cloudPool.Add(copy);
            Drift(copy);
        }
    }

    static void Drift(Cloud each)
    {
        var transform = each.cloud.Transform;
        transform.LocalScale = Vec3.All(Dice.Between(100, 250) / 100f);
        var y = Dice.Between(each.middleHigh - 1, each.middleHigh + 1.5f);
        transform.Position = (Dice.Between(each.startX, each.endX), y, 0);
        transform.MoveX(each.endX, (each.endX - transform.X) / CloudSpeed).With(Ease.Linear).Then(() =>
        {
            transform.Position = (each.startX, y, 0);
            transform.MoveX(each.endX, Dice.Between(25, 30)).With(Ease.Linear).Loop();
        });
    }
}
