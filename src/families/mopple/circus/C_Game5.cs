/*
 * Switches between two scenes, choosing and dressing, each picked through its own camera. f_Init
 * shows the performers; a tap on one shows its figure, and f_InitDress brings in the clothes. Poll
 * then drags a piece, held in m_item, or starts f_MakeFoto, which calls f_Init again to return to
 * the choice. _win is set while a photo is being taken and stops dragging and further photos.
 */
using Zelq;
using Zelq.Audio;
using static Сircus.C_Enums;

namespace Сircus;

/// <summary>The dress-up: the child picks a performer, dresses the figure freely and takes a photo of it.</summary>
public class C_Game5 : C_Act
{
    public const string Music = "circus-dress-up", Placed = "put-down", PhotoDone = "click";

    public static C_Game5? instance { get; private set; }

    public required Camera m_MainCamera, m_MainCamera2;
    public required SceneObject mv_StartScene, mv_DressScene, mv_ramka;
    public required List<SceneObject> ml_pers;
    public required List<C_Item> ml_item;

    public Transform? m_item;
    /// <summary>
    /// Stays false once the introduction has been started, so later rounds open with music alone.
    /// </summary>
    public bool firstPlay = true;
    public bool _win;
    public List<string> _playingSounds = [];

    [Plays("zoom_foto")]
    Animator PhotoZoom => m_MainCamera2.Owner.Get<Animator>();

    /// <summary>The performers wait to be chosen.</summary>
    public bool WaitsForChoice => IsInFront && mv_StartScene.Active;

    /// <summary>The chosen figure waits for clothes and the photo.</summary>
    public bool IsDressing => IsInFront && mv_DressScene.Active && !_win;

    public bool IsTakingPhoto => _win;

    /// <summary>Some piece of clothing is away from where the view put it.</summary>
    public bool IsDressed => ml_item.Any(cloth => Vec3.Distance(cloth.Transform.LocalPosition, cloth.m_startLocalPos) > 0.5f);

    /// <summary>A photo has been taken since the scene was loaded.</summary>
    public bool HasTakenPhoto { get; private set; }

    protected override me_typeLocation Location => me_typeLocation.Game5;

    public void f_Init()
    {
        _playingSounds = [];
        if (!IsInFront)
            return;
        _win = false;
        mv_StartScene.Active = true;
        mv_DressScene.Active = false;
        CanvasCameraControl.Instance?.SetCamera(m_MainCamera);
        m_MainCamera2.Size = 5.4f;
        mv_ramka.Active = false;
        // Whoever was dressed last is hidden, so that the figure chosen next stands alone.
        foreach (var figure in ml_pers)
            figure.Active = false;
        if (firstPlay)
        {
            string[] intro = ["tl - 6", "tl - 2", "tl - 11"];
            _playingSounds.AddRange(intro);
            AudioController.PlaySound(intro, StreamGroup.VOICE);
            firstPlay = false;
        }
        AudioControllerBase.PlayMusic(Music, 0.7f);
    }

    public void f_InitDress()
    {
        mv_StartScene.Active = false;
        mv_DressScene.Active = true;
        CanvasCameraControl.Instance?.SetCamera(m_MainCamera2);
        foreach (var cloth in ml_item)
            cloth.f_InitDress();
    }

    public void StopSounds()
    {
        foreach (var name in _playingSounds)
            AudioControllerBase.StopSound(name);
    }

    protected override void OnCreate() => instance = this;

    protected override void Poll()
    {
        if (Pointer.WasPressed)
        {
            if (PickTagged(m_MainCamera, "buttonPers")?.Find<C_Pers>()?.m_dressPers is { } chosen)
            {
                chosen.Active = true;
                AudioController.PlaySound(Placed, StreamGroup.FX);
                f_InitDress();
                // Ends the frame here, or the same press could also pick a piece of clothing in
                // the scene just shown.
                return;
            }
            if (!_win && PickTagged(m_MainCamera2, "item") is { } cloth)
                m_item = cloth.Transform;
            // A photo under way is not started again.
            else if (!_win && PickTagged(m_MainCamera2, "foto") is not null)
                StartRoutine(f_MakeFoto());
        }
        if (m_item is not null && !_win)
            m_item.Position = PointerIn(m_MainCamera2, 0);
        if (Pointer.WasReleased && m_item is not null)
        {
            if (!_win)
                AudioController.PlaySound(Placed, StreamGroup.FX);
            // Let go even during a photo, so that a piece isn't still held once _win is cleared.
            m_item = null;
        }
    }

    /// <summary>
    /// Takes 1.5 + 2 = 3.5 seconds from the tap to the return to the choice: zoom, then the shutter
    /// sound with the frame, then the closing sound.
    /// </summary>
    IEnumerator f_MakeFoto()
    {
        _win = true;
        PhotoZoom.Trigger("zoom_foto");
        yield return Wait.Seconds(1.5f);
        AudioController.PlaySound("take_a_picture", StreamGroup.FX);
        mv_ramka.Active = true;
        HasTakenPhoto = true;
        yield return Wait.Seconds(2);
        AudioController.PlaySound(PhotoDone, StreamGroup.FX);
        f_Init();
        // f_Init returns early when another act is in front, before it hides the frame, so it is
        // hidden here too.
        mv_ramka.Active = false;
    }
}
