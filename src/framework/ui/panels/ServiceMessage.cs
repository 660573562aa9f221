namespace Zelq;

/// <summary>One line of notice over every scene. Without its template it is an empty agent that ignores every call.</summary>
public abstract class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string ResourcePath = "ServiceMessage";

    public required UiText message;

    bool is_empty_prefab => this is Empty;

    /// <param name="duration">Seconds of game time; 0 shows it until it is hidden.</param>
    public static ServiceMessage Show(string message, float duration = 0)
    {
        var notice = CheckUIAgent(ResourcePath, add_beginning: false) ? agent : ServiceContainer.AddComponent<Empty>();
        if (notice.is_empty_prefab)
            return notice;

        notice.Owner.Active = true;
        notice.CancelCalls(nameof(HideMessage));
        if (duration > 0)
            notice.HideDelay(duration);
        return notice.SetMessage(message);
    }

    public static void Hide(float delay = 0)
    {
        if (delay > 0)
            agent?.HideDelay(delay);
        else
            agent?.HideMessage();
    }

    public void HideDelay(float delay) => CallAfter(nameof(HideMessage), delay);

    public void HideMessage()
    {
        // An empty agent sits on the service container itself.
        if (!is_empty_prefab)
            Owner.Active = false;
    }

    public ServiceMessage SetPosition(Anchor anchor) => Change(() =>
    {
        var rect = LayoutRect.Of(Owner);
        rect.Pivot = rect.AnchorMin = rect.AnchorMax = anchor.Point();
    });

    public ServiceMessage SetAlligment(Anchor anchor) => Change(() => message.Alignment = anchor);

    public ServiceMessage SetMessage(string text) => Change(() => message.Text = text);

    ServiceMessage Change(Action change)
    {
        if (!is_empty_prefab)
            change();
        return this;
    }

    sealed class Empty : ServiceMessage;
}
