using static Сircus.C_Enums;

namespace Сircus;

/// <summary>A circus button: what kind it is, and a short pulse when it is pressed.</summary>
public class C_Buttons : Component
{
    public me_ButtonType m_ButtonType;
    public Vec3 m_startScale;

    public me_ButtonType f_Click()
    {
        Transform.LocalScale = (m_startScale.X - 0.05f, m_startScale.Y - 0.05f, 1);
        CallAfter(nameof(Restore), 0.13f);
        return m_ButtonType;
    }

    protected override void OnCreate() => m_startScale = Transform.LocalScale;

    void Restore() => Transform.LocalScale = m_startScale;
}
