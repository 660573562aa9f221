/*
 * Keeps the banner out of the listed scenes and starts the banner rules for the game. StaticAwake
 * creates the one object at start-up, and the base class asks IsVisibleOnScene at a refresh unless
 * an override decides.
 */
using Zelq.ADS.Core;
using static Zelq.Scenes;

namespace Zelq.ADS;

/// <summary>This game's banner rule: none in menus, nor where a child's fingers are busy near it.</summary>
public sealed class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    /// <summary>
    /// Scenes not listed here show the banner, so a new scene that must stay free of it has to be
    /// added.
    /// </summary>
    readonly HashSet<string> not_allowed_scenes = Utils.SceneNames(
        MainMenu, ChooseFamily, ChoosBithday, CharacterSelection, kv_g1_s1, kv_g2_s1, kv_g2_s2, kv_g3_s1, kv_g4_s1, kv_g5_s1,
        mj_g6_s1, mj_g8_s1, mj_g8_s2, gee_g10_s3, gee_g11_s1, gee_g11_s3, gee_g12_s4, Leo15_0, leo17_1, leo17_2, leo18_1, leo18_2,
        RateMeScene, Circus, RaccoonZude_3_ZurDropCoins, RaccoonZude_4_ZurFindCoins, RaccoonZude_5_ZurGoToNotebook,
        RaccoonZude_6_DressStore, RaccoonZude_8_DragFlowers, RaccoonZude_9_PatefonTap, RaccoonZude_10_OpenGifts,
        RaccoonZur_2_ZurRoomWakeUp, RaccoonZur_3_AmusementPark, RaccoonZur_4_Picnic, RaccoonZur_5_Evening, RollerCoaster,
        SurfingInPoolBreak, RaccoonDad_3_Boat, RaccoonDad_4_AquaTrip, RaccoonDad_5_Shore, Scene18minigame12scratch, RaccoonDad_7_Idol,
        Runner, FillPinata, Backyard, Clown, Puzzle, ChineeseLanterns);

    protected override bool IsVisibleOnScene(string scene_name) =>
        !not_allowed_scenes.Contains(scene_name) && base.IsVisibleOnScene(scene_name);

    [StartUp]
    static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));
        // The result can be discarded because the base constructor stores the object in
        // AdsManager.smallBannerLifecycle.
        _ = new SmallBannerLifecycle();
    }
}
