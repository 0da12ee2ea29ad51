namespace Wumble.Engine;

/// <summary>Keeps one of its toggles, which lie below its node, on at a time.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Node.AllBelow<Toggle>().Where(toggle => toggle.Group == this && toggle != chosen).ToList())
            toggle.IsOn = false;
    }
}
