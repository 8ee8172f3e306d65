/*
 * Thrusts the real spear from the deck at a raft shark or a whale and follows health and loot from
 * the first wound to past the kill. The player is placed and the spear taken first, because the
 * creature is then positioned from the spear's tip. Each thrust is given UnderTheTip to put the
 * creature back in place.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Creatures;
using static Driftwood.Game.Builders.Content.CreatureContent;

namespace Driftwood.Game.Tests.Sea.Creatures;

/// <summary>The held spear thrust from the deck's edge down into the water, at the raft shark and the whale swimming there.</summary>
public sealed class SpearOnLargeCreaturesTests
{
    /// <summary>
    /// The thrust counts follow from full health at 10 a hit: 100 / 10 = 10 for the shark and 150 /
    /// 10 = 15 for the whale.
    /// </summary>
    [Theory]
    [InlineData(false, 10, ItemIds.RawSharkMeat, 4)]
    [InlineData(true, 15, ItemIds.RawTuna, 3)]
    public void Spear_ThrustFromTheDeckEdge_WoundsByTenEachTime_AndTheLastNeededKillsAndPaysOnce(bool whale, int thrusts, int lootItem, int lootUnits)
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        scene.PlacePlayer(new Vector3(0f, 1.2f, 7.6f));
        SeaCreature creature = whale ? scene.SendInWhale() : scene.SendInRaftShark();
        var height = whale ? WhaleSwimHeight : RaftSharkSwimHeight;
        var spear = scene.TakeSpearAndLookDown(50f);
        var tip = spear.Transform.GetChild(0);
        Assert.True(tip.Position.Y < 0.2f, $"the spear's tip is at {tip.Position} looking down from the deck");
        var loot = scene.Count(lootItem);
        var eye = Camera.Main!.Transform;

        // The creature swims across the view right under the spear's tip, in the water at its own height.
        void UnderTheTip()
        {
            creature.Transform.Position = new Vector3(tip.Position.X, height, tip.Position.Z);
            // The cross product of up and the view direction is level and at right angles to the
            // view, which turns the creature side-on.
            creature.Transform.Rotation = Rotations.LookRotation(Vector3.Cross(Vector3.UnitY, eye.Forward));
        }

        // Stops one thrust short of the kill, so the loot count checked after the loop must still
        // be unchanged.
        for (var thrust = 1; thrust < thrusts; thrust++)
        {
            scene.Thrust(UnderTheTip);
            Assert.Equal(creature.FullHealth - thrust * spear.Damage, creature._health);
        }
        Assert.Equal(loot, scene.Count(lootItem));
        scene.Thrust(UnderTheTip);
        Assert.True(creature.IsDead);
        Assert.Equal(loot + lootUnits, scene.Count(lootItem));

        // One more thrust at the dead creature must neither pay again nor push its health below
        // zero.
        scene.Thrust(UnderTheTip);
        Assert.Equal(loot + lootUnits, scene.Count(lootItem));
        Assert.Equal(0f, creature._health);
    }
}
