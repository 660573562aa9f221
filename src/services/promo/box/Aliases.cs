// Names under which scenes may carry the promotion box's classes. None adds anything to its base.

namespace Zelq.Linker;

/// <summary>A <see cref="PromoPlugin.MovableIcon"/> by another name.</summary>
public sealed class MovableIcon : PromoPlugin.MovableIcon;

/// <summary>A <see cref="PromoPlugin.MovableObject"/> by another name.</summary>
public sealed class MovableObject : PromoPlugin.MovableObject;

/// <summary>A <see cref="PromoPlugin.PromoAnimatedUI"/> by another name.</summary>
public sealed class PromoAnimatedUI : PromoPlugin.PromoAnimatedUI;

/// <summary>A <see cref="PromoPlugin.PromoButton"/> by another name.</summary>
public sealed class PromoButton : PromoPlugin.PromoButton;

/// <summary>A <see cref="PromoPlugin.PromoUI"/> by another name.</summary>
public sealed class PromoUI : PromoPlugin.PromoUI;
