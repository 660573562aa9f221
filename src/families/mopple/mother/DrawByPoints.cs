/// <summary>A picture on the birthday sheet: drawn only with the pencil of its colour, and then the next one is laid on the sheet.</summary>
public class DrawByPoints : JoinTheDots
{
    /// <summary>The pencil colour it needs, 1 or more: 0 is no pencil at all.</summary>
    public required int right_color;

    public bool isClosed;

    protected override bool Closes => isClosed;

    protected override bool CanDraw => g1_s2_MJ.instance.pencil_color == right_color;

    protected override void OnRefused(bool closing)
    {
        if (closing || !g1_s2_MJ.instance.is_error)
            g1_s2_MJ.instance.TilsaSay();
    }

    protected override void OnFinished() => g1_s2_MJ.instance.SpawnImage();
}
