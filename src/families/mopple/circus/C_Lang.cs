using Zelq;

namespace Сircus;

/// <summary>A language and its clips, as the scene sets them; nothing reads them.</summary>
public class C_Lang : Component
{
    public Languages.Language m_lang;
    public List<SoundClip> ml_action = [];
}
