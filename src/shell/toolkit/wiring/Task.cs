namespace Drosk;

/// <summary>A named event. A pair converts to it: <c>("Open", door.Open)</c>.</summary>
public class TaskData
{
    public string Name = "";
    public required BoundEvent Task;

    public static implicit operator TaskData((string Name, Action Call) entry) => new() { Name = entry.Name, Task = [entry.Call] };
}

/// <summary>Events that are fired by name or number. One that is not listed does nothing.</summary>
public class Task : Component, IPlayable
{
    public required List<TaskData> _listTasks;

    public void DoTask(int index) => _listTasks.ElementAtOrDefault(index)?.Task.Fire();

    bool IPlayable.Knows(string name) => _listTasks.Exists(entry => entry.Name == name);

    public void DoTask(string name) => _listTasks.Find(entry => entry.Name == name)?.Task.Fire();
}
