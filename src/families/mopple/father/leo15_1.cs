/*
 * Plays the book scene as a chain of short steps: each step sets animator triggers, plays a voice
 * line or a move, and names the step that follows. The chain opens at two points: GeeSpotikaetsa
 * names no successor, so TilsaSay_3 has to be called for the talk to go on, and OpenTheBooks hands
 * over to the player. From then on AddBook counts the placed books, while MoppleMammaSay_6 and
 * MoppleMammaSay_7 speak through Answer, which also restarts the spoken reminder. The twelfth book
 * starts the closing talk, which ends by storing two keys and switching the scene.
 */
using Zelq;
using Zelq.Audio;

/// <summary>Dezuzi fetches the father's books and drops them all, and the child puts the twelve back on the shelves of their colours.</summary>
public class leo15_1 : Component
{
    public const int Books = 12;

    public required Transform Gee;

    [Plays("idle_talk", "exit")]
    public required Animator Mopple_mama_anim;

    [Plays("idle_talk", "exit", "joy_3", "dumaet")]
    public required Animator Tilsa_anim;

    [Plays("joy_2", "exit", "run", "neset_knigi", "neset_knigi_spotk", "joy_3")]
    public required Animator Gee_anim;

    /// <summary>Books placed so far.</summary>
    public int countBooks;

    /// <summary>The mother has asked for the books: from now on a book can be picked up. Never cleared.</summary>
    public bool we_can_drag_books;

    public static leo15_1 instance { get; private set; } = null!;

    /// <summary>The books can be picked up and not all of them stand yet.</summary>
    public bool WaitsForBooks => we_can_drag_books && countBooks < Books;

    public bool HasFinished => countBooks >= Books;

    /// <summary>Dezuzi is on the floor among the books he dropped.</summary>
    public bool HasStumbled { get; private set; }

    public void AddBook()
    {
        // The count goes up before the comparison, so the call that takes it from 11 to 12 starts
        // the ending, and a further call would not start it again.
        if (++countBooks == Books)
            EveryoneLaughs();
    }

    /// <summary>Praise for a book on its shelf.</summary>
    public void MoppleMammaSay_6()
    {
        // One draw is split into four equal ranges: 0.1 gives mv-45, 0.25 already gives mv-46, and
        // anything from 0.75 up gives mv-48.
        var v = Dice.Fraction();
        Answer(v < 0.25f ? "mv-45" : v < 0.5f ? "mv-46" : v < 0.75f ? "mv-47" : "mv-48");
    }

    /// <summary>Try again, for a book that went back.</summary>
    public void MoppleMammaSay_7()
    {
        var v = Dice.Fraction();
        Answer(v < 0.33f ? "mv-49" : v < 0.66f ? "mv-50" : "mv-51");
    }

    public void TilsaSay_3()
    {
        HasStumbled = true;
        Gee_anim.Trigger("exit");
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-65", then: nameof(MoppleMammaSay_3));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => CallAfter(nameof(TilsaSay_1), 0.5f);

    /// <summary>
    /// Old calls go first: without the two cancels the earlier reminder would run beside the new
    /// one, and the mother's pending exit could cut into this answer. The release comes before
    /// PlaySound so that it does not take the new line with it, and the line's length sets when she
    /// goes idle.
    /// </summary>
    void Answer(string line)
    {
        CancelCalls(nameof(BookDragHelp));
        CancelCalls(nameof(MoppleMammaIdle));
        Mopple_mama_anim.Trigger("idle_talk");
        AudioControllerBase.Release(leave_music: true);
        var seconds = AudioController.PlaySound(line, StreamGroup.VOICE);
        CallRepeating(nameof(BookDragHelp), 12, 10);
        CallAfter(nameof(MoppleMammaIdle), seconds);
    }

    void TilsaSay_1()
    {
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-63", then: nameof(MoppleMammaSay_1));
    }

    void MoppleMammaSay_1()
    {
        Tilsa_anim.Trigger("exit");
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-40", then: nameof(TilsaSay_2));
    }

    void TilsaSay_2()
    {
        Tilsa_anim.Trigger("idle_talk");
        Mopple_mama_anim.Trigger("exit");
        this.Say("kv-64", then: nameof(MoppleMammaSay_2));
    }

    void MoppleMammaSay_2()
    {
        Tilsa_anim.Trigger("exit");
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-41", then: nameof(GeeSay_1));
    }

    void GeeSay_1()
    {
        Mopple_mama_anim.Trigger("exit");
        Gee_anim.Trigger("joy_2");
        this.Say("j-14", then: nameof(GeeGoForBooks));
    }

    void GeeGoForBooks()
    {
        Gee_anim.Trigger("run");
        TurnAround(Gee);
        Gee.Move((-9.9f, -1.75f, 0), 2).With(Ease.Linear).Then(GeeBackWithBooks);
    }

    void GeeBackWithBooks()
    {
        Gee_anim.Trigger("neset_knigi");
        TurnAround(Gee);
        Gee.Move((-5.7f, -3.1f, 0), 2).With(Ease.Linear).Then(GeeSpotikaetsa);
    }

    /// <summary>The stumble's own events go on: they drop the books and hand over to <see cref="TilsaSay_3"/>.</summary>
    void GeeSpotikaetsa()
    {
        Gee_anim.Trigger("neset_knigi_spotk");
        // The move before this one ended at x -5.7, so the first tween only holds him there for
        // 0.5; then he slides to -5 in 0.9.
        Gee.MoveX(-5.7f, 0.5f).With(Ease.Linear).Then(() => Gee.MoveX(-5, 0.9f).With(Ease.Linear));
    }

    void MoppleMammaSay_3()
    {
        Tilsa_anim.Trigger("exit");
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-42", then: nameof(GeeSay_2));
    }

    void GeeSay_2()
    {
        Mopple_mama_anim.Trigger("exit");
        Gee_anim.Trigger("joy_2");
        this.Say("j-1", then: nameof(MoppleMammaSay_4));
    }

    void MoppleMammaSay_4()
    {
        Gee_anim.Trigger("exit");
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-43", then: nameof(MoppleMammaSay_5));
    }

    void MoppleMammaSay_5()
    {
        Mopple_mama_anim.Trigger("idle_talk");
        var seconds = this.Say("mv-44", then: nameof(MoppleMammaIdle));
        // The follower of Say is already the mother's idle, so the length that Say returns times
        // the opening of the books.
        Tweens.After(seconds, OpenTheBooks).For(this);
    }

    void OpenTheBooks()
    {
        AudioControllerBase.Release(leave_music: true);
        CallRepeating(nameof(BookDragHelp), 12, 8);
        we_can_drag_books = true;
    }

    void BookDragHelp()
    {
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-44", then: nameof(MoppleMammaIdle));
    }

    void MoppleMammaIdle() => Mopple_mama_anim.Trigger("exit");

    void EveryoneLaughs()
    {
        Tilsa_anim.Trigger("joy_3");
        Gee_anim.Trigger("joy_3");
        CallAfter(nameof(MoppleMammaSay_8), 2);
    }

    void MoppleMammaSay_8()
    {
        // An Answer to the last book may have left both calls waiting; uncancelled, the reminder
        // to drag books would break into the closing talk.
        CancelCalls(nameof(BookDragHelp));
        CancelCalls(nameof(MoppleMammaIdle));
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-52", then: nameof(TilsaSay_Dumaet));
    }

    void TilsaSay_Dumaet()
    {
        Mopple_mama_anim.Trigger("exit");
        Tilsa_anim.Trigger("dumaet");
        AudioController.PlaySound("kv-66", StreamGroup.VOICE);
        CallAfter(nameof(TilsaSay_4), 2);
    }

    void TilsaSay_4()
    {
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-67", then: nameof(MoppleMammaSay_9));
    }

    void MoppleMammaSay_9()
    {
        Tilsa_anim.Trigger("exit");
        Mopple_mama_anim.Trigger("idle_talk");
        var seconds = this.Say("mv-53", then: nameof(MoppleMammaIdle));
        // The extra 0.5 lets her exit trigger come before the scene changes.
        CallAfter(nameof(LoadNextScene), seconds + 0.5f);
    }

    void LoadNextScene()
    {
        Prefs.SetInt("Leo_g1", 1);
        Prefs.SetInt("Leo_g2", 1);
        TimedSwitch.To(Scenes.leo16_1);
    }

    /// <summary>
    /// Mirrors the figure by the sign of X alone, 0.8 to -0.8 for example; the trips out and back
    /// call it once each, so he ends up facing as he began.
    /// </summary>
    static void TurnAround(Transform figure) => figure.LocalScale = figure.LocalScale with { X = -figure.LocalScale.X };
}
