using static Сircus.C_Enums;

namespace Сircus;

/// <summary>A prop of the clown's: which trick it starts, how it looks in the clown's hands and what the trick sounds like.</summary>
public class C_ItemClown : Component
{
    public me_itemClown m_item;
    public Transform? m_liftObj;
    public string m_Audio = "";

    public void f_Init()
    {
        Owner.Active = true;
        if (m_liftObj is not null)
            m_liftObj.Owner.Active = false;
    }
}
