using System.Diagnostics.CodeAnalysis;

namespace Zelq;

/// <summary>A service of which there is one, made on demand under the <see cref="ServiceContainer"/>.</summary>
public abstract partial class AgentObject<T> : Component where T : AgentObject<T>
{
    /// <summary>The live instance, if there is one.</summary>
    public static T? agent { get; protected set; }

    /// <summary>False for a second instance, which is about to remove itself.</summary>
    protected bool IsAgent => ReferenceEquals(agent, this);

    // Assigned here as well, because while a scene is being built the creation hook has to wait.
    public static T CheckAgent() => agent = agent.OrNull() ?? ServiceContainer.AddComponent<T>();

    /// <summary>Makes the agent from the template of that path; false, with a warning, when there is no such template.</summary>
    [MemberNotNullWhen(true, nameof(agent))]
    public static bool CheckAgent(string path) => CheckAgent(path, ServiceContainer.Instantiate);

    /// <summary>As <see cref="CheckAgent(string)"/>, on the service canvas.</summary>
    [MemberNotNullWhen(true, nameof(agent))]
    public static bool CheckUIAgent(string path, bool add_beginning) =>
        CheckAgent(path, template => ServiceContainer.InstantiateUI(template, add_beginning));

    /// <summary>Destroys anything but the container itself.</summary>
    public static void Destroy(Destructible thing, float delay = 0)
    {
        if (ServiceContainer.Is(thing))
            Log.Error("It is impossible to destroy a service container!");
        else
            thing.Destroy(delay);
    }

    public static implicit operator bool([NotNullWhen(true)] AgentObject<T>? instance) => instance.IsAlive() && agent.IsAlive();

    /// <summary>As <see cref="CheckAgent(string)"/>, with the caller's own way of placing the template.</summary>
    [MemberNotNullWhen(true, nameof(agent))]
    protected static bool CheckAgent(string path, Func<Template, SceneObject> instantiate)
    {
        if (agent.IsAlive())
            return true;
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Warning($"{typeof(T).FullName}: Prefab not found to path {path}");
            return false;
        }
        agent = instantiate(template).FindInChildren<T>(includeInactive: true);
        return agent is not null;
    }

    protected override void OnCreate()
    {
        if (agent.IsAlive() && !IsAgent)
            Destroy();
        else
            agent = (T)this;
    }

    protected override void OnDestroy()
    {
        if (IsAgent)
            agent = null;
    }
}
