namespace Mopples.Engine;

/// <summary>Draws some slots of the rig on its object again, at a sort order of its own: arms above the table that hides the lap.</summary>
public sealed class RigSlice : Renderer
{
    public required Rig Rig;
    public required string[] Slots;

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
