/*
 * Runs a guessing game as a chain of steps, each starting an animation or a line and naming the
 * step that follows. After the greeting, a trick deals one toy to the father and one to each
 * cloud, then waits for a touch. The touch stores its verdict in wrightAnsver, and EndOfTheTrick
 * acts on it once the toy has been shown. Play then returns to StartTricks, or leaves for the next
 * scene after the fifth win. answers lasts for the whole show, while kids_answers is refilled for
 * each trick.
 */
using Zelq;
using Zelq.Audio;

/// <summary>The father thinks of a toy, and the child finds the guest who thinks of the same. Five right answers end the show.</summary>
public class kv_g4_s1 : TouchListener
{
    /// <summary>The tag of the clouds that can be chosen.</summary>
    public const string TipTag = "pencil";

    public const int TricksToWin = 5;

    /// <summary>
    /// Ids run from 0 to 6 and index tip_sprites, which needs an entry for each. The count must not
    /// fall below TricksToWin, as each win takes a toy out of answers: the fifth trick draws from
    /// the three left.
    /// </summary>
    const int Toys = 7;
    const int StartHints = 0, StopHints = 1;

    [Plays("exit")]
    public required Animator Tilsa_anim;
    [Plays("idle_talk_with_hat", "takes_off_hat", "digs_in_hat", "toy_shows", "idle_talk_with_hat_in_hand", "exit")]
    public required Animator Mopple_papa_anim;

    /// <summary>Each needs a name of its own. With one for every toy, the father's is always among them.</summary>
    public required TipCloud[] tips;

    public required MainTipCloud main_tip_cloud;

    /// <summary>By toy id.</summary>
    public required Sprite[] tip_sprites;

    public required SceneObject item_in_hat;
    [Plays("joy", "sad_sit", "idle_sit")]
    public required Animator[] guests;

    /// <summary>Its first entry starts the hints and its second stops them.</summary>
    public required Drosk.Task _repeater;

    public string[] random_sounds = ["dv-7", "dv-10", "dv-11"];

    /// <summary>Toys not yet guessed.</summary>
    public List<int> answers = [];

    /// <summary>Toys not yet dealt in this trick.</summary>
    public List<int> kids_answers = [];

    public int right_answer_id, current_icon_id, tricks_count;
    public bool weCanTouchTheTips, wrightAnsver;

    public static kv_g4_s1? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        SetAnswers();
        MopplePapaSay_1();
    }

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked is not { Tag: TipTag } cloud || !weCanTouchTheTips)
            return;
        wrightAnsver = cloud.Get<TipCloud>().current_answer_id == right_answer_id;
        HideAllTips(cloud.Name);
        cloud.Transform.Scale(1.75f, 1).With(Ease.OutElastic);
        CallAfter(nameof(ShowToyFromHat), 0.5f);
        // Closes the choice until ShowKidsTips opens it again; a second touch would schedule
        // ShowToyFromHat twice and so start two chains of tricks.
        weCanTouchTheTips = false;
    }

    void SetAnswers() => answers = [.. Enumerable.Range(0, Toys)];

    void MopplePapaSay_1()
    {
        Mopple_papa_anim.Trigger("idle_talk_with_hat");
        this.Say("dv-6", then: nameof(TakeHat));
    }

    void TakeHat()
    {
        Mopple_papa_anim.Trigger("takes_off_hat");
        CallAfter(nameof(StartTricks), 3);
    }

    void StartTricks()
    {
        ResetKidsAnswers();
        CallAfter(nameof(MopplePapaSay_2), 0.5f);
    }

    void ResetKidsAnswers() => kids_answers = [.. Enumerable.Range(0, Toys)];

    void MopplePapaSay_2() => FatherSays(Dice.Pick(random_sounds), then: nameof(PutHandInHat));

    void PutHandInHat()
    {
        Mopple_papa_anim.Trigger("digs_in_hat");
        // answers must not change from here until RightAnswer, which removes the toy by this
        // index.
        current_icon_id = Dice.Between(0, answers.Count);
        right_answer_id = answers[current_icon_id];
        main_tip_cloud.StartShowTip(right_answer_id);
        CallAfter(nameof(ShowKidsTips), 1);
        _repeater.DoTask(StartHints);
    }

    void ShowKidsTips()
    {
        // A dealt toy leaves the pool, so no two clouds match; more than seven clouds would run it
        // dry.
        foreach (var tip in tips)
        {
            var toy = Dice.Pick(kids_answers);
            kids_answers.Remove(toy);
            tip.StartShowTip(toy);
        }
        weCanTouchTheTips = true;
    }

    /// <summary>
    /// Spares the cloud named in except, which OnTouchStart enlarges. It runs at the touch and
    /// again at the verdict, so its calls are repeated within one trick.
    /// </summary>
    void HideAllTips(string except)
    {
        _repeater.DoTask(StopHints);
        main_tip_cloud.HideTip(right_answer_id);
        foreach (var tip in tips.Where(tip => tip.Owner.Name != except))
            tip.StartHideTip();
    }

    void ShowToyFromHat()
    {
        Mopple_papa_anim.Trigger("toy_shows");
        CallAfter(nameof(ActiveTorInHand), 0.4f);
        CallAfter(nameof(EndOfTheTrick), 2);
    }

    void ActiveTorInHand()
    {
        item_in_hat.Active = true;
        item_in_hat.Get<SpriteRenderer>().Sprite = tip_sprites[right_answer_id];
    }

    void EndOfTheTrick()
    {
        item_in_hat.Active = false;
        // The verdict comes before the count is tested because RightAnswer raises it: at the fifth
        // win tricks_count goes from 4 to 5, 5 < 5 is false, and the show ends.
        if (wrightAnsver)
            RightAnswer();
        else
            WrongAnswer();
        CallAfter(tricks_count < TricksToWin ? nameof(StartTricks) : nameof(StartNextScene), 3);
    }

    void RightAnswer()
    {
        answers.RemoveAt(current_icon_id);
        tricks_count++;
        HideAllTips("");
        FatherSays("dv-8", then: nameof(GuestsHappy));
    }

    /// <summary>
    /// The toy stays in answers and tricks_count is unchanged, so the same toy may be drawn again.
    /// </summary>
    void WrongAnswer()
    {
        HideAllTips("");
        FatherSays("dv-9", then: nameof(GuestsSad));
    }

    void GuestsHappy() => GuestsReact("joy", "mv-29", "j-4");

    void GuestsSad() => GuestsReact("sad_sit", "mv-1", "dv-1");

    void GuestsReset() => TriggerGuests("idle_sit");

    static IEnumerator DelayAnimPlay(Animator animator, string trigger)
    {
        yield return Wait.Seconds(Dice.Between(0, 0.2f));
        animator.Trigger(trigger);
    }

    void StartNextScene()
    {
        Prefs.SetInt("Kv_g5", 1);
        Tilsa_anim.Trigger("exit");
        TimedSwitch.To(Scenes.kv_g5_s1);
    }

    void FatherSays(string line, string then)
    {
        Mopple_papa_anim.Trigger("idle_talk_with_hat_in_hand");
        this.Say(line, then);
    }

    void GuestsReact(string trigger, params ReadOnlySpan<string> voices)
    {
        Mopple_papa_anim.Trigger("exit");
        TriggerGuests(trigger);
        foreach (var voice in voices)
            AudioController.PlaySound(voice, StreamGroup.VOICE);
        // A missing sound counts as zero length, which leaves half a second. That still outlasts
        // the delay of up to 0.2 seconds in DelayAnimPlay, so the reaction is triggered before the
        // reset.
        CallAfter(nameof(GuestsReset), (AudioControllerBase.GetSound("dv-37")?.Length ?? 0) + 0.5f);
    }

    void TriggerGuests(string trigger)
    {
        foreach (var guest in guests)
            StartRoutine(DelayAnimPlay(guest, trigger));
    }
}
