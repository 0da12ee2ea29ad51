namespace Wumble.Cast;

/// <summary>A pose's way of walking; the default stands still. The steps themselves are timed by the ground that is covered.</summary>
/// <param name="Share">From 0 to 1, how far the legs leave the pose to make steps.</param>
/// <param name="Bounce">How far the body rises and falls with each step, in an adult's units.</param>
/// <param name="Knees">How high a foot is lifted, in an adult's units.</param>
/// <param name="Arms">How many degrees the arms swing each way.</param>
public readonly record struct Gait(float Share = 0, float Bounce = 0, float Knees = 0, float Arms = 0);
