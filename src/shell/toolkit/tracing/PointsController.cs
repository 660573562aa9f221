namespace Minigame2.TrickGestureSpace;

/// <summary>Counts the passed points among its children, every one of which must be a <see cref="Point"/>.</summary>
public class PointsController : Component
{
    Point[] points = [];
    int currentPointNmbr;
    bool _isComplete;

    /// <summary>For every point but the one that is passed last.</summary>
    public event Action<Point>? OnPointComplete;

    public event Action? OnAllPointsComplete;

    /// <summary>The point whose number is the count of those passed, whichever they were.</summary>
    public Point GetCurrentPoint => points[currentPointNmbr];

    public Point[] GetAllPoints() => points;

    public void Initialize()
    {
        StopListening();
        points = [.. Transform.Children.Select(child => child.Get<Point>())];
        foreach (var point in points)
        {
            point.Initialize();
            point.OnPointComplete += PointComplete;
        }
    }

    public void Refresh()
    {
        foreach (var point in points)
            point.Lock();
        currentPointNmbr = 0;
    }

    public void PointComplete(Point point)
    {
        point.Unlock();
        if (currentPointNmbr == points.Length - 1)
        {
            AllPointsComplete();
            return;
        }
        currentPointNmbr++;
        OnPointComplete?.Invoke(point);
    }

    public void AllPointsComplete()
    {
        if (_isComplete)
            return;
        _isComplete = true;
        OnAllPointsComplete?.Invoke();
    }

    /// <summary>Lets the points be completed once more.</summary>
    internal void Reopen() => _isComplete = false;

    protected override void OnDisable() => StopListening();

    void StopListening()
    {
        foreach (var point in points)
            point.OnPointComplete -= PointComplete;
    }
}
