/// <summary>Puts slippers on the feet of the mother's skeleton. The attachments are named by their colour words.</summary>
public sealed class MomSlippersSlots(Skeleton _skeletone, string _slotL, string _slotR) : Component
{
    public void SetSlipper(SlipperColor slipperColor, bool isLeft) =>
        _skeletone.SetAttachment(isLeft ? _slotL : _slotR, slipperColor.Word());

    protected override void OnStart() => _skeletone.SetToSetupPose();
}
