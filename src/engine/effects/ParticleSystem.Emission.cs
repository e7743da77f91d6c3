namespace Overleap.Engine;

public sealed partial class ParticleSystem
{
    private const float ShortestTime = 0.001f;

    /// <summary>A generator of their own, so that effects never change what a seeded game rolls.</summary>
    private static Random random = new(0);

    /// <summary>Seconds since the first round began; negative during the delay.</summary>
    private double clock;

    private int burstsDone;

    /// <summary>The part of a particle that the rate has not yet paid out.</summary>
    private float owed;

    static ParticleSystem() => StaticState.OnReset(() => random = new Random(0));

    private void Emit(float deltaTime)
    {
        double before = Math.Max(clock, 0);
        clock += deltaTime;
        if (clock < 0) return;

        owed += rate * (float)((loop ? clock : Math.Min(clock, duration)) - before);
        for (; owed >= 1f; owed--) Spawn(random.NextSingle());

        double burstInterval = Math.Max(duration, ShortestTime) / Math.Max(burstCount, 1);
        for (; (loop || burstsDone < burstCount) && burstsDone * burstInterval <= clock; burstsDone++)
        {
            for (int i = 0; i < burst; i++) Spawn((i + (shape == ParticleShape.Ring ? 0.5f : random.NextSingle())) / burst);
        }

        IsEmitting = loop || burstsDone < burstCount || (rate > 0f && clock < duration);
    }

    /// <param name="place">Where in the fan it flies, from 0 to 1. A burst gives each particle a slice, so that none clump.</param>
    private void Spawn(float place)
    {
        if (particles.Count >= maxParticles) return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction + (place - 0.5f) * spread));
        var heading = new Vector2(cos, sin);
        Sprite sprite = sprites.Length > 0 ? sprites[random.Next(sprites.Length)] : DefaultDot.Sprite;
        Color color = colors.Length > 0 ? colors[random.Next(colors.Length)] : Color.White;
        float life = Math.Max(lifetime.Pick(random), ShortestTime);
        var particle = new Particle(sprite, color, size.Pick(random), life, float.DegreesToRadians(spin.Pick(random)))
        {
            Position = BirthPlace(heading) * shapeScale / 2f,
            Launch = heading * speed.Pick(random),
            Rotation = float.DegreesToRadians(rotation.Pick(random)),
        };
        if (worldSpace)
        {
            particle.Position = Vector2.Transform(particle.Position, Transform.LocalToWorld);
            particle.Launch = Vector2.TransformNormal(particle.Launch, Transform.LocalToWorld);
            particle.Size *= Math.Abs(Transform.WorldScale.X);
        }

        particle.Velocity = particle.Launch;
        particles.Add(particle);
    }

    private Vector2 BirthPlace(Vector2 heading) => shape switch
    {
        ParticleShape.Circle => heading * MathF.Sqrt(random.NextSingle()),
        ParticleShape.Ring => heading,
        ParticleShape.Box => new Vector2(random.NextSingle(), random.NextSingle()) * 2f - Vector2.One,
        _ => Vector2.Zero,
    };
}
