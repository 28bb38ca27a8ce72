using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.Effects;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Rotation;
    public float Spin;
    public float SizeScale;
}

/// <summary>
/// A particle emitter that is played and stopped. Particles live in a fixed pool, so playing allocates nothing.
/// It draws from its own random source so effects never change the game's random draws.
/// </summary>
public sealed class ParticleEffect : Component
{
    private Particle[] _particles = Array.Empty<Particle>();
    private int _alive;
    private float _emitDebt;
    private float _playTime;
    private Random _random = null!; // made at creation

    public Sprite? Sprite { get; set; }
    public int MaxParticles { get; set; } = 64;
    public int SortingOrder { get; set; } = 100;

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 20f;

    /// <summary>Particles emitted at once when played.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds of emission per play; ignored when looping.</summary>
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; }
    public bool PlayOnStart { get; set; }

    public Vector2 Lifetime { get; set; } = new(0.6f, 1.2f);
    public Vector2 Speed { get; set; } = new(1f, 3f);

    /// <summary>Direction range in degrees (0 is +x, 90 is up).</summary>
    public Vector2 AngleRange { get; set; } = new(60f, 120f);
    public Vector2 Gravity { get; set; } = new(0f, -5f);

    /// <summary>Spawn area half-size around the object, world units.</summary>
    public Vector2 SpawnArea { get; set; }

    /// <summary>Drawn size in world units at birth and at death.</summary>
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = new(1, 1, 1, 0);
    public Vector2 SpinRange { get; set; } = new(-180f, 180f);

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _alive > 0;
    public int AliveCount => _alive;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _alive);

    protected override void OnCreate()
    {
        _particles = new Particle[Math.Max(1, MaxParticles)];
        _random = new Random(unchecked((int)CreationIndex * 7919 + 17));
    }

    protected override void OnFirstFrame()
    {
        if (PlayOnStart) Play();
    }

    public void Play()
    {
        IsEmitting = true;
        _playTime = 0f;
        _emitDebt = 0f;
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Stops and removes every particle at once.</summary>
    public void Clear()
    {
        IsEmitting = false;
        _alive = 0;
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        if (IsEmitting)
        {
            _playTime += dt;
            _emitDebt += EmissionRate * dt;
            while (_emitDebt >= 1f)
            {
                _emitDebt -= 1f;
                Emit();
            }
            if (!Looping && _playTime >= Duration) IsEmitting = false;
        }
        for (var i = 0; i < _alive;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_alive];
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }
    }

    private void Emit()
    {
        if (_alive >= _particles.Length) return;
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        var angle = Between(AngleRange) * (MathF.PI / 180f);
        var speed = Between(Speed);
        _particles[_alive++] = new Particle
        {
            Position = origin + new Vector2(Between(new(-SpawnArea.X, SpawnArea.X)), Between(new(-SpawnArea.Y, SpawnArea.Y))),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = Math.Max(0.01f, Between(Lifetime)),
            Spin = Between(SpinRange),
            Rotation = Between(new(0, 360)),
            SizeScale = 0.75f + 0.5f * _random.NextSingle(),
        };
    }

    private float Between(Vector2 range) => range.X + (range.Y - range.X) * _random.NextSingle();

    /// <summary>Life fraction 0..1 of a particle, for drawing.</summary>
    public static float LifeFraction(in Particle p) => p.Lifetime <= 0 ? 1f : Math.Clamp(p.Age / p.Lifetime, 0f, 1f);
}
