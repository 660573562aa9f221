namespace Zelq;

public partial class CanvasConstructor
{
    /// <summary>Shows a toggle's state by a flag: green on the left while it is on, red on the right while it is off.</summary>
    public sealed class ChangeToggle(UiImage background, UiText label, UiToggle toggle)
    {
        public readonly UiImage background = background;
        public readonly UiText label = label;
        public readonly UiToggle toggle = toggle;

        public event Action<ChangeToggle, bool>? OnChangeEvent;

        public void OnChange(bool isOn)
        {
            var left = isOn ? 0 : 0.5f;
            background.Layout.SetAnchors((left, 0), (left + 0.5f, 1));
            background.Color = isOn ? Color.FromBytes(150, 220, 160) : Color.FromBytes(215, 160, 160);
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
