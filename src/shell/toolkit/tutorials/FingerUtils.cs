/*
 * Holds the clip lengths by which steps time themselves, and plays clips on the finger's tracks.
 * FingerManager.Init fills the lengths from the prefab's clips, and until then they are all 0.
 * Finger passes its animation requests to SetSkelAnimation, which plays the first clip and queues
 * the second.
 */
using Zelq;

namespace Zelq_Tutorials;

/// <summary>The lengths of the finger's gestures in seconds, and the small operations that its steps share.</summary>
public static class FingerUtils
{
    /// <summary>The seconds that count as endless.</summary>
    public const float INFINITY = 1000;

    public static float SWIPE_ANIM_LEENGTH { get; private set; }
    public static float TAP_ANIM_LENGTH { get; private set; }
    public static float TAP_DOWN_ANIM_LENGTH { get; private set; }
    public static float TAP_UP_ANIM_LENGTH { get; private set; }
    public static float SHAKE_ANIM_LENGTH { get; private set; }
    public static float ZOOM_ANIM_LENGTH { get; private set; }
    public static float DOUBLE_TAP_ANIM_LENGTH { get; private set; }
    public static float TWIST_ANIM_LENGTH { get; private set; }
    public static float POINT_ANIM_LENGTH { get; private set; }
    public static float WIPE_ANIM_LENGTH { get; private set; }

    public static void Init(IReadOnlyDictionary<string, Clip>? clips)
    {
        // One clip stands for its whole family here, so Swipe_Up also times the other directions,
        // and the same goes for zoom, twist and point. Clips of one family therefore need equal
        // lengths for the timing to fit them all.
        SWIPE_ANIM_LEENGTH = Length(FingerAnimations.Swipe_Up);
        TAP_ANIM_LENGTH = Length(FingerAnimations.Tap);
        TAP_DOWN_ANIM_LENGTH = Length(FingerAnimations.Tap_Down);
        TAP_UP_ANIM_LENGTH = Length(FingerAnimations.Tap_Up);
        SHAKE_ANIM_LENGTH = Length(FingerAnimations.Shake);
        ZOOM_ANIM_LENGTH = Length(FingerAnimations.Zoom_In);
        DOUBLE_TAP_ANIM_LENGTH = Length(FingerAnimations.Double_Tap);
        TWIST_ANIM_LENGTH = Length(FingerAnimations.Twist_ClockWise);
        POINT_ANIM_LENGTH = Length(FingerAnimations.Point_Up);
        WIPE_ANIM_LENGTH = Length(FingerAnimations.Wipe);

        float Length(FingerAnimations animation) => GetAnimLength(clips, animation.ToString());
    }

    public static float GetAnimLength(IReadOnlyDictionary<string, Clip>? clips, string name)
    {
        // A name that is absent from the clips throws, which ends Init midway: without Shake, the
        // first four lengths are set and the other six keep their old values. Null clips only log
        // and give 0.
        if (clips is not null)
            return clips[name].Length;
        Log.Error("Finger Manager Is Not Initialised. Call  \"FingerManager.Init()\" in the main thread once");
        return 0;
    }

    /// <summary>Plays one clip and then, if there is one, the other. After a delay, which is real time, nothing loops.</summary>
    public static void SetSkelAnimation(Tracks? skeleton, string clip1, string clip2 = "", bool delay = false, float delayFrom = 0,
        float delayTo = 0, bool loop = false)
    {
        if (!skeleton.IsAlive())
        {
            Log.Info("SetAnimation: Anim is null");
        }
        else if (delay)
        {
            // The loop argument is not passed on, so the delayed call falls back to its default of
            // false.
            Tweens.After(Dice.Between(delayFrom, delayTo), () => SetSkelAnimation(skeleton, clip1, clip2));
        }
        else if (clip1 != "")
        {
            // The first clip loops only when nothing follows it, because a queued clip would
            // otherwise wait behind an endless one.
            skeleton.Set(clip1, loop && clip2 == "");
            if (clip2 != "")
                skeleton.Queue(clip2, loop);
        }
    }

    public static Playback SetAnimationAtRandomFrame(Tracks tracks, string name, bool loop)
    {
        var entry = tracks.Set(name, loop);
        entry.Time = Dice.Between(0, entry.Length);
        return entry;
    }

    /// <summary>
    /// Only stops the tween: the argument is passed by value, so the caller's own variable keeps
    /// its reference.
    /// </summary>
    public static void KillAndClear(Tween? tween) => tween?.Kill();

    /// <summary>Unlike a single tween, a sequence is completed.</summary>
    public static void KillAndClear(Sequence? sequence) => sequence?.Complete();

    public static T[] Copy<T>(T[] array) => [.. array];

    public static T[] CopyArray<T>(T[] array) => Copy(array);

    public static List<T> Copy<T>(List<T> list) => [.. list];

    public static List<T> CopyList<T>(List<T> list) => Copy(list);

    /// <summary>
    /// Shuffles a copy, so the caller's list keeps its order.
    /// </summary>
    public static List<T> Shuffle<T>(List<T> list) => list.Shuffle(create_copy: true);

    public static T[] Shuffle<T>(T[] array) => array.Shuffle(create_copy: true);
}
