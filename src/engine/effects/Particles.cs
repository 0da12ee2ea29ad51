using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Bursts and streams of small pictures, on game time. Once born they stay in the world, wherever the node goes.</summary>
public sealed class Particles(ParticleStyle style) : Drawable
{
    private const float PopSeconds = 0.12f;
    private const float FadingShare = 0.35f;
    private const float SwaysPerSecond = 0.6f;

    private readonly List<Particle> alive = [];
    private float streamLeft, owed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlayOnEnable { get; init; }

    /// <summary>True while more are coming or any is still seen.</summary>
    public bool IsPlaying => streamLeft > 0 || alive.Count > 0;

    public int Count => alive.Count;

    protected internal override bool InWorldSpace => true;

    /// <summary>Where the particles are, in the world; a point at the node while there are none.</summary>
    protected internal override Rect? Reach
    {
        get
        {
            var all = new Rect(Node.Position, Node.Position);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
            {
                var (centre, size) = Placement(particle);
                // Turned, a picture that is fitted into a square reaches as far as the square's corners.
                all = all.Union(Rect.Around(centre, new(size * MathF.Sqrt(2))));
            }
            return all;
        }
    }

    protected internal override Look Look => alive.Count == 0 ? new(null) : Look.Changing;

    /// <summary>Lets off the burst and starts the stream.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        Emit(Style.Burst);
        if (streamLeft <= 0)
            owed = 1;
        streamLeft = Style.PerSecond > 0 ? Style.Duration : 0;
    }

    /// <summary>Ends the stream; those already born live out their time.</summary>
    public void Stop() => streamLeft = 0;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        alive.Clear();
    }

    protected internal override void OnLateStep()
    {
        var delta = Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Style.Gravity * delta) * MathF.Exp(-Style.Drag * delta);
            particle.Position += particle.Velocity * delta;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        if (streamLeft <= 0)
            return;
        streamLeft -= delta;
        owed += Style.PerSecond * delta;
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            var lived = particle.Age / particle.Life;
            var bounds = particle.Picture.Bounds;
            var (centre, size) = Placement(particle);
            canvas.Save();
            canvas.Translate(centre.X, centre.Y);
            canvas.RotateDegrees(particle.Spin * particle.Age);
            canvas.Scale(size / Math.Max(bounds.Size.X, bounds.Size.Y));
            canvas.Translate(-bounds.Centre.X, -bounds.Centre.Y);
            particle.Picture.Draw(canvas, tint * particle.Color * new Color(1, 1, 1, Math.Min(1, (1 - lived) / FadingShare)));
            canvas.Restore();
        }
    }

    /// <summary>Where a particle is drawn, and the side of the square that its picture is fitted into.</summary>
    private (Vector2 Centre, float Size) Placement(in Particle particle)
    {
        var size = particle.Size * float.Lerp(1, Style.Growth, particle.Age / particle.Life) *
            Math.Min(1, 0.4f + 0.6f * particle.Age / PopSeconds);
        var sway = MathF.Sin(particle.Phase + particle.Age * SwaysPerSecond * MathF.Tau) - MathF.Sin(particle.Phase);
        return (particle.Position + new Vector2(Style.Sway * sway, 0), size);
    }

    private void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Pick()));
            alive.Add(new Particle
            {
                Picture = Rand.Pick(Style.Pictures),
                Color = Rand.Pick(Style.Colors),
                Position = Node.Position + Style.Area * new Vector2(Rand.Value - 0.5f, Rand.Value - 0.5f),
                Velocity = new Vector2(cos, sin) * Style.Speed.Pick(),
                Life = Style.Life.Pick(),
                Size = Style.Size.Pick(),
                Spin = Style.Spin.Pick(),
                Phase = Rand.Value * MathF.Tau,
            });
        }
    }

    private struct Particle
    {
        public Picture Picture;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin, Phase;
    }
}
