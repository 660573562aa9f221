/// <summary>Draws its object in front of every earlier one with this component, so that their pieces never interleave.</summary>
public class IncreaseSortingOrder : Component
{
    static int renderOrderOffset;

    protected override void OnFirstFrame()
    {
        renderOrderOffset += 1000;
        Owner.FindAllInChildren<Renderer>().ForEach(renderer => renderer.SortOrder += renderOrderOffset);
    }
}
