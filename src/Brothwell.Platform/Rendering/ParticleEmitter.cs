/*
 * Keeps a list of short-lived particles for a node and draws each one as a picture. Update turns
 * Rate into spawns while Playing, then ages, moves and drops particles; Burst adds some at once
 * whatever Playing says. Emit only reads the list and adds each offset to the node's current
 * position, so live particles travel with the node.
 */
using System.Numerics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Rendering;

/// <summary>Soft puffs and sparkles in the world: steam over pans, smoke from burnt food, coins' glitter.</summary>
public sealed class ParticleEmitter : WorldDrawable
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Fraction of a particle carried between frames, so Rate holds at any frame rate.
    /// </summary>
    private float owed;

    public string Picture { get; set; } = "ui/steam-puff";
    public float Rate { get; set; } = 4f;
    public float Lifetime { get; set; } = 1.2f;
    public Vector2 Velocity { get; set; } = new(0, 0.6f);
    public Vector2 Spread { get; set; } = new(0.25f, 0.15f);
    public Vector2 Gravity { get; set; }
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.7f;
    public Color Color { get; set; } = Color.White.WithAlpha(0.8f);
    public bool Playing { get; set; } = true;

    public int Alive => particles.Count;

    public void Play() => Playing = true;

    /// <summary>
    /// Ends new spawns only; live particles go on moving and fading until their Lifetime is up.
    /// </summary>
    public void Stop() => Playing = false;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn();
        }
    }

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        if (Playing)
        {
            owed += Rate * dt;
            // At Rate 4 and frames of 0.1 s, owed grows 0.4, 0.8, 1.2: the third frame spawns one
            // and keeps 0.2. A long frame may spawn several.
            while (owed >= 1f)
            {
                owed -= 1f;
                Spawn();
            }
        }
        // Backwards, so RemoveAt shifts only particles already handled.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Offset += p.Velocity * dt;
            // Particle is a struct and p a copy; without this write the step is lost.
            particles[i] = p;
        }
    }

    /// <summary>
    /// Spread serves twice: halved for the starting offset (±0.125 across by default), whole for
    /// the change in velocity.
    /// </summary>
    private void Spawn() => particles.Add(new Particle
    {
        Offset = new Vector2(Rng.Range(-Spread.X, Spread.X), Rng.Range(-Spread.Y, Spread.Y)) * 0.5f,
        Velocity = Velocity + new Vector2(Rng.Range(-Spread.X, Spread.X), Rng.Range(-Spread.Y, Spread.Y)),
        Spin = Rng.Range(-40f, 40f),
    });

    internal override void Emit(DrawList list, Camera camera, in Placement place)
    {
        var origin = new Vector2(place.Position.X, place.Position.Y);
        var opacity = Node.EffectiveOpacity;
        foreach (var p in particles)
        {
            var t = p.Age / Lifetime;
            ref var item = ref list.Add();
            item.Kind = DrawKind.Picture;
            item.Picture = Picture;
            item.Center = camera.WorldToPixels(origin + p.Offset);
            var size = (StartSize + (EndSize - StartSize) * t) * camera.PixelsPerUnit;
            item.Size = new Vector2(size, size);
            item.Rotation = p.Spin * p.Age;
            // Fade in quickly, out slowly.
            var fade = MathF.Min(1f, t * 6f) * (1f - t);
            // Starts at 0, peaks at 5/6 when t is 1/6, and falls to 0 as t nears 1.
            item.Tint = Color.WithAlpha(Color.A * fade * opacity);
        }
    }

    private struct Particle
    {
        public Vector2 Offset;
        public Vector2 Velocity;
        public float Age;
        public float Spin;
    }
}
