/*
 * Puts an event that asks for a video in place of the button's click event, and fires the stored
 * one after the video. Preparing happens on creation, on enabling and on activation, while TurnOff
 * undoes the swap.
 */
using Zelq;

namespace Drosk;

/// <summary>Holds a button's click back until a rewarded video has been watched. On a desktop it never opens.</summary>
public class PlayRewardOnClickUIButton : Component
{
    public BoundEvent _eventOnSuccessful = [];
    public bool _isOn;

    BoundEvent? _storedOnClickEvent;
    bool _isStored;

    UiButton _button => Get<UiButton>();

    public void Activate(bool isActive)
    {
        _isOn = isActive;
        if (isActive)
            Prepare();
        else
            TurnOff();
    }

    /// <summary>Gives the button its own click event back.</summary>
    public void TurnOff()
    {
        if (!_isStored)
            return;
        _button.Clicked.RemoveListeners();
        (_button.Clicked, _isStored) = (_storedOnClickEvent!, false);
    }

    protected override void OnCreate() => Prepare();

    protected override void OnEnable() => Prepare();

    void Prepare()
    {
        // Stored once per swap: a repeated call would otherwise take the replacement for the
        // button's own event.
        if (!_isStored)
            (_storedOnClickEvent, _isStored) = (_button.Clicked, true);
        if (!_isOn)
            return;
        _button.Clicked.RemoveListeners();
        _button.Clicked = [];
        _button.Clicked.Listen(AskForVideo);
    }

    void AskForVideo()
    {
        // No second request can be clicked up until one of the two callbacks enables the button
        // again.
        _button.Interactable = false;
        AdsManager.TryShowRewardedVideoAd(OnWatched, OnRefused);
    }

    void OnWatched()
    {
        _button.Interactable = true;
        if (_isStored)
            _storedOnClickEvent!.Fire();
        _eventOnSuccessful.Fire();
    }

    void OnRefused() => _button.Interactable = true;
}
