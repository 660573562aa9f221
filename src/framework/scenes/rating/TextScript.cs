namespace RateMePlugin;

/// <summary>Writes the rating dialog's question in the player's language.</summary>
public class TextScript : Component
{
    protected override void OnEnable() => Get<UiText>().Text = RateMeModule.GetLocalisedText();
}
