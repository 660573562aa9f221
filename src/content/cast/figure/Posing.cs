namespace Mopples.Content;

/// <summary>Gives figures the tasks by which story controllers pose them.</summary>
public static class Posing
{
    /// <summary>The figure's task list, with an entry that starts each motion. Further calls add to the same list.</summary>
    public static Drosk.Task Poses(this Figure figure, params ReadOnlySpan<(string Name, Motion Motion)> poses)
    {
        var animator = figure.Animate(poses);
        var tasks = figure.Find<Drosk.Task>() ?? figure.Owner.Add(new Drosk.Task { _listTasks = [] });
        foreach (var (name, _) in poses)
            tasks._listTasks.Add((name, () => animator.Play(name)));
        return tasks;
    }
}
