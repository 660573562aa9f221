/*
 * Shows the pinata album, turns its pages and remembers the pinata tapped last. Init connects the
 * squares and page buttons, ShowAlbum opens on page 0, and ActivateClicks lets taps through. A
 * page button first moves _currentPack_ID and then runs Turn, which hides the real pages, swings
 * two blank ones and shows the page that the index now names. A tap in one square sets
 * ChosenElement and calls ShowButtons on all of them.
 */
namespace Varnel.Lisa.ChoosePinata;

/// <summary>The pinata album: its pages, which turn one at a time, and the colour squares on them.</summary>
public class AlbumController : SceneController
{
    const float GrowTime = 0.5f, TurnTime = 0.2f;

    /// <summary>
    /// Angles of a blank page about the spine: EdgeOn is halfway between Flat and Over. Turning
    /// right runs 0, -90, -180, and turning left runs the same path backwards, with one blank page
    /// for each half.
    /// </summary>
    static readonly Vec3 Flat = Vec3.Zero, EdgeOn = (0, -90, 0), Over = (0, -180, 0);

    public required SceneObject _album;
    public required List<ColorSquare> _colorSquares;

    /// <summary>The pages in order, two or more; exactly one shows at a time.</summary>
    public required List<SceneObject> _packs;

    /// <summary>Blank pages that only turn, about the spine.</summary>
    public required SceneObject _fakePage_Left;
    public required SceneObject _fakePage_Right;

    public required UiButton _button_PageLeft;
    public required UiButton _button_PageRight;

    bool _isActive;
    int _currentPack_ID;

    /// <summary>Page turns and pinata taps are heard.</summary>
    public bool IsActive => _isActive;

    public int CurrentPack_ID => _currentPack_ID;

    public bool IsTurning { get; private set; }

    /// <summary>The pinata tapped last in any square: the one that an OK button confirms.</summary>
    public PinataElement? ChosenElement { get; private set; }

    /// <summary>
    /// Meant to run once, since a second run would add the square handlers again and each tap would
    /// be handled twice.
    /// </summary>
    public override void Init()
    {
        foreach (var square in _colorSquares)
            square.Init();
        _button_PageLeft.Clicked.Listen(OnButtonClick_PageLeft);
        _button_PageRight.Clicked.Listen(OnButtonClick_PageRight);
        foreach (var square in _colorSquares)
        {
            square.OnColorSquareWasClicked_Event += Callback_ColorSquareWasClicked;
            square.OnButtonCancelWasClicked_Event += Callback_ButtonCancelWasClicked;
        }
    }

    public void ShowAlbum()
    {
        _currentPack_ID = 0;
        // Clears all pages before one is shown, because ShowPack switches on its own page and
        // hides no other.
        ShowPacks(false);
        ShowPack(0, true);
        _album.Active = true;
        _album.Transform.Scale(1, GrowTime);
    }

    public void HideAlbum(bool isNeedAnimation)
    {
        if (isNeedAnimation)
        {
            // The album is switched off only when the shrinking has finished; done at once, it
            // would vanish before the animation could be seen.
            _album.Transform.Scale(0, GrowTime).Then(() => _album.Active = false);
            return;
        }
        // Zero scale matters even though the album is hidden, because ShowAlbum grows it from
        // whatever scale it has.
        _album.Transform.LocalScale = Vec3.Zero;
        _album.Active = false;
    }

    public void ActivateClicks(bool value)
    {
        _isActive = value;
        foreach (var square in _colorSquares)
            square.ActivateElementsClick(value);
    }

    public void ShowPacks(bool value) => _packs.ForEach(pack => pack.Active = value);

    /// <summary>
    /// The page buttons are set from _currentPack_ID and not from id, so the index must already be
    /// right when this is called.
    /// </summary>
    public void ShowPack(int id, bool value)
    {
        _packs[id].Active = value;
        CheckShow_PageButtons();
    }

    public void ShowPageButtons(bool value)
    {
        _button_PageLeft.Owner.Active = _button_PageRight.Owner.Active = value;
        // Showing both is only a first step: on an end page, the button that leads nowhere is
        // switched off again here.
        if (value)
            CheckShow_PageButtons();
    }

    /// <summary>
    /// With three pages, index 0 shows only the right button, 1 shows both and 2 only the left.
    /// </summary>
    public void CheckShow_PageButtons()
    {
        _button_PageLeft.Owner.Active = _currentPack_ID > 0;
        _button_PageRight.Owner.Active = _currentPack_ID < _packs.Count - 1;
    }

    /// <summary>False, and the index stays on the last page, when there is no page after it.</summary>
    public bool IncrementPackID()
    {
        // With three pages and the index at 2, it rises to 3, fails the test and is put back to 2.
        if (++_currentPack_ID < _packs.Count)
            return true;
        _currentPack_ID = _packs.Count - 1;
        return false;
    }

    public void ResetFakePages()
    {
        foreach (var page in (SceneObject[])[_fakePage_Left, _fakePage_Right])
        {
            page.Transform.LocalAngles = EdgeOn;
            page.Active = false;
        }
    }

    public void OnButtonClick_PageLeft()
    {
        if (_isActive)
            StartRoutine(Delayed_PageLeft());
    }

    public void OnButtonClick_PageRight()
    {
        if (_isActive)
            StartRoutine(Delayed_PageRight());
    }

    public void Callback_ColorSquareWasClicked(ColorSquare colorSquare)
    {
        // ColorSquare stores the tapped element before it raises the event, so this already reads
        // the new choice.
        ChosenElement = colorSquare.CurrentClickedElement;
        foreach (var square in _colorSquares)
            square.ShowButtons(true);
    }

    public void Callback_ButtonCancelWasClicked(ColorSquare colorSquare)
    {
        foreach (var square in _colorSquares)
            square.ShowButtons(false);
    }

    IEnumerator Delayed_PageRight()
    {
        if (!IncrementPackID())
            yield break;
        yield return Turn(_fakePage_Right, Flat, EdgeOn, _fakePage_Left, EdgeOn, Over);
    }

    IEnumerator Delayed_PageLeft()
    {
        // On page 0 the index drops to -1, is put back to 0, and no turn starts.
        if (--_currentPack_ID < 0)
        {
            _currentPack_ID = 0;
            yield break;
        }
        yield return Turn(_fakePage_Left, Over, EdgeOn, _fakePage_Right, EdgeOn, Flat);
    }

    /// <summary>The first page lifts to stand on its edge, and the second comes down from there on the other side.</summary>
    IEnumerator Turn(SceneObject first, Vec3 firstFrom, Vec3 firstTo, SceneObject second, Vec3 secondFrom, Vec3 secondTo)
    {
        IsTurning = true;
        // Hiding the buttons is what keeps a second turn from being clicked during this one, as
        // the click handlers test _isActive but not IsTurning.
        ShowPageButtons(false);
        ShowPacks(false);
        (first.Transform.LocalAngles, first.Active) = (firstFrom, true);
        (second.Transform.LocalAngles, second.Active) = (secondFrom, true);
        first.Transform.RotateLocal(firstTo, TurnTime);
        // The second page must wait until the first stands at -90, where it starts itself;
        // together they look like one sheet turning for 0.4 seconds.
        yield return Wait.Seconds(TurnTime);
        second.Transform.RotateLocal(secondTo, TurnTime);
        yield return Wait.Seconds(TurnTime);
        // The caller moved the index before the turn, so this shows the new page.
        ShowPack(_currentPack_ID, true);
        ShowPageButtons(true);
        ResetFakePages();
        IsTurning = false;
    }
}
