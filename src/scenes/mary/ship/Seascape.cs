namespace Wumble.Sets;

/// <summary>What Mary's two scenes at sea have in common.</summary>
internal static class Seascape
{
    /// <summary>Starts the sound of the sea, and sets a room's clouds drifting and its gulls flying.</summary>
    public static void Enliven(Node room)
    {
        SceneSound.Create("seaside", loop: true).Play();
        foreach (var part in room["sky"].Children)
        {
            part.Sway(Channel.X, 0.5f, Rand.Range(16f, 26));
            if (part.Search($"{part.Name}-wings") is not { } wings)
                continue;
            part.Sway(Channel.Y, 0.15f, 3);
            wings.Sway(Channel.ScaleY, 0.55f, 0.8f);
        }
    }
}
