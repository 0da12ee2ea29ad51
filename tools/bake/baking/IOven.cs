namespace Wumble.Bake;

/// <summary>Turns a recipe into the bytes of a finished, checked and stamped file.</summary>
public interface IOven
{
    byte[] Bake(Recipe recipe);
}
