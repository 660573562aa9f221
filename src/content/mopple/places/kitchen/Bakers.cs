namespace Mopples.Content;

/// <summary>The mother and her two helpers. They watch, and are glad of whatever goes well.</summary>
sealed record Bakers(Figure Mother, Figure First, Figure Second)
{
    static readonly Motion watch = Motion.Idle.With((s, _) => s.Look = (0.7f, -0.5f));

    /// <summary>The mother on the right and the helpers on the left, all with their feet at <paramref name="floor"/>.</summary>
    public static Bakers Standing(Stage stage, Recipe recipe, float mother, float first, float second, float floor, float size,
        int order = 0)
    {
        var bakers = new Bakers(
            stage.Add(Cast.MoppleMother.InApron(), (mother, floor), Facing.Left, order, size),
            stage.Add(recipe.FirstHelper, (first, floor), order: order + 1, size: size),
            stage.Add(recipe.SecondHelper, (second, floor), order: order, size: size));
        bakers.Mother.Hat = bakers.First.Hat = Hats.Chef;
        return bakers;
    }

    /// <summary>Behind the table of a close-up, the children up on stools.</summary>
    public static Bakers AtTable(Stage stage, Recipe recipe)
    {
        var bakers = Standing(stage, recipe, mother: 6.6f, first: -3, second: -6.75f, floor: -3.1f, size: 1.5f, Kitchen.BehindTable);
        foreach (var figure in (Figure[])[bakers.Mother, bakers.First, bakers.Second])
        {
            figure.Idling(watch).HasShadow = false;
            if (figure.Character.Build == Build.Child)
                figure.Transform.Y = -2.1f;
        }
        return bakers;
    }

    /// <summary>The mother says these lines whenever they are heard, with a gesture as she begins.</summary>
    public void Say(Stage stage, params string[] lines)
    {
        stage.Voice(Mother, lines);
        stage.OnChange(() => Mother.IsTalking, talks => Mother.Play(talks ? Motion.Talk : watch));
    }

    /// <summary>For the small success of that number: the helpers take turns to cheer and to clap.</summary>
    public void Praise(int count)
    {
        var (glad, other) = count % 2 == 1 ? (First, Second) : (Second, First);
        glad.Play(JoyOf(glad).Times(2).ThenIdle());
        other.Play(Motion.Nod.ThenIdle());
    }

    public void Celebrate()
    {
        First.Play(JoyOf(First));
        Second.Play(JoyOf(Second));
        if (!Mother.IsTalking)
            Mother.Play(Motion.Clap);
    }

    /// <summary>Both helpers do this until they are given something else.</summary>
    public void Help(Motion motion)
    {
        First.Play(motion);
        Second.Play(motion.Lasting(motion.Length * 1.15f));
    }

    public void Watch() => Help(watch);

    static Motion JoyOf(Figure figure) => figure.Character.Build == Build.Child ? Motion.Cheer : Motion.Clap;
}
