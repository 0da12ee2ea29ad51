/// <summary>The grandmother has set out the pie, and its smell drifts up to the granddad's bedroom.</summary>
public sealed class WumbleGrandsSaloonPieController : SceneController
{
    protected override void Begin()
    {
        SkipController.SetSceneToLoad(Scenes.WumbleGrandsBedroomFather);
        Speech.OnGameTime().Say("wm-173").Then(() => Exit.To(Scenes.WumbleGrandsBedroomFather));
    }
}
