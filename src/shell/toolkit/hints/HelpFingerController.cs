/// <summary>Shows a hint finger at each of its targets in turn, once for every <see cref="ShowFinger"/>.</summary>
public class HelpFingerController : Component
{
    /// <summary>An object with an animator.</summary>
    public required SceneObject _fingerHelper;

    public required string _animStateName;
    public required List<Transform> _listTargets;
    public required float _showTimeOnEach;
    public required float _cooldownBetweenTargets;

    bool _isOff;

    public bool IsShow => !_isOff;

    public void ShowFinger()
    {
        _isOff = false;
        StartRoutine(Pass());
    }

    public void HideFinger()
    {
        _isOff = true;
        _fingerHelper.Active = false;
    }

    /// <summary>
    /// The number counts in the list as it stands now: once 0 is removed, the former 1 is 0.
    /// </summary>
    public void RemoveIndex(int index) => RemoveIndexByTransform(_listTargets[index]);

    public void RemoveIndexByTransform(Transform t)
    {
        HideFinger();
        _listTargets.Remove(t);
    }

    IEnumerator Pass()
    {
        // Other code can change the list during the waits, so the loop runs over a copy, which
        // also gives IsOver a state to compare with.
        Transform[] targets = [.. _listTargets];
        foreach (var target in targets)
        {
            _fingerHelper.Transform.Position = target.Position;
            _fingerHelper.Active = true;
            _fingerHelper.Get<Animator>().Play(_animStateName);
            yield return Wait.Seconds(_showTimeOnEach);
            if (IsOver())
                yield break;
            _fingerHelper.Active = false;
            yield return Wait.Seconds(_cooldownBetweenTargets);
            if (IsOver())
                yield break;
        }

        // A changed list ends the pass even if ShowFinger has cleared _isOff again. When B is
        // removed from A, B, C, the old pass stops after its current wait, and a new one shows A
        // and C.
        bool IsOver() => _isOff || !targets.SequenceEqual(_listTargets);
    }
}
