/*
 * Lists the enum's loadable scenes in a scrolling grid, four to a row, each button passing its
 * scene's name to the menu component's LoadScene.
 */
using Zelq;

namespace Mopples.Content;

/// <summary>The testers' grid, with a button for every scene of the game.</summary>
static class TestMenuScene
{
    const int Columns = 4;
    const float Gap = 14;

    // Each family's scenes have a colour, from the first of them on.
    static readonly (Scenes First, Color Color)[] sections =
    [
        (Scenes.MainMenu, Paints.Green), (Scenes.kv_g1_s1, Paints.Orange), (Scenes.RateMeScene, Paints.Teal),
        (Scenes.RaccoonZude_1_Photos, Paints.Blue), (Scenes.ChoosePanthersBirthday, Paints.Violet),
    ];

    [Scene(Scenes.TestMenu)]
    static void Build(Stage stage)
    {
        Valley.Build(stage);
        stage.Music("GameBackground");
        var menu = stage.Add(new TestMenu());
        var canvas = stage.Canvas();
        var card = canvas.Frame("Menu", UiPlace.At(Anchor.Center, 0, 20)).TitledCard("scenes_title", (1520, 850), Paints.Teal);
        var list = card.ScrollList("Grid", UiPlace.At(Anchor.Center, 0, -22).Sized(1440, 730), Gap);
        canvas.BackButton(Scenes.MainMenu);

        // Leaves out this menu itself; GetValues sorts by value, so buttons follow the enum's
        // numbering.
        var scenes = Enum.GetValues<Scenes>().Where(scene => scene != Scenes.TestMenu && SceneDirector.CanLoad(scene.ToString()));
        foreach (var line in scenes.Chunk(Columns))
        {
            // Four faces of 346 and three gaps of 14 take 1426 of the 1440 width.
            var row = list.Content.Row("Row", UiPlace.Center.Sized(1440, 130), Gap);
            foreach (var scene in line)
            {
                // The last section starting at or before the scene wins, so sections must stay in
                // ascending enum order; a scene below the first section would make Last throw.
                var (name, color) = (scene.ToString(), sections.Last(section => section.First <= scene).Color);
                var face = row.Panel(name, Color.Lerp(color, Color.White, 0.6f), UiPlace.Center.Sized(346, 130), 36, (7, color));
                // Only the label changes: RaccoonZur_6_NewPhotos, 22 characters, shows spaces,
                // while LoadScene gets the underscores.
                face.Label("Name", name.Length > 16 ? name.Replace('_', ' ') : name, 32, Paints.Ink, UiPlace.Fill(16));
                face.AsButton(() => menu.LoadScene(name)).Clicking();
            }
        }
    }
}
