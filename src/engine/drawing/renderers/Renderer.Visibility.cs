namespace Mopples.Engine;

public abstract partial class Renderer
{
    [NotCopied] bool watched;
    [NotCopied] bool seen;

    /// <summary>Raised when it comes into the view of a running camera, having been out of every view.</summary>
    public Signal<Renderer> BecameVisible => Watched(field ??= new());

    /// <summary>Raised when it has left the view of every running camera, or stopped running.</summary>
    public Signal<Renderer> BecameInvisible => Watched(field ??= new());

    /// <summary>
    /// In the view of a running camera, as it was when the frame's late hooks had run. A renderer is first looked at on the frame
    /// after it is first asked about, and counts as unseen until then.
    /// </summary>
    public bool IsVisible
    {
        get
        {
            Watched(this);
            return seen;
        }
    }

    T Watched<T>(T thing)
    {
        if (!watched)
        {
            watched = true;
            Visibility.Watch(this);
        }
        return thing;
    }

    /// <summary>Follows the renderers that someone asked about, and tells them when they come into view and leave it.</summary>
    internal static class Visibility
    {
        static readonly List<Renderer> watched = [];

        public static void Watch(Renderer renderer) => watched.Add(renderer);

        /// <summary>Once a frame, after the late hooks, so that the bounds are those of the frame to be drawn.</summary>
        public static void Update()
        {
            var cameras = Camera.All;
            for (var i = 0; i < watched.Count; i++)
            {
                var renderer = watched[i];
                if (renderer.IsDestroyed)
                {
                    watched.RemoveAt(i--);
                    continue;
                }
                var inView = renderer.IsRunning && InAnyView(renderer.Bounds, cameras);
                if (inView == renderer.seen)
                    continue;
                renderer.seen = inView;
                (inView ? renderer.BecameVisible : renderer.BecameInvisible).Raise(renderer);
            }
        }

        public static void Forget() => watched.Clear();

        static bool InAnyView(Rect bounds, IReadOnlyList<Camera> cameras)
        {
            foreach (var camera in cameras)
            {
                if (camera.View.Overlaps(bounds))
                    return true;
            }
            return false;
        }
    }
}
