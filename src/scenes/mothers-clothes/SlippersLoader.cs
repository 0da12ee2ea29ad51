using Plenk.Controllers;

/// <summary>Shows the slippers that the mother asked for: in each group below it, the first picture named with their colour.</summary>
public sealed class SlippersLoader : Component
{
    protected override void OnWake()
    {
        var word = WumbleBadroomMomController.slipperColor.Word();
        foreach (var group in Node.Children)
            group.Children.FirstOrDefault(picture => picture.Name.Contains(word))?.Active = true;
    }
}
