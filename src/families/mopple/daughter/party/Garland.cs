/// <summary>A string of lights that keep changing colour.</summary>
public class Garland : Component
{
    /// <summary>Every picture on it or under it is a light.</summary>
    public required SceneObject lights_holder;

    public required Sprite[] colors_sprites;
    public required float color_change_time;

    List<SpriteRenderer> lights = [];

    public void GetLights() => lights = lights_holder.FindAllInChildren<SpriteRenderer>();

    public void ChangeLightsColor()
    {
        foreach (var light in lights)
            light.Sprite = Dice.Pick(colors_sprites);
    }

    protected override void OnFirstFrame()
    {
        GetLights();
        CallRepeating(nameof(ChangeLightsColor), color_change_time, color_change_time);
    }
}
