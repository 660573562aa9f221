using Drosk;
using Zelq;
using Zelq.ADS;
using Zelq.Audio;
using Zelq.SceneManagement;

namespace Carousel_v2;

/// <summary>
/// Runs the park: the intro in which the family walks in, the walk along the park, the tickets, choosing a ride and fading into it,
/// coming back, and the end of a round, with its reward panel and the way on to the picnic.
/// </summary>
public class ParkController : Component
{
    /// <summary>The park's first-frame step comes after the camera's and before the HUD's and the crowd's.</summary>
    public const int Order = -10;

    const string Murmur = "massovka", WhichRide = "c-dv-14", OffToPicnic = "kv-105", Chime = "ikonka";
    const float WalkSpeed = 5;

    /// <summary>Where the family stands when it comes back from the roller coaster: at its station.</summary>
    const float CoasterStationX = 24;

    public enum GameState { Global, InAttraction, Cutscene }

    public static ParkController? instance { get; private set; }
    public static bool TapAllow;
    public static int ticketCounter;
    public static GameState gameState;

    public required GlobalPlayers players;

    /// <summary>Indexed by <see cref="Attraction"/>; a slot left empty is a ride not built, and is passed over.</summary>
    public required CarouselBase?[] carousels;

    public required Transform startPosition;
    public int _startTicketsCount = 5;
    public float cameraSize = 4.5f;
    public Scenes nextScene = Scenes.RaccoonZur_4_Picnic;

    GUIManager guiManager = null!;
    CrowdController? crowdController;
    PlayerProgressHandler progress = null!;
    Routine? currentCutscene, idleroutine;
    bool leaving;

    public override int HookOrder => Order;

    public CarouselBase? currentCarousel { get; set; }

    /// <summary>The intro, a fade or the end of a round is playing.</summary>
    public bool InCutscene => currentCutscene is { IsDone: false };

    /// <summary>The family stands in the park and a ride button may be pressed.</summary>
    public bool CanChooseRide => gameState == GameState.Global && !InCutscene && guiManager.ShowsRideButtons;

    public bool IsOnRide => gameState == GameState.InAttraction && currentCarousel is not null;

    /// <summary>The park was entered back from the roller coaster's own scene: the same visit goes on.</summary>
    public bool CameBackFromCoaster { get; private set; }

    /// <summary>The reward panel's close has been pressed: the family is off to the picnic.</summary>
    public bool IsLeaving => leaving;

    IEnumerable<CarouselBase> Rides => carousels.OfType<CarouselBase>();

    protected override void OnCreate()
    {
        guiManager = Get<GUIManager>();
        progress = Get<PlayerProgressHandler>();
        instance = this;
    }

    protected override void OnEnable()
    {
        CarouselBase.OnTicketUsed += TicketUsed;
        CarouselBase.OnExit += ExitFromCarousel;
    }

    protected override void OnDisable()
    {
        CarouselBase.OnTicketUsed -= TicketUsed;
        CarouselBase.OnExit -= ExitFromCarousel;
        AttractionSelector.LoadCarousel -= CarouselSelected;
        RewardPanel.RewardSuccses -= RestartLevel;
        RewardPanel.RewardFail -= PlayVoiceGoNextScene;
        Timer.StopAllHiddenTimer();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnFirstFrame()
    {
        TapAllow = false;
        crowdController = SceneObject.FindAnywhere<CrowdController>();
        guiManager.HideCtrlBtn();
        guiManager.HidePlayButton();
        if (BufferManager.GetVar(Attraction.RollerCoaster, false) && carousels[(int)Attraction.RollerCoaster] is { } coaster)
        {
            ComeBackFromCoaster(coaster);
            return;
        }
        // A visit always starts in the park view, also after one left from a ride through the pause panel.
        gameState = GameState.Global;
        RollerCoasterInfo.Clear();
        ticketCounter = _startTicketsCount;
        currentCutscene = StartRoutine(StartCutscene());
        ActiveFakePark();
    }

    /// <summary>The family is back from the coaster's own scene, at its station, where the train rolls in and the ride ends.</summary>
    void ComeBackFromCoaster(CarouselBase coaster)
    {
        CameBackFromCoaster = true;
        gameState = GameState.InAttraction;
        currentCarousel = coaster;
        // The camera starts at the station, not at the park's gate.
        guiManager.mainCamera.alignmentOnStart = false;
        crowdController?.Deactive();
        ResetAll();
        LoadAttraction();
        guiManager.ticketsHolder.Active = false;
        var holder = players.holder;
        holder.Position = (CoasterStationX, holder.Position.Y, holder.Position.Z);
    }

    protected override void OnFrame()
    {
        switch (gameState)
        {
            case GameState.Global:
                ProcessPark();
                break;
            case GameState.InAttraction:
                currentCarousel?.Process();
                break;
        }
    }

    void ProcessPark()
    {
        foreach (var ride in Rides)
            ride.FakeProcess();
    }

    void ActiveFakePark()
    {
        foreach (var ride in Rides)
        {
            ride.FakeActive();
            ride.FakeCustomerActivity(true);
        }
    }

    void ResetAll()
    {
        foreach (var ride in Rides)
        {
            ride.ResetBase();
            ride.FakeCustomerActivity(false);
        }
    }

    IEnumerator StartCutscene()
    {
        AudioController.PlaySound(Murmur, StreamGroup.FX, 1, true);
        yield return Wait.Seconds(1);
        var camera = guiManager.mainCamera;
        var view = camera.Transform;
        view.MoveX(startPosition.Position.X, 7).With(Ease.Linear);
        yield return Wait.Seconds(5);
        view.MoveY(startPosition.Position.Y, 2).With(Ease.Linear);
        camera.MainCamera.Zoom(cameraSize, 2).With(Ease.Linear);
        players.Move(startPosition.Position, 3.5f);
        yield return Wait.Seconds(3.5f);
        FollowFamily();
        players.Idle();
        yield return null;
        yield return Wait.Seconds(players.Zeror.Talk(WhichRide));
        AudioController.PlaySound(Chime, StreamGroup.FX, 1, false);
        guiManager.ShowPlayButtons(0);
        guiManager.ShowCtrlBtn();
        AttractionSelector.LoadCarousel += CarouselSelected;
        StartIdle();
        currentCutscene = null;
    }

    void FollowFamily()
    {
        var camera = guiManager.mainCamera;
        camera.Transform.KillTweens();
        camera.MainCamera.KillTweens();
        camera.ChangePosition(players.holder.Position.XY, cameraSize);
        camera.follow = players.holder;
    }

    void StartIdle()
    {
        StopIdle();
        idleroutine = StartRoutine(Idleroutine());
    }

    void StopIdle()
    {
        StopRoutine(idleroutine);
        idleroutine = null;
    }

    IEnumerator Idleroutine()
    {
        yield return Wait.Seconds(1.5f);
        for (var round = 0; ;)
        {
            players.Zeror.Flip();
            yield return Wait.Seconds(1);
            players.Mopple.Flip();
            yield return Wait.Seconds(0.5f);
            players.Zeror.Flip();
            if (round > 1)
            {
                round = 0;
                yield return Wait.Seconds(players.Zeror.Talk(WhichRide));
            }
            else
                round++;
            yield return Wait.Seconds(1);
            players.Dezuzi.Flip();
            yield return Wait.Seconds(1);
            players.Mopple.Flip();
            yield return Wait.Seconds(0.5f);
            players.Dezuzi.Flip();
            yield return Wait.Seconds(1);
        }
    }

    public void MoveLeft() => Walk(-1);

    public void MoveRight() => Walk(1);

    void Walk(int way)
    {
        AudioController.Release(StreamGroup.VOICE);
        players.Flip(way);
        players.MovePlayres(way * WalkSpeed * Clock.Delta);
        StopIdle();
    }

    public void StopPlayersMove()
    {
        players.Idle();
        StartIdle();
    }

    public void CarouselSelected(Attraction attraction)
    {
        AttractionSelector.LoadCarousel -= CarouselSelected;
        AudioController.Release(StreamGroup.VOICE);
        StopRoutine(currentCutscene);
        currentCarousel = carousels[(int)attraction];
        StopIdle();
        currentCutscene = StartRoutine(IeLoadAttraction());
    }

    IEnumerator IeLoadAttraction()
    {
        AudioController.StopSound(Murmur, StreamGroup.FX);
        guiManager.HidePlayButton();
        guiManager.HideCtrlBtn();
        gameState = GameState.InAttraction;
        AdsManager.HideSmallBanner();
        yield return StartRoutine(guiManager.Faderoutine(() =>
        {
            PauseCanvasController.instance?.ButtonPause.Active = false;
            crowdController?.Deactive();
            ResetAll();
            LoadAttraction();
        }));
        currentCarousel?.ShowSmallBanner();
        currentCutscene = null;
    }

    void LoadAttraction()
    {
        if (currentCarousel is not { } ride)
            return;
        players.holder.Owner.Active = false;
        var camera = guiManager.mainCamera;
        camera.follow = null;
        camera.ChangePosition(ride.cameraPosition.Position.XY, ride.ortoSize);
        ride.Active();
        AnalyticsManager.Log(AnalyticsEvents.Custom, "Load " + ride.Name);
    }

    public void TicketUsed()
    {
        if (ticketCounter <= 0)
            return;
        ticketCounter--;
        guiManager.UseTicket();
        Log.Debug($"TicketUsed | ticketCounter = {ticketCounter}");
    }

    /// <summary>Once for each time on a ride: a press of the way out during the fade that it began is not taken again.</summary>
    public void ExitFromCarousel()
    {
        if (gameState != GameState.InAttraction)
            return;
        gameState = GameState.Cutscene;
        StopRoutine(currentCutscene);
        currentCutscene = StartRoutine(ticketCounter <= 0 ? Endcutscene() : ReturnGlobalroutine());
    }

    /// <summary>Back in the park: the family where it left, and the ride put away behind the fade.</summary>
    void BackInPark()
    {
        guiManager.ActiveBackButton(false, false);
        players.holder.Owner.Active = true;
        FollowFamily();
        if (currentCarousel is { } ride)
            ride.Deactive();
        currentCarousel = null;
        crowdController?.Active(true);
        ActiveFakePark();
        AudioController.PlaySound(Murmur, StreamGroup.FX, 1, true);
        PauseCanvasController.instance?.ButtonPause.Active = true;
    }

    IEnumerator ReturnGlobalroutine()
    {
        yield return null;
        AdsManager.HideSmallBanner();
        yield return StartRoutine(guiManager.Faderoutine(() =>
        {
            BackInPark();
            guiManager.ShowPlayButtons(0);
            guiManager.ShowCtrlBtn();
        }));
        yield return null;
        AdsManager.ShowSmallBanner(AdPosition.Undefined);
        gameState = GameState.Global;
        guiManager.ActivateTickets();
        StartIdle();
        AttractionSelector.LoadCarousel += CarouselSelected;
        currentCutscene = null;
    }

    IEnumerator Endcutscene()
    {
        AdsManager.HideSmallBanner();
        yield return StartRoutine(guiManager.Faderoutine(() =>
        {
            BackInPark();
            gameState = GameState.Global;
        }));
        for (var i = 0; i < 2; i++)
        {
            players.Dezuzi.Joy();
            players.Zeror.Joy();
            yield return Wait.Seconds(players.Mopple.Joy());
        }
        guiManager.rewardPanel.OpenDialogue();
        RewardPanel.RewardFail += PlayVoiceGoNextScene;
        RewardPanel.RewardSuccses += RestartLevel;
        currentCutscene = null;
    }

    public void RestartLevel()
    {
        AdsManager.ShowSmallBanner(AdPosition.Undefined);
        LoadMap();
        guiManager.rewardPanel.HidePanel();
        guiManager.ShowCtrlBtn();
        guiManager.ShowPlayButtons(0);
        AttractionSelector.LoadCarousel += CarouselSelected;
        ticketCounter = _startTicketsCount;
        guiManager.AddTicket();
        guiManager.ticketsHolder.Active = true;
        StopRoutine(currentCutscene);
        currentCutscene = null;
        StartIdle();
        AnalyticsManager.Log(AnalyticsEvents.Custom, "Restart " + SceneLoaderBase.GetCurrentSceneName());
    }

    public void PlayVoiceGoNextScene()
    {
        leaving = true;
        var line = AudioControllerBase.PlayVoice(OffToPicnic);
        if (line.IsPlaying())
            line.OnComplete(GoNext);
        else
            NextFrameCall.Add(GoNext);
    }

    void GoNext()
    {
        if (IsDestroyed)
            return;
        progress.SavePlayerProgress();
        if (!SceneLoaderBase.IsLoadingLevel())
            SceneLoader.SwitchToScene(nextScene);
    }

    public void LoadMap()
    {
        RewardPanel.RewardSuccses -= RestartLevel;
        RewardPanel.RewardFail -= PlayVoiceGoNextScene;
    }
}
