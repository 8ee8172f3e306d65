/*
 * Exercises the spear's strike and its button-driven thrust against sharks in a simulated world.
 * The strike tests build a SharkRig, mount a spear on the player's eye with Spear, and lay sharks
 * along the strike's line with PlaceBeside. A strike is then made directly through StrikeAhead, or
 * through input with Press, which steps the world a frame. Results are read from the sharks' hp,
 * the loot they have left and the Enabled flag of the spear's collider.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Sea.Creatures;
using Driftwood.Game.Tests.Sea.Player;

namespace Driftwood.Game.Tests.Sea.Tools;

public sealed class SpearAttackTests
{
    private const float Frame = SharkRig.Frame;

    [Fact]
    public void Damage_IsTenUnlessTheSceneSetsAnother()
    {
        using var world = GameTestWorld.Create();
        Assert.Equal(10f, world.Spawn("Spear").AddComponent<SpearAttack>().Damage);
    }

    // The shark's body lies along the sweep, its capsule 0.35 thick: within 1 of the sweep means within 1.35 of its line.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.25f, true)]
    [InlineData(1.5f, false)]
    public void StrikeAhead_WoundsASharkWithinOneOfTheSweep(float aside, bool wounded)
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var spear = Spear(rig);
        PlaceBeside(spear, rig.Shark, aside);

        spear.StrikeAhead();

        Assert.Equal(wounded ? rig.Shark.maxHp - spear.Damage : rig.Shark.maxHp, rig.Shark.hp);
    }

    [Fact]
    public void StrikeAhead_MeetingTwoCollidersOfOneShark_WoundsItOnce_AndEachSharkMet()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world, sharks: 2);
        var spear = Spear(rig);
        var first = rig.Sharks[0];
        // A second collider on the same shark gives the sweep two hits on one body; damage counted
        // per collider would take twice Damage from it.
        first.SceneObject.AddComponent<SphereCollider>().Radius = 0.5f;
        PlaceBeside(spear, first, 0f);
        // At 0.8 aside this shark is still inside the 1.35 limit, so one strike has to reach both
        // sharks.
        PlaceBeside(spear, rig.Sharks[1], 0.8f);

        spear.StrikeAhead();

        Assert.All(rig.Sharks, s => Assert.Equal(s.maxHp - spear.Damage, s.hp));
    }

    [Fact]
    public void Thrust_ArmsTheColliderForAMoment_AndAPressWithinSixTenthsDoesNothing()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var spear = Spear(rig);
        var collider = spear.GetComponent<Collider>()!;
        Assert.False(collider.Enabled);

        Press(world);
        Assert.True(collider.Enabled);
        // Keep the shark in the sweep as it swims.
        Hold(rig, spear, 0.25f);
        // This press comes a little over 0.25 s after the first, and the next one a little over
        // 0.5 s after it. Both fall inside the 0.6 s wait, so three presses cost the shark one
        // Damage. The last press comes after more than 0.8 s and lands.
        Press(world);
        Hold(rig, spear, 0.25f);
        Assert.False(collider.Enabled);
        Press(world);
        Hold(rig, spear, 0.3f);
        Assert.Equal(rig.Shark.maxHp - spear.Damage, rig.Shark.hp);

        Press(world);
        Hold(rig, spear, 0.3f);
        Assert.Equal(rig.Shark.maxHp - 2f * spear.Damage, rig.Shark.hp);
    }

    [Fact]
    public void Strike_OnADeadShark_GivesUpOneLootEntryPerThrust()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var spear = Spear(rig);
        rig.Kill(rig.Shark);
        PlaceBeside(spear, rig.Shark, 0f);

        for (var thrust = 0; thrust < 2; thrust++)
        {
            Press(world);
            world.RunSeconds(0.1f);
            // A second press 0.1 s into the thrust must take no loot, so four presses in all give
            // up two entries. The wait of ThrustInterval below lets the next pass thrust again.
            Press(world);
            world.RunSeconds(SpearAttack.ThrustInterval);
        }

        Assert.Equal(2, rig.Shark.loot.Count - rig.Shark.LootLeft.Count);
    }

    /// <summary>The spear in the player's view, a little right of and below the eye, pointing along it, its tip two units out.</summary>
    private static SpearAttack Spear(SharkRig rig)
    {
        var eye = TestPlayer.Camera(rig.Player);
        var spear = new SceneObject("Spear") { Tag = SpearAttack.SpearTag };
        // The spear stays inactive until its tip, collider and SpearAttack are all in place; the
        // step after activation then runs on a complete spear.
        spear.SetActive(false);
        spear.Transform.SetParent(eye, false);
        spear.Transform.LocalPosition = new Vector3(0.3f, -0.3f, 0.4f);
        var tip = new SceneObject("Tip");
        tip.Transform.SetParent(spear.Transform, false);
        tip.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        var collider = spear.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Size = new Vector3(0.1f, 0.1f, 2f);
        var attack = spear.AddComponent<SpearAttack>();
        spear.SetActive(true);
        rig.World.Step(Frame);
        return attack;
    }

    /// <summary>Lays the shark along the sweep's middle, <paramref name="aside"/> off it sideways.</summary>
    private static void PlaceBeside(SpearAttack spear, SharkAI shark, float aside)
    {
        var tip = spear.Transform.GetChild(0).Position;
        var eye = TestPlayer.Camera(shark.player!.SceneObject);
        // The sweep ends on the eye's centre line, StrikeReach beyond the tip's depth. With the
        // tip 0.4 + 2 = 2.4 ahead of the eye, the end lies 2.4 + StrikeReach ahead, so the line
        // runs slightly inwards from the tip rather than parallel to the view.
        var end = eye.Position + eye.Forward * (Vector3.Dot(tip - eye.Position, eye.Forward) + SpearAttack.StrikeReach);
        var along = Vector3.Normalize(end - tip);
        // The cross product with up gives a level sideways direction: for a sweep along (0, 0, 1)
        // it is (1, 0, 0). It needs a sweep that is not vertical, since the product would then be
        // zero and could not be normalised.
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));
        shark.Transform.Position = (tip + end) / 2f + side * aside;
        shark.Transform.Rotation = Rotations.LookRotation(along);
    }

    /// <summary>
    /// Holds the button down for one frame. The release is only seen by the next step, so frames
    /// must run between two calls or they would look like one long press.
    /// </summary>
    private static void Press(World world)
    {
        world.Input.SetButton(ActionInput.ButtonName, true);
        world.Step(Frame);
        world.Input.SetButton(ActionInput.ButtonName, false);
    }

    /// <summary>
    /// Runs the world for the given time, putting the shark back on the sweep before each step, so
    /// that its own movement cannot turn a hit into a miss.
    /// </summary>
    private static void Hold(SharkRig rig, SpearAttack spear, float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            PlaceBeside(spear, rig.Shark, 0f);
            rig.World.Step(Frame);
        }
    }
}
