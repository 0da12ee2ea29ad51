/// <summary>Keeps one attachment in the granddad's right hand.</summary>
public sealed class DedAttachment(Skeleton _ded, string _dedSlotHandR, string _dedAttachHandR) : Component
{
    public void SetAttachmentDed()
    {
        _ded.SetToSetupPose();
        _ded.SetAttachment(_dedSlotHandR, _dedAttachHandR);
    }

    protected override void OnStart() => _ded.SetToSetupPose();
}
