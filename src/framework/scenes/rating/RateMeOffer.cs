using Zelq;
using Zelq.SceneManagement;

namespace RateMePlugin;

/// <summary>The happy moments of the stories after which this game asks for a rating.</summary>
[InitializeSceneOffer]
public sealed class RateMeOffer : RataMeBaseOffer
{
    readonly HashSet<string> rate_me_after_end = Utils.SceneNames(Scenes.gee_g11_s3, Scenes.mj_g7_s1, Scenes.leo16_1, Scenes.kv_g2_s4);

    public override string OfferScene() => nameof(Scenes.RateMeScene);
    public override float Interval(string? current_scene) => 180;
    public override HashSet<string> ScenesList() => rate_me_after_end;
}
