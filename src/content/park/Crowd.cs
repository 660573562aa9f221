using Carousel_v2;
using Character = Mopples.Content.Character;

namespace Mopples.Content;

/// <summary>
/// The passers-by: guests who walk, ride scooters and skates and carry balloons along the path behind the family. They wait in a
/// pool below the park, out of every view, and each takes a new look from the guests whenever it comes into view.
/// </summary>
static class Crowd
{
    const int Count = 6;
    const float Size = 0.6f, PoolY = -11;

    static Sprite Prop(string name) => Sprite.Load($"{Park.Art}/crowd#{name}");

    public static CrowdController Build(Stage stage)
    {
        var pool = stage.Child("Crowd");
        var people = Enumerable.Range(0, Count).Select(i => Passerby(pool, i, Kind(i))).ToArray();
        return pool.Add(new CrowdController { crowdCharacters = people, maxVisableCharacter = 3, smallCarousels = SideAttractions.Build(stage) });
    }

    /// <summary>Children and grown-ups in turn, a grown-up never of the same kind as the child before.</summary>
    static Character Kind(int i) =>
        i % 2 == 0 ? Cast.Guests[i / 2 % Cast.Guests.Count] : Cast.GrownUps[(i / 2 + 2) % Cast.GrownUps.Count];

    /// <summary>A guest's looks are its clothes: its own, and two more sets in the park's colours.</summary>
    static Dictionary<string, Character> Looks(Character guest) => new()
    {
        ["own"] = guest,
        ["shorts"] = guest with { Outfit = Outfit.Shorts(0x4AC0E8, 0xFFC93F, shoes: 0xF2685C) },
        ["dress"] = guest with { Outfit = Outfit.Dress(0x9B7BE0, shoes: 0x5CC15A) },
    };

    static CrowdCharacter Passerby(SceneObject pool, int i, Character guest)
    {
        var looks = Looks(guest);
        // Behind the rides: the path runs between the rides and the backdrop.
        var figure = pool.Add(guest, ((i - Count / 2) * 2.5f, PoolY), Facing.Right, order: -20, size: Size);
        var balloon = Prop("balloon");
        figure.Track(
            ("idle", Motion.Idle), ("walk", Motion.Walk), ("joy", Motion.Cheer), ("jump", Motion.Jump), ("sit", Motion.Idle.Sitting()),
            ("talk", Motion.Talk), (Carousel_v2.Character.RunName, Motion.Run), (Carousel_v2.Character.TouchName, Motion.Laugh.Lasting(1)),
            (CrowdCharacter.WalkWithCup, Motion.Walk.Holding(Prop("cup"))),
            (CrowdCharacter.Scooter, Motion.Run), (CrowdCharacter.Skates, Motion.Run),
            (CrowdCharacter.BalloonWalk, Motion.Walk.Holding(balloon)), (CrowdCharacter.BalloonStand, Motion.Wave.Holding(balloon).Lasting(1.6f)),
            (CrowdCharacter.Joy1, Motion.Cheer), (CrowdCharacter.Joy2, Motion.Jump));
        foreach (var (name, motion) in SideAttractions.Turns(Prop("hammer")))
            figure.Tracks.Add(name, motion);
        figure.Tracks.Playing("walk");
        figure.Owner.Add(new SkinRandomizer { Skins = [.. looks.Keys], Wear = name => figure.Character = looks[name] });
        return figure.Owner.Add(new CrowdCharacter { Name = Player.Other, animations = Park.Names, speed = 1 + i % 3 * 0.2f });
    }
}
