/*
 * Checks which colliders OverlapCheck reports around itself, and when it looks again. AddTagged
 * places small spheres on the probed layer, and AddProbe adds a set-up component and activates it,
 * which runs the first check at once, so most tests assert without stepping the world. Later
 * changes are seen only on the periodic refresh or on reactivation.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Tests.Sea.Player;

public sealed class OverlapCheckTests
{
    /// <summary>
    /// These are layer numbers, while the probe takes a bit mask: layer 8 becomes 1 &lt;&lt; 8 =
    /// 256, which leaves out layer 9 (512).
    /// </summary>
    private const int Probed = 8;
    private const int Other = 9;

    /// <summary>
    /// The probe does not skip the collider on its own object, so an object on a masked layer
    /// overlaps itself.
    /// </summary>
    [Fact]
    public void OwnCollider_OnAMaskedLayer_Counts()
    {
        using var world = GameTestWorld.Create();
        var obj = world.Spawn("Probe");
        obj.Layer = Probed;
        obj.AddComponent<SphereCollider>().Radius = 0.5f;

        var probe = AddProbe(obj, 1 << Probed);

        Assert.True(probe.isOverlap);
        Assert.Equal(new[] { obj }, probe.overlapObjects.Select(c => c.SceneObject));
    }

    /// <summary>
    /// Names are split at commas and compared exactly. In "Player, Water" the second name keeps its
    /// leading space and so fails to exclude Water, and "player" excludes nothing because case
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("Player", new[] { "Water" })]
    [InlineData("", new[] { "Player", "Water" })]
    [InlineData("Player,Water", new string[0])]
    [InlineData("Player, Water", new[] { "Water" })]
    [InlineData("player", new[] { "Player", "Water" })]
    public void Exceptions_LeaveOutExactTagsOnly(string exceptions, string[] expectedTags)
    {
        using var world = GameTestWorld.Create();
        AddTagged(world, "Player", new Vector3(0.2f, 0f, 0f));
        AddTagged(world, "Water", new Vector3(-0.2f, 0f, 0f));

        var probe = AddProbe(world.Spawn("Probe"), 1 << Probed, exceptions);

        Assert.Equal(expectedTags.Order(), probe.overlapObjects.Select(c => c.Tag).Order());
        Assert.Equal(expectedTags.Length > 0, probe.isOverlap);
    }

    [Fact]
    public void OnlyExcludedColliders_GiveNoOverlap()
    {
        using var world = GameTestWorld.Create();
        AddTagged(world, "Player", Vector3.Zero);

        var probe = AddProbe(world.Spawn("Probe"), 1 << Probed, "Player");

        Assert.False(probe.isOverlap);
        Assert.Empty(probe.overlapObjects);
    }

    [Fact]
    public void ManyColliders_AreAllKept()
    {
        using var world = GameTestWorld.Create();
        // All 40 centres lie within 0.039 units, well inside the probe's reach, so a lower count
        // would mean that results were cut off.
        for (var i = 0; i < 40; i++)
            AddTagged(world, "Plank", new Vector3(0f, i * 0.001f, 0f));

        var probe = AddProbe(world.Spawn("Probe"), 1 << Probed);

        Assert.Equal(40, probe.overlapObjects.Count);
    }

    [Fact]
    public void CollidersOnUnmaskedLayers_AreNotSeen()
    {
        using var world = GameTestWorld.Create();
        AddTagged(world, "Raft", Vector3.Zero).Layer = Other;

        var probe = AddProbe(world.Spawn("Probe"), 1 << Probed);

        Assert.False(probe.isOverlap);
    }

    [Fact]
    public void Result_IsRefreshedOnlyOnItsPeriod_AndTheListIsKept()
    {
        using var world = GameTestWorld.Create();
        var probe = AddProbe(world.Spawn("Probe"), 1 << Probed);
        var list = probe.overlapObjects;
        Assert.False(probe.isOverlap);

        AddTagged(world, "Water", Vector3.Zero);
        // The new collider goes unseen at 0.05 seconds and is seen by 0.15, so the refresh falls
        // between the two.
        world.RunSeconds(0.05f);
        Assert.False(probe.isOverlap);

        world.RunSeconds(0.1f);
        Assert.True(probe.isOverlap);
        // The list is refilled in place, so a caller may hold on to it but will see its contents
        // change.
        Assert.Same(list, probe.overlapObjects);
    }

    [Fact]
    public void Deactivating_FreezesTheResult_AndReactivating_ChecksAtOnce()
    {
        using var world = GameTestWorld.Create();
        var water = AddTagged(world, "Water", Vector3.Zero);
        var probe = AddProbe(world.Spawn("Probe"), 1 << Probed);
        Assert.True(probe.isOverlap);

        probe.SceneObject.SetActive(false);
        water.Transform.Position = new Vector3(10f, 0f, 0f);
        // Several refresh periods pass with the water out of reach; the old result stays because
        // an inactive probe does not check.
        world.RunSeconds(0.5f);
        Assert.True(probe.isOverlap);

        probe.SceneObject.SetActive(true);
        // Asserted without a step: activation itself must run the check.
        Assert.False(probe.isOverlap);
    }

    private static OverlapCheck AddProbe(SceneObject obj, int mask, string exceptions = "")
    {
        // Switched off while the fields are set, because activation checks at once and would
        // otherwise use the default radius, mask and exceptions.
        obj.SetActive(false);
        var probe = obj.AddComponent<OverlapCheck>();
        probe.radius = 0.5f;
        probe.layer = mask;
        probe.exceptions = exceptions;
        obj.SetActive(true);
        return probe;
    }

    private static SceneObject AddTagged(World world, string tag, Vector3 position)
    {
        var obj = world.Spawn(tag);
        obj.Tag = tag;
        obj.Layer = Probed;
        obj.Transform.Position = position;
        // With the probe's 0.5 radius this reaches centres up to 0.8 units away, so offsets of 0.2
        // overlap and 10 does not.
        obj.AddComponent<SphereCollider>().Radius = 0.3f;
        return obj;
    }
}
