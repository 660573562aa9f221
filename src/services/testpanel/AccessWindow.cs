/*
 * Builds a small window with a masked digit field and compares what is typed with a target value.
 * The Enter button and the end of editing run the same check; a match raises OnSuccses with the
 * scene to return to, and Cancel loads that scene directly.
 */
namespace Zelq;

public partial class HiddenInformation
{
    /// <summary>Asks for the access code. A wrong one gets no answer.</summary>
    public sealed class AccessWindow : CanvasConstructor
    {
        readonly UiInputField passwordInput;
        readonly string targetValue;
        readonly bool destroyWindowOnSuccses;
        readonly string succsesArg;

        /// <param name="succsesArg">The scene to return to.</param>
        public AccessWindow(string targetValue, Action<string>? onSuccses, string succsesArg, bool destroyWindowOnSuccses)
            : base("Window", CreateCanvas(nameof(AccessWindow), CanvasSpace.Overlay, CanvasOrder))
        {
            (this.targetValue, this.succsesArg, this.destroyWindowOnSuccses) = (targetValue, succsesArg, destroyWindowOnSuccses);
            // Adding null leaves the event null, and the check then returns early even for a
            // matching text.
            OnSuccses += onSuccses;

            baseTran.SetAnchors((0.2f, 0.2f), (0.8f, 0.8f));
            baseObject.Add(new UiStack { Vertical = true, Spacing = 10, Sizing = StackSizing.Share });
            passwordInput = AddInputField(baseTran);
            passwordInput.DigitsOnly = passwordInput.Masked = true;
            passwordInput.EditEnded.Listen(CheckValidPassword);
            AddButton(baseTran, "Enter", CheckValidPassword);
            AddButton(baseTran, "Cancel", LoadFirstScene);
            NameByLabels(baseObject);
            UiInput.Selected = passwordInput.Owner;
        }

        public event Action<string>? OnSuccses;

        public void CheckValidPassword() => CheckValidPassword(passwordInput.Text);

        public void CheckValidPassword(string text)
        {
            if (OnSuccses is null || text != targetValue)
                return;
            // The window goes before the handlers run, so they can build the next one in its
            // place. The argument is a field of this object, not of the scene, and outlives the
            // window.
            if (destroyWindowOnSuccses)
                DestroyWindow();
            OnSuccses(succsesArg);
        }

        /// <summary>
        /// Destroys from the root of the hierarchy, so that the canvas goes with the panel.
        /// </summary>
        public void DestroyWindow() => baseTran.Root.Owner.Destroy();

        public void LoadFirstScene() => ReturnTo(succsesArg);
    }
}
