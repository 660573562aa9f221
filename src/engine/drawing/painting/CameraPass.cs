using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Finds, sorts and draws what one camera sees.</summary>
sealed class CameraPass(Painter painter, ScreenChanges changes)
{
    // Both lists are stacks: a group's members lie above those of the groups round it for as long as it is being drawn.
    readonly List<SortKey> queue = [];
    readonly List<Stencil> stencils = [];
    // For each camera's place among those drawn, the renderers it found last, in the order drawn.
    readonly List<FoundOrder> found = [];
    FoundOrder? recording;
    bool metStencil;
    Camera camera = null!;
    int slot;

    /// <summary>
    /// What a camera's walk drew, in order, while <see cref="Seen.Order"/> stood at <see cref="Stamp"/>: each renderer with whether it
    /// lay on the backdrop, and how near lay each thing that was sorted, renderers and sort groups and their members alike. None where
    /// the walk met a stencil, which is walked afresh each time.
    /// </summary>
    sealed class FoundOrder
    {
        public Camera? Camera;
        public long Stamp = -1;
        public readonly List<(Renderer Renderer, bool OnBackdrop)> Drawn = [];
        public readonly List<(Component Subject, float Nearness)> Sorted = [];

        /// <summary>The count of changes to what is seen when each lay as near as <see cref="Sorted"/> says.</summary>
        public long Checked = -1;

        /// <summary>
        /// Whether the walk would draw the same again: nothing that decides what it finds changed, nor how near each lies. Only what a
        /// change touched since it was last found so is looked at again.
        /// </summary>
        public bool Holds(Camera viewer)
        {
            if (Camera != viewer || Stamp != Seen.Order)
                return false;
            if (Checked == Seen.Stamp)
                return true;
            var all = Seen.All > Checked;
            foreach (var (subject, nearness) in Sorted)
            {
                if ((all || subject.Owner.SeenChange > Checked) && SortKey.NearnessOf(subject) != nearness)
                    return false;
            }
            Checked = Seen.Stamp;
            return true;
        }
    }

    /// <summary>Each renderer leaves its print in <see cref="ScreenChanges"/> instead of being drawn.</summary>
    public bool Prints { get; set; }

    /// <summary>How many renderers were printed afresh, rather than giving their kept prints again, since this was last set.</summary>
    public int FreshPrints { get; set; }

    /// <summary>Each renderer is drawn only into the pieces of <see cref="ScreenChanges"/> that its last print reached.</summary>
    public bool Mends { get; set; }

    /// <param name="place">The camera's place among those drawn.</param>
    public void Draw(Camera viewer, int place)
    {
        (camera, slot) = (viewer, place);
        while (found.Count <= place)
            found.Add(new());
        var order = found[place];
        if (order.Holds(viewer))
        {
            foreach (var (renderer, onBackdrop) in order.Drawn)
            {
                changes.RecordsBackdrop = onBackdrop;
                Draw(renderer);
            }
            changes.RecordsBackdrop = false;
            return;
        }

        (recording, order.Camera, metStencil) = (order, null, false);
        (order.Stamp, order.Checked) = (Seen.Order, Seen.Stamp);
        order.Drawn.Clear();
        order.Sorted.Clear();
        for (var i = 0; i < SceneDirector.Loaded.Count; i++)
            Collect(SceneDirector.Loaded[i]);
        Collect(SceneDirector.Persistent);
        DrawQueued(0, 0);
        changes.RecordsBackdrop = false;
        recording = null;
        if (!metStencil)
            order.Camera = viewer;
    }

    /// <summary>Lets go of what the cameras after the first <paramref name="count"/> found, so that a scene that has gone is not kept by it.</summary>
    public void ForgetBeyond(int count)
    {
        if (found.Count > count)
            found.RemoveRange(count, found.Count - count);
    }

    void Collect(Scene scene)
    {
        for (var i = 0; i < scene.TopObjects.Count; i++)
            Collect(scene.TopObjects[i]);
    }

    void Collect(SceneObject thing)
    {
        if (!thing.IsActiveInScene)
            return;
        if (GroupOf(thing) is { IsRunning: true } group)
            queue.Add(new SortKey(group, queue.Count));
        else
            CollectMembers(thing);
    }

    // Every object is asked this every frame; a search by a type that is not known until run time takes several times as long.
    static SortGroup? GroupOf(SceneObject thing)
    {
        var components = thing.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is SortGroup group)
                return group;
        }
        return null;
    }

    void CollectMembers(SceneObject thing)
    {
        var components = thing.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer && camera.Sees(thing))
                queue.Add(new SortKey(renderer, queue.Count));
            else if (components[i] is Stencil { IsRunning: true, Sprite: not null } stencil)
            {
                stencils.Add(stencil);
                metStencil = true;
            }
        }
        var children = thing.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i].Owner);
    }

    void DrawQueued(int first, int firstStencil)
    {
        var (end, stencilsEnd) = (queue.Count, stencils.Count);
        CollectionsMarshal.AsSpan(queue)[first..].Sort();
        // The first camera's view behind the default layer is the backdrop.
        var backdropLayers = slot == 0 && first == 0 ? DrawOrder.RankOf(DrawOrder.DefaultLayer) : 0;
        for (var i = first; i < end; i++)
        {
            recording?.Sorted.Add((queue[i].Subject, queue[i].Nearness));
            if (first == 0)
                changes.RecordsBackdrop = queue[i].Layer < backdropLayers;
            if (queue[i].Subject is Renderer renderer)
            {
                recording?.Drawn.Add((renderer, changes.RecordsBackdrop));
                Draw(renderer);
                continue;
            }
            CollectMembers(queue[i].Subject.Owner);
            DrawQueued(end, stencilsEnd);
        }
        queue.RemoveRange(first, end - first);
        stencils.RemoveRange(firstStencil, stencilsEnd - firstStencil);
    }

    void Draw(Renderer renderer)
    {
        if (Prints)
        {
            Print(renderer);
        }
        else if (Mends)
        {
            var saved = painter.Save();
            if (changes.ClipToNext(painter))
                DrawOnce(renderer);
            painter.RestoreTo(saved);
        }
        else
        {
            DrawOnce(renderer);
        }
    }

    /// <summary>
    /// A renderer that is drawn whole and can sum up what decides it gives its last prints again while that holds. While nothing that
    /// touches it has changed since its look was found, under the same view, it gives them without working its look out.
    /// </summary>
    void Print(Renderer renderer)
    {
        var whole = renderer.Masking == Masking.None || renderer.Masking == Masking.Outside && stencils.Count == 0;
        if (whole && renderer.Printed is { } held && held.Found >= Seen.All && held.Found >= renderer.LastSeenChange
            && held.View == painter.ViewLook && held.Slot == slot && changes.Replays(held))
            return;
        var found = Seen.Stamp;
        var look = Looks.Mix(Looks.Mix(painter.ViewLook, renderer.Transform.FlatMatrix), (ulong)slot);
        var sumsUp = whole && renderer.SumUp(ref look);
        if (!sumsUp)
            renderer.Printed = null;
        else if (renderer.Printed is { } kept && changes.Replays(kept, look))
        {
            (kept.Found, kept.View, kept.Slot) = (found, painter.ViewLook, slot);
            return;
        }

        FreshPrints++;
        var mark = changes.Mark;
        if (sumsUp)
        {
            var printed = renderer.Printed ??= new();
            printed.TexturesChecked = -1;
            TextureCache.BeginWitness(printed.Textures);
        }
        painter.BeginPrint(changes, renderer, slot);
        DrawOnce(renderer);
        painter.EndPrint();
        if (sumsUp)
        {
            changes.Keep(renderer.Printed!, look, mark, TextureCache.EndWitness());
            (renderer.Printed!.Found, renderer.Printed.View, renderer.Printed.Slot) = (found, painter.ViewLook, slot);
        }
    }

    void DrawOnce(Renderer renderer)
    {
        var saved = painter.Save();
        if (renderer.Masking == Masking.None || (renderer.Masking == Masking.Outside && stencils.Count == 0))
            DrawWhole(renderer);
        else if (stencils.Count > 0)
            DrawMasked(renderer);
        painter.RestoreTo(saved);
    }

    void DrawWhole(Renderer renderer)
    {
        painter.Place = renderer.Transform.FlatMatrix;
        painter.Steadies(renderer.Shown ??= new());
        Guard.Run((renderer, painter), static job => job.renderer.Draw(job.painter));
        painter.Steadies(null);
    }

    void DrawMasked(Renderer renderer)
    {
        var area = renderer.Bounds is { Width: > 0 } bounds ? bounds.Grown(0.05f) : camera.View.Grown(2 * camera.Size);
        painter.Place = Matrix3x2.Identity;
        painter.BeginLayer(area);
        DrawWhole(renderer);
        painter.Place = Matrix3x2.Identity;
        painter.BeginLayer(area, 1, renderer.Masking == Masking.Inside ? SKBlendMode.DstIn : SKBlendMode.DstOut);
        foreach (var stencil in stencils)
            painter.Draw(stencil.Sprite!, stencil.Transform.FlatMatrix, Color.White);
    }
}
