using Zelq;
using Zelq.Audio;

/// <summary>The step that every story is made of: somebody speaks, and the next step follows.</summary>
static class StorySteps
{
    /// <summary>Plays the line and calls the method named <paramref name="then"/> when it is over. Returns the line's seconds.</summary>
    public static float Say(this Component story, string line, string then, float pause = 0)
    {
        float seconds = AudioController.PlaySound(line, StreamGroup.VOICE);
        story.CallAfter(then, seconds + pause);
        return seconds;
    }
}
