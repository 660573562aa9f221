using Drosk;
using Zelq;
using Zelq.Audio;

/// <summary>Dezuzi's pile of books: the stumble's events throw it to the floor, where the fallen books take its place.</summary>
public class DezuziController_15 : Component
{
    const int FallSounds = 5;

    /// <summary>The books in his arms; each child's first move throws it to the floor.</summary>
    public required SceneObject books_on_gee_anim;

    public required SceneObject books_on_scene;

    public required Transform toyCar;

    public List<MoveObject?>? _listMoveObjects;

    /// <summary>Book-fall sounds scheduled so far; never reset.</summary>
    public int k;

    /// <summary>The car has been knocked away and the books are falling.</summary>
    public bool HasDropped { get; private set; }

    protected override void OnCreate()
    {
        FillList();
        books_on_gee_anim.Active = false;
        books_on_scene.Active = false;
    }

    public void BooksOn()
    {
        HasDropped = true;
        toyCar.MoveX(-1.9f, 0.2f).With(Ease.Linear);
        books_on_gee_anim.Active = true;
        if (_listMoveObjects is null)
            FillList();
        foreach (var move in _listMoveObjects!)
            move?.StartMove(0);
        Tweens.After(0.3f, ScheduleFallSounds).For(this);
    }

    public void ChangeBooks()
    {
        books_on_gee_anim.Active = false;
        books_on_scene.Active = true;
    }

    public void TilsaSay_3() => leo15_1.instance.TilsaSay_3();

    void ScheduleFallSounds()
    {
        for (; k < FallSounds; k++)
            Tweens.After(Dice.Between(0.1f, 0.3f), () => AudioController.PlaySound($"Knig{Dice.Between(1, 5)}", StreamGroup.FX)).For(this);
    }

    void FillList() => _listMoveObjects = [.. books_on_gee_anim.Transform.Children.Select(child => child.Owner.Find<MoveObject>())];
}
