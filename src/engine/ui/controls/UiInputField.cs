/*
 * Edits a string through Type, Backspace and EndEdit, and copies it to the label late in each
 * frame. Text holds the real characters even when masked, and EndEdit passes them to EditEnded.
 */
using System.Globalization;

namespace Mopples.Engine;

/// <summary>One line that can be typed into, from a press on it until Enter or a press elsewhere.</summary>
public sealed class UiInputField : UiControl
{
    const int MaxLength = 200;

    public required UiText Label { get; set; }

    public string Text { get; set; } = "";

    public bool DigitsOnly { get; set; }

    /// <summary>Shows an asterisk for each character.</summary>
    public bool Masked { get; set; }

    public BoundEvent<string> EditEnded { get; set; } = [];

    internal void Type(string typed)
    {
        var accepted = string.Concat(typed.Where(letter => DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter)));
        // Input that does not fit is dropped whole: at 195 characters, 6 more change nothing.
        if (Text.Length + accepted.Length <= MaxLength)
            Text += accepted;
    }

    internal void Backspace()
    {
        // Cuts at the start of the last text element, so an "e" with a combining accent goes in
        // one step.
        if (Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    internal void EndEdit()
    {
        if (IsRunning)
            EditEnded.Fire(Text);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!Masked)
            Label.Text = Text;
        else if (Label.Text.Length != Text.Length || Label.Text.AsSpan().ContainsAnyExcept('*'))
            Label.Text = new string('*', Text.Length);
        Label.ShowsCaret = UiInput.Selected == Owner && Clock.RealTime % 1 < 0.6f;
    }
}
