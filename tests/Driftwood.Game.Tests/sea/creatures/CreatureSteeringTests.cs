/*
 * Checks the steering maths of CreatureSteering: a limited turn towards a direction, and a swim
 * that curves around the origin. The turn works on plain vectors; the swim moves a body spawned in
 * a world.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Creatures;

namespace Driftwood.Game.Tests.Sea.Creatures;

public sealed class CreatureSteeringTests
{
    /// <summary>
    /// The target is 90 degrees away: a step of 0.1 is used whole, while 2 radians, about 115
    /// degrees, is cut to 90.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(2f, 90f * Mathx.Deg2Rad)]
    public void RotateTowards_TurnsByAtMostTheStep_KeepingTheLength(float step, float expectedRadians)
    {
        var turned = CreatureSteering.RotateTowards(new Vector3(0f, 0f, 3f), new Vector3(5f, 0f, 0f), step);

        Assert.Equal(3f, turned.Length(), 4);
        Assert.Equal(expectedRadians * Mathx.Rad2Deg, Vectors.Angle(new Vector3(0f, 0f, 1f), turned), 2);
        Assert.True(turned.X > 0f);
    }

    /// <summary>
    /// Opposite directions give no turning axis of their own; Y staying zero shows the turn was
    /// level.
    /// </summary>
    [Fact]
    public void RotateTowards_StraightAway_TurnsAboutWorldUp()
    {
        var turned = CreatureSteering.RotateTowards(Vector3.UnitZ, -Vector3.UnitZ, 0.5f);

        Assert.Equal(0f, turned.Y, 5);
        Assert.Equal(0.5f * Mathx.Rad2Deg, Vectors.Angle(Vector3.UnitZ, turned), 2);
    }

    [Fact]
    public void SwimForward_Curving_CirclesTheOriginAtItsRadius()
    {
        using var world = GameTestWorld.Create();
        var body = world.Spawn("Body").Transform;
        body.Position = new Vector3(0f, 0f, 14f);
        body.Rotation = Rotations.LookRotation(Vector3.UnitX);

        // Many steps let a drift add up; the radius must still round to 14.
        for (var i = 0; i < 600; i++)
            CreatureSteering.SwimForward(body, 0.05f, curve: true);

        Assert.Equal(14f, new Vector2(body.Position.X, body.Position.Z).Length(), 0);
        Assert.Equal(0f, body.Position.Y, 5);
    }
}
