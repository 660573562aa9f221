/*
 * Paints eight birthday postcards and gives them to CharacterSelection as a list of backgrounds.
 * Each card has a method that fills a Postcard, whose Morning and Evening lay out the place and
 * whose Speaker, Extra and Prop add figures and things. Paint makes every card inactive and pairs
 * it with the voice line of the same index. Sounds, fireworks and the speaker's mouth are driven
 * by watchers set up while painting, so they must check whether their own card or line is active.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Eight postcards: the morning of each birthday, which Tilsa announces, and its evening, with a thank-you.</summary>
static class HandOverScene
{
    /// <summary>
    /// Ground level for the cards: extras and props stand 0.2 above it and the speaker 0.15 below,
    /// which puts the speaker nearer to the viewer.
    /// </summary>
    const float Floor = -4.4f;
    const float Close = 1.25f;

    /// <summary>
    /// A copy without accessories, so Cast.Dezuzi itself stays unchanged for the other cards.
    /// AsPirate adds the hat afterwards.
    /// </summary>
    static readonly Character pirate = Cast.Dezuzi with { Accessories = [] };

    /// <summary>
    /// The position in this list is the card's id and also picks its voice line, so the order must
    /// agree with CharacterSelection.Lines. Mornings take 0 to 3 and evenings 4 to 7; id 5, for
    /// example, is MothersEvening with Lines[5].
    /// </summary>
    static readonly Action<Postcard>[] postcards =
        [TilsasMorning, MothersMorning, DezuzisMorning, FathersMorning, TilsasEvening, MothersEvening, DezuzisEvening, FathersEvening];

    [Scene(Scenes.CharacterSelection)]
    static void Build(Stage stage)
    {
        stage.Music("mopple-garden");
        stage.Add(new CharacterSelection { bgs = [.. postcards.Select((paint, id) => Postcard.Paint(stage, id, paint))] });
    }

    static void TilsasMorning(Postcard card)
    {
        card.Morning("garden", balloonsAt: -6.7f);
        card.Prop(Keepsakes.Gifts, -6.5f, 1.3f);
        card.Speaker(Cast.Tilsa, -0.6f, size: 1.6f).Hat = Hats.Crown;
        card.Extra(Cast.Dezuzi, 3.9f, Motion.Cheer);
    }

    static void MothersMorning(Postcard card)
    {
        card.Morning("meadow", balloonsAt: 7.4f);
        // Prop returns the easel, and the drawing is hung on it as a child, so it moves and scales
        // with the easel.
        card.Prop(Keepsakes.Easel, 0, 2.3f).Picture(Keepsakes.Drawing, (0, 0.6f), order: 1).Scaled(0.72f);
        card.Prop(Keepsakes.Gifts, 7.6f, 1);
        card.Prop(Keepsakes.Crayons, -6.9f, 0.9f);
        card.Speaker(Cast.Tilsa, -3.6f, size: 1.45f);
        // The bouquet's angle is set by the motion itself, so it holds for as long as the figure
        // gives.
        card.Extra(Cast.Dezuzi, 4.7f, Motion.Give.Holding(Keepsakes.Bouquet).With((s, _) => s.PropAngle = -35), size: 1.35f);
    }

    static void DezuzisMorning(Postcard card)
    {
        card.Morning("shore");
        card.Prop(Keepsakes.Treasure, 4.9f, 1.4f);
        card.Prop(Keepsakes.Flag, 6.9f, 1.5f, y: -2.9f).Swaying(2);
        card.Speaker(Cast.Tilsa, -3.6f, size: 1.45f);
        AsPirate(card.Extra(pirate, 0.7f, Motion.Cheer, size: 1.55f));
    }

    static void FathersMorning(Postcard card)
    {
        card.Morning("orchard", balloonsAt: 7.2f);
        card.WeatherVane();
        card.Prop(Keepsakes.Books, -6.4f, 1.2f);
        card.Prop(Keepsakes.Gifts, 7, 1.1f);
        card.Speaker(Cast.Tilsa, -2.6f, size: 1.45f);
        card.Extra(Cast.Dezuzi, 0.9f, Motion.Dance);
        card.Extra(Cast.MoppleMother, 4.1f, Motion.Idle.Carrying(Props.Gift));
    }

    static void TilsasEvening(Postcard card)
    {
        // The three guests are named from left to right: far left, left, and right beside the
        // table. The one whose birthday it is is left out and comes as the speaker.
        card.Evening("garden", Keepsakes.BirthdayCake, Cast.MoppleMother, Cast.Dezuzi, Cast.MoppleFather);
        card.Speaker(Cast.Tilsa, -0.7f, size: 1.5f).Hat = Hats.Crown;
    }

    static void MothersEvening(Postcard card)
    {
        card.Evening("meadow", Keepsakes.Card, Cast.MoppleFather, Cast.Tilsa, Cast.Dezuzi);
        card.Speaker(Cast.MoppleMother, -0.7f, size: 1.35f).Hat = Hats.Crown;
    }

    static void DezuzisEvening(Postcard card)
    {
        card.Evening("shore", Keepsakes.Treasure, Cast.MoppleMother, Cast.Tilsa, Cast.MoppleFather);
        AsPirate(card.Speaker(pirate, -0.7f, size: 1.6f));
    }

    static void FathersEvening(Postcard card)
    {
        card.Evening("orchard", Keepsakes.BerryCake, Cast.Tilsa, Cast.Dezuzi, Cast.MoppleMother);
        card.WeatherVane();
        card.Speaker(Cast.MoppleFather, -0.7f, size: 1.3f).Hat = Hats.Crown;
    }

    /// <summary>
    /// The hat hangs on the figure's crown, so it follows the head, and one order higher keeps it
    /// in front of the hair and face.
    /// </summary>
    static void AsPirate(Figure figure) => figure.Crown.Picture(Keepsakes.PirateHat, (0, -0.5f), figure.Order + 1).Scaled(1.1f);

    /// <summary>One background while it is being put together.</summary>
    sealed class Postcard(Stage stage, SceneObject root, string line)
    {
        /// <summary>
        /// The card is named after its painting method, so renaming the method renames the object.
        /// It stays inactive while it is filled, and the evening's watchers count on that to keep
        /// quiet until it is shown.
        /// </summary>
        public static SceneObject Paint(Stage stage, int id, Action<Postcard> paint)
        {
            var root = stage.Child(paint.Method.Name, active: false);
            paint(new Postcard(stage, root, CharacterSelection.Lines[id]));
            return root;
        }

        /// <summary>
        /// Without balloonsAt no balloons are added, as on Dezuzi's morning; zero is a real
        /// position and would add them in the middle.
        /// </summary>
        public void Morning(string place, float? balloonsAt = null)
        {
            Outdoors.ByDay(root, place);
            root.Emitter(Particles.Confetti, (0, -1), playing: true).SortLayer = SortLayers.Back;
            if (balloonsAt is { } x)
                Outdoors.Balloons(root, (x, -3.2f));
        }

        /// <summary>The rest of the family celebrates to either side, with the day's prize on the table.</summary>
        public void Evening(string place, Sprite prize, Character farLeft, Character left, Character right)
        {
            Outdoors.AtDusk(root, place);
            // The prize is a child of the table and shares its scale: 0.8 on a table of 1.7 gives
            // 1.36 overall, and its height of 0.86 becomes about 1.46.
            Prop(Keepsakes.Table, 3, 1.7f).Picture(prize, (0, 0.86f), order: 1).Scaled(0.8f);
            Extra(farLeft, -6.9f, Motion.Clap, size: 1.1f).Hat = Hats.Party(0xF577A8);
            Extra(left, -4.1f, Motion.Cheer, size: 1.1f).Hat = Hats.Party(0xFFC93F);
            Extra(right, 6.6f, Motion.Dance, size: 1.1f).Hat = Hats.Party();

            // Copies of the particle settings are changed here, so the shared Firework and
            // Sparkles keep their own sizes.
            var firework = root.Emitter(Particles.Firework with { Style = Particles.Sparkles.Style with { Size = (0.15f, 0.35f) } });
            (firework.SortLayer, firework.SortOrder) = (SortLayers.Background, 2);
            stage.When(() => root.Active, () => AudioController.PlaySound("fireworks", StreamGroup.FX, 0.3f));
            // The condition holds for the first 0.4 of every 0.8 seconds, say from 2.4 to 2.8, and
            // its turning true again starts the next burst. The emitter is moved before it plays,
            // so each burst opens at a new spot in the sky.
            stage.When(() => root.Active && Clock.Time % 0.8f < 0.4f, () =>
            {
                firework.Transform.Position = (Dice.Between(-6f, 6), Dice.Between(1.8f, 3.2f));
                firework.Play();
            });
        }

        public Figure Speaker(Character who, float x, float size)
        {
            // Order 10 puts the speaker in front of the extras, who are at 5.
            var figure = root.Add(who, (x, Floor - 0.15f), order: 10, size: size).Idling(Motion.Wave);
            figure.Animate(("talk", Motion.Talk));
            // The figure talks while this card's own line is heard and returns to idle when it
            // stops. Other cards' lines do not move it.
            stage.OnChange(() => AudioControllerBase.IsSoundPlaying(line), heard => figure.Animator.Play(heard ? "talk" : "idle"));
            return figure;
        }

        /// <summary>Someone who faces the middle.</summary>
        public Figure Extra(Character who, float x, Motion motion, float size = Close) =>
            root.Add(who, (x, Floor + 0.2f), x < 0 ? Facing.Right : Facing.Left, order: 5, size).Idling(motion);

        /// <summary>
        /// The default height is that of the extras' feet, -4.2; a thing further back, such as the
        /// flag at -2.9, passes its own.
        /// </summary>
        public SceneObject Prop(Sprite thing, float x, float size, float y = Floor + 0.2f) =>
            root.Picture(thing, (x, y)).Scaled(size).Shadowed();

        public void WeatherVane() => root.Picture(Keepsakes.WeatherVane, (-5.6f, 1.78f)).Scaled(0.8f).Swaying(2);
    }
}
