namespace Kwen;

/// <summary>A member of the stack of <see cref="OrderedViewsManager"/>.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
