using Drosk;
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// Zur's family has a picnic on the meadow. Dad, Zur and Mum each think of a sandwich and a juice, and the child taps them in the
/// baskets and by the bottles; each eats and drinks in turn, and when all have had theirs the camera draws back and Zur cheers.
/// </summary>
static class PicnicOrdersScene
{
    const string Art = "raccoon/son/art/picnic";
    const int FoodOrder = 40;

    /// <summary>The baskets stand in the grass before the blanket, two sandwiches in each; then the three bottles by their glasses.</summary>
    static readonly (SandwichManager.SandwichType Left, SandwichManager.SandwichType Right, float X)[] baskets =
        [(SandwichManager.SandwichType.SANDWICH_1, SandwichManager.SandwichType.SANDWICH_2, -4.7f),
            (SandwichManager.SandwichType.SANDWICH_3, SandwichManager.SandwichType.SANDWICH_4, -1.9f)];

    static readonly (JuiceManager.JuiceType Type, string Name, float X)[] juices =
        [(JuiceManager.JuiceType.RASPBERRY, "raspberry", 0.8f), (JuiceManager.JuiceType.LEMON, "lemon", 2.5f), (JuiceManager.JuiceType.KIWI, "kiwi", 4.2f)];

    const float FoodY = -4.9f;

    [Scene(Scenes.RaccoonZur_4_Picnic)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-son");
        stage.Camera.FieldOfView = 60;
        stage.Camera.Transform.Position = (0, -2, -8.2f);

        var meadow = stage.Child("Meadow", (0, -2));
        PicnicPlace.Sky(meadow);
        PicnicPlace.Hills(meadow, x: 0);
        PicnicPlace.Meadow(meadow, x: 0);
        var camp = PicnicPlace.Camp(meadow, x: 0);
        foreach (var piece in new[] { "tent", "telescope", "present", "hamper", "blanket", "bunting", "lamps" })
            camp[piece].Active = false;
        stage.Picture($"{Art}#blanket", (0.2f, -3.4f), order: 2);

        // Dad sits at the near side of the cloth, so that his head stays below the cloud of his order and he is drawn before the others.
        (Character Who, Personage Role, Vec3 At, Facing Facing, int Order)[] family =
            [(Cast.RaccoonFather, Personage.FATHER, (-3.2f, -4.25f), Facing.Right, 22), (Cast.Zur, Personage.SON, (-0.2f, -3.5f), Facing.Right, 14),
                (Cast.Zude, Personage.MOTHER, (2.6f, -3.5f), Facing.Left, 18)];
        var members = family.Select(member => Member(stage, member.Who, member.Role, member.At, member.Facing, member.Order)).ToList();

        // The bubble's place is its tail's: the cloud hangs a little below it, so that it stays in the close view, and Mum's, which
        // opens towards the right, stays clear of the pause button.
        var thought = stage.Child("Thought");
        var cloud = thought.ThoughtCloud("Cloud", (0, -1.4f)).Scaled(0.5f);
        var inside = cloud.Transform.FindChild("Cloud")!.FindChild("Inside")!.Owner;
        var wantedSandwich = inside.Picture(Sprite.Load($"{Art}#sandwich-1"), (-0.5f, 0.05f), order: 2, name: "Sandwich").Scaled(0.36f);
        var wantedJuice = inside.Picture(Sprite.Load($"{Art}#glass-lemon"), (0.65f, -0.55f), order: 2, name: "Juice").Scaled(1.05f);
        var think = thought.Add(new ThinkController { Sandwich = wantedSandwich.Get<SpriteRenderer>(), Juice = wantedJuice.Get<SpriteRenderer>() });

        var wow = stage.Emitter(Particles.ConfettiRain, (0, 3));
        wow.Owner.Active = false;
        var picnic = stage.Add(new PicnicController { _nextScene = Scenes.RaccoonZur_5_Evening, _wowEffect = wow });
        picnic.Owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Zur, _currentLevel = 3 });
        stage.Add(new PlaySounds
        {
            _arrSounds = [new() { SoundName = "kv-106", Group = StreamGroup.VOICE }, new() { SoundName = "kv-107", Group = StreamGroup.VOICE }],
        });
        stage.Voice(members[1].Get<Figure>(), "kv-106", "kv-107", "zur-picnic");

        var food = stage.Child("Food");
        var sandwiches = new List<MG12TipsController.SandwichData>();
        foreach (var (left, right, x) in baskets)
        {
            var basket = food.Child($"Basket{(int)left / 2 + 1}", (x, FoodY - 0.45f)).Scaled(0.8f);
            basket.Picture($"{Art}#basket", Vec3.Zero, order: FoodOrder);
            var leftLid = basket.Picture($"{Art}#lid-left", (-1.9f, 1.2f), order: FoodOrder + 3);
            var rightLid = basket.Picture($"{Art}#lid-right", (1.9f, 1.2f), order: FoodOrder + 3);
            var leftSandwich = SandwichIn(food, left, (x - 0.75f, FoodY));
            var rightSandwich = SandwichIn(food, right, (x + 0.75f, FoodY));
            basket.Add(new Animator(("idle", Clip.Once(0.1f, (_, _) => { })), ("open_left", Lid(leftLid.Name, 1)), ("open_right", Lid(rightLid.Name, -1))));
            basket.Add(new Basket { LeftSandwich = leftSandwich, RightSandwich = rightSandwich });
            sandwiches.Add(new(left, leftSandwich.Transform));
            sandwiches.Add(new(right, rightSandwich.Transform));
        }
        food.Add(new SandwichManager());

        var glasses = new List<MG12TipsController.JuiceData>();
        foreach (var (type, name, x) in juices)
        {
            var bottle = food.Child($"Bottle {name}", (x + 0.75f, FoodY - 0.5f)).Scaled(0.6f);
            bottle.Picture($"{Art}#bottle-{name}", Vec3.Zero, order: FoodOrder);
            var stream = bottle.Emitter(Particles.Splash, (-1.2f, -0.8f));
            var glass = Glass(food, type, name, (x, FoodY - 0.5f));
            bottle.Add(new JuiceBottle { JuiceGlass = glass, ParticleSystem = stream });
            glasses.Add(new(type, glass.Transform));
        }
        food.Add(new JuiceManager());

        var finger = stage.Hand("Hint", Vec3.Zero).Hidden();
        var tips = stage.Add(new MG12TipsController { Sandwiches = sandwiches, Juices = glasses, Controller = picnic, Finger = finger });
        var repeater = stage.Add(new Repeater { _preTime = 1, _repeatRate = 6, _task = [tips.ShowTips] });
        stage.When(() => tips._isShowTips, repeater.StartRepeat);
        stage.When(() => picnic.AllServed, () =>
        {
            repeater.StopRepeat();
            tips.HideFinger();
        });
        stage.Reminds(() => think.IsShown && !picnic.AllServed, "zur-picnic");
    }

    static SceneObject Member(Stage stage, Character who, Personage role, Vec3 at, Facing facing, int order)
    {
        var figure = stage.Add(who, at, facing, order, size: 0.85f).Seated();
        figure.Moves();
        figure.Track(("Eat", Motion.Eat.Sitting().Lasting(1.24f)), (Raccoons.Joy, Motion.Cheer.Sitting().Times(2)));
        figure.Idling(Motion.Idle.Sitting());
        figure.Owner.Add(new PicnicPersonageController
        {
            typePersonage = role,
            EatHand = figure.Hand.Transform,
            DrinkHand = figure.OtherHand.Transform,
            Mouth = figure.Lips.Transform,
        });
        return figure.Owner;
    }

    static Sandwich SandwichIn(SceneObject parent, SandwichManager.SandwichType type, Vec3 at)
    {
        var sandwich = parent.Child($"Sandwich {(int)type + 1}", at).Scaled(0.35f);
        sandwich.Show(Sprite.Load($"{Art}#sandwich-{(int)type + 1}"), FoodOrder + 1);
        sandwich.Tappable((3.4f, 2.6f));
        return sandwich.Add(new Sandwich { SandwichType = type });
    }

    /// <summary>The glass, with its juice hidden under its mask until it is poured.</summary>
    static JuiceGlass Glass(SceneObject parent, JuiceManager.JuiceType type, string name, Vec3 at)
    {
        var glass = parent.Child($"Glass {name}", at).Scaled(0.8f);
        glass.Show(Sprite.Load($"{Art}#glass-{name}"), FoodOrder + 2);
        glass.Child("Mask").Add(new Stencil { Sprite = Sprite.Load($"{Art}#glass-mask") });
        var liquid = glass.Picture($"{Art}#liquid-{name}", (-0.13f, 1), order: FoodOrder + 1, name: "Liquid");
        liquid.Get<SpriteRenderer>().Masking = Masking.Inside;
        glass.Tappable((1.6f, 1.4f), (0, 0.5f));
        glass.Grouped(FoodOrder);
        return glass.Add(new JuiceGlass { JuiceType = type, Liquid = liquid });
    }

    /// <summary>The lid of one side swings over to lie open beside the basket.</summary>
    static Clip Lid(string part, float side) => Clip.Once(0.4f, (pose, t) => pose.Part(part).Angle = side * 150 * t);
}
