/// <summary>The base of a mini-game's driver.</summary>
public class BaseController : Component
{
    public Node? self { get; set; }

    public virtual void Init() { }

    public virtual void Process() { }

    public virtual void Release() { }
}
