using Varnel;

namespace Mopples.Content;

/// <summary>What the panthers' save file holds before the child has chosen anything.</summary>
static class DefaultSave
{
    [Resource(PlayerSaves_SO.ResourcePath)]
    static PlayerSaves_SO Record => new() { saves = new() { pinata_ID = 0, auntLeylaDres_ID = 1 } };
}
