using Wumble.Cast;

namespace Game;

/// <summary>Puts the cast into the map's picture, in among its parts instead of over them.</summary>
internal static class MapCast
{
    /// <summary>Head and shoulders in a window, with the mouth on a named point; the window clips the rest.</summary>
    public static Character Peeking(Who who, Node mouth)
    {
        var scale = who switch { Who.Lyalya => 0.37f, Who.Jim or Who.Vossa => 0.28f, Who.Lui => 0.25f, _ => 0.22f };
        var character = Standing(who, mouth, scale);
        character.Node.Position += mouth.Position - character["mouth"].Position;
        return character;
    }

    public static Character Standing(Who who, Node spot, float scale, Facing facing = Facing.Right)
    {
        var character = Character.Create(who, at: spot.Position, scale: scale, facing: facing, parent: spot);
        character.Node.Order = null;
        return character;
    }
}
