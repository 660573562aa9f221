/*
 * Builds the dress-up act from two places: a start scene where four friends stand to be chosen,
 * and a dressing scene 30 units above it with its own camera, clothes, photo button and frame.
 * Each friend is made twice, as a choice in the first place and as a hidden model in the second,
 * and the choice's m_dressPers ties the two together. C_Game5 gets the cameras, scenes, models and
 * clothes once they are all made. Its state then decides which glows, hints, invitations, sparkles
 * and spoken reminders are on.
 */
using Сircus;

namespace Mopples.Content;

static partial class CircusScene
{
    const float DressSize = 1.25f, DressCamera = 5.4f, PhotoCamera = 3.9f;

    static readonly Character[] models = [Cast.Dog, Cast.Elephant, Cast.Hare, Cast.Cat];

    /// <summary>The child picks a friend, puts hats and things on them freely, and takes a photo in a golden frame.</summary>
    static void DressUp(Stage stage, SceneObject act)
    {
        var start = act.Child("StartScene");
        var startCamera = Ring(start, Camera.DefaultSize);
        var dress = act.Child("DressScene", (0, 30));
        var dressCamera = Ring(dress, DressCamera);
        // Here t runs from 0 to 1 over 3.4 s, so t * 3.4 / 1.5 reaches 1 after 1.5 s. By then the
        // view has narrowed from 5.4 to 3.9, and Math.Min holds it there for the other 1.9 s
        // before the state goes back to "still".
        dressCamera.Owner.Add(new Animator(
            ("still", Clip.Still),
            ("zoom_foto", Clip.Once(3.4f, (pose, t) =>
                pose.Self.CameraSize = float.Lerp(DressCamera, PhotoCamera, Ease.InOutSine.At(Math.Min(t * 3.4f / 1.5f, 1)))), "still")));
        dress.Picture($"{Art}#rack", (-6.4f, BigFloor - 0.6f), order: 5).Scaled(1.3f);
        dress.Picture($"{Art}#rack", (6.4f, BigFloor - 0.6f), order: 5).Scaled(1.3f);

        var figures = new List<SceneObject>();
        for (var i = 0; i < models.Length; i++)
        {
            var who = models[i];
            var model = dress.Add(who, (0, BigFloor - 0.4f), order: 20, size: DressSize, name: $"Dressed{who.Name}").Idling(Motion.Idle);
            model.Animate(("pose", Motion.Show));
            model.Owner.Active = false;
            figures.Add(model.Owner);

            // The four choices stand at -4.5, -1.5, 1.5 and 4.5; the first two face right and the
            // last two left, so that all look towards the middle.
            var x = -4.5f + 3 * i;
            var choice = start.Add(who, (x, BigFloor), x < 0 ? Facing.Right : Facing.Left, order: 20, name: $"Dress{who.Name}");
            choice.Owner.Tag = "buttonPers";
            choice.Owner.Tappable((2, 3.4f), (0, 1.6f)).Add(new C_Pers { m_dressPers = model.Owner });
            choice.Owner.Glowing();
        }

        (Sprite Look, Vec2 At)[] wardrobe =
        [
            (Hats.Top(0x4A8FE0), (-7.2f, 0.2f)), (Hats.Crown, (-5.6f, 0.2f)), (Hats.Chef, (-7.2f, -1.6f)), (Hats.Party(0xFFD24D), (-5.6f, -1.6f)),
            (Hats.Nightcap(0xF580B0), (5.6f, 0.2f)), (Hats.Party(0x5FB85A), (7.2f, 0.2f)), (Hats.Top(0xF2685C), (5.6f, -1.6f)),
            (Props.Horn, (7.2f, -1.6f)),
        ];
        // Draw orders 30 to 37 keep the clothes over the models at 20 and under the photo button
        // at 50 and the frame at 60. ToList makes the items just once; a lazy query would build a
        // new set on each pass over it.
        var clothes = wardrobe.Select((cloth, i) =>
        {
            var item = dress.Child($"Cloth{i}", cloth.At);
            item.Tag = "item";
            item.Picture(cloth.Look, Vec3.Zero, order: 30 + i).Scaled(DressSize);
            item.Tappable((1.5f, 1.3f), (0, 0.35f));
            return item.Add(new C_Item { noResize = true, _sortingOrder = 30 + i });
        }).ToList();

        var photo = dress.Picture($"{Art}#camera", (7, -4.3f), order: 50, name: "Photo").Scaled(1.1f).Tappable(0.3f).Pulsing();
        photo.Tag = "foto";
        var frame = dress.Picture($"{Art}#frame", (0, BigFloor + 1.6f), order: 60, name: "Frame").Scaled(0.62f * DressSize);
        frame.Active = false;

        var dressUp = act.Add(new C_Game5
        {
            m_MainCamera = startCamera,
            m_MainCamera2 = dressCamera,
            mv_StartScene = start,
            mv_DressScene = dress,
            mv_ramka = frame,
            ml_pers = figures,
            ml_item = clothes,
        });
        // The start scene holds its camera as well, so the tag picks out the choices.
        foreach (var choice in start.Transform.Children.Select(child => child.Owner).Where(child => child.Tag == "buttonPers"))
            stage.ShowWhile(() => dressUp.WaitsForChoice, choice["Glow"]);
        // Until something has been put on, a hand shows a hat going onto the head.
        var head = new Vec2(0, BigFloor - 0.4f + 2.9f * DressSize);
        // The head is at about (0, -0.175), so from the crown at (-5.6, 0.2) the hand travels by
        // (5.6, -0.375): Drag takes the way to go, not the end point.
        stage.HintWhile(() => dressUp.IsDressing && !dressUp.IsDressed,
            dress.Hand("DressHint", wardrobe[1].At, Hands.Drag(head - wardrobe[1].At)), patience: 3);
        foreach (var cloth in clothes)
            stage.InviteWhile(() => dressUp.IsDressing, cloth.Owner, TouchKind.Drag);
        foreach (var model in figures)
            stage.InviteWhile(() => dressUp.IsDressing && model.Active, model, TouchKind.Drop);
        stage.When(() => dressUp.IsTakingPhoto && frame.Active, dress.Emitter(Particles.Sparkles, (0, 1.5f)).Play);
        // Every model has its own watch, but a hidden one fails the Active test and does not pose.
        foreach (var model in figures)
            stage.When(() => dressUp.IsTakingPhoto && model.Active, () => model.Get<Figure>().Animator.Trigger("pose"));
        stage.Reminds(() => dressUp.WaitsForChoice || dressUp.IsDressing && !dressUp.IsDressed, "tl - 2");
        stage.Reminds(() => dressUp.IsDressing && dressUp.IsDressed, "tl - 11");
    }
}
