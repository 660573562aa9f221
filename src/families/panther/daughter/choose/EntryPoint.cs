using Drosk;
using Zelq;

namespace Varnel.Lisa.ChoosePinata;

/// <summary>Lisa and her parents look through the pinata album, and the child picks the pinata for the party.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public required CharactersController _charactersController;
    public required AlbumController _albumController;

    public CharactersController CharactersController => _charactersController;
    public AlbumController AlbumController => _albumController;

    /// <summary>A choice has been confirmed, and the scene is on its way out.</summary>
    public bool IsChosen { get; private set; }

    /// <summary>The confirmation. The pinata that counts is the one stored when it was tapped, whatever the argument.</summary>
    public void Callback_PinataWasChosen(int id)
    {
        var saves = SavesController.Read();
        saves.pinata_ID = Prefs.GetInt(ColorSquare.PinataKey);
        SavesController.Write(saves);
        IsChosen = true;
        StartRoutine(Complete());
    }

    protected override void Inits()
    {
        CharactersController.Init();
        AlbumController.Init();
    }

    protected override IEnumerator Sequence()
    {
        AlbumController.HideAlbum(false);
        AlbumController.ActivateClicks(false);
        CharactersController.SwitchAnimation(CharacterType.Papa, "idle_sit");
        yield return Wait.Seconds(0.2f);
        CharactersController.SwitchAnimation(CharacterType.Mama, "idle_sit");
        yield return Wait.Seconds(1);
        yield return Say("kv-131");
        AlbumController.ShowAlbum();
        yield return Wait.Seconds(0.5f);
        yield return Say("kv-132");
        yield return Say("kv-133");
        AlbumController.ActivateClicks(true);
    }

    protected override void Exits()
    {
        CharactersController.Exit();
        AlbumController.Exit();
    }

    IEnumerator Complete()
    {
        AlbumController.ActivateClicks(false);
        yield return Wait.Seconds(1);
        AlbumController.HideAlbum(true);
        SaveAndSwitchTo(Scenes.FillPinata);
    }
}
