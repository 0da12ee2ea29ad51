namespace AppCore;

/// <summary>A level object that the skip button ends, instead of switching the scene itself.</summary>
public interface IEndableLevel : ILevel
{
    void EndScene();
}
