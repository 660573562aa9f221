namespace RateMePlugin;

/// <summary>One star of the rating dialog. Pressing it lights it and all to its left.</summary>
public class StarScript : Component, IUiDown
{
    const float Dimmed = 100f / 255;

    /// <summary>Choosing this star counts as a positive rating.</summary>
    public bool positive;

    UiImage img = null!;

    /// <summary>Carries the star's <see cref="positive"/> and its x in the world.</summary>
    public static event Action<bool, float>? OnStarClicked;

    public void OnPointerDown(UiPointer pointer) => OnStarClicked?.Invoke(positive, Transform.Position.X);

    public void SetActive(bool active) => img.Alpha = active ? 1 : Dimmed;

    protected override void OnCreate() => img = Get<UiImage>();

    protected override void OnEnable()
    {
        SetActive(false);
        OnStarClicked += CheckIfActive;
    }

    protected override void OnDisable() => OnStarClicked -= CheckIfActive;

    void CheckIfActive(bool positive, float x) => SetActive(Transform.Position.X <= x);
}
