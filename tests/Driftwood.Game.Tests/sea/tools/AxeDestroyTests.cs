/*
 * Runs the axe against pieces placed in a loaded sea scene and checks what becomes of the piece,
 * the inventory, the notice and the log. A test loads the scene, lets a new axe live for one
 * frame, puts a copied item on the view's centre line, calls Chop and then runs the clock, because
 * the blade lands some time after the press. PieceInView and Notice find the camera and the
 * notification manager through global lookups, so the scene has to be loaded before either is
 * used.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Sea.Flow;

namespace Driftwood.Game.Tests.Sea.Tools;

public sealed class AxeDestroyTests
{
    private const float Frame = SeaTestScene.Frame;

    /// <summary>
    /// The share is 25 percent and exact halves round to the even whole: 6 gives 1.5 and pays 2,
    /// while 10 gives 2.5 and also pays 2. An amount of 2 gives 0.5 and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    [InlineData(6, 2)]
    [InlineData(10, 2)]
    [InlineData(0, 0)]
    public void Refund_IsAQuarter_HalvesGoingToTheEvenNeighbour(int amount, int expected) =>
        Assert.Equal(expected, AxeDestroy.Refund(25f, amount));

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    [InlineData(6, 2)]
    [InlineData(10, 2)]
    public void Chop_OfAPlacedPiece_BreaksItAfterSixTenths_AndPaysBackAQuarterOfItsRecipe(int amount, int planks)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var axe = Axe(world);
        var wall = PieceInView(sea, ItemIds.Wall, 2.5f);
        // The recipe is replaced on this copy's own record, so the expected refund depends on the
        // row's amount and not on what a wall costs in the item table.
        var record = wall.GetComponent<UI_Item>()!;
        record.resourcesID = [ItemIds.Plank];
        record.resourcesAmount = [amount];

        axe.Chop();
        // The clock stops two frames short of the landing, then runs three more, which ends one
        // frame past it. This pins the delay from both sides, so a change of even a few frames
        // fails.
        world.RunSeconds(AxeDestroy.ChopDelay - 2f * Frame);
        Assert.True(wall.IsAlive());
        world.RunSeconds(3f * Frame);

        Assert.False(wall.IsAlive());
        Assert.Equal(planks, sea.Inventory.CountItem(ItemIds.Plank));
        Assert.Contains(world.Log.Lines, l => l.Text == AxeDestroy.HitLine);
    }

    [Fact]
    public void Chop_PressedTwiceAtOnePiece_BreaksItOnce_AndPaysOnce()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var axe = Axe(world);
        var station = PieceInView(sea, ItemIds.CookingStation, 1.8f);

        axe.Chop();
        // The second press comes while the first blow is still on its way and the piece still
        // stands. The full second that follows leaves time for a second blow to land, so a double
        // payment would show in the counts.
        world.RunSeconds(0.3f);
        axe.Chop();
        world.RunSeconds(1f);

        Assert.False(station.IsAlive());
        // Planks 6 -> 2 (1.5 to the even 2), scrap 3 -> 1, rope 2 -> 0 (0.5 to the even 0).
        Assert.Equal(2, sea.Inventory.CountItem(ItemIds.Plank));
        Assert.Equal(1, sea.Inventory.CountItem(ItemIds.Scrap));
        Assert.Equal(0, sea.Inventory.CountItem(ItemIds.Rope));
    }

    // Standing on the deck at the root, or riding on the floor piece as its child.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Chop_OfAPieceWithAStationOnIt_IsRefusedWithANotice(bool riding)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var axe = Axe(world);
        var foundation = PieceInView(sea, ItemIds.Foundation, 2.5f);
        // The two rows reach the refusal by different routes. At offset 0 the grill is a separate
        // root object just above the floor, so its position must give it away. The riding grill is
        // 5 units to the side, clear of the floor, so the parent link has to.
        var grill = SceneObject.Instantiate(sea.Inventory.itemsList!.allItems[ItemIds.CookingStation],
            foundation.Transform.Position + new Vector3(riding ? 5f : 0f, 0.15f, 0f), Quaternion.Identity);
        if (riding)
            grill.Transform.SetParent(foundation.Transform, true);

        axe.Chop();
        world.RunSeconds(1f);

        Assert.True(foundation.IsAlive());
        Assert.True(grill.IsAlive());
        Assert.Equal(PlacedPieces.SupportsOthersNotice, Notice());
    }

    [Fact]
    public void StartingRaft_EveryFloorUnderAStationMustStay_AndTheMiddleOnesMayGo()
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);
        var floors = SceneObject.FindAll<UI_Item>().Where(r => r.itemID == ItemIds.Foundation).Select(r => r.SceneObject).ToArray();
        var stations = SceneObject.FindAll<UI_Item>().Where(r => r.HasTag(BuildManager.ConstructionTag)).ToArray();

        foreach (var station in stations)
        {
            var p = station.Transform.Position;
            // A floor counts as under a station when their centres are less than 1.6 apart on both
            // X and Z. Single throws if no floor or more than one matches, so a gap or an overlap
            // in the raft's layout fails here too.
            var under = floors.Single(f => MathF.Abs(f.Transform.Position.X - p.X) < 1.6f && MathF.Abs(f.Transform.Position.Z - p.Z) < 1.6f);
            Assert.Equal(PlacedPieces.SupportsOthersNotice, PlacedPieces.Refusal(under));
        }
        // A null refusal means the piece may be broken. The middle floors are picked by an X
        // within 0.1 of zero.
        Assert.All(floors.Where(f => MathF.Abs(f.Transform.Position.X) < 0.1f), f => Assert.Null(PlacedPieces.Refusal(f)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Chop_OfAStationWithACraftRunningOrReady_IsRefusedWithANotice(bool ready)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var axe = Axe(world);
        var station = PieceInView(sea, ItemIds.CookingStation, 1.8f);
        var grill = station.GetComponent<CookingStationTool>()!;
        grill.Activate();
        // The finished craft is waited for and asserted, so the ready row can't pass while the
        // grill is still running.
        if (ready)
            Assert.True(world.RunUntil(() => grill.readyToGet, StationContent.GrillMaxTime + 1f));

        axe.Chop();
        world.RunSeconds(1f);

        Assert.True(station.IsAlive());
        Assert.Equal(PlacedPieces.StationBusyNotice, Notice());
        Assert.Equal(0, sea.Inventory.CountItem(ItemIds.Plank));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Chop_OfAChest_IsRefusedWithANoticeWhileItHoldsAnything(bool holding)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var axe = Axe(world);
        var chest = PieceInView(sea, ItemIds.Chest, 1.8f);
        var store = chest.GetComponent<UI_Container>()!;
        // The last slot is filled, so a check that looks at the first slots and stops there would
        // miss the rope and break the chest.
        if (holding)
            store.containerSlots[store.SlotCount - 1] = sea.Inventory.itemsList!.allItems[ItemIds.Rope];

        axe.Chop();
        world.RunSeconds(1f);

        Assert.Equal(holding, chest.IsAlive());
        Assert.Equal(holding ? PlacedPieces.ChestFullNotice : null, Notice());
    }

    [Fact]
    public void Chop_StartedBeforeACraftBegins_IsRefusedWhenTheBladeLands()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var axe = Axe(world);
        var station = PieceInView(sea, ItemIds.CookingStation, 1.8f);

        // The order matters: the station is idle at the press and busy when the blade lands. A
        // check made just once, at the press, would let this piece be destroyed.
        axe.Chop();
        station.GetComponent<CookingStationTool>()!.Activate();
        world.RunSeconds(1f);

        Assert.True(station.IsAlive());
        Assert.Equal(PlacedPieces.StationBusyNotice, Notice());
    }

    // A coconut left on the deck and a plank drifting past both carry an item record; neither is a placed piece.
    [Theory]
    [InlineData(ItemIds.Coconut, false)]
    [InlineData(ItemIds.Plank, true)]
    public void Chop_OfALooseOrDriftingItem_LeavesItAlone(int itemID, bool drifting)
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var axe = Axe(world);
        var item = PieceInView(sea, itemID, 1.5f);
        if (drifting)
            Assert.NotNull(item.AddComponent<ItemMove>());

        axe.Chop();
        world.RunSeconds(1f);

        Assert.True(item.IsAlive());
        // The hit line proves that the axe reached the item, so its survival comes from the
        // placed-piece rule and not from a miss.
        Assert.Contains(world.Log.Lines, l => l.Text == AxeDestroy.HitLine);
        Assert.Null(Notice());
    }

    [Fact]
    public void Chop_OfNothing_LogsTheMiss()
    {
        using var world = GameTestWorld.Create();
        SeaTestScene.Load(world);
        var axe = Axe(world);
        Camera.Main!.Transform.EulerAngles = new Vector3(-60f, 0f, 0f);

        // No time is run after the press, so a miss has to be logged at once and not after the
        // chop delay.
        axe.Chop();

        Assert.Contains(world.Log.Lines, l => l.Text == AxeDestroy.MissLine);
    }

    [Fact]
    public void Refund_ThatDoesNotFit_DropsAtTheDropPoint()
    {
        using var world = GameTestWorld.Create();
        var sea = SeaTestScene.Load(world);
        var axe = Axe(world);
        var inventory = sea.Inventory;
        // Scrap is part of the station's refund, so the slots hold stacks of 64, which can take no
        // more. With smaller stacks the refunded scrap would merge into one and not drop.
        for (var i = 0; i < inventory.allSlots.Count; i++)
        {
            inventory.allSlots[i] = inventory.itemsList!.allItems[ItemIds.Scrap];
            inventory.allSlotsStack[i] = 64;
        }
        var station = PieceInView(sea, ItemIds.CookingStation, 1.8f);

        axe.Chop();
        world.RunSeconds(1f);

        Assert.False(station.IsAlive());
        var dropped = SceneObject.FindAll<UI_Item>().Where(i => Vector3.Distance(i.Transform.Position, inventory.dropPos!.Position) < 0.5f).ToArray();
        // Two planks are expected as two separate objects, since records are counted here and not
        // stack sizes.
        Assert.Equal(2, dropped.Count(i => i.itemID == ItemIds.Plank));
        Assert.Equal(1, dropped.Count(i => i.itemID == ItemIds.Scrap));
    }

    private static AxeDestroy Axe(World world)
    {
        var axe = world.Spawn("Axe").AddComponent<AxeDestroy>();
        world.Step(Frame);
        return axe;
    }

    /// <summary>A copy of the table's item <paramref name="itemID"/> whose collider is <paramref name="distance"/> ahead on the view's centre line.</summary>
    private static SceneObject PieceInView(SeaTestScene sea, int itemID, float distance)
    {
        var template = sea.Inventory.itemsList!.allItems[itemID];
        // The collider's centre may lie away from the item's origin, so that offset is taken off
        // the target point. With a centre 0.5 above the origin, the origin goes 0.5 below the view
        // line. The copy is unrotated, so the offset needs no turning.
        var centre = template.GetComponent<Driftwood.Engine.Physics.Colliders.BoxCollider>()!.Center;
        var piece = SceneObject.Instantiate(template, InView(sea, distance) - centre, Quaternion.Identity);
        // Past its first frame, as anything the player has placed is.
        sea.World.Step(Frame);
        return piece;
    }

    private static Vector3 InView(SeaTestScene sea, float distance)
    {
        var eye = Camera.Main!.Transform;
        return eye.Position + eye.Forward * distance;
    }

    /// <summary>
    /// Null stands for a missing manager, a missing warning or one that is switched off, so a null
    /// result means that no warning is on show.
    /// </summary>
    private static string? Notice() =>
        SceneObject.FindFirst<NotificationManager>()?.warningNotification is { ActiveFlag: true } shown
            ? NotificationTestScene.Texts(shown)
            : null;
}
