/*
 * Couples nodes to rigid bodies in one shared physics world. OnEnable creates the rigid and lists
 * the body; StepAll then pushes the pose, shape and motion of each listed body into the world,
 * advances it, and pulls the results back unless the body is fixed. During the step Meet filters
 * collisions by layer and queues the accepted ones, which StepAll raises as Hit once the nodes
 * hold their new places.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using Rigid = nkast.Aether.Physics2D.Dynamics.Body;
using Vector2 = System.Numerics.Vector2;

namespace Wumble.Engine;

/// <summary>
/// Makes a node a rigid body, shaped by the colliders on and below it that are not triggers.
/// Setting the node's place moves the body there.
/// </summary>
public sealed class Body : Component
{
    private static readonly List<Body> Bodies = [];
    private static readonly Queue<(Body Body, Collider Other, Vector2 Normal)> Contacts = [];
    private static World? world;

    private readonly List<Collider> shapes = [];
    private readonly List<Collider> found = [];
    private Rigid? rigid;

    /// <summary>The body has bumped into another body's collider.</summary>
    public event Action<Collider>? Hit;

    /// <summary>The way in which the latest hit pushed it back, one unit long.</summary>
    public Vector2 HitNormal { get; private set; }

    /// <summary>A fixed body stops others and is moved only by its node.</summary>
    public bool IsFixed { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.05f;

    public float Bounce { get; init; }

    public float Friction { get; init; } = 0.4f;

    /// <summary>The layers of the colliders that stop it.</summary>
    public int StoppedBy { get; set; } = Physics.AllLayers;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one frame.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Clock.RealDelta);

    protected internal override void OnEnable()
    {
        // The world has no gravity of its own, because Push adds it per body through GravityScale.
        world ??= new World(Point.Zero);
        rigid = world.CreateBody();
        rigid.SleepingAllowed = false;
        rigid.OnCollision += Meet;
        rigid.Tag = this;
        Bodies.Add(this);
    }

    protected internal override void OnDisable()
    {
        world!.Remove(rigid);
        // The next enabling creates a rigid without fixtures, and an emptied list makes Push build
        // them again.
        shapes.Clear();
        Bodies.Remove(this);
    }

    internal static void StepAll()
    {
        // While no time passes nothing is copied, so impulses gather in Velocity until the clock
        // runs.
        if (Bodies.Count == 0 || Clock.Delta == 0)
            return;
        foreach (var body in Bodies)
            body.Push(body.rigid!);
        world!.Step(Clock.Delta);
        foreach (var body in Bodies)
            body.Pull(body.rigid!);
        // The world is locked while it steps, so listeners hear of contacts afterwards.
        while (Contacts.TryDequeue(out var contact))
        {
            // Set per contact, since one body may have several queued.
            contact.Body.HitNormal = contact.Normal;
            Guard.Run(contact, static each => each.Body.Hit?.Invoke(each.Other));
        }
    }

    private static Point ToPoint(Vector2 vector) => new(vector.X, vector.Y);

    private bool Meet(Fixture own, Fixture other, Contact contact)
    {
        var (mine, theirs) = ((Collider)own.Tag, (Collider)other.Tag);
        // Both sides must accept the other's layer: a StoppedBy of 4 admits layer 2 alone.
        // Returning false lets the two pass through each other.
        if ((StoppedBy & 1 << theirs.Node.Layer) == 0 || (((Body)other.Body.Tag).StoppedBy & 1 << mine.Node.Layer) == 0)
            return false;
        contact.GetWorldManifold(out var normal, out _);
        // The manifold normal points from fixture A to B, so it is flipped when own is A: landing
        // on a floor turns (0, -1) into (0, 1).
        Contacts.Enqueue((this, theirs, new Vector2(normal.X, normal.Y) * (contact.FixtureA == own ? -1 : 1)));
        return true;
    }

    private void Push(Rigid body)
    {
        var type = IsFixed ? BodyType.Static : BodyType.Dynamic;
        body.BodyType = type;
        body.SetTransform(ToPoint(Node.Position), float.DegreesToRadians(Node.Rotation));
        found.Clear();
        FindShapes(Node);
        if (!found.SequenceEqual(shapes))
            Reshape(body);
        if (IsFixed)
            return;
        // Comes after the type and the fixtures, as changing either makes the library recompute
        // mass from density.
        body.Mass = Mass;
        (body.LinearDamping, body.AngularDamping) = (Drag, SpinDrag);
        // From rest, a Delta of 0.02 and a GravityScale of 1 give a downward speed of 0.1962.
        body.LinearVelocity = ToPoint(Velocity + Physics.Gravity * GravityScale * Clock.Delta);
        body.AngularVelocity = float.DegreesToRadians(Spin);
    }

    private void Pull(Rigid body)
    {
        if (IsFixed)
            return;
        Node.Position = new(body.Position.X, body.Position.Y);
        Node.Rotation = float.RadiansToDegrees(body.Rotation);
        Velocity = new(body.LinearVelocity.X, body.LinearVelocity.Y);
        Spin = float.RadiansToDegrees(body.AngularVelocity);
    }

    private void FindShapes(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider { IsRunning: true, IsTrigger: false } collider)
                found.Add(collider);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child with its own Body, even a disabled one, keeps its whole branch of colliders.
            if (node.Children[i].Get<Body>() is null)
                FindShapes(node.Children[i]);
        }
    }

    private void Reshape(Rigid body)
    {
        while (body.FixtureList.Count > 0)
            body.Remove(body.FixtureList[0]);
        shapes.Clear();
        shapes.AddRange(found);
        // Takes away place and turn but leaves scale, which a rigid lacks. With the body at (5, 0)
        // turned 90 degrees, world point (5, 2) becomes (2, 0).
        var toBody = Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateRotation(-body.Rotation);
        foreach (var collider in shapes)
        {
            var box = collider.LocalBounds.Transform(collider.Node.WorldMatrix * toBody);
            // Gives flat shapes some thickness: 0 by 1 becomes halves of 0.02 and 0.5. A circle
            // takes its radius from the width only.
            var half = Vector2.Max(box.Size / 2, new Vector2(0.02f));
            var fixture = collider is CircleCollider
                ? body.CreateCircle(half.X, 1, ToPoint(box.Centre))
                : body.CreatePolygon(PolygonTools.CreateRectangle(half.X, half.Y, ToPoint(box.Centre), 0), 1);
            (fixture.Tag, fixture.Restitution, fixture.Friction) = (collider, Bounce, Friction);
        }
    }
}
