using static AppCore.TimeController;

namespace AppCore;

public static partial class Extensions
{
    private const float PointSnapSquared = 0.02f;
    private const float TransformSnapSquared = 0.01f;

    /// <summary>Flies to a point, slowing down on the way. Like every move here, it runs only in a level scene.</summary>
    public static void MoveObjectToPointByPosition(Vector2 position, Node go, float objectFlySpeed, MonoMethodHandler? timerHandler) =>
        Move(go, timerHandler, () =>
        {
            if (Vector2.DistanceSquared(go.Position, position) >= PointSnapSquared)
                return Approach(go, position, objectFlySpeed);
            go.Position = position;
            return true;
        });

    /// <summary>Flies and turns to another node, following it when it moves. The rotation speed is in degrees a second.</summary>
    public static void MoveObjectToPointByTransformWithRotation(
        Node transf, Node go, float objectFlySpeed, float rotationSpeed, MonoMethodHandler? timerHandler) =>
        Move(go, timerHandler, () =>
        {
            if (Vector2.DistanceSquared(go.Position, transf.Position) < TransformSnapSquared)
            {
                (go.Position, go.Rotation) = (transf.Position, transf.Rotation);
                return true;
            }
            var turn = rotationSpeed * Clock.Delta;
            go.Rotation += Math.Clamp(MathF.IEEERemainder(transf.Rotation - go.Rotation, 360), -turn, turn);
            Approach(go, transf.Position, objectFlySpeed);
            return false;
        });

    /// <summary>Walks through the points at a constant speed, from the one at <paramref name="iteration"/> to the last.</summary>
    public static void MoveCharacterByPoolOfDotsForward(
        Vector2[] positions, Node go, int iteration, float speed, MonoMethodHandler? handler)
    {
        var point = positions[iteration];
        var next = iteration == positions.Length - 1
            ? handler
            : () => MoveCharacterByPoolOfDotsForward(positions, go, iteration + 1, speed, handler);
        var arrived = go.Position == point;
        Move(go, next, () =>
        {
            if (arrived)
                return true;
            // Judged before it is written: under a scaled parent a position does not read back exactly.
            var place = go.Position.Towards(point, speed * Clock.Delta);
            (go.Position, arrived) = (place, place == point);
            return false;
        });
    }

    /// <summary>One step of at most <paramref name="speed"/> world units towards the target.</summary>
    public static void MoveTo(Node go, Vector2 target, float speed) => go.Position = go.Position.Towards(target, speed);

    /// <summary>Covers a share of the remaining way; true when that was all of it.</summary>
    private static bool Approach(Node go, Vector2 target, float speed)
    {
        var share = Math.Clamp(speed * Clock.Delta, 0, 1);
        go.Position = Vector2.Lerp(go.Position, target, share);
        return share == 1;
    }

    /// <summary>Runs the step in every frame until it reports its arrival. A move whose node is destroyed ends without arriving.</summary>
    private static void Move(Node go, MonoMethodHandler? onArrival, Func<bool> step)
    {
        var time = ServiceLocator.GetService<ITimeController>();
        time.AddEndlessTimer(Tick, null, Clock.Now);

        void Tick(object[]? args)
        {
            if (!go.IsDestroyed && !step())
                return;
            time.RemoveTimer(Tick);
            if (!go.IsDestroyed)
                onArrival?.Invoke();
        }
    }
}
