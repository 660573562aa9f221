namespace Zelq.SceneManagement;

/// <summary>One instance of the marked <see cref="ISceneOffer"/> is registered for the whole run.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute;
