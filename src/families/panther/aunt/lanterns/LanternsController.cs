using Drosk;

/// <summary>
/// The lanterns at dusk: the lantern chosen goes into Varor's hands, the candle colour chosen into Lisa's and into both lanterns' light,
/// and once there is a candle the lantern may be sent up into the sky.
/// </summary>
public class LanternsController : Component
{
    /// <summary>One for each candle button.</summary>
    public required List<Color> ListCandleColors;

    public required List<Sprite> _listLanterns;

    /// <summary>Each carries a sprite mask that takes the lantern's shape, so that its light glows inside the paper only.</summary>
    public required SpriteRenderer _lanternInHand;

    /// <inheritdoc cref="_lanternInHand"/>
    public required SpriteRenderer _flyingLantern;

    public required SpriteRenderer _lanternInHandLight;
    public required SpriteRenderer _flyingLanternLight;

    public required SkelAnimationHandler _papaAnim;
    public required SkelAnimationHandler _LisaAnim;
    public int _papaAnimIdleCarryIndex;
    public int _lisaAnimIdleCarryIndex;

    public required SpriteRenderer _candleInHand;

    /// <summary>Copied once for each colour; its child 0 and that child's child 0 carry images that take the colour.</summary>
    public required UiButton _buttonCandle;

    /// <summary>How much less opaque a light is than its candle.</summary>
    public float _alphaLightColorDecrease;

    readonly List<UiButton> _listCandleButtons = [];
    bool _isSwitchScene;

    public IReadOnlyList<UiButton> CandleButtons => _listCandleButtons;

    /// <summary>Varor holds a lantern.</summary>
    public bool HasLantern { get; private set; }

    /// <summary>A candle colour is chosen, and the lantern may fly.</summary>
    public bool HasCandle => _isSwitchScene;

    protected override void OnCreate() => _isSwitchScene = false;

    protected override void OnFirstFrame() => GenerateCandles();

    public void GenerateCandles()
    {
        for (var i = 0; i < ListCandleColors.Count; i++)
        {
            var copy = _buttonCandle.Owner.Copy(_buttonCandle.Transform.Parent);
            var button = copy.Get<UiButton>();
            var colour = ListCandleColors[i];
            var body = copy.Transform.Children[0];
            body.Get<UiImage>().Color = colour;
            body.Children[0].Get<UiImage>().Color = colour;
            // Each click keeps its own index, not the loop's last.
            var index = i;
            button.Clicked = [() => SetCandleColor(index)];
            _listCandleButtons.Add(button);
        }
        _buttonCandle.Owner.Active = false;
    }

    public void SetLanternByIndex(int index)
    {
        if (index < 0 || index >= _listLanterns.Count)
            throw new IndexOutOfRangeException($"ERROR! SetLanternByIndex() index = {index}");
        var lantern = _listLanterns[index];
        foreach (var renderer in new[] { _lanternInHand, _flyingLantern })
        {
            renderer.Sprite = lantern;
            renderer.Get<Stencil>().Sprite = lantern;
        }
        _lanternInHand.Transform.Children[0].Get<SpriteRenderer>().Enabled = false;
        _lanternInHand.Owner.Active = true;
        HasLantern = true;
        _papaAnim.SetAnimation(_papaAnimIdleCarryIndex);
    }

    public void SetCandleColor(int index)
    {
        if (index < 0 || index >= ListCandleColors.Count)
            throw new IndexOutOfRangeException($"ERROR! SetCandleColor() index = {index}");
        var colour = ListCandleColors[index];
        _candleInHand.Color = colour;
        var light = colour with { A = colour.A - _alphaLightColorDecrease };
        _lanternInHandLight.Color = _flyingLanternLight.Color = light;
        _candleInHand.Owner.Active = true;
        _LisaAnim.SetAnimation(_lisaAnimIdleCarryIndex);
        Get<WaitAndDo>().Wait(1);
        _isSwitchScene = true;
    }

    public void StartVoices()
    {
        if (_isSwitchScene)
            Get<PlaySounds>().PlayName("kv-160");
    }

    public void CheckForSceneSwitch()
    {
        if (_isSwitchScene)
            Get<ZelqSceneSwitch>().SwitchToScene();
    }
}
