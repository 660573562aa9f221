namespace Mopples.Content;

/// <summary>The cooker in its gap in the kitchen, cold and shut, with the kettle on.</summary>
sealed record Oven(SceneObject Body, SceneObject Knob, SceneObject Burner, SceneObject Door)
{
    /// <summary>The order of what is inside; the next four are free too.</summary>
    public const int Inside = -70;

    public static Oven In(Stage stage)
    {
        var body = stage.Picture(Kitchen.Art("oven#cooker"), (0, -2.98f), Inside - 5, name: "Oven");
        body.Emitter(Kitchen.Steam, (-0.26f, 4), playing: true).StartsFull = true;
        SceneObject Part(string name, int order) => body.Picture(Kitchen.Art($"oven#{name}"), order: order);
        return new(body, Part("knob", Inside), Part("burner-off", Inside + 5), Part("door-closed", Inside + 6));
    }
}
