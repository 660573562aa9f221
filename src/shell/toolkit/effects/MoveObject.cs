namespace Drosk;

/// <summary>Moves its object to one of the places that the scene lists.</summary>
public class MoveObject : Component
{
    /// <summary>A place to go to, how to get there, and what follows.</summary>
    public class MoveData
    {
        public required Transform MoveTarget;
        public required float MoveTime;
        public Ease MoveType;

        /// <summary>The object joins the target's parent first, and moves within it.</summary>
        public bool IsCopyTargetParent;

        public bool IsRotate;
        public bool IsScale;
        public BoundEvent EventOnComplete = [];
    }

    public required List<MoveData> _listMoveTargets;

    /// <summary>A move under way is dropped, and its event never fires.</summary>
    public void StartMove(int index)
    {
        var entry = _listMoveTargets[index];
        var (target, time, local) = (entry.MoveTarget, entry.MoveTime, entry.IsCopyTargetParent);
        Transform.KillTweens();
        if (local)
            Transform.SetParent(target.Parent);

        var move = local ? Transform.MoveLocal(target.LocalPosition, time) : Transform.Move(target.Position, time);
        move.With(entry.MoveType).Then(() => CompleteMove(index));
        if (entry.IsRotate && local)
            Transform.RotateLocal(target.LocalAngles, time);
        else if (entry.IsRotate)
            Transform.Rotate(target.Angles, time);
        if (entry.IsScale)
            Transform.Scale(target.LocalScale, time);
    }

    public void CompleteMove(int index) => _listMoveTargets[index].EventOnComplete.Fire();
}
