/// <summary>Puts one fixed outfit on the mother's skeleton when the scene starts.</summary>
public sealed class SetDefaultMomeDress(Skeleton _mome, string _dressSlot, string _dressAttachment) : Component
{
    protected override void OnStart()
    {
        _mome.SetToSetupPose();
        _mome.SetAttachment(_dressSlot, _dressAttachment);
    }
}
