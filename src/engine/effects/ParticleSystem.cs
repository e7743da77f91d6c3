using System.Runtime.InteropServices;

namespace Overleap.Engine;

/// <summary>Emits, moves and draws particles in the XY plane. Angles are degrees, counter-clockwise from the right.</summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Each particle shows one of these; a dot when there are none.</summary>
    public Sprite[] sprites = [];

    /// <summary>Each particle takes one of these; white when there are none.</summary>
    public Color[] colors = [];

    public bool playOnEnable;
    public bool loop;

    /// <summary>Seconds of one round of emission.</summary>
    public float duration = 1f;

    /// <summary>Seconds before the first round.</summary>
    public float delay;

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>Particles in one burst; the first comes at the start of a round.</summary>
    public int burst;

    /// <summary>Bursts in a round, evenly spread over it.</summary>
    public int burstCount = 1;

    public int maxParticles = 500;
    public ParticleShape shape;
    public Vector2 shapeScale = Vector2.One;

    /// <summary>The middle of the fan that particles fly out in.</summary>
    public float direction = 90f;

    /// <summary>The width of that fan.</summary>
    public float spread = 360f;

    public FloatRange lifetime = 0.5f;
    public FloatRange speed = 1f;

    /// <summary>A particle's width; its height follows its sprite.</summary>
    public FloatRange size = 0.2f;

    /// <summary>Multiplies every particle's width and height.</summary>
    public Vector2 sizeMultiplier = Vector2.One;

    public FloatRange rotation;

    /// <summary>Degrees a second.</summary>
    public FloatRange spin;

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float gravity;

    /// <summary>Turns each particle's right side the way it is moving.</summary>
    public bool faceVelocity;

    /// <summary>Leaves particles where they were born when the object moves on.</summary>
    public bool worldSpace;

    public Curve? sizeOverLife;
    public Curve? speedOverLife;
    public Curve? colorOverLife;
    public Curve? alphaOverLife;
    public ParticleStopAction stopAction;

    private readonly List<Particle> particles = [];

    /// <summary>True from <see cref="Play"/> until emission has ended and the last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>Starts emission from its beginning; live particles fly on. Systems on child objects are not touched.</summary>
    public void Play()
    {
        IsPlaying = IsEmitting = true;
        (clock, burstsDone, owed) = (-delay, 0, 0f);
    }

    /// <summary>Ends emission. The stop action follows at the first update without particles, even if nothing was playing.</summary>
    public void Stop(ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting)
    {
        IsEmitting = false;
        IsPlaying = IsActiveAndEnabled;
        if (behavior == ParticleStopBehavior.StopEmittingAndClear) particles.Clear();
    }

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected override void OnDisable()
    {
        IsPlaying = IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying) return;
        Move(Time.DeltaTime);
        if (IsEmitting) Emit(Time.DeltaTime);
        if (!IsEmitting && particles.Count == 0) Finish();
    }

    protected override void Render(DrawList list)
    {
        if (!worldSpace) list.SetLocalToWorld(Transform.LocalToWorld);
        Matrix3x2 space = list.Transform;
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            Sprite sprite = particle.Sprite;
            Vector2 growth = sizeOverLife?.Sample(life).AsVector2() ?? Vector2.One;
            Vector2 extent = sprite.Size / sprite.Size.X * particle.Size * sizeMultiplier * growth;
            float angle = particle.Rotation + (faceVelocity ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0f);
            Color color = colorOverLife is null ? particle.Color : particle.Color * Color.FromVector4(colorOverLife.Sample(life));
            if (alphaOverLife is not null) color = color.WithAlpha(color.A * alphaOverLife.Evaluate(life));

            list.Transform = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(particle.Position) * space;
            list.AddSprite(sprite, sprite.RectAt(extent), Material.Apply(color));
        }
    }

    private void Move(float deltaTime)
    {
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += deltaTime;
            float pace = speedOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1f;
            particle.Velocity = particle.Launch * pace - Vector2.UnitY * (gravity * particle.Age);
            particle.Position += particle.Velocity * deltaTime;
            particle.Rotation += particle.Spin * deltaTime;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Finish()
    {
        IsPlaying = false;
        switch (stopAction)
        {
            case ParticleStopAction.Callback:
                foreach (IParticleStopListener listener in GetComponents<IParticleStopListener>()) listener.OnParticleSystemStopped();
                break;
            case ParticleStopAction.Deactivate:
                SceneObject.SetActive(false);
                break;
            case ParticleStopAction.Destroy:
                SceneObject.Destroy();
                break;
        }
    }

    /// <summary>Angles are in radians here.</summary>
    private record struct Particle(Sprite Sprite, Color Color, float Size, float Lifetime, float Spin)
    {
        public Vector2 Position;
        public Vector2 Launch;
        public Vector2 Velocity;
        public float Rotation;
        public float Age;
    }
}
