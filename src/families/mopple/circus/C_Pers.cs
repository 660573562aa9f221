namespace Сircus;

/// <summary>A performer: where it waits before the introduction, its place in the ring, and its figure for the dress-up.</summary>
public class C_Pers : Component
{
    public Transform? m_startPos;
    public Vec3 m_endPos;
    public SceneObject? m_dressPers;

    /// <summary>Its own animator; found when first asked, so that the scene's checks can read it too.</summary>
    public Animator m_anim => anim ??= Get<Animator>();

    Animator? anim;

    protected override void OnCreate() => m_endPos = Transform.Position;
}
