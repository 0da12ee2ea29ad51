using System.Collections;

/// <summary>Swells and shrinks the button on its node. Of each step, x is the scale and y the seconds it takes.</summary>
public sealed class ButtonDanceController(Particles partical, Vector2 _startScale, Vector2 _finishScale, float _delay) : Component
{
    private Routine? cor;

    protected override void OnStart()
    {
        cor = Run(Dance());
        Node.Need<Button>().Clicked += () =>
        {
            partical.Play();
            cor.Stop();
            Node.KillTweens();
            Node.ScaleTo(0.3f, 0.01f);
            cor = Run(Dance(Wait.Seconds(2)));
        };
    }

    private IEnumerator Dance(Wait? first = null)
    {
        if (first is not null)
            yield return first;
        var beat = Wait.Seconds(_delay);
        while (true)
        {
            Node.ScaleTo(_startScale.X, _startScale.Y);
            yield return beat;
            Node.ScaleTo(_finishScale.X, _finishScale.Y);
            yield return beat;
        }
    }
}
