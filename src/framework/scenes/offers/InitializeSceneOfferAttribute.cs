namespace Kwen.SceneManagement;

/// <summary>Marks an offer class of which the scene loader makes and registers one instance.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute;
