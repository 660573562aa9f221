namespace Zelq.Linker;

// Names under which scenes and resources may carry the framework's classes. None adds anything to its base.

/// <summary>A <see cref="Zelq.Alignment"/> by another name.</summary>
public sealed class Alignment : Zelq.Alignment;

/// <summary>A <see cref="Zelq.CanvasBlocker"/> by another name.</summary>
public sealed class CanvasBlocker : Zelq.CanvasBlocker;

/// <summary>A <see cref="Zelq.DialoguePanel"/> by another name.</summary>
public sealed class DialoguePanel : Zelq.DialoguePanel;

/// <summary>A <see cref="Zelq.EditorZelqSettingsData"/> by another name.</summary>
public sealed class EditorZelqSettingsData : Zelq.EditorZelqSettingsData;

/// <summary>A <see cref="Zelq.Localization.LanguageTextKey"/> by another name.</summary>
public sealed class LanguageTextKey : Zelq.Localization.LanguageTextKey;

/// <summary>A <see cref="Zelq.PausePanel"/> by another name.</summary>
public sealed class PausePanel : Zelq.PausePanel;

/// <summary>A <see cref="Zelq.PointerClickHandler"/> by another name.</summary>
public sealed class PointerClickHandler : Zelq.PointerClickHandler;

/// <summary>A <see cref="Zelq.ZelqSettingsData"/> by another name.</summary>
public sealed class ProjectSettingsContainer : Zelq.ZelqSettingsData;

/// <summary>A <see cref="Zelq.QuitMenu"/> by another name.</summary>
public sealed class QuitMenu : Zelq.QuitMenu;

/// <summary>A <see cref="Zelq.DialoguePanel"/> by another name.</summary>
public sealed class SettingsPanel : Zelq.DialoguePanel;

/// <summary>A <see cref="Zelq.Localization.SlidingPanel"/> by another name.</summary>
public sealed class SlidingPanel : Zelq.Localization.SlidingPanel;

/// <summary>A <see cref="Zelq.SmartAspectRatio"/> by another name.</summary>
public sealed class SmartAspectRatio : Zelq.SmartAspectRatio;
