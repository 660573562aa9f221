namespace Mopples.Engine;

/// <summary>Draws some slots of the rig on its object again, at a sort order of its own: arms above the table that hides the lap.</summary>
public sealed class RigSlice : Renderer
{
    public required Rig Rig
    {
        get;
        set => Seen.Set(Owner, ref field, value);
    }

    /// <summary>Set anew to draw other slots: what is drawn is known to have changed only when this is set.</summary>
    public required string[] Slots
    {
        get;
        set => Seen.Set(Owner, ref field, value);
    }

    internal override long LastSeenChange => Math.Max(Owner.SeenChange, Rig.Owner.SeenChange);

    internal override bool SumUp(ref ulong look)
    {
        look = Looks.Mix(look, Rig.IsRunning ? 1u : 0);
        return !Rig.IsRunning || Rig.SumUp(ref look, Slots);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Rig.IsRunning)
            Rig.Draw(painter, Slots);
    }
}
