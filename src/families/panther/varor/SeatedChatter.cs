namespace Varnel.VarorVuv;

/// <summary>Keeps a seated party now chatting, now listening.</summary>
static class SeatedChatter
{
    /// <summary>Never ends. Each sitter has the states "idle_sit" and "idle_sit_talk".</summary>
    public static IEnumerator Cycle(List<Animator> sitters)
    {
        while (true)
        {
            foreach (var sitter in sitters.Shuffle())
            {
                sitter.Play(Dice.Between(0, 2) == 1 ? "idle_sit" : "idle_sit_talk");
                yield return Wait.Seconds(Dice.Between(0.1f, 0.5f));
            }
            yield return Wait.Seconds(Dice.Between(1f, 3f));
        }
    }
}
