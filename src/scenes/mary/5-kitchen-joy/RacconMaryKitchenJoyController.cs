/// <summary>Mary thanks the child over the finished plate, and the quest ends.</summary>
public sealed class RacconMaryKitchenJoyController : SceneController
{
    protected override void Begin()
    {
        Sounds.Effect("Teta meri");
        Speech.OnGameTime().Say("wm-224").Then(() => Exit.To(Scenes.MainMenu));
    }
}
