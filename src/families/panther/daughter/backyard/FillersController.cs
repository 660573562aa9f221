/*
 * Drops one set of sweets per call, up to three. _counterOfUses selects both the set's object and
 * its list of sweets, so the two getters agree only while it stays unchanged between them. Each
 * sweet is put on the floor point and then slides to a place drawn from the shuffled _points.
 */
namespace Varnel.Lisa.Backyard;

/// <summary>The three sets of sweets that fall from the pinata, each spreading from the spot under it to places on the grass.</summary>
public class FillersController : SceneController
{
    public const int MAX_USES = 3;

    const float SpreadTime = 0.3f;

    public required SceneObject _go_FillersOne;
    public required List<Transform> _fillers_One;
    public required SceneObject _go_FillersTwo;
    public required List<Transform> _fillers_Two;
    public required SceneObject _go_FillersThree;
    public required List<Transform> _fillers_Three;

    public required Transform _point_Floor;

    /// <summary>No set holds more sweets than there are places.</summary>
    public required List<Transform> _points;

    int _counterOfUses;

    /// <summary>Sets dropped so far.</summary>
    public int CounterOfUses => _counterOfUses;

    public void DropFillers()
    {
        // Without this check a fourth call would fall into the last arm of both getters and drop
        // the third set again.
        if (_counterOfUses >= MAX_USES)
            return;
        var fillers = Get_FillersList();
        DropFillersToFloor(Get_FillerGameobject(), fillers, Get_RandomPointsList(fillers.Count));
        // Raised last, because the getters above read it: raised first, the opening drop would use
        // the second set.
        _counterOfUses++;
    }

    public SceneObject Get_FillerGameobject() => _counterOfUses switch
    {
        0 => _go_FillersOne,
        1 => _go_FillersTwo,
        _ => _go_FillersThree,
    };

    public List<Transform> Get_FillersList() => _counterOfUses switch
    {
        0 => _fillers_One,
        1 => _fillers_Two,
        _ => _fillers_Three,
    };

    /// <summary>
    /// Shuffling before taking gives each sweet an entry of its own. If there were fewer places
    /// than sweets, Zip would stop early and leave the rest unmoved.
    /// </summary>
    public List<Transform> Get_RandomPointsList(int count) => [.. _points.Shuffle().Take(count)];

    public void DropFillersToFloor(SceneObject go_Filler, List<Transform> fillers, List<Transform> points)
    {
        go_Filler.Active = true;
        foreach (var (filler, point) in fillers.Zip(points))
        {
            // The parent comes first: a local position of zero then means the floor point itself,
            // while set earlier it would refer to the old parent.
            filler.SetParent(_point_Floor);
            filler.LocalPosition = Vec3.Zero;
            Tweens.Sequence().Append(filler.Move(point.Position, SpreadTime));
        }
    }
}
