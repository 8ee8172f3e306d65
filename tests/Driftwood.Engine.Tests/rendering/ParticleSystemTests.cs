/*
 * Checks particle emission, lifetime, launch cone, gravity and the end of a non-looping run by
 * stepping a fresh world and reading the live particles.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;

namespace Driftwood.Engine.Tests.Rendering;

public sealed class ParticleSystemTests
{
    private static ParticleSystem Splash(World world)
    {
        var splash = world.Spawn("Splash").AddComponent<ParticleSystem>();
        // Stopped first, so that only particles a test asks for are counted.
        splash.Stop();
        splash.StartLifetime = 0.5f;
        splash.Gravity = 1f;
        return splash;
    }

    [Fact]
    public void Emit_AddsThatManyParticles_WhichDieAfterTheirLifetime()
    {
        using var world = TestWorld.Create();
        var splash = Splash(world);
        splash.Emit(12);
        Assert.Equal(12, splash.ParticleCount);

        world.RunSeconds(0.45f);
        Assert.Equal(12, splash.ParticleCount);
        world.RunSeconds(0.1f);

        Assert.Equal(0, splash.ParticleCount);
    }

    [Fact]
    public void Particles_LeaveInTheirConeAndFall()
    {
        using var world = TestWorld.Create();
        var splash = Splash(world);
        splash.StartSpeed = 4f;
        splash.Emit(50);
        Assert.All(splash.Particles, p => Assert.True(Vectors.Angle(Vector3.UnitY, p.Velocity) <= splash.Spread + 0.01f));

        // Shorter than the 0.5 s lifetime, since Assert.All would pass on an empty list.
        world.RunSeconds(0.4f);

        // The cosine gives the slowest climb at the cone's edge. Losing over 3 in 0.4 s takes more
        // than 7.5 per second squared, so a Gravity of 1 is no plain acceleration of 1.
        Assert.All(splash.Particles, p => Assert.True(p.Velocity.Y < 4f * MathF.Cos(splash.Spread * Mathx.Deg2Rad) - 3f));
    }

    [Fact]
    public void NonLoopingPlay_EmitsAtItsRateForItsDuration_ThenStops()
    {
        using var world = TestWorld.Create();
        var splash = Splash(world);
        splash.Loop = false;
        splash.Duration = 1f;
        splash.EmissionRate = 20f;
        // Outlives the first check at 2 s, so the count there equals all that were emitted: 20 per
        // second for 1 s.
        splash.StartLifetime = 5f;
        splash.Play();

        world.RunSeconds(2f);
        Assert.Equal(20, splash.ParticleCount);
        // Emission is over, but the system counts as playing while particles live. The last are
        // born near 1 s and gone by about 6 s, just before the final check at 6.1 s.
        Assert.True(splash.IsPlaying);
        world.RunSeconds(4.1f);

        Assert.False(splash.IsPlaying);
    }
}
