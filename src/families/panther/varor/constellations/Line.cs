/*
 * Leads along a row of dashes by making them current one after another. Init disables and listens
 * to them, Set_FirstDottedLine_Current starts the row, and a completed dash raises the counter,
 * which is also the index of the next one. This holds good while dashes finish in list order.
 */
namespace Varnel.VarorVuv.Constellations;

/// <summary>A line between two stars, made of dashes that are completed in order.</summary>
public class Line : Component
{
    /// <summary>
    /// About 0.63. The f matters, as 160 / 255 in whole numbers would be 0.
    /// </summary>
    public const float LongLine_Alpha = 160 / 255f;

    public required SpriteRenderer _longLine;
    public required List<DottedLine> _dottedLines;

    int _counterOf_CompletedDotteLines;

    public delegate void LineHandler(Line line);

    public event LineHandler? OnLineCompleted_Event;

    public SpriteRenderer LongLine => _longLine;
    public List<DottedLine> DottedLines => _dottedLines;

    public void Init()
    {
        foreach (var dash in _dottedLines)
        {
            dash.SwitchState(DottedLineState.Disabled);
            dash.OnDottedLineCompleted_Event += Callback_DottedLineCompleted;
        }
    }

    public void Exit() => _dottedLines.ForEach(dash => dash.ResetAll());

    public void Set_FirstDottedLine_Current() => _dottedLines[0].SwitchState(DottedLineState.Current);

    public void Show_LongLine(bool isShown) => _longLine.Owner.Active = isShown;

    void Callback_DottedLineCompleted(DottedLine dottedLine)
    {
        dottedLine.OnDottedLineCompleted_Event -= Callback_DottedLineCompleted;
        _counterOf_CompletedDotteLines++;
        // The check also raises OnLineCompleted_Event when the row is done, so call it once per
        // completed dash. With three dashes, a count of 1 makes index 1 current and a count of 3
        // ends the line.
        if (!Check_AllDottedLinesCompleted())
            Get_CurrentDottedLine().SwitchState(DottedLineState.Current);
    }

    bool Check_AllDottedLinesCompleted()
    {
        if (_counterOf_CompletedDotteLines < _dottedLines.Count)
            return false;
        OnLineCompleted_Event?.Invoke(this);
        return true;
    }

    DottedLine Get_CurrentDottedLine() => _dottedLines[Math.Min(_counterOf_CompletedDotteLines, _dottedLines.Count - 1)];
}
