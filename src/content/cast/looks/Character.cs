namespace Mopples.Content;

/// <summary>How somebody looks. Vary one for a scene with <c>with</c>, or with <see cref="InPyjamas"/> and <see cref="InApron"/>.</summary>
public sealed record Character(string Name, Species Species, Build Build, Outfit Outfit)
{
    public int Fur { get; init; } = Species.Fur;
    public int Iris { get; init; } = 0x9A6240;

    /// <summary>The colour of accessories and trimmings.</summary>
    public int Accent { get; init; } = Dye.Accent;

    public float Size { get; init; } = 1;
    public bool HasLashes { get; init; }
    public IReadOnlyList<Accessory> Accessories { get; init; } = [];

    /// <summary>From the floor to the crown of the head when standing, in world units.</summary>
    public float Height => (Build.Neck.Y + Species.Crown) * Size;

    public Character InPyjamas(int? colour = null) => this with
    {
        Outfit = Outfit.Pyjamas(colour ?? Outfit.Top),
        Accessories = [.. Accessories.Where(accessory => accessory.Place != AccessoryPlace.Hat)],
    };

    public Character InApron() => this with { Outfit = Outfit.Apron(Outfit.Top, Outfit.Shoes) };
}

/// <summary>A head, ears and a tail: the file <paramref name="Art"/> in cast/art, drawn in the colour <paramref name="Fur"/>.</summary>
public sealed record Species(string Art, int Fur)
{
    /// <summary>Lop ears hang, the near one in front of the cheek; other ears stand up behind the head.</summary>
    public bool HasLopEars { get; init; }

    /// <summary>Its file has a group "mane", which goes behind the ears.</summary>
    public bool HasMane { get; init; }

    /// <summary>How far above the neck a hat sits.</summary>
    public float Crown { get; init; } = 1.4f;

    /// <summary>Lowers the mouth to clear a big nose.</summary>
    public float MouthDrop { get; init; }

    /// <summary>The colour of shut eyes, which must show against the face.</summary>
    public int Eyelids { get; init; } = Dye.Eyelids;
}
