/*
 * Builds the park's screen controls and hands them to one GUIManager, through which later code
 * reaches them. Build needs the camera follower and the finished rides, because it hangs the
 * ticket and smoke on the camera's object and gives each ride its star and world button. Bind
 * comes second: the ParkController it connects is added to the HUD's own object, so it can exist
 * only after Build returns. The ride array is indexed like Park.RideX, and empty entries are
 * skipped.
 */
using Carousel_v2;
using Drosk;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// The park's HUD: the ticket row at the top, the walk buttons in the bottom corners, the go and back buttons, the reward panel, and
/// over them all the fader. The ride buttons stand in the world at their rides, and the flying ticket rides with the camera.
/// </summary>
static class ParkHud
{
    /// <summary>
    /// Sets both the ticket row and the number of prizes on the reward card.
    /// </summary>
    const int Tickets = 5;
    const float TicketSpacing = 118;

    static Sprite Ticket => Sprite.Load($"{Park.Art}/hud#ticket");

    /// <summary>
    /// The with expression copies the puff's style, so these larger, slower settings leave Puff
    /// itself unchanged.
    /// </summary>
    static readonly ParticleEffect cloud = new("UpgradeSmoke", Burst: 40, Style: Particles.Puff.Style with
    {
        Size = (1.1f, 2),
        GrowIn = 0.15f,
        Growth = 1.4f,
        Area = (6, 4.5f),
        Lifetime = (0.7f, 1.1f),
        Speed = (0.3f, 1.2f),
        Drag = 1.5f,
        FadeOut = 0.5f,
        Colors = [Color.White, Color.Hex(0xF6F2FB), Color.Hex(0xEAF1F8)],
    });

    public static GUIManager Build(Stage stage, CameraFollowClamp view, CarouselBase?[] rides)
    {
        var canvas = stage.Canvas("ParkHud", order: 10);
        // The card's width follows the ticket count: 5 * 118 + 40 = 630, placed 40 + 295 = 335
        // from the left.
        var row = canvas.Card("Tickets", UiPlace.At(Anchor.TopLeft, 40 + Tickets * TicketSpacing / 2, -90).Sized(Tickets * TicketSpacing + 40, 120));
        // Offsets are centred on the card, so index 0 is leftmost: for five tickets they run -236,
        // -118, 0, 118, 236.
        var tickets = Enumerable.Range(0, Tickets).Select(i => new GUIManager.Ticket
        {
            ticket = row.Image($"Ticket {i + 1}", Ticket, UiPlace.At(Anchor.Center, (i - (Tickets - 1) / 2f) * TicketSpacing).Sized(110, 66))
                .Transform,
        }).ToArray();

        var walk = canvas.Frame("Walk", UiPlace.Fill());
        var left = HoldButton(walk, "Left", Icons.Back, Anchor.BottomLeft);
        var right = HoldButton(walk, "Right", Icons.Next, Anchor.BottomRight);
        // Takes the same corner as the Right button, so it starts inactive and at zero scale; the
        // back button does likewise in Left's corner.
        var go = HoldButton(canvas, "Go", Icons.Play, Anchor.BottomRight);
        go.Owner.Pulsing(0.08f, 0.9f);
        go.Transform.LocalScale = Vec3.Zero;
        go.Owner.Active = false;
        var back = canvas.RoundButton("BackToPark", Icons.Back, Anchor.BottomLeft, size: 170);
        back.Transform.LocalScale = Vec3.Zero;
        back.Owner.Active = false;

        // One star serves every ride with looks of its own, since only one ride is entered at a time.
        var star = canvas.Image("Looks", Icons.Star, UiPlace.Inside(Anchor.TopRight).Sized(170, 170)).Owner;
        star.Add(new ButtonClickSound());
        star.Add(new DebugUpgradeBtn());
        star.Pulsing(0.08f, 1.2f);
        star.Active = false;
        foreach (var ride in rides)
        {
            if (ride is not null)
                ride.buyStar = star;
        }

        var panel = Reward(canvas);
        var fader = canvas.Panel("Fader", Color.Hex(0xFFF4E0), UiPlace.Fill()).Owner;
        // The fader fills the screen, so while transparent it must let presses through to the
        // buttons.
        fader.Add(new UiGroup { Alpha = 0, CatchesPresses = false, Interactable = false });

        // The camera stands at z -10, so a local z of 10 puts the ticket at world z 0, in the
        // plane of the park.
        var flying = view.Owner.Child("FlyingTicket", (-7.2f, 3.8f, -Park.CameraZ), active: false).Grouped(order: 5, SortLayers.Interface);
        flying.Fitted(Ticket, Vec2.Zero, (1.2f, 0.8f));
        // A cloud over the middle of the view hides a ride while it changes its look.
        var smoke = view.Owner.Emitter(cloud, (0, 0, -Park.CameraZ));
        var buttons = stage.Child("RideButtons", active: false);
        for (var i = 0; i < rides.Length; i++)
        {
            // An entry without a ride gets no button, but i still counts it, so later buttons keep
            // their places.
            if (rides[i] is not { } ride)
                continue;
            // The sprite name is the ride's enum name in lower case plus "-sign": FallTower loads
            // "falltower-sign". A renamed attraction needs its picture renamed too.
            var sign = Sprite.Load($"{Park.Art}/hud#{ride.Name.ToString().ToLowerInvariant()}-sign");
            // The button needs its click handler before the selector can be added to it. The
            // lambda captures this variable, not its value, so clicks after the assignment below
            // reach the selector.
            AttractionSelector? selector = null;
            var button = buttons.WorldButton($"Ride {ride.Name}", sign, (Park.RideX[i] + 0.6f, Park.ButtonY), () => selector?.Click(), size: 1.6f);
            button.Pulsing(0.07f, 1.1f);
            selector = button.Add(new AttractionSelector { attraction = ride.Name, _flyingTicket = flying.Transform });
        }

        return canvas.Owner.Add(new GUIManager
        {
            mainCamera = view,
            finishButton = back.Transform,
            rewardPanel = panel,
            fader = fader.Get<UiGroup>(),
            playButtons = buttons,
            ticketsHolder = row.Owner,
            ticekts = tickets,
            CtrlHolder = walk.Owner,
            btnLeft = left,
            btnRight = right,
            btnGo = go,
            upgradeSmoke = smoke,
        });
    }

    /// <summary>The scene's own calls on the buttons that the park controller answers.</summary>
    public static void Bind(GUIManager hud, ParkController park)
    {
        // Walking repeats from the hold event and stops on its end event, so each direction needs
        // both listeners.
        hud.btnLeft.onLongClick.Listen(park.MoveLeft);
        hud.btnLeft.onLongClickEnd.Listen(park.StopPlayersMove);
        hud.btnRight.onLongClick.Listen(park.MoveRight);
        hud.btnRight.onLongClickEnd.Listen(park.StopPlayersMove);
        hud.finishButton.Owner.Get<UiButton>().Clicked.Listen(park.ExitFromCarousel);
    }

    /// <summary>
    /// Returns the LongClickButton, not the image, so that callers can listen to its hold events.
    /// </summary>
    static LongClickButton HoldButton(IParent parent, string name, Sprite icon, Anchor corner)
    {
        var face = parent.Image(name, icon, UiPlace.Inside(corner).Sized(190, 190));
        face.Owner.Add(new ButtonClickSound());
        return face.Owner.Add(new LongClickButton());
    }

    static RewardPanel Reward(UiCanvas canvas)
    {
        var holder = canvas.Frame("Reward", UiPlace.Fill());
        var shade = holder.Panel("Shade", DialogLook.Shade, UiPlace.Fill()).Hidden();
        var card = holder.Card("Card", UiPlace.Center.Sized(900, 520), Paints.Orange).Hidden();
        // The 2 is the middle index of five prizes, giving offsets from -260 to 260; it has to
        // change along with Tickets.
        for (var i = 0; i < Tickets; i++)
            card.Image($"Prize {i + 1}", Ticket, UiPlace.At(Anchor.Center, (i - 2) * 130, 120).Sized(118, 72));
        var more = card.RoundButton("MoreTickets", Icons.Again, (-170, -90), size: 220);
        var close = card.RoundButton("Close", Icons.Next, (170, -90), size: 220);
        var video = card.RoundButton("Video", Icons.Play, (0, -90), size: 160);
        var panel = holder.Owner.Add(new RewardPanel
        {
            pannel = card.Layout,
            blocker = shade.Owner,
            closeBtn = close,
            rewardBtn = video,
            moreFreeTickets = more,
        });
        // Connected last because the handlers are the panel's own methods, while the panel needs
        // the buttons to be built.
        more.Clicked.Listen(panel.SuccessClose);
        close.Clicked.Listen(panel.Close);
        video.Clicked.Listen(panel.PlayReward);
        return panel;
    }
}
