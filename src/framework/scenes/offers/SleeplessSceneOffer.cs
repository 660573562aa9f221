/*
 * Supplies the scene list for SleeplessSceneBaseOffer, whose TryShow keeps the screen awake when
 * the target is in it and restores the timeout when it is not.
 */
using static Zelq.Scenes;

namespace Zelq.SceneManagement;

/// <summary>The scenes that a child watches for long without touching the screen.</summary>
[InitializeSceneOffer]
public sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    /// <summary>
    /// Must not become empty: IsValid in the base class would then restore the timeout and the
    /// offer would be dropped at the next round.
    /// </summary>
    readonly HashSet<string> slepless_scenes = Utils.SceneNames(
        CharacterSelection, kv_g2_s1, kv_g2_s3, mj_g7_s2, mj_g8_s2, gee_g10_s1, gee_g11_s1, gee_g11_s3, gee_g12_s1, gee_g12_s3,
        Leo15_0, leo15_1, leo16_2, leo17_1, leo17_3, leo18_0, leo18_2, RaccoonZude_1_Photos, RaccoonZude_2_Sleep,
        RaccoonZude_3_ZurDropCoins, RaccoonZude_5_ZurGoToNotebook, RaccoonZude_7_Delivery, RaccoonZude_11_NewPhotos,
        RaccoonZur_1_Photos, RaccoonZur_2_ZurRoomWakeUp, RaccoonZur_6_NewPhotos, RaccoonDad_1_Photos, RaccoonDad_2_Sleep,
        RaccoonDad_3_Boat, RaccoonDad_5_Shore, RaccoonDad_6_walk, RaccoonDad_8_NewPhotos, VarorVuv_Start, RepairDone_Intro,
        Barbecue_Intro, Constellations_Intro, VarorVuv_End, Lisa_Start, Lisa_End, AuntLeyla_Start, AuntLeyla_End);

    public override HashSet<string> ScenesList() => slepless_scenes;
}
