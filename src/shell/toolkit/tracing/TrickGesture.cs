using Minigame2.TrickGestureSpace;

namespace Minigame2;

/// <summary>A figure that the child traces by dragging a pointer through its points, in any order. It starts when it is enabled.</summary>
public class TrickGesture : Component
{
    public delegate void GestureHandler(TrickGesture gesture);

    public int _id = -1;
    public required PointsController pointsController;
    public required ProgressLine progressLine;
    public required PointerLine pointerLine;
    public required Particles particles;
    public required StartTouch startTouch;
    public required TrickGestureSpace.Pointer pointer;
    public required Transform startPosition;
    public required SceneObject _end;
    public required SceneObject _touchZone;

    bool _isComplete;

    /// <summary>Raised once, and again only after <see cref="Show"/>.</summary>
    public event Action? OnComplete;

    /// <summary>Follows <see cref="OnComplete"/>.</summary>
    public event GestureHandler? OnGestureCompleted;

    // Never raised.
    public event Action OnShow { add { } remove { } }
    public event Action OnHide { add { } remove { } }
    public event Action OnStart { add { } remove { } }

    public int ID => _id;
    public SceneObject Pointer => pointer.Owner;
    public SceneObject End => _end;
    public SceneObject TouchZone => _touchZone;

    public void Initialize()
    {
        pointsController.Initialize();
        pointsController.Refresh();
        var start = startPosition.Position;
        progressLine.Initialize(start);
        pointerLine.Initialize(start);
        pointer.Initialize(start);
        AimPointer();
        particles.Initialize();
        startTouch.Enable();
        startTouch.Show();
    }

    /// <summary>Shows the figure and its parent. One that was hidden starts afresh, and can be completed again.</summary>
    public TrickGesture Show()
    {
        if (!Owner.Active)
        {
            _isComplete = false;
            pointsController.Reopen();
            progressLine.Clear();
        }
        Transform.Parent?.Owner.Active = true;
        Owner.Active = true;
        return this;
    }

    public TrickGesture Hide()
    {
        Owner.Active = false;
        return this;
    }

    /// <summary>For a caller that has moved the pointer to the point itself.</summary>
    public void PointComplete(Vec3 newPosition, Point gesturePoint)
    {
        OnPointComplete(gesturePoint);
        OnPointerMove(newPosition);
        EndDrawGesture();
    }

    public void OnPointComplete(Point point)
    {
        progressLine.AddPoint(point.Transform);
        pointerLine.UpdateStartPosition(point.GetPosition);
        AimPointer();
    }

    public void OnPointerMove(Vec3 position) => pointerLine.UpdateTargetPosition(position);

    public void StartDrawGesture()
    {
        pointer.Active();
        startTouch.Hide();
    }

    public void EndDrawGesture()
    {
        pointer.MoveDisable();
        startTouch.Show();
    }

    public void GestureComplete()
    {
        if (_isComplete)
            return;
        _isComplete = true;
        startTouch.Disable();
        var last = pointsController.GetCurrentPoint;
        progressLine.AddPoint(last.Transform);
        pointer.Disable();
        // The curve now reaches the pointer, so the straight line has nothing left to join.
        pointerLine.Initialize(last.GetPosition);
        particles.ActivateFinishParticle();
        Invite(open: false);
        OnComplete?.Invoke();
        OnGestureCompleted?.Invoke(this);
    }

    protected override void OnEnable()
    {
        pointer.OnMove += OnPointerMove;
        startTouch.OnTouchStart += StartDrawGesture;
        startTouch.OnTouchUp += EndDrawGesture;
        pointsController.OnPointComplete += OnPointComplete;
        pointsController.OnAllPointsComplete += GestureComplete;
        Initialize();
        Invite(open: !_isComplete);
    }

    protected override void OnDisable()
    {
        pointer.OnMove -= OnPointerMove;
        startTouch.OnTouchStart -= StartDrawGesture;
        startTouch.OnTouchUp -= EndDrawGesture;
        pointsController.OnPointComplete -= OnPointComplete;
        pointsController.OnAllPointsComplete -= GestureComplete;
        Invite(open: false);
    }

    /// <summary>A stroke begins on the touch zone, and goes on across the whole figure.</summary>
    void Invite(bool open) => _touchZone.Invite(TouchKind.Stroke, open).Across = Owner;

    void AimPointer() => pointer.UpdateTargetPoint(pointsController.GetCurrentPoint.GetPosition);
}
