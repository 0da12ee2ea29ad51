/*
 * Starts a waving routine whenever the component is enabled; the node must also hold a Character.
 */
using System.Collections;
using Wumble.Cast;

namespace Game;

/// <summary>Makes the character on its node wave now and then.</summary>
internal sealed class Greeter(float firstAfter, float every) : Component
{
    private static readonly Clip Wave = Motions.Wave;

    protected override void OnEnable() => Run(Greet());

    private IEnumerator Greet()
    {
        var pause = Wait.Seconds(every);
        // Greeter(5, 10) waves after 5, 15 and 25 seconds, and so on.
        yield return Wait.Seconds(firstAfter);
        while (true)
        {
            Node.Need<Character>().Play(Wave);
            yield return pause;
        }
    }
}
