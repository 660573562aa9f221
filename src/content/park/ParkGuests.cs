using Carousel_v2;
using Character = Mopples.Content.Character;

namespace Mopples.Content;

/// <summary>Guests who ride a ride while the family is elsewhere in the park.</summary>
static class ParkGuests
{
    const float Size = 0.6f;

    /// <summary>A guest seated at that place, with every motion that a passer-by may be asked for.</summary>
    public static CrowdCharacter Sitting(Transform place, Character guest, string name, int order = 0)
    {
        var figure = place.Owner.Add(guest, Vec3.Zero, Facing.Right, order: order, size: Size, name: name);
        Park.Moves(figure,
            (CrowdCharacter.Walk, Motion.Walk), (CrowdCharacter.WalkWithCup, Motion.Walk), (CrowdCharacter.Scooter, Motion.Run),
            (CrowdCharacter.Skates, Motion.Run), (CrowdCharacter.BalloonWalk, Motion.Walk), (CrowdCharacter.BalloonStand, Motion.Wave),
            (CrowdCharacter.Joy1, Motion.Cheer), (CrowdCharacter.Joy2, Motion.Jump));
        figure.Tracks.Playing("sit");
        return figure.Owner.Add(new CrowdCharacter { Name = Player.Other, animations = Park.Names, inAttraction = true });
    }
}
