namespace Varnel;

/// <summary>The record that a new save file starts from.</summary>
public sealed class PlayerSaves_SO
{
    public const string ResourcePath = "DefaultSave_PanthersFamily";

    public required PlayerSaves saves;
}
