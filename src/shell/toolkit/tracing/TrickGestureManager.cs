using MExtension;

namespace Minigame2;

/// <summary>Shows one figure at a time, picked at random, and hides it a while after it is traced.</summary>
public class TrickGestureManager : BaseSubscriber
{
    public required TrickGesture[] trickGestures;
    public required float timeToHideGesture;

    TrickGesture? currentTrickGesture;
    Tween? hiding;

    public void ActiveRandomGesture()
    {
        GestureComplete();
        currentTrickGesture = Dice.Pick(trickGestures).Show();
        currentTrickGesture.OnComplete += OnGestureComplete;
    }

    public void OnGestureComplete()
    {
        currentTrickGesture?.OnComplete -= OnGestureComplete;
        hiding = DC.WaitT(timeToHideGesture, GestureComplete).For(this);
    }

    /// <summary>Hides and forgets the current figure.</summary>
    public void GestureComplete()
    {
        hiding?.Kill();
        currentTrickGesture?.Hide().OnComplete -= OnGestureComplete;
        currentTrickGesture = null;
    }
}
