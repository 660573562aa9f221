using Carousel_v2;
using Character = Mopples.Content.Character;
using Rider = Carousel_v2.Character;

namespace Mopples.Content;

/// <summary>
/// The park: a strip from x -36 to 35 with a path along it, where the family walks from x -28 to 27. Every ride has its fixed place
/// along the strip, and its button stands at it; the camera's bounds are wider and taller than every view of it.
/// </summary>
static class Park
{
    public const string Art = "park/art", Music = "Loop4song";
    public const float Left = -36, Right = 35, Bottom = -5.6f, Top = 6;
    public const float CameraZ = -10, Size = 4.5f, WideSize = 5.2f;
    public const float HolderY = 0, FeetY = -2.6f, FigureSize = 0.75f;
    public const float StartX = -18, EntryX = -33;
    public const int Level = 2;

    /// <summary>Where each ride stands, by <see cref="Attraction"/>. The coaster's station is where the family comes back from it.</summary>
    public static readonly float[] RideX = [-26, -19, -12, -5, 3, 9, 14, 19, 24];

    /// <summary>Where a ride's button stands: above its ride, and clear of the pause button.</summary>
    public const float ButtonY = 2.1f;

    public static void Backdrop(Stage stage)
    {
        var park = stage.Pictures($"{Art}/park", layer: SortLayers.Background);
        park["sun"].Pulsing(0.04f, 4);
        for (var i = 1; i <= 5; i++)
            park[$"cloud-{i}"].Drifting(0.7f + i * 0.1f, 24 + i * 3);
        park["bunting"].Swaying(0.3f, 5);
    }

    /// <summary>The park's animation names of a raccoon of the family, on its tracks.</summary>
    public static Rider.AnimationData Names { get; } = new()
    {
        idle = "idle",
        move = "walk",
        joy = "joy",
        jump = "jump",
        sit = "sit",
        talk = "talk",
    };

    public static Tracks Moves(Figure figure, params ReadOnlySpan<(string Name, Motion Motion)> more)
    {
        var tracks = figure.Track(
            ("idle", Motion.Idle), ("walk", Motion.Walk), ("joy", Motion.Cheer.Times(2)), ("jump", Motion.Jump),
            ("sit", Motion.Idle.Sitting()), ("talk", Motion.Talk), (Rider.RunName, Motion.Run), (Rider.TouchName, Motion.Laugh.Lasting(1)));
        foreach (var (name, motion) in more)
            tracks.Add(name, motion);
        return tracks.Playing("idle");
    }

    /// <summary>The three who walk the park, side by side under one holder.</summary>
    public static GlobalPlayers Family(Stage stage)
    {
        var holder = stage.Child("Family", (EntryX, HolderY));
        Rider Member(Character who, Player name, float x, int order)
        {
            var figure = holder.Add(who, (x, FeetY - HolderY), Facing.Right, order: 40 + order, size: FigureSize);
            Moves(figure);
            return figure.Owner.Add(new Rider { Name = name, animations = Names });
        }
        return new GlobalPlayers
        {
            holder = holder.Transform,
            Zeror = Member(Cast.RaccoonFather, Player.Zeror, -1.1f, 0),
            Mopple = Member(Cast.Zude, Player.Mopple, 0.2f, 1),
            Dezuzi = Member(Cast.Zur, Player.Dezuzi, 1.4f, 2),
        };
    }
}
