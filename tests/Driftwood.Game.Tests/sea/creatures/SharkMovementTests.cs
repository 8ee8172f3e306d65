/*
 * Checks how the raft shark swims, picks floor pieces to raid, bites, takes spear hits, pays its
 * loot and reacts to contacts. SendInRaftShark hands it over already raiding, in AttackBuilding,
 * so tests about swimming overwrite its state before the first step. The tests then either step
 * frames and watch the outcome, or call AttackPlayer and ReceiveSpearHit directly to leave
 * movement out of it. Floor pieces a test wants raided are built before the shark is sent in.
 */
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Creatures;
using static Driftwood.Game.Builders.Content.CreatureContent;
using static Driftwood.Game.Sea.Creatures.SharkMovementState;

namespace Driftwood.Game.Tests.Sea.Creatures;

public sealed class SharkMovementTests
{
    [Fact]
    public void RaftShark_LeftAlone_SwimsToFollowPointsAndCurvesByTurnsEveryTenSeconds()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark(new Vector3(0f, RaftSharkSwimHeight, 30f));
        shark.state = SwimToPoint;

        // Long enough for four ten-second turns but too short for a fifth.
        var changes = scene.Record(() => shark.state, 41f);

        // The shark starts in SwimToPoint, so the first change is to Swim. The allowance below
        // grows by a frame per turn: the fourth change may come between 40 seconds and five frames
        // later.
        Assert.Equal([Swim, SwimToPoint, Swim, SwimToPoint], changes.Select(c => c.Value));
        // Each hold starts on the frame after the last one ended: a frame late per turn.
        for (var i = 0; i < changes.Count; i++)
            Assert.InRange(changes[i].Time, 10f * (i + 1), 10f * (i + 1) + (i + 2) * CreatureTestScene.Frame);
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void RaftShark_NearItsFollowPoint_DrawsAnotherOnTheRingRoundTheOrigin()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark(new Vector3(0f, RaftSharkSwimHeight, 30f));
        shark.state = SwimToPoint;
        // Two units ahead of the shark, close enough to count as reached on the next step.
        shark.followPoint!.Position = new Vector3(0f, RaftSharkSwimHeight, 28f);

        world.Step(CreatureTestScene.Frame);

        var point = shark.followPoint.Position;
        Assert.NotEqual(new Vector3(0f, RaftSharkSwimHeight, 28f), point);
        // The new point lies 15 to 34 units from the origin in x and z. The small margin only
        // absorbs float rounding.
        Assert.InRange(new Vector2(point.X, point.Z).Length(), 15f - 1e-3f, 34f + 1e-3f);
        Assert.Equal(RaftSharkSwimHeight, point.Y, 4);
    }

    [Fact]
    public void RaftShark_BitingABarePiece_TakesSeventeenPointSixABite_AndTheSixthBiteDestroysIt()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var piece = CreatureTestScene.FoundationAt(0f, 6.4f);
        var record = piece.GetComponent<UI_Item>()!;
        var shark = scene.SendInRaftShark(new Vector3(0f, RaftSharkSwimHeight, 10f), -Vector3.UnitZ);
        Assert.Equal(AttackBuilding, shark.state);

        // Collects each durability value once, starting from the untouched 100, so every bite adds
        // one entry.
        var seen = new List<float> { record.itemDurability };
        var visits = 1;
        // Ends as soon as the piece is gone. The frame limit only keeps a shark that never
        // finishes from looping forever.
        for (var frame = 0; frame < 60 * 30 && piece.IsAlive(); frame++)
        {
            world.Step(CreatureTestScene.Frame);
            if (record.itemDurability != seen[^1])
                seen.Add(record.itemDurability);
            // The shark swims off before the piece is destroyed, so it is sent back and the visit
            // counted. The check that the piece still stands keeps the last SwimToPoint, after the
            // destruction, from being overwritten.
            if (piece.IsAlive() && shark.state == SwimToPoint)
            {
                shark.state = AttackBuilding;
                visits++;
            }
        }

        // Seven values for six bites: 100, 82.4, 64.8, 47.2, 29.6, 12 and -5.6. The last one is
        // below zero because durability is not clamped, and it is still readable in the frame that
        // destroys the piece.
        var expected = Enumerable.Range(0, 7).Select(bite => 100f - bite * 17.6f).ToArray();
        Assert.Equal(expected.Length, seen.Count);
        for (var i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], seen[i], 3);
        Assert.InRange(seen[5], 11.9f, 12.1f);
        Assert.False(piece.IsAlive());
        Assert.DoesNotContain(piece, shark.basementList);
        Assert.Equal(SwimToPoint, shark.state);
        Assert.Equal(2, visits);
        // The shark logs the durability left after a bite. The invariant culture keeps the decimal
        // point the same on every machine.
        Assert.Contains(world.Log.Lines, l => l.Text == seen[1].ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void RaftShark_Raiding_SkipsFloorPiecesThatCarryOthers()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        // West of the galley's piece: the two western pieces nearest to it carry the galley and the bed.
        var shark = scene.SendInRaftShark(new Vector3(-8f, RaftSharkSwimHeight, 2f), Vector3.UnitX);

        world.Step(CreatureTestScene.Frame);

        Assert.Same(CreatureTestScene.FoundationAt(-3.2f, 6.4f), shark.targetPiece);
        // One frame is enough to choose a target but not to bite it, so every piece is still
        // whole.
        foreach (var foundation in CreatureTestScene.Foundations)
            Assert.Equal(100f, foundation.GetComponent<UI_Item>()!.itemDurability);
    }

    [Fact]
    public void RaftShark_SentInAfterBuilding_KnowsTheNewPieces_AndSkipsOneUnderAWall()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var allItems = scene.Sea.Inventory.itemsList!.allItems;
        SceneObject.Instantiate(allItems[ItemIds.Wall], new Vector3(0f, 0.15f, 6.4f), Quaternion.Identity);
        var built = SceneObject.Instantiate(allItems[ItemIds.Foundation], new Vector3(0f, 0f, 9.6f), Quaternion.Identity);

        // Sent in only after the wall and the new piece exist, so that both count when it picks a
        // target. The new piece at z = 9.6 is the nearest to it.
        var shark = scene.SendInRaftShark(new Vector3(0f, RaftSharkSwimHeight, 16f), -Vector3.UnitZ);
        world.Step(CreatureTestScene.Frame);
        Assert.Same(built, shark.targetPiece);

        SceneObject.Destroy(built);
        world.Step(CreatureTestScene.Frame);
        // The piece under the wall is nearest now; of the two next ones, the one built first wins.
        Assert.Same(CreatureTestScene.FoundationAt(-3.2f, 6.4f), shark.targetPiece);
    }

    /// <summary>
    /// False leaves the shark's list of pieces empty. True leaves one entry whose piece has been
    /// destroyed, which the shark must drop from the list rather than target.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaftShark_RaidingWithNoPieceLeft_SwimsOn(bool staleEntry)
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark();
        shark.basementList.Clear();
        if (staleEntry)
        {
            var gone = CreatureTestScene.Foundations[0];
            shark.basementList.Add(gone);
            SceneObject.Destroy(gone);
        }

        world.Step(CreatureTestScene.Frame);

        Assert.Equal(SwimToPoint, shark.state);
        Assert.Null(shark.targetPiece);
        Assert.Empty(shark.basementList);
        world.RunSeconds(1f, CreatureTestScene.Frame);
        Assert.Empty(world.Errors());
    }

    [Fact]
    public void RaftShark_BelowThePlayerOnTheDeckEdge_HasThePlayerWithinItsBite()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        // The front row's outer edge is at z = 6.4 + 1.6; the player stands just inside it, the shark just outside.
        var player = scene.PlacePlayer(new Vector3(0f, 1.2f, 7.7f));
        var shark = scene.SendInRaftShark(new Vector3(0f, RaftSharkSwimHeight, 8f + CreatureLooks.SharkBodyHalfHeight), -Vector3.UnitZ);
        var health = scene.Sea.Stats.CurrentHealth;

        // Called directly, so that only the distance between the two decides whether the bite
        // lands, not the chase leading up to it.
        shark.AttackPlayer(player);

        Assert.InRange(health - scene.Sea.Stats.CurrentHealth, 22f, 28f);
        Assert.True(shark.isAttacking);
        Assert.False(shark.canAttack);
        Assert.True(shark.GetComponent<Animator>()!.GetBool(CreatureAnimationController.AttackParameter));
    }

    [Fact]
    public void RaftShark_ChasingAPlayerOutOfReach_NeverBites_AndSwimsOnAtEachAttempt()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var player = scene.PlacePlayer(new Vector3(20f, 1.5f, 20f));
        var shark = scene.SendInRaftShark(new Vector3(20f, -40f, 20f));
        var health = scene.Sea.Stats.CurrentHealth;
        var animator = shark.GetComponent<Animator>()!;

        // The state is forced back to Attack before each frame, because a failed attempt sends the
        // shark swimming on. That gives 180 attempts with the player 41.5 units straight above.
        for (var i = 0; i < 3 * 60; i++)
        {
            shark.state = Attack;
            world.Step(CreatureTestScene.Frame);
            Assert.False(animator.GetBool(CreatureAnimationController.AttackParameter));
        }

        Assert.Equal(health, scene.Sea.Stats.CurrentHealth);
        // The chase does not change the shark's height, so it can't climb into reach.
        Assert.Equal(-40f, shark.Transform.Position.Y, 3);
        Assert.Equal(20f, shark.Transform.Position.X, 2);
        // The flag is set even though no bite landed, so it does not by itself mean that the
        // player was hurt.
        Assert.True(shark.isAttacking);
    }

    [Fact]
    public void RaftShark_TenSpearHitsOfTen_KillIt_AndTheLootIsPaidOnceInTableOrder()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark();
        var meat = scene.Count(ItemIds.RawSharkMeat);
        var scrap = scene.Count(ItemIds.Scrap);

        for (var hit = 1; hit <= 9; hit++)
        {
            shark.ReceiveSpearHit(10f);
            Assert.False(shark.IsDead);
        }
        // Nine hits leave 10 health, and nothing is paid until the shark dies.
        Assert.Equal(meat, scene.Count(ItemIds.RawSharkMeat));
        shark.ReceiveSpearHit(10f);

        Assert.True(shark.IsDead);
        Assert.Equal(meat + 4, scene.Count(ItemIds.RawSharkMeat));
        Assert.Equal(scrap + 2, scene.Count(ItemIds.Scrap));
        // Meat sits in an earlier slot than scrap, which shows that it was paid out first.
        Assert.True(scene.SlotOf(ItemIds.RawSharkMeat) < scene.SlotOf(ItemIds.Scrap));
        // Each hit logs the health left. The filter keeps texts of one or two characters that
        // start with a digit, which leaves other log lines out.
        Assert.Equal(["90", "80", "70", "60", "50", "40", "30", "20", "10", "0"],
            world.Log.Lines.Select(l => l.Text).Where(t => t.Length <= 2 && char.IsDigit(t[0])));

        // A hit on the dead shark must neither pay the loot again nor take its health below zero.
        shark.ReceiveSpearHit(10f);
        world.Step(CreatureTestScene.Frame);
        Assert.Equal(meat + 4, scene.Count(ItemIds.RawSharkMeat));
        Assert.Equal(0f, shark._health);
    }

    [Fact]
    public void RaftShark_LootThatDoesNotFit_DropsAtTheDropPoint()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var inventory = scene.Sea.Inventory;
        var plank = inventory.itemsList!.allItems[ItemIds.Plank];
        // PickupItem returns false once another plank no longer fits, so the loop ends with no
        // room for loot.
        while (inventory.PickupItem(plank))
        {
        }
        var shark = scene.SendInRaftShark();

        shark._health = 10f;
        shark.ReceiveSpearHit(10f);

        // No frame has run since the kill, so the dropped items are still exactly at the drop
        // point and have not begun to fall.
        var dropped = SceneObject.FindAll<UI_Item>().Where(i => i.SceneObject.Name.EndsWith("(Clone)", StringComparison.Ordinal)
            && Vector3.Distance(i.Transform.Position, inventory.dropPos!.Position) < 0.01f).Select(i => i.itemID).ToList();
        Assert.Equal([.. Enumerable.Repeat(ItemIds.RawSharkMeat, 4), .. Enumerable.Repeat(ItemIds.Scrap, 2)], dropped);
    }

    /// <summary>
    /// Tag of the thrown body, and whether touching it turns a curving shark back to its follow
    /// points.
    /// </summary>
    public static TheoryData<string, bool> ContactTags => new()
    {
        { "Player", false },
        { "Spear", false },
        { "Resource", false },
        { "Untagged", true },
        { "Construction", true },
    };

    [Theory]
    [MemberData(nameof(ContactTags))]
    public void RaftShark_StruckWhileCurving_TurnsBackToFollowPointsUnlessTheBodyIsExempt(string tag, bool turns)
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark(new Vector3(30f, RaftSharkSwimHeight, 0f), Vector3.UnitZ);
        shark.state = Swim;
        world.Step(CreatureTestScene.Frame);

        CreatureTestScene.ThrowBox(tag, shark.Transform.Position);
        // Half a second lets the contact happen yet is far shorter than the ten-second turn, so a
        // change of state can only come from the box.
        world.RunSeconds(0.5f, CreatureTestScene.Frame);

        Assert.Equal(turns ? SwimToPoint : Swim, shark.state);
    }

    [Fact]
    public void RaftShark_Dead_IgnoresContacts()
    {
        using var world = GameTestWorld.Create();
        var scene = CreatureTestScene.Load(world);
        var shark = scene.SendInRaftShark(new Vector3(30f, RaftSharkSwimHeight, 0f), Vector3.UnitZ);
        shark.state = Swim;
        shark._health = 10f;
        shark.ReceiveSpearHit(10f);

        CreatureTestScene.ThrowBox("Untagged", shark.Transform.Position);
        world.RunSeconds(0.5f, CreatureTestScene.Frame);

        // An untagged box turns a living shark, as the contact table shows. Here the state stays
        // as it was at death, and the colliders are switched off.
        Assert.Equal(Swim, shark.state);
        Assert.All(shark.GetComponents<Collider>(), c => Assert.False(c.Enabled));
    }
}
