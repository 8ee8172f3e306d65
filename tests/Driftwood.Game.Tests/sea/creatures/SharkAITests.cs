/*
 * Checks the roaming shark's behaviour: choosing between the chase and a random point, biting,
 * being hurt, dying, giving loot, sinking and coming back. Each test builds a SharkRig with a
 * shark, a player, an animator and an inventory, and mostly sets the state up by calling Think,
 * TakeDamage, Disable or Respawn directly instead of waiting for it. A new shark heads for a point
 * first, so a test that needs a chase calls Think once while the player is in the water. Time is
 * run only where the result depends on it.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Creatures;

namespace Driftwood.Game.Tests.Sea.Creatures;

public sealed class SharkAITests
{
    private const float Frame = SharkRig.Frame;

    // Player height, chasing before the decision, bite cooldown over, and what the shark does after it.
    [Theory]
    [InlineData(0.9f, false, true, SharkAIState.MoveToPlayer)]
    [InlineData(0.9f, false, false, SharkAIState.MoveToPoint)]
    [InlineData(0.9f, true, false, SharkAIState.MoveToPlayer)]
    [InlineData(3f, true, true, SharkAIState.MoveToPoint)]
    [InlineData(3f, false, true, SharkAIState.MoveToPoint)]
    public void Think_ByPlayerHeightChaseAndCooldown_ChasesOrHeadsForAPoint(float playerHeight, bool chasing, bool canBite, SharkAIState expected)
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;
        // One decision with the player still in the water starts the chase that two of the rows
        // begin from.
        if (chasing)
            shark.Think();
        // Read after the optional Think, so a later difference can only come from the decision
        // under test.
        var target = shark.targetPoint;

        shark.canBitePlayer = canBite;
        rig.LiftPlayer(playerHeight);
        shark.Think();

        Assert.Equal(expected, shark.state);
        Assert.False(shark.moveRoutine!.IsDone);
        // A shark that stays in its state keeps its point (second, third and last rows). One that
        // leaves the chase must draw a new point, at height 0.5 (fourth row). When a chase begins,
        // as in the first row, the point is not checked.
        if (chasing == (expected == SharkAIState.MoveToPlayer))
            Assert.Equal(target, shark.targetPoint);
        else if (expected == SharkAIState.MoveToPoint)
            Assert.Equal(0.5f, shark.targetPoint.Y);
    }

    [Fact]
    public void Enable_WithThePlayerInTheWater_HeadsForAPointFirst_AndChasesAtTheNextDecision()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);

        Assert.Equal(SharkAIState.MoveToPoint, rig.Shark.state);
        // The limit is one think interval, so the chase has to begin at the first regular
        // decision.
        Assert.True(rig.RunUntil(() => rig.Shark.state == SharkAIState.MoveToPlayer, rig.Shark.thinkInterval));
    }

    // The random point lies at height 0.5, which counts in the distance: 4.8 across and 1 up is 4.90, 4.95 across is 5.05.
    [Theory]
    [InlineData(4.8f, true)]
    [InlineData(4.95f, false)]
    public void MoveToPoint_CloserThanFive_PicksANewPointAtOnce(float across, bool renewed)
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;
        // The player is lifted out of reach so that no chase begins, and the speed is zero so that
        // the distance stays as set for the frame.
        rig.LiftPlayer(5f);
        shark.maxSpeed = 0f;
        SharkRig.Place(shark, new Vector3(0f, -0.5f, 0f));
        var point = new Vector3(across, 0.5f, 0f);
        shark.targetPoint = point;

        world.Step(Frame);

        Assert.Equal(renewed, shark.targetPoint != point);
        Assert.Equal(SharkAIState.MoveToPoint, shark.state);
    }

    [Fact]
    public void Chase_CloserThanTheBiteRange_StartsTheBiteOnce()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;
        // Starts outside the bite range, so the shark has to swim closer before the bite can
        // begin.
        rig.AimAtPlayer(shark, 14f);
        shark.Think();
        // With the bite range of 10 that the reach note below implies, the speed is 4: 4 times 2
        // plus 2.
        Assert.Equal(CreatureContent.SharkSpeed * 2f + 2f, shark.biteRange);

        Assert.True(rig.RunUntil(() => rig.Animator.GetBool(SharkAI.PlayerAttackBool), 3f));
        var distance = Vector3.Distance(shark.Transform.Position, rig.Player.Transform.Position);
        // The flag is seen only after a whole frame, by which time the shark may be a little
        // inside the range; two frames of swimming are allowed for.
        Assert.InRange(distance, shark.biteRange - 2f * shark.maxSpeed * Frame, shark.biteRange);

        // Counts the entries into the bite state, not the frames spent in it. The loop ends two
        // frames before the bite does, so a further entry would mean the bite was started again.
        var bites = 0;
        for (var t = 0f; t < CreatureContent.SharkBiteSeconds - 2f * Frame; t += Frame)
        {
            var wasBiting = rig.Animator.IsInState(SharkAnimation.BiteState);
            world.Step(Frame);
            if (!wasBiting && rig.Animator.IsInState(SharkAnimation.BiteState))
                bites++;
        }
        Assert.Equal(1, bites);
    }

    // Reach is a quarter of the chase's bite range (2.5) with a radius-1 sweep from the shark 0.5 under the water line.
    [Theory]
    [InlineData(1f, true)]
    [InlineData(3f, true)]
    [InlineData(4.5f, false)]
    [InlineData(-2f, false)]
    public void EndPlayerAttack_BitesAPlayerWithinTheSweepAhead(float ahead, bool bitten)
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;
        shark.Think();
        // The sweep's radius takes the reach from 2.5 to about 3.5, so a player at 3 is bitten and
        // one at 4.5 is not; -2 puts the player behind the shark.
        rig.AimAtPlayer(shark, ahead);

        shark.EndPlayerAttack();

        Assert.Equal(bitten, rig.Stats.CurrentHealth < rig.Stats.maxHealth);
        Assert.Equal(bitten ? 1 : 0, rig.Plays("Shark Bite"));
        // A bite ends the chase and starts the cooldown; a miss leaves the shark hunting and free
        // to bite again.
        Assert.Equal(bitten ? SharkAIState.MoveToPoint : SharkAIState.MoveToPlayer, shark.state);
        Assert.Equal(!bitten, shark.canBitePlayer);
        Assert.False(rig.Animator.GetBool(SharkAI.PlayerAttackBool));
    }

    [Fact]
    public void EndPlayerAttack_PassesOverAPlayerTaggedObjectWithoutStats()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;
        shark.Think();
        rig.AimAtPlayer(shark, 2f);
        // Stands 0.8 ahead, nearer than the player at 2, so the sweep meets an object with the
        // right tag and no stats before it meets the player.
        var decoy = world.AddBox("Decoy", shark.Transform.Position + new Vector3(0f, 0.5f, 0.8f), new Vector3(0.3f, 0.3f, 0.3f));
        decoy.Tag = SharkAI.PlayerTag;

        shark.EndPlayerAttack();

        Assert.True(rig.Stats.CurrentHealth < rig.Stats.maxHealth);
        Assert.Equal(1, rig.Plays("Shark Bite"));
    }

    [Theory]
    [InlineData("swimming")]
    [InlineData("dead")]
    [InlineData("sinking")]
    public void EndPlayerAttack_WhenNotHunting_BitesNothing(string condition)
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;
        // The swimming row skips the decision and so never hunts; the other two start a chase and
        // are then killed or sent away.
        if (condition != "swimming")
            shark.Think();
        if (condition == "dead")
            rig.Kill(shark);
        if (condition == "sinking")
            shark.Disable();
        // At this distance a hunting shark does bite, so only the shark's condition can prevent it
        // here.
        rig.AimAtPlayer(shark, 1f);

        shark.EndPlayerAttack();

        Assert.Equal(rig.Stats.maxHealth, rig.Stats.CurrentHealth);
        Assert.Equal(0, rig.Plays("Shark Bite"));
    }

    [Fact]
    public void TakeDamage_TwiceWithinTheHurtWindow_PlaysOneHurtSound()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;

        shark.TakeDamage(10f);
        shark.TakeDamage(10f);
        Assert.Equal(1, rig.Plays("Shark Hurt"));
        Assert.True(shark.isHurt);
        // Runs one frame past the window, after which the next hit may sound again.
        world.RunSeconds(SharkAI.HurtWindow + Frame);
        Assert.False(shark.isHurt);
        shark.TakeDamage(10f);

        Assert.Equal(2, rig.Plays("Shark Hurt"));
        // Each of the three hits costs health, also the one that made no sound.
        Assert.Equal(CreatureContent.SharkHealth - 30f, shark.hp);
    }

    // A wound while swimming only hurts; one while chasing also sends the shark off for the bite cooldown.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TakeDamage_NotLethal_BreaksOffAChaseForTheCooldown(bool chasing)
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;
        if (chasing)
            shark.Think();
        // Read before the wound, to tell whether the shark was given a new point to swim off to.
        var target = shark.targetPoint;

        shark.TakeDamage(10f);

        Assert.Equal(SharkAIState.MoveToPoint, shark.state);
        Assert.Equal(!chasing, shark.canBitePlayer);
        Assert.Equal(!chasing, shark.targetPoint == target);
        // No chase may begin until 0.2 s before the cooldown ends, and the next check gives it 0.4
        // s, so it resumes within 0.2 s of the cooldown's end. A shark that was only swimming
        // needs just its next decision.
        if (chasing)
            Assert.False(rig.RunUntil(() => shark.state == SharkAIState.MoveToPlayer, SharkAI.BiteCooldown - 0.2f));
        Assert.True(rig.RunUntil(() => shark.state == SharkAIState.MoveToPlayer, 0.4f));
    }

    [Fact]
    public void TakeDamage_ExactlyToZero_Kills_AndEachLaterHitGivesUpOneLootEntry()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;

        // Damage equal to the health leaves exactly zero, which already counts as dead.
        shark.TakeDamage(CreatureContent.SharkHealth);
        var body = shark.Transform.Position;
        world.RunSeconds(1f);

        Assert.True(shark.IsDead);
        Assert.Equal(1, rig.Plays("Shark Dead"));
        Assert.True(rig.Animator.GetBool(SharkAI.DeadBool));
        Assert.Equal(body, shark.Transform.Position);
        var meat = new List<int>();
        // One hit more than there are loot entries: the first three give a piece of meat each, and
        // the fourth finds nothing left.
        for (var hit = 0; hit < CreatureContent.RoamingSharkLoot.Count + 1; hit++)
        {
            shark.TakeDamage(10f);
            meat.Add(rig.Inventory.Inventory.CountItem(ItemIds.RawSharkMeat));
        }
        Assert.Equal([1, 2, 3, 3], meat);
        Assert.Equal(0, rig.Plays("Shark Hurt"));
    }

    [Fact]
    public void DropLoot_IntoAFullInventory_DropsTheEntryAtTheDropPoint()
    {
        using var world = GameTestWorld.Create();
        // This layout has no room for the meat and must read the same after the hit.
        var rig = SharkRig.Create(world, slots: "S64");
        var drop = world.Spawn("Drop");
        drop.Transform.Position = new Vector3(3f, 2f, 1f);
        rig.Inventory.Inventory.dropPos = drop.Transform;
        rig.Kill(rig.Shark);

        rig.Shark.TakeDamage(10f);

        Assert.Equal("S64", rig.Inventory.Layout());
        var dropped = Assert.Single(SceneObject.FindAll<Driftwood.Game.Inventory.UI_Item>(), i => i.itemID == ItemIds.RawSharkMeat);
        Assert.Equal(drop.Transform.Position, dropped.Transform.Position);
        // The entry counts as given although it landed in the world, so two of the three are left.
        Assert.Equal(2, rig.Shark.LootLeft.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TakeDamage_WhileSinking_GivesNothing_AndTheSharkStillSwitchesOff(bool dead)
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;
        shark.Think();
        if (dead)
            rig.Kill(shark);
        // Read after the kill, so that each row is compared with the health it had when it began
        // to sink.
        var hp = shark.hp;
        shark.Disable();

        shark.TakeDamage(10f);
        // Enough to kill a living shark, yet a sinking one loses no health and gives no loot.
        shark.TakeDamage(shark.maxHp);

        Assert.Equal(hp, shark.hp);
        Assert.Equal(0, rig.Inventory.Inventory.CountItem(ItemIds.RawSharkMeat));
        Assert.True(rig.RunUntil(() => !shark.SceneObject.ActiveFlag, 10f));
        Assert.Equal(1, rig.LogLines(SharkAI.FadeAwayLine));
        // The shark switches off only once it has sunk to its spawn height or below.
        Assert.True(shark.Transform.Position.Y <= shark.spawnHeight);
    }

    [Fact]
    public void Disable_OnASwitchedOffShark_StartsNothing()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        rig.Shark.SceneObject.SetActive(false);

        rig.Shark.Disable();
        world.RunSeconds(1f);

        // The flag has to stay clear, since a shark that is already off does not sink.
        Assert.False(rig.Shark.isSinking);
        Assert.False(rig.Shark.SceneObject.ActiveFlag);
    }

    [Fact]
    public void Respawn_AfterDeath_PaysTheWholeLootAgain()
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;
        var hitsPerBody = CreatureContent.RoamingSharkLoot.Count;

        for (var life = 0; life < 2; life++)
        {
            rig.Kill(shark);
            // Takes the loot of this life to its last entry, so the next life can pay only if
            // Respawn fills it again.
            for (var hit = 0; hit < hitsPerBody; hit++)
                shark.TakeDamage(10f);
            shark.Respawn();
        }

        Assert.Equal(2 * hitsPerBody, rig.Inventory.Inventory.CountItem(ItemIds.RawSharkMeat));
        Assert.Equal(hitsPerBody, shark.LootLeft.Count);
        // Giving loot shortens LootLeft, not the shark's own loot list, which is what a refill
        // needs to be whole.
        Assert.Equal(hitsPerBody, shark.loot.Count);
    }

    // Off, sinking after a wound and a bite, or a dead body still in the water: each comes back whole.
    [Theory]
    [InlineData("off")]
    [InlineData("sinking")]
    [InlineData("dead")]
    public void Respawn_FromAnyState_LeavesTheFullLiveState_WithOneThinkLoop(string from)
    {
        using var world = GameTestWorld.Create();
        var rig = SharkRig.Create(world);
        var shark = rig.Shark;
        // The calls up to the switch leave as much as possible to be reset: the bite starts the
        // cooldown, the wound lowers the health and sets the hurt flag, and the attack flags are
        // set by hand.
        shark.Think();
        rig.AimAtPlayer(shark, 1f);
        shark.EndPlayerAttack();
        shark.TakeDamage(10f);
        rig.Animator.SetBool(SharkAI.PlayerAttackBool, true);
        rig.Animator.SetBool(SharkAI.RaftAttackBool, true);
        switch (from)
        {
            case "off":
                shark.SceneObject.SetActive(false);
                break;
            case "sinking":
                shark.Disable();
                // One second gets the sinking under way, so Respawn has to break it off in the
                // middle.
                world.RunSeconds(1f);
                break;
            default:
                rig.Kill(shark);
                break;
        }

        shark.Respawn();

        Assert.True(shark.SceneObject.ActiveFlag);
        Assert.Equal(shark.maxHp, shark.hp);
        Assert.False(shark.isSinking);
        Assert.True(shark.canBitePlayer);
        Assert.False(shark.isHurt);
        Assert.Equal(SharkAIState.MoveToPoint, shark.state);
        // The shark comes back at its spawn height, not where it was when Respawn was called.
        Assert.Equal(shark.spawnHeight, shark.Transform.Position.Y, 0.05f);
        foreach (var flag in (string[])[SharkAI.PlayerAttackBool, SharkAI.RaftAttackBool, SharkAI.DeadBool])
            Assert.False(rig.Animator.GetBool(flag));
        // A stray think loop would pull a sinking shark back into the hunt; with one, it sinks and switches off.
        rig.StandOnPlatform();
        shark.Disable();
        Assert.True(rig.RunUntil(() => !shark.SceneObject.ActiveFlag, 10f));
    }
}
