/*
 * Passes a click to the OnClose subscribers, or calls SwithToFirstScene when there are none.
 */
using Zelq.SceneManagement;

namespace RateMePlugin;

/// <summary>Closes the rating dialog.</summary>
public class CloseButton : Component, IUiClick
{
    public static event Action? OnClose;

    public void OnPointerClick(UiPointer pointer) => (OnClose ?? SceneLoaderBase.SwithToFirstScene)();
}
