namespace Zelq.SceneManagement;

/// <summary>How the curtain moves: as the settings say, over the requested time, or at once.</summary>
public enum TransitionMethod { Default, Tween, None }
