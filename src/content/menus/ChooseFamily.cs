/*
 * Builds the menu where a family is chosen: three cards side by side, each with a home, two
 * grown-ups and one or two children. Card makes the tappable card and returns its inner face;
 * GrownUps and Child then put the figures on that face, so that they belong to what the press
 * moves. One greeter from each family goes to Introductions, which lets them speak in turn.
 */
using Zelq;

namespace Mopples.Content;

/// <summary>The three families wait before their homes, and their children say hello in turn.</summary>
static class ChooseFamilyScene
{
    /// <summary>
    /// The cards' tap areas are 5.5 wide, so this distance keeps 0.25 free between neighbours.
    /// </summary>
    const float Spacing = 5.75f;
    const float GrownUpsFloor = -2.35f;
    const float ChildrensFloor = -2.95f;

    [Scene(Scenes.ChooseFamily)]
    static void Build(Stage stage)
    {
        var valley = Valley.Build(stage);
        // The rays share the sun's position, so the two have to be moved together.
        valley["sun"].Transform.Position = valley["rays"].Transform.Position = (-3.2f, 3.65f);
        valley["balloon"].Transform.Position = (3.4f, 3.8f);
        stage.Music("GameBackground");
        stage.Canvas().BackButton(Scenes.MainMenu);

        var mopples = Card(stage, "Mopples", 0, Scenes.ChoosBithday, Valley.Cottage, (0xFF9F43, 0xB8642C));
        GrownUps(mopples, Cast.MoppleMother, Cast.MoppleFather, 1.42f);
        Child(mopples, Cast.Dezuzi, "hello-dezuzi", 0.7f);
        // Only this child of the two is kept for the introductions. Dezuzi has a greeter as well,
        // but with no turn in them does no more than pass the time here, unless greeted.
        var tilsa = Child(mopples, Cast.Tilsa, "hello-tilsa", -0.7f);

        var panthers = Card(stage, "Panthers", -Spacing, Scenes.ChoosePanthersBirthday, Valley.Villa, (0x9B7BE0, 0x5F47A3));
        GrownUps(panthers, Cast.Leyla, Cast.Varor, 1.3f);
        var lisa = Child(panthers, Cast.Lisa, "hello-lisa", 0);

        var raccoons = Card(stage, "Raccoons", Spacing, Scenes.ChooseRaccoonCharacter, Valley.Treehouse, (0x35B8A6, 0x1F7A74));
        GrownUps(raccoons, Cast.Zude, Cast.RaccoonFather, 1.3f);
        var zur = Child(raccoons, Cast.Zur, "hello-zur", 0);

        // The order is the speaking order, and the first speaker also says the invitation, so
        // Tilsa talks twice in a row. An empty list would fail at that first speaker.
        stage.Add(new Introductions { Invitation = "choose-family", Speakers = [tilsa, lisa, zur] });
    }

    /// <summary>
    /// Pictures take the orders -3 to -1, from card over home to frame, which leaves 0 and up to
    /// the figures added later.
    /// </summary>
    static SceneObject Card(Stage stage, string name, float x, Scenes menu, Sprite home, (int Fill, int Outline) rim)
    {
        var card = stage.Child(name, (x, -0.65f)).Grouped().Tappable((5.5f, 7)).Bobbing(0.05f, 4);
        var face = card.Child("Face");
        face.Picture("menus/art/card#view", order: -3);
        face.Fitted(home, (0, 1.35f), (4.1f, 3.4f), order: -2);
        // The frame is drawn in the first family's two colours, and the palette swaps these for
        // the rim's. For the Mopples both pairs are equal, so their frame keeps its look.
        face.Picture(Sprite.Load("menus/art/card#frame").Recolored(new Palette((0xFF9F43, rim.Fill), (0xB8642C, rim.Outline))), order: -1);
        var confetti = stage.Emitter(Particles.Confetti, (x, -1));
        card.With(new PressResponse { Face = face, Pressed = [ButtonClickSound.Play, confetti.Play, Cheer] });
        card.Add(new GoToScene { target = menu });
        return face;

        // The figures are looked up at each press and not when the card is made, since the face is
        // still empty then.
        void Cheer() => face.FindAllInChildren<Figure>().ForEach(figure => figure.Play(Motion.Cheer));
    }

    static void GrownUps(SceneObject card, Character left, Character right, float apart)
    {
        card.Add(left, (-apart, GrownUpsFloor), size: 0.8f);
        card.Add(right, (apart, GrownUpsFloor), Facing.Left, size: 0.8f);
    }

    /// <summary>
    /// A child right of the middle looks left and all others look right, so a lone child at 0 looks
    /// right. The lower floor and order 1 bring children before the grown-ups.
    /// </summary>
    static Greeter Child(SceneObject card, Character who, string line, float x) =>
        card.Add(who, (x, ChildrensFloor), x > 0 ? Facing.Left : Facing.Right, order: 1, size: 0.75f)
            .Owner.Add(new Greeter { Line = line, Pastime = Motion.Cheer.Times(2) });
}
