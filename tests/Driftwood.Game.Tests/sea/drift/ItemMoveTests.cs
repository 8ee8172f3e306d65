/*
 * Exercises an item that drifts through the sea: where it is placed, how fast it moves, how it
 * sinks under a raft, hangs on a hook, returns at a border and is picked up. Each test creates its
 * own world, clones a template through SpawnDrifting and then advances time itself, so a result
 * depends on the seconds run and not on other tests. Template fields are set before the clone is
 * made, while rafts and hooks are added or moved afterwards. RunUntilPlacedAgain serves the border
 * test, where the moment of return depends on the spawn position.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Tests.Inventory;

// Not "...Sea.World": a namespace of that name would hide the engine's World type from every test under Sea.
namespace Driftwood.Game.Tests.Sea.Drift;

public sealed class ItemMoveTests
{
    /// <summary>
    /// Passed to the template so that sinking has a visible depth: from the default level of -0.02
    /// an overlapped item goes down to -0.42.
    /// </summary>
    private const float BodyHeight = 0.4f;

    [Fact]
    public void FirstFrame_PlacesTheItemInTheSpawnBand()
    {
        using var world = GameTestWorld.Create();

        var item = world.SpawnDrifting<ItemMove>(DriftTestScene.PlainTemplate(bodyHeight: BodyHeight));

        var p = item.Transform.Position;
        Assert.Equal(0f, p.X);
        Assert.InRange(p.Z, 34.9f, 45f);
        Assert.Equal(-0.02f, item.defaultSwimHeight);
        Assert.Equal(BodyHeight, item.height, 4);
        Assert.NotNull(item.overlapProbe);
        Assert.Single(item.childColliders);
    }

    /// <summary>
    /// Yaw turns the direction of travel with the item: at 0 degrees backward is (0, 0, -1), at 90
    /// degrees it is (-1, 0, 0). Two seconds at one unit a second therefore give a z change of -2
    /// in the first case and an x change of -2 in the second.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f)]
    [InlineData(90f, -1f, 0f)]
    public void Drift_IsOneUnitASecond_AlongItsOwnBackwardAxis(float yaw, float dx, float dz)
    {
        using var world = GameTestWorld.Create();
        var item = world.SpawnDrifting<ItemMove>(DriftTestScene.PlainTemplate());
        item.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        // Taken after the spawn because the starting z is only known to lie in a band; the checks
        // use the difference.
        var start = item.Transform.Position;

        world.RunSeconds(2f);

        var moved = item.Transform.Position - start;
        Assert.Equal(2f * dx, moved.X, 2);
        Assert.Equal(2f * dz, moved.Z, 2);
    }

    [Fact]
    public void Overlap_SinksByItsOwnHeight_WithCollidersOff_ThenRisesWhenClear()
    {
        using var world = GameTestWorld.Create();
        var item = world.SpawnDrifting<ItemMove>(DriftTestScene.PlainTemplate(bodyHeight: BodyHeight));
        world.RunSeconds(0.2f);
        Assert.Equal(item.defaultSwimHeight, item.swimHeight);

        var at = item.Transform.Position;
        // The item moves toward lower z, so the raft is centred 3 units ahead of it. With a depth
        // of 8 it reaches from at.Z - 7 to at.Z + 1, which keeps the item over it for the 1.2
        // seconds that follow.
        var raft = world.AddRaft(new Vector3(at.X, 0f, at.Z - 3f), new Vector3(4f, 0.3f, 8f));
        world.RunSeconds(0.2f);

        Assert.Equal(item.defaultSwimHeight - BodyHeight, item.swimHeight, 5);
        Assert.False(item.GetComponent<Collider>()!.Enabled);
        // swimHeight is the level aimed for and changes first; the body needs time to reach it,
        // hence the extra second before Position.Y is compared. Checking swimHeight again shows
        // that a lasting overlap does not subtract the height a second time.
        world.RunSeconds(1f);
        Assert.Equal(item.defaultSwimHeight - BodyHeight, item.Transform.Position.Y, 3);
        Assert.Equal(item.defaultSwimHeight - BodyHeight, item.swimHeight, 5);

        SceneObject.Destroy(raft);
        world.RunSeconds(0.2f);
        Assert.Equal(item.defaultSwimHeight, item.swimHeight);
        Assert.True(item.GetComponent<Collider>()!.Enabled);
        world.RunSeconds(1f);
        Assert.Equal(item.defaultSwimHeight, item.Transform.Position.Y, 3);
    }

    [Fact]
    public void OverlapOnItsFirstFrame_DoesNotSinkUntilClearOnce()
    {
        using var world = GameTestWorld.Create();
        var template = DriftTestScene.PlainTemplate(bodyHeight: BodyHeight);
        // 0.3 differs from both the default level (-0.02) and the sunk level (-0.42), so an
        // untouched value can be told from either.
        template.GetComponent<ItemMove>()!.swimHeight = 0.3f;
        // The probe's first check runs where the copy is made, so make it inside the raft too.
        template.Transform.Position = new Vector3(0f, 0f, 40f);
        // A depth of 30 around z = 40 covers 25 to 55, so the item overlaps wherever in the spawn
        // band of about 35 to 45 it lands.
        var raft = world.AddRaft(new Vector3(0f, 0f, 40f), new Vector3(4f, 1f, 30f));

        var item = world.SpawnDrifting<ItemMove>(template);
        world.RunSeconds(0.5f);
        Assert.Equal(0.3f, item.swimHeight);

        // Moving the raft 50 units sideways ends the overlap, and this first clear check is what
        // brings swimHeight to the default.
        raft.Transform.Position = new Vector3(50f, 0f, 0f);
        world.RunSeconds(0.2f);
        Assert.Equal(-0.02f, item.swimHeight);
    }

    [Fact]
    public void Border_SendsAPlainItemBackUpstream()
    {
        using var world = GameTestWorld.Create();
        world.AddBorder(30f);
        var item = world.SpawnDrifting<ItemMove>(DriftTestScene.PlainTemplate());

        var lowest = RunUntilPlacedAgain(world, item);

        // The border is at 30, so the last z before the jump has to be close to it; a much higher
        // value would mean the item returned before touching the border.
        Assert.InRange(lowest, 29f, 32f);
        var p = item.Transform.Position;
        Assert.True(item.SceneObject.ActiveFlag);
        Assert.Equal(0f, p.X);
        Assert.Equal(-0.02f, p.Y, 3);
        Assert.InRange(p.Z, 34.9f, 45f);
    }

    [Fact]
    public void Hooked_HangsOnTheHookWithoutDrifting_AndDrop_LetsItDriftOnFromThere()
    {
        using var world = GameTestWorld.Create();
        var item = world.SpawnDrifting<ItemMove>(DriftTestScene.PlainTemplate());
        var hook = world.Spawn("Hook");
        hook.Transform.Position = new Vector3(3f, 1f, 5f);

        item.ItemHooked(hook.Transform);
        // Moving the hook after the catch shows that the item follows it as a child with no
        // offset. The exact position a second later also rules out any drift while hooked.
        hook.Transform.Position = new Vector3(4f, 2f, 6f);
        world.RunSeconds(1f);

        Assert.True(item.isHooked);
        Assert.Same(hook.Transform, item.Transform.Parent);
        Assert.Equal(new Vector3(4f, 2f, 6f), item.Transform.Position);
        Assert.False(item.GetComponent<Collider>()!.Enabled);

        item.Drop();
        world.RunSeconds(1f);

        Assert.False(item.isHooked);
        Assert.Null(item.Transform.Parent);
        Assert.True(item.GetComponent<Collider>()!.Enabled);
        // Dropped at z = 6, the item drifts for one second at one unit a second and ends at 5, so
        // it continues from the hook's place and not from a new spawn.
        Assert.Equal(5f, item.Transform.Position.Z, 2);
    }

    [Fact]
    public void HookSwitchedOff_DropsTheItemIntoTheSea()
    {
        using var world = GameTestWorld.Create();
        var item = world.SpawnDrifting<ItemMove>(DriftTestScene.PlainTemplate());
        var hook = world.Spawn("Hook");
        item.ItemHooked(hook.Transform);

        // No frame runs before the checks, so the drop has to happen during the deactivation
        // itself. An item still parented to the hook would be inactive along with it.
        hook.SetActive(false);

        Assert.False(item.isHooked);
        Assert.Null(item.Transform.Parent);
        Assert.True(item.SceneObject.IsActive);
        Assert.True(item.overlapProbe!.SceneObject.IsActive);
    }

    [Fact]
    public void PickUp_StoresTheItem_AndSendsTheResourceUpstream()
    {
        using var world = GameTestWorld.Create();
        var rig = InventoryRig.Create(world, "-,-");
        var item = world.SpawnDrifting<ItemMove>(DriftTestScene.PlainTemplate());
        var hook = world.Spawn("Hook");
        item.ItemHooked(hook.Transform);

        item.PickUp();

        // The layout lists slots separated by commas with a dash for an empty one: the first slot
        // is now filled and the second is still empty.
        Assert.Equal("P1,-", rig.Layout());
        Assert.Null(item.Transform.Parent);
        Assert.True(item.SceneObject.ActiveFlag);
    }

    [Fact]
    public void MissingRendererAndProbe_CountAsNoHeightAndNoOverlap()
    {
        using var world = GameTestWorld.Create();
        var template = SceneObject.CreateTemplate("Bare");
        template.AddComponent<BoxCollider>();
        template.AddComponent<ItemMove>();

        // Without a renderer there is nothing to measure, so height is 0, and without a probe no
        // overlap is ever reported; the item must still run its frames without failing.
        var item = world.SpawnDrifting<ItemMove>(template);
        world.RunSeconds(1f);

        Assert.Equal(0f, item.height);
        Assert.Null(item.overlapProbe);
        Assert.Equal(item.defaultSwimHeight, item.swimHeight);
        Assert.True(item.GetComponent<Collider>()!.Enabled);
    }

    [Fact]
    public void NoRenderer_OverARaft_KeepsItsCollidersOn()
    {
        // With height 0 the sunk level equals the default level, so the two states cannot be told
        // apart by swimHeight. The collider must nevertheless be on once the raft is gone.
        using var world = GameTestWorld.Create();
        var template = SceneObject.CreateTemplate("Flat");
        template.AddComponent<BoxCollider>();
        template.AddComponent<ItemMove>().x = 0f;
        var probe = SceneObject.CreateTemplate("FloatProbe");
        probe.Transform.SetParent(template.Transform, false);
        var check = probe.AddComponent<OverlapCheck>();
        check.radius = 0.75f;
        check.layer = GameLayers.FloatProbeMask;
        var item = world.SpawnDrifting<ItemMove>(template);

        var at = item.Transform.Position;
        var raft = world.AddRaft(new Vector3(at.X, 0f, at.Z), new Vector3(4f, 0.3f, 4f));
        world.RunSeconds(0.3f);
        // Proves that the probe really met the raft; otherwise the final checks would pass without
        // any overlap having taken place.
        Assert.True(item.overlapProbe!.isOverlap);
        SceneObject.Destroy(raft);
        world.RunSeconds(0.3f);

        Assert.True(item.GetComponent<Collider>()!.Enabled);
        Assert.Equal(item.defaultSwimHeight, item.swimHeight);
    }

    // Runs until the item jumps back upstream; returns the lowest z it reached before.
    private static float RunUntilPlacedAgain(Driftwood.Engine.Core.World world, ItemMove item)
    {
        var lowest = item.Transform.Position.Z;
        // The limit is 1200 frames, or 20 seconds. From the far end of the band, 45, the border at
        // 30 is 15 seconds away, so a working item returns in time.
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            world.Step(1f / 60f);
            var z = item.Transform.Position.Z;
            // Normal drift lowers z by about 0.017 a frame, so a rise of more than 1 can only be
            // the jump. Until then the latest z is also the lowest.
            if (z > lowest + 1f)
                return lowest;
            lowest = z;
        }
        Assert.Fail("The item never went back upstream.");
        // Not reached, since Assert.Fail throws, but the method must return a value on this path
        // to compile.
        return lowest;
    }
}
