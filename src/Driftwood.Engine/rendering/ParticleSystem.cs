using System.Numerics;
using System.Runtime.InteropServices;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Rendering;

/// <summary>Simple point particles (spray, splashes): emitted in a cone, pulled by gravity, gone after their lifetime.</summary>
/// <remarks>
/// Particles live in world space and are simulated in OnFrame with game time, so they freeze at time scale 0.
/// Directions and spawn offsets come from the world's random source, so seeded runs repeat.
/// </remarks>
public sealed class ParticleSystem : Script
{
    private const float GravityAcceleration = 9.81f;

    private readonly List<Particle> _particles = [];
    private bool _playing;
    private float _playTime;
    private float _emitDebt;

    /// <summary>Seconds of game time of one emission cycle; 5 by default.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Starts a new cycle at the end of each; otherwise emission ends after <see cref="Duration"/>.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Plays each time the object is switched on.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>Colour of new particles; white by default.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Metres across of new particles; 0.1 by default.</summary>
    public float StartSize { get; set; } = 0.1f;

    /// <summary>Metres per second at which new particles leave; 3 by default.</summary>
    public float StartSpeed { get; set; } = 3f;

    /// <summary>Seconds of game time a particle lives; 1 by default.</summary>
    public float StartLifetime { get; set; } = 1f;

    /// <summary>Particles per second of game time while emitting; 10 by default.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Multiplier on 9.81 metres per second squared, downward; 0 (the default) lets particles fly straight.</summary>
    public float Gravity { get; set; }

    /// <summary>Direction of emission in the object's space; +y (up) by default.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Half-angle, in degrees, of the cone particles leave in; 25 by default.</summary>
    public float Spread { get; set; } = 25f;

    /// <summary>Metres: particles start at random points of a ball of this radius around the object; 0 (the default) starts them at its position.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Cap on live particles; emission past it is dropped. 500 by default.</summary>
    public int MaxParticles { get; set; } = 500;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or, without looping, until the cycle ended and its last particle died.</summary>
    public bool IsPlaying => _playing;

    /// <summary>Whether particles are still coming: playing and inside the cycle (always, for a looping system that plays).</summary>
    public bool IsEmitting => _playing && (Loop || _playTime < Duration);

    /// <summary>The live particles, in no particular order.</summary>
    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Number of live particles.</summary>
    public int ParticleCount => _particles.Count;

    /// <summary><see cref="Particles"/> without allocation, valid until the next frame's step or <see cref="Emit"/>.</summary>
    public ReadOnlySpan<Particle> ParticleSpan => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts emitting from the beginning of a cycle; does nothing while already playing.</summary>
    public void Play()
    {
        if (_playing)
            return;
        _playing = true;
        _playTime = 0f;
        _emitDebt = 0f;
    }

    /// <summary>Ends emission; particles already out live their lifetime.</summary>
    public void Stop() => _playing = false;

    /// <summary>Removes every live particle at once; emission goes on if playing.</summary>
    public void Clear() => _particles.Clear();

    /// <summary>Emits particles at once, playing or not, up to <see cref="MaxParticles"/>; a template emits nothing.</summary>
    public void Emit(int count)
    {
        var random = SceneObject.World?.Random;
        if (random is null)
            return;
        count = Math.Min(count, MaxParticles - _particles.Count);
        for (var i = 0; i < count; i++)
            _particles.Add(NewParticle(random));
    }

    /// <summary>On switching on: joins the world's <see cref="RenderRegistry.ParticleSystems"/> and plays when <see cref="AutoPlay"/> is set.</summary>
    protected internal override void OnActivate()
    {
        RenderRegistry.Of(this).ParticleList.Add(this);
        if (AutoPlay)
            Play();
    }

    /// <summary>On switching off: leaves the registry, stops, and drops every live particle.</summary>
    protected internal override void OnDeactivate()
    {
        RenderRegistry.Of(this).ParticleList.Remove(this);
        _playing = false;
        _particles.Clear();
    }

    /// <summary>Each frame, on game time: ages, moves and drops particles, then emits at <see cref="EmissionRate"/> while emitting.</summary>
    /// <remarks>A non-looping system stops playing once its cycle is over and its last particle has died.</remarks>
    protected internal override void OnFrame()
    {
        var dt = Time.Delta;
        Simulate(dt);
        if (!_playing)
            return;
        EmitOverTime(dt);
        if (!Loop && _playTime >= Duration && _particles.Count == 0)
            _playing = false;
    }

    private void Simulate(float dt)
    {
        var fall = new Vector3(0f, -GravityAcceleration * Gravity * dt, 0f);
        var particles = CollectionsMarshal.AsSpan(_particles);
        for (var i = particles.Length - 1; i >= 0; i--)
        {
            var p = particles[i];
            var age = p.Age + dt;
            if (age >= p.Lifetime)
            {
                // Order does not matter to drawing, so the last particle fills the gap.
                particles[i] = particles[^1];
                _particles.RemoveAt(_particles.Count - 1);
                particles = CollectionsMarshal.AsSpan(_particles);
                continue;
            }
            var velocity = p.Velocity + fall;
            particles[i] = p with { Position = p.Position + velocity * dt, Velocity = velocity, Age = age };
        }
    }

    private void EmitOverTime(float dt)
    {
        var active = Loop ? dt : Math.Clamp(Duration - _playTime, 0f, dt);
        _playTime += dt;
        if (Loop && Duration > 0f)
            _playTime %= Duration;
        _emitDebt += EmissionRate * active;
        var count = (int)_emitDebt;
        _emitDebt -= count;
        if (count > 0)
            Emit(count);
    }

    private Particle NewParticle(RandomSource random)
    {
        var origin = Transform.Position + random.InUnitBall * ShapeRadius;
        var direction = ConeDirection(Vectors.Normalized(Transform.TransformDirection(Direction)), random);
        return new Particle(origin, direction * StartSpeed, 0f, StartLifetime, StartSize, StartColor);
    }

    /// <summary>A direction spread evenly over the cone's cap around <paramref name="axis"/>.</summary>
    private Vector3 ConeDirection(Vector3 axis, RandomSource random)
    {
        if (axis == Vector3.Zero)
            axis = Vector3.UnitY;
        var cosMax = MathF.Cos(Math.Clamp(Spread, 0f, 180f) * Mathx.Deg2Rad);
        var cos = cosMax + (1f - cosMax) * random.Value;
        var sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        var (s, c) = MathF.SinCos(random.Range(0f, 2f * MathF.PI));
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(side, axis);
        return axis * cos + (side * c + up * s) * sin;
    }
}
