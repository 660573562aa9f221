using Zelq_Tutorials;

/// <summary>The pool of tutorial fingers. It initialises itself when the first is asked for.</summary>
public static class FingerManager
{
    public const string PrefabPath = "FingerTutorial/Prefabs/FingerPrefab";

    static readonly List<Finger> fingerList = [];
    static readonly List<FingerTutorial?> allTutorials = [];
    static Template? fingerPrefab;

    public static void Init()
    {
        fingerPrefab = Resources.Load<Template>(PrefabPath);
        FingerUtils.Init(fingerPrefab?.Peek(root => root.Get<Finger>().skeleton.Clips));
    }

    /// <summary>A free finger, or else a new one, which is now taken.</summary>
    public static Finger GetAvaliableFinger()
    {
        fingerList.RemoveAll(finger => finger.IsDestroyed);
        var finger = fingerList.Find(finger => finger.isAvaliable) ?? CreateNewFinger();
        finger.Ocupy();
        return finger;
    }

    /// <summary>A hidden finger in the active scene, already taken.</summary>
    public static Finger CreateNewFinger()
    {
        if (fingerPrefab is null)
            Init();
        var finger = (fingerPrefab ?? throw new InvalidOperationException($"There is no {PrefabPath}.")).Spawn().Get<Finger>();
        fingerList.Add(finger);
        finger.Hide();
        finger.Ocupy();
        return finger;
    }

    public static void Add(FingerTutorial? tutorial) => allTutorials.Add(tutorial);

    /// <summary>Stops and forgets the tutorials that were given to <see cref="Add"/>.</summary>
    public static void KillAll()
    {
        allTutorials.ForEach(tutorial => tutorial?.Stop());
        allTutorials.Clear();
    }
}
