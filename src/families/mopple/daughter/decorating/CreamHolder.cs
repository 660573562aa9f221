using Zelq;
using Zelq.Audio;

/// <summary>The piping bag's holder. While its nozzle is over the cream area, the line of cream follows the finger.</summary>
public class CreamHolder : TouchListener
{
    public const string AreaName = "CreamArea";

    /// <summary>The line runs from world x 0 to here.</summary>
    public const float LineLength = 4.25f;

    /// <summary>A nozzle that enters the area left of this world x draws to the right.</summary>
    const float LeftEnd = 0.5f;

    const float NearlyFull = 0.8f, SoundOverlap = 0.05f;

    /// <summary>The picture of the bag.</summary>
    public required Transform Cream;

    /// <summary>The tip of the nozzle.</summary>
    public required Transform overlap_point;

    public required UiImage CreamImage;

    readonly List<Collider> underNozzle = [];
    SceneObject? area;
    bool start_draw_cream, creamSound, is_left_to_right;

    /// <summary>Where the holder lies in its parent.</summary>
    public static Vec3 RestPlace => (-4.2f, 0.13f);

    public bool focus { get; private set; }
    public bool is_on_CreamArea { get; private set; }
    public bool cream_line_is_full { get; private set; }

    protected virtual CakeController Cake => CakeController.instance;
    protected virtual bool LineCanShrink => false;

    public void Init()
    {
        // After a quick tap the bag is still moving into the hand.
        Cream.KillTweens();
        Cream.LocalPosition = Vec3.Zero;
        Transform.LocalPosition = RestPlace;
    }

    public void ModifyCreamLine(float x, float y)
    {
        if (!creamSound)
            StartRoutine(CreamSound("kpem"));
        var share = is_left_to_right ? x / LineLength : 1 - x / LineLength;
        if (LineCanShrink || CreamImage.FillAmount <= share)
            CreamImage.FillAmount = share;
        if (share <= NearlyFull)
            return;
        CreamImage.FillAmount = 1;
        cream_line_is_full = true;
        Cake.CheckCake();
    }

    public void ResetCreamLine()
    {
        if (!cream_line_is_full)
            CreamImage.FillAmount = 0;
    }

    protected override void OnFirstFrame()
    {
        Init();
        area = SceneObject.Named(AreaName);
    }

    // The bag is to be carried, and the line of cream traced along the cake, until it is full.
    protected override void OnFrame()
    {
        this.Invite(TouchKind.Drag, !cream_line_is_full);
        area?.Invite(TouchKind.Stroke, !cream_line_is_full);
    }

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked != Owner || cream_line_is_full)
            return;
        AudioControllerBase.Release(leave_music: true);
        focus = true;
        Cream.MoveLocal((1.4f, -1.3f), 0.1f);
    }

    protected override void OnTouchDown(Gesture touch)
    {
        if (!focus)
            return;
        var finger = touch.WorldPosition;
        Transform.Position = (finger.X - 2, finger.Y);
        if (cream_line_is_full)
            return;

        Physics.AllAt(overlap_point.Position.XY, underNozzle);
        is_on_CreamArea = underNozzle.Exists(static collider => collider.Owner.Name == AreaName);
        if (is_on_CreamArea)
        {
            if (!start_draw_cream)
                StartLine();
            ModifyCreamLine(finger.X, finger.Y);
        }
        else if (start_draw_cream)
        {
            start_draw_cream = false;
            ResetCreamLine();
        }
    }

    protected override void OnTouchUp(Gesture touch)
    {
        if (focus)
            Drop();
    }

    protected virtual void Drop()
    {
        is_on_CreamArea = focus = start_draw_cream = false;
        Init();
    }

    void StartLine()
    {
        start_draw_cream = true;
        is_left_to_right = overlap_point.X < LeftEnd;
        CreamImage.Fill = is_left_to_right ? ImageFill.FromLeft : ImageFill.FromRight;
    }

    IEnumerator CreamSound(string sound)
    {
        creamSound = true;
        yield return Wait.Seconds(AudioController.PlaySound(sound) - SoundOverlap);
        creamSound = false;
    }
}

/// <summary>The bag for the father's cake: its line also shrinks with the finger, and must be drawn in one go.</summary>
public sealed class CreamHolder1 : CreamHolder
{
    protected override CakeController Cake => CakeController1.instance;
    protected override bool LineCanShrink => true;

    protected override void Drop()
    {
        base.Drop();
        AudioControllerBase.Release(leave_music: true);
        ResetCreamLine();
    }
}
