/*
 * Takes the guests through one cycle each: bell, Tilsa's line, tap on the door, entry, horn, walk
 * to a place, greeting and closing door. Each step starts the next by a callback or a delayed
 * call, and only the tap waits for the player. guest_count drives the cycle and picks the guest,
 * while i and g carry that choice through the later steps. After the last guest everyone runs off
 * and the next scene is loaded.
 */
using Zelq;
using Zelq.Audio;

/// <summary>Five guests ring in turn, and the child lets each in with a tap on the door.</summary>
public class kv_g3_s1 : TouchListener
{
    const int Guests = 5;

    /// <summary>World units a second at which a guest's walk plays at its own pace.</summary>
    const float WalkingSpeed = 3.2f;

    public Stages current_stage;

    /// <summary>They arrive from the last to the first, and are inactive until then.</summary>
    [Plays("walk", "dudka", "exit", "run")]
    public required List<SceneObject> guests_list;

    /// <summary>In the order of the guests. A place leaves the list when it is taken.</summary>
    public required List<Vec2> guests_target_pos_list;

    public required Transform Tilsa;
    [Plays("walk", "exit", "run", "idle_talk")]
    public required Animator Tilsa_anim;
    [Plays("open", "close")]
    public required Animator door_anim;

    /// <summary>Its length is how long a guest blows the horn.</summary>
    public required Clip dudka;

    public required string[] door_bell_sounds;
    public string[] random_sounds = ["kv-8", "kv-9", "kv-10", "kv-11"];
    public string[] hello_sounds = ["kv-12", "kv-13", "kv-14"];
    public bool isTilsaCame, isWeMeetQuests, canWeOpenTheDoor;

    /// <summary>Guests still to come.</summary>
    public int guest_count;

    /// <summary>
    /// The guest being let in, chosen at the tap and read by the delayed steps. One pair is enough
    /// because the door stays locked until the next bell and line.
    /// </summary>
    int i;
    Transform g = null!;

    public enum Stages { DoNothing, Mopple_mama_say, meet_the_guests, all_friends_came }

    public static kv_g3_s1? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        current_stage = Stages.Mopple_mama_say;
        guest_count = Guests;
        MoppleMamaSay_1();
        Tilsa_anim.Trigger("walk");
        Tilsa.MoveX(5.17f, 2).With(Ease.Linear).Then(() =>
        {
            Tilsa_anim.Trigger("exit");
            isTilsaCame = true;
            StartMeetTheGuest();
        });
    }

    protected override void OnTouchStart(Gesture touch)
    {
        // The flag is cleared on the first tap, so a second one cannot restart the entry.
        if (touch.Picked?.Name != "door" || !canWeOpenTheDoor)
            return;
        door_anim.Trigger("open");
        AudioController.PlaySound("door_open");
        canWeOpenTheDoor = false;
        // With 5 guests to come this is index 4, with 1 it is index 0.
        i = guest_count - 1;
        guests_list[i].Active = true;
        g = guests_list[i].Transform;
        CallAfter(nameof(GuestEntersTheHouse), 0.5f);
    }

    void MoppleMamaSay_1() => this.Say("mv-22", then: nameof(StartMeetTheGuest), pause: 0.5f);

    /// <summary>
    /// Called both when Tilsa arrives and after the mother's line. A call before the arrival does
    /// nothing, and isWeMeetQuests stops a second start, so the first bell rings once.
    /// </summary>
    void StartMeetTheGuest()
    {
        if (!isTilsaCame || isWeMeetQuests)
            return;
        current_stage = Stages.meet_the_guests;
        isWeMeetQuests = true;
        MeetGuest();
    }

    /// <summary>
    /// The length of the bell sound is the delay before Tilsa speaks.
    /// </summary>
    void MeetGuest() => CallAfter(nameof(TilsaSay_1), AudioController.PlaySound(Dice.Pick(door_bell_sounds)));

    void TilsaSay_1() => TilsaSays(Dice.Pick(random_sounds), then: nameof(LetTheGuestIntoTheHouse));

    void LetTheGuestIntoTheHouse()
    {
        Tilsa_anim.Trigger("exit");
        canWeOpenTheDoor = true;
    }

    void GuestEntersTheHouse()
    {
        var guest = g.Get<Animator>();
        guest.Trigger("walk");
        g.MoveLocalX(-5.5f, 1).Then(() =>
        {
            guest.Trigger("dudka");
            AudioController.PlaySound("Party_Horn");
            StartRoutine(WaitForAnimation());
        });
    }

    IEnumerator WaitForAnimation()
    {
        for (var waited = 0f; waited < dudka.Length; waited += Clock.Delta)
            yield return null;
        GuestGoesToTargetPos(g, i);
    }

    void GuestGoesToTargetPos(Transform guest, int index)
    {
        var (animator, place) = (guest.Get<Animator>(), guests_target_pos_list[index]);
        // The move always takes 1 second, so the distance is also the speed: 6.4 units give 6.4 /
        // 3.2 = 2, twice the normal pace. It is set back to 1 on arrival.
        if (animator.State == "walk")
            animator.Speed = Vec3.Distance(guest.Position, place) / WalkingSpeed;
        // Removing by index is harmless to the others only because guests come from last to first:
        // taking out index 4 leaves 0 to 3 in place.
        guests_target_pos_list.RemoveAt(index);
        guest.Move(place, 1).With(Ease.Linear).Then(() =>
        {
            animator.Speed = 1;
            animator.Trigger("exit");
            TilsaSay_2();
        });
    }

    void TilsaSay_2() => TilsaSays(Dice.Pick(hello_sounds), then: nameof(CloseTheDoor));

    void CloseTheDoor()
    {
        Tilsa_anim.Trigger("exit");
        door_anim.Trigger("close");
        AudioController.PlaySound("door_open");
        CallAfter(nameof(AllFriendsCame), 1);
    }

    void AllFriendsCame()
    {
        // Lowered only after the door has closed, so the count still includes the current guest
        // during the visit. The fifth time it reaches 0 and the farewell starts instead of a bell.
        if (--guest_count > 0)
            MeetGuest();
        else
            CallAfter(nameof(StartNextScene), TilsaSays("kv-15", then: nameof(RunToTheRoom)) + 1);
    }

    void RunToTheRoom()
    {
        Tilsa.MoveLocalX(18, 5);
        Tilsa.Mirror();
        Tilsa_anim.Trigger("run");
        // Unlike the places, guests stay in their list, so all of them can run here.
        foreach (var guest in guests_list)
        {
            guest.Get<Animator>().Trigger("run");
            guest.Transform.MoveLocalX(18, 5);
        }
    }

    void StartNextScene()
    {
        Prefs.SetInt("Kv_g4", 1);
        Tilsa_anim.Trigger("exit");
        TimedSwitch.To(Scenes.kv_g4_s1);
    }

    /// <summary>
    /// Leaves Tilsa in her talking pose, so the step named in then has to trigger another. The
    /// result of Say is passed on for timing what follows the line.
    /// </summary>
    float TilsaSays(string line, string then)
    {
        Tilsa_anim.Trigger("idle_talk");
        return this.Say(line, then);
    }
}
