namespace RateMePlugin;

/// <summary>Sends the rating. It wakes when a star is chosen.</summary>
public class RateButtonScript : Component, IUiClick
{
    /// <summary>For a dialog without stars: usable at once, and always a positive rating.</summary>
    public bool ignoreStars;

    Animator? animator;
    UiButton btn = null!;

    public static event Action? OnRateClicked;

    public void OnPointerClick(UiPointer pointer)
    {
        if (ignoreStars)
            RateMeModule.positive = true;
        if (btn.Interactable)
            OnRateClicked?.Invoke();
    }

    protected override void OnCreate() => (btn, animator) = (Get<UiButton>(), Find<Animator>());

    protected override void OnEnable()
    {
        SetUsable(ignoreStars);
        if (!ignoreStars)
            StarScript.OnStarClicked += OnStarClicked;
    }

    protected override void OnDisable() => StarScript.OnStarClicked -= OnStarClicked;

    void OnStarClicked(bool _positive, float x) => SetUsable(true);

    void SetUsable(bool usable)
    {
        btn.Interactable = usable;
        animator?.Enabled = usable;
    }
}
