using Drosk;

namespace Varnel.AuntLeyla;

/// <summary>Puts on Leyla the dress that was chosen for her birthday.</summary>
public class Mama_SkeletonSkinChanger : Component
{
    public const string DressSlot = "PumaFamily/PumaMama/dress_1";
    public const string DressFormat = "PumaFamily/PumaMama/dress_{0}";

    /// <summary>How many dresses her rig has.</summary>
    public const int Dresses = 5;

    public required Rig _skeletonAnimation;

    /// <summary>The dress she wears: the stored one, with 1 for none yet and for a number that no dress has.</summary>
    public int Dress { get; private set; } = 1;

    protected override void OnFirstFrame() => ChangeSkin();

    public void ChangeSkin()
    {
        Dress = Worn(SavesController.Read().auntLeylaDres_ID);
        _skeletonAnimation.SetAttachment(DressSlot, string.Format(DressFormat, Dress));
    }

    /// <summary>The dress that a stored number shows. A number above the last dress can only come from a damaged file.</summary>
    public static int Worn(int stored)
    {
        if (stored > Dresses)
        {
            Log.Warning($"Mama_SkeletonSkinChanger -> ChangeSkin | stored dress {stored} > {Dresses}, dress 1 shown");
            return 1;
        }
        return Math.Max(stored, 1);
    }
}
