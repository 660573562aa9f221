/*
 * Runs a small album task in which the player fills two slots, working with the album and photo
 * panel components. TilsaSay_1 speaks and then sets we_can_use_album; after that HighlightSlots,
 * AddPhoto and WrongPhoto respond to what happens with a photo. AddPhoto counts, and at the second
 * photo it starts the last line, whose end stores a key and switches the scene.
 */
using Zelq;
using Zelq.Audio;

/// <summary>Tilsa and the child leaf through the father's album and frame the two photos that the panel asks for.</summary>
public class leo16_1 : Component
{
    public const int Photos = 2;

    public required SceneObject handHelper;
    public bool we_can_use_album;
    public required SceneObject _collectedPhoto2, _collectedPhoto3;
    public required BoxCollider _cell1, _cell2;
    public required SceneObject _hightlight1, _hightlight2;
    public int photo_count;

    public static leo16_1 instance { get; private set; } = null!;

    /// <summary>The album can be leafed through and a photo taken.</summary>
    public bool WaitsForPhoto => we_can_use_album && photo_count < Photos;

    public bool HasFinished => photo_count >= Photos;

    public void HighlightSlots(bool isOff)
    {
        if (!isOff)
            AlbumController.instance.TurnOffCircle();
        // A slot's collider doubles as its mark of being free: AddPhoto disables it, so a filled
        // slot is not lit again.
        _hightlight1.Active = !isOff && _cell1.Enabled;
        _hightlight2.Active = !isOff && _cell2.Enabled;
    }

    /// <summary>
    /// Both names are two-way choices: any slotName but cell_1 means _cell2, and any spriteName but
    /// 2 means _collectedPhoto3. The first photo brings a hint, with the hand shown for 3 and a
    /// page flip asked for with the same delay; the second goes straight to the ending.
    /// </summary>
    public void AddPhoto(string spriteName, string slotName)
    {
        (slotName == "cell_1" ? _cell1 : _cell2).Enabled = false;
        (spriteName == "2" ? _collectedPhoto2 : _collectedPhoto3).Active = true;
        AlbumController.instance.TurnOffCircle();
        UIPhotoController.instance.Check("");
        if (++photo_count == Photos)
            TilsaSay_2();
        else if (photo_count == 1)
        {
            AudioControllerBase.Release(leave_music: true);
            AudioController.PlaySound("kv-70", StreamGroup.VOICE);
            handHelper.Active = true;
            Tweens.After(3, () => handHelper.Active = false).For(this);
            AlbumController.instance.FlipPageAfterTime(3);
        }
    }

    public void WrongPhoto()
    {
        AudioControllerBase.Release(leave_music: true);
        AudioController.PlaySound("kv-69", StreamGroup.VOICE);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        handHelper.Active = false;
        CallAfter(nameof(TilsaSay_1), 0.5f);
    }

    void TilsaSay_1()
    {
        var seconds = AudioController.PlaySound("kv-68", StreamGroup.VOICE);
        Tweens.After(seconds, () => we_can_use_album = true).For(this);
    }

    void TilsaSay_2() => this.Say("kv-73", then: nameof(LoadNextScene));

    void LoadNextScene()
    {
        Prefs.SetInt("Leo_g3", 1);
        TimedSwitch.To(Scenes.leo16_2);
    }
}
