/*
 * Runs the cake scene as a chain of routines, of which two start from callbacks. Sequence ends
 * once the balloons are falling; the balloons controller calls back when its last balloon is gone,
 * and the cake is made ready. A tap on the cake calls back in turn, which blows out the candles
 * and leads to the scene switch. The controllers must have gone through Inits first, since that is
 * where they subscribe to the taps.
 */
using Drosk;
using Zelq;
using Zelq.Audio;

namespace Varnel.AuntLeyla.Cake;

/// <summary>Leyla comes to the table, the balloons that Lisa's horn sets falling are tapped away, and Leyla blows out her candles.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public required CharactersController _charactersController;
    public required BalloonsController _balloonsController;
    public required CakeController _cakeController;

    /// <summary>Shown when the candles go out.</summary>
    public required SceneObject _wowEffect;

    public CharactersController CharactersController => _charactersController;
    public BalloonsController BalloonsController => _balloonsController;
    public CakeController CakeController => _cakeController;

    /// <summary>The balloons are all gone and the cake's turn has begun.</summary>
    public bool IsPreparingCake { get; private set; }

    /// <summary>The candles are being blown out, or are out.</summary>
    public bool IsBlowing { get; private set; }

    public void Callback_BalloonsCompleted() => StartRoutine(Delayed_PrepareCake());

    public void Callback_NeedBlowCandles() => StartRoutine(Delayed_BlowCandles());

    public IEnumerator Delayed_PrepareCake()
    {
        IsPreparingCake = true;
        var characters = CharactersController;
        characters.PlayAnimation(characters.Daughter_SA, "joi", true);
        AudioControllerBase.PlayVoice("laught_Mopple_1");
        yield return Wait.Seconds(1.6f);
        characters.PlayAnimation(characters.Daughter_SA, "idle", true);
        yield return Say("kv-149");
        // Taps on the cake are ignored until here, so the spoken line is heard out first. The same
        // call starts the wait for the hint.
        CakeController.ActivateClick(true);
    }

    /// <summary>
    /// Runs once for each accepted tap, and the cake controller drops its click flag before it
    /// calls. From the tap to the switch take 0.8 + 0.3 + 2 seconds here and 2 in Complete, 5.1 in
    /// all.
    /// </summary>
    public IEnumerator Delayed_BlowCandles()
    {
        IsBlowing = true;
        var characters = CharactersController;
        characters.PlayAnimation(characters.Mama_SA, "Zur_blowing_heavily_blowing_candles_once", false);
        AudioController.PlaySound("sharik");
        // Gives the blowing clip time to show before the flames vanish; hiding them at once would
        // put them out ahead of her breath.
        yield return Wait.Seconds(0.8f);
        CakeController.HideCandleLights();
        _wowEffect.Active = true;
        characters.PlayAnimation(characters.Mama_SA, "joi", true);
        AudioControllerBase.PlayVoice("laught_Mopple_1");
        yield return Wait.Seconds(0.3f);
        characters.PlayAnimation(characters.Daughter_SA, "joi", true);
        AudioControllerBase.PlayVoice("laught_Mopple_2");
        yield return Wait.Seconds(2);
        yield return Complete();
    }

    public IEnumerator Complete()
    {
        yield return Wait.Seconds(2);
        SaveAndSwitchTo(Scenes.Puzzle);
    }

    protected override void Inits()
    {
        CharactersController.Init();
        BalloonsController.Init();
        CakeController.Init();
    }

    protected override IEnumerator Sequence()
    {
        yield return Wait.Seconds(1);
        yield return Say("kv-148");
        // Yielded, so the horn and the balloons wait out her three seconds of walking.
        yield return CharactersController.Delayed_Move(3);
        var daughter = CharactersController.Daughter_SA;
        daughter.Set("play_pipe", false);
        daughter.Queue("idle", false);
        AudioController.PlaySound("Party_Horn");
        BalloonsController.StartBalloonsFall();
    }

    protected override void Exits()
    {
        CharactersController.Exit();
        BalloonsController.Exit();
        CakeController.Exit();
    }
}
