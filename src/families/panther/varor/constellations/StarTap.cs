using Minigame2;
using Minigame2.TrickGestureSpace;

/// <summary>A star that calls a stroke's pointer to itself when it is tapped in its turn. It cannot finish the stroke.</summary>
public class StarTap : BaseSubscriber
{
    const float MoveSeconds = 0.5f;

    public required PointerController _pointer;
    public required int _currentStarIndex;
    public Point? _point;
    public required TrickGesture _trickGesture;

    /// <summary>Where the pointer goes on to afterwards, if anywhere.</summary>
    public Transform? _transformEndPoint;

    public override void Subscribe() => Gestures.TouchStarted.Listen(OnTouchStarted);

    public override void Unsubscribe() => Gestures.TouchStarted.Unlisten(OnTouchStarted);

    public void Tap() => _pointer.GetSequence.Append(MoveTo(Transform).Then(() =>
    {
        _trickGesture.PointComplete(_pointer.t.Position, _point!);
        if (_transformEndPoint.IsAlive())
            _pointer.GetSequence.Append(MoveTo(_transformEndPoint)).PrependPause(MoveSeconds);
    }));

    Tween MoveTo(Transform place) => _pointer.t.Move(place.Position, MoveSeconds).With(Ease.Linear);

    void OnTouchStarted(Gesture gesture)
    {
        if (_point.IsAlive() && (gesture.Picked == Owner || gesture.Picked == _point.Owner) && _currentStarIndex == _pointer.CurrentIndex)
            Tap();
    }
}
