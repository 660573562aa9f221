namespace Mopples.Content;

/// <summary>The first speaker invites the child to choose, each says hello, and after a long quiet it all begins again.</summary>
sealed class Introductions : Component
{
    const float Breath = 0.8f;
    const float Quiet = 20;

    public required string Invitation;
    public required Greeter[] Speakers;

    protected override void OnFirstFrame() => StartRoutine(TakeTurns());

    IEnumerator TakeTurns()
    {
        yield return Wait.Seconds(Breath);
        while (true)
        {
            yield return Wait.Seconds(Speakers[0].Say(Invitation) + 2 * Breath);
            foreach (var speaker in Speakers)
                yield return Wait.Seconds(speaker.Say(speaker.Line) + Breath);
            yield return Wait.Seconds(Quiet);
        }
    }
}
