namespace Kwen;

/// <summary>Pins its node to the view when it wakes or starts, and again whenever the window is resized.</summary>
public abstract class AlignmentBase : Component
{
    public bool awakeApply = true;
    public float xOffset;
    public float yOffset;

    public abstract void SetAlignment();

    protected override void OnWake()
    {
        if (awakeApply)
            SetAlignment();
    }

    protected override void OnStart()
    {
        if (!awakeApply)
            SetAlignment();
    }

    protected override void OnEnable() => Screen.Resized += SetAlignment;

    protected override void OnDisable() => Screen.Resized -= SetAlignment;
}
