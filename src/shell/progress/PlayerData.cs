/// <summary>The raccoon family's save record.</summary>
public sealed class PlayerData
{
    /// <summary>-1 marks a record that has not been filled yet.</summary>
    public int Coins = -1;

    public string? ChoosenDressName;
    public CharacterProgress[]? ArrCharactersProgress;

    /// <summary>The names are the same stored keys as those of <see cref="Drosk.PlayerProgressHandler.Character"/>.</summary>
    public enum Character { Dad, Zur, Zude, PantherDad, PantherMom, PantherDaughter }

    public sealed record CharacterProgress
    {
        public Character character;
        public int CountCompleteLevels;
    }
}
