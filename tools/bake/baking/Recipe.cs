namespace Wumble.Bake;

/// <summary>Everything about one Ogg file.</summary>
/// <param name="File">Where it goes.</param>
/// <param name="Inputs">All that decides how it sounds; it is baked again when this changes.</param>
/// <param name="Finish">How it is levelled and encoded.</param>
/// <param name="Render">Makes the sound, at any level.</param>
/// <param name="Prepare">Fails when a program or a model that the sound needs is missing; runs before any file is touched.</param>
public sealed record Recipe(string File, string Inputs, Finish Finish, Func<Wave> Render, Action? Prepare = null);
