namespace Varnel.Lisa.Backyard;

/// <summary>The pinata on its rope, dressed as the one that was chosen.</summary>
public class PinataController : SceneController
{
    [Plays("moove", "idel")] public required Tracks _pinata;

    /// <summary>One object per pinata id, in id order; the first child of each shows a picture named "word_k".</summary>
    public required List<SceneObject> _pinatas;

    public required SpriteRenderer _rope;
    public required SpriteRenderer _rope1;

    SceneObject _currentPinata = null!;

    public SceneObject CurrentPinata => _currentPinata;

    /// <summary>The look that the pinata wears.</summary>
    public string? Skin => _currentPinata.Get<Rig>().Skin;

    public bool HasBurst => _rope.Enabled;

    public override void Init() => Set_CurrentPinata();

    /// <summary>A saved id that has no picture, or a picture whose look the pinata lacks, gives the first pinata's look.</summary>
    public void Set_CurrentPinata()
    {
        var id = SavesController.Read().pinata_ID;
        _currentPinata = _pinata.Owner;
        var rig = _currentPinata.Get<Rig>();
        var skin = SkinOf(id);
        if (skin is null || !rig.Skeleton.HasSkin(skin))
        {
            Log.Warning($"PinataController | Set_CurrentPinata | pinata {id} has no look; the first one hangs");
            skin = "1";
        }
        rig.Skin = skin;
    }

    public void HitReaction() => StartRoutine(Delayed_PinataHitAnimation());

    public IEnumerator Delayed_PinataHitAnimation()
    {
        _pinata.Set("moove", loop: true);
        yield return Wait.Seconds(1);
        _pinata.Set("idel", loop: true);
    }

    public void ActivateFakeRope() => _rope.Enabled = _rope1.Enabled = true;

    /// <summary>The skin that the text after the first "_" of a picture's name stands for: that number plus 1, or "1" if it is none.</summary>
    public static string SkinFromSpriteName(string name)
    {
        var tail = name.IndexOf('_') is >= 0 and var at ? name[(at + 1)..] : name;
        return $"{(int.TryParse(tail, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0) + 1}";
    }

    string? SkinOf(int id) =>
        _pinatas.ElementAtOrDefault(id)?.Transform.Children.FirstOrDefault()?.Owner.Find<SpriteRenderer>()?.Sprite is { } sprite
            ? SkinFromSpriteName(sprite.Name)
            : null;
}
