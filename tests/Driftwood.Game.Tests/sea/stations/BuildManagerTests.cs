/*
 * Exercises the build manager from starting a piece to placing, cancelling or turning it, over the
 * open sea that BuildRig sets up. A typical test puts down floor pieces, aims the camera, calls
 * StartBuilding and then steps the world so that the preview follows the aim. Placing is delayed
 * by a swing, so tests wait past PlaceDelay before reading the result. BuildRig steps 0.05 s at a
 * time, and its Wait rounds up to whole frames.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Tests.Sea.Stations;

public sealed class BuildManagerTests
{
    /// <summary>
    /// Grid pitch the expected positions are written in; the snap cases below hold only for this
    /// step.
    /// </summary>
    private const float Grid = 3.2f;

    /// <summary>
    /// Each value is divided by 3.2, rounded and multiplied back. 4.8 is 1.5 steps and goes to 2,
    /// giving 6.4, while 1.6 is 0.5 and goes to 0. 8 is 2.5 steps and also goes to 2, so halves do
    /// not simply round up.
    /// </summary>
    [Theory]
    [InlineData(4.8f, 6.4f)]
    [InlineData(1.6f, 0f)]
    [InlineData(4.7f, 3.2f)]
    [InlineData(-1.6f, 0f)]
    [InlineData(8f, 6.4f)]
    [InlineData(-4.9f, -6.4f)]
    public void SnapToGrid_Coordinate_GoesToTheNearestStepHalvesToEven(float value, float snapped)
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);

        Assert.Equal(snapped, rig.Builder.SnapToGrid(value), 4);
    }

    [Fact]
    public void Preview_AimedBesideTheRaft_StandsOnTheGridAtItsBuildHeight()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);
        rig.Piece(ItemIds.Foundation, Grid, 0f);
        // X is 8, or 2.5 steps, which snaps to the even step 2; z of 0.4 snaps to 0.
        rig.Aim(new Vector3(4.8f + Grid, 0f, 0.4f));

        rig.Builder.StartBuilding(ItemIds.Foundation);

        Assert.Equal(new Vector3(2f * Grid, 0f, 0f), rig.Preview!.Transform.Position);
        // Starting another piece while one is pending switches the preview, so the height compared
        // below is the wall's.
        rig.Builder.StartBuilding(ItemIds.Wall);
        rig.Aim(new Vector3(Grid + 1f, 0.15f, 0.2f));
        rig.Step();
        Assert.Equal(new Vector3(Grid, rig.Record(ItemIds.Wall).buildHeight, 0f), rig.Preview!.Transform.Position);
    }

    /// <summary>
    /// Each row holds the failure text, the piece, the cell's x and z, and whether placing is
    /// allowed. Cells are relative to the test's two floors, a free one at the origin and one at
    /// -Grid that carries a galley.
    /// </summary>
    public static TheoryData<string, int, float, float, bool> PlacementCases => new()
    {
        { "floor on water beside a floor", ItemIds.Foundation, Grid, 0f, true },
        { "floor out on the water", ItemIds.Foundation, 4f * Grid, 3f * Grid, false },
        { "floor on a floor", ItemIds.Foundation, 0f, 0f, false },
        { "net on water beside a floor", ItemIds.Net, 0f, Grid, true },
        { "net out on the water", ItemIds.Net, 4f * Grid, 3f * Grid, false },
        { "wall on a floor", ItemIds.Wall, 0f, 0f, true },
        { "wall on the water", ItemIds.Wall, Grid, 0f, false },
        { "station on a floor", ItemIds.Galley, 0f, 0f, true },
        { "station on the floor of a station", ItemIds.Galley, -Grid, 0f, false },
    };

    [Theory]
    [MemberData(nameof(PlacementCases))]
    public void Tint_OverPlacementRules_ShowsWhatThePlaceTestDecides(string spot, int itemID, float x, float z, bool valid)
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);
        rig.Piece(ItemIds.Foundation, 0f, 0f);
        var stationFloor = rig.Piece(ItemIds.Foundation, -Grid, 0f);
        // The galley is made a child of its floor, the same relation a placed piece has to the
        // floor under it.
        rig.Piece(ItemIds.Galley, -Grid, 0f, stationFloor.Transform);
        // An offset of 1.1 is under half a step (1.6), so the aim still snaps to x and z, yet it
        // stays clear of the cell's centre, where a galley would stand.
        rig.Aim(new Vector3(x + 1.1f, 0.15f, z + 1.1f));

        rig.Builder.StartBuilding(itemID);
        rig.Step();

        // The place test and the tint are checked separately, so they cannot drift apart
        // unnoticed.
        Assert.True(valid == rig.Builder.IsPlacementValid(), spot);
        Assert.True(valid ? rig.PreviewTintedValid : rig.PreviewTintedInvalid, spot);
    }

    [Fact]
    public void Tint_AimMovesFromWaterToFloor_FollowsEveryFrame()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);
        rig.Piece(ItemIds.Foundation, 0f, 0f);
        rig.Aim(new Vector3(Grid, 0f, 0f));
        rig.Builder.StartBuilding(ItemIds.Wall);
        // No frame has been stepped since StartBuilding, so the first tint must be set by that
        // call itself.
        Assert.True(rig.PreviewTintedInvalid);

        rig.Aim(new Vector3(0.4f, 0.15f, 0f));
        rig.Step();

        Assert.True(rig.PreviewTintedValid);
    }

    [Fact]
    public void Preview_ViewFindsNothing_TheRayDownFromTheBuildManagerDecides()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);
        rig.Piece(ItemIds.Foundation, Grid, Grid);
        // Moved down from its usual 50 units, the manager now has the floor in reach below it. The
        // half unit offsets snap back to the floor's cell: 3.7 is about 1.16 steps and 2.7 about
        // 0.84, both giving 1.
        rig.Builder.Transform.Position = new Vector3(Grid + 0.5f, 1.5f, Grid - 0.5f);
        rig.AimAway();

        rig.Builder.StartBuilding(ItemIds.Wall);

        Assert.Equal(new Vector3(Grid, rig.Record(ItemIds.Wall).buildHeight, Grid), rig.Preview!.Transform.Position);
        Assert.True(rig.PreviewTintedValid);
    }

    [Fact]
    public void ButtonPlace_OnAValidSpot_PlacesAfterTheSwingInItsOwnColours()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);
        var floor = rig.Piece(ItemIds.Foundation, 0f, 0f);
        rig.Aim(new Vector3(0.4f, 0.15f, 0f));
        rig.Builder.StartBuilding(ItemIds.Wall);
        var wall = rig.Preview!;
        // Read from the item's template, because the preview is wearing a tint at this point.
        var ownMaterial = BuildRig.FirstMaterial(rig.Record(ItemIds.Wall).SceneObject);

        rig.Builder.ButtonPlace();
        // Stops short of the delay to show the piece is still pending; the next wait carries the
        // total just past it.
        rig.Wait(BuildManager.PlaceDelay - 0.1f);
        Assert.True(rig.Builder.isPlacing);
        rig.Wait(0.15f);

        Assert.False(rig.Builder.isPlacing);
        Assert.Null(rig.Preview);
        Assert.Same(ownMaterial, BuildRig.FirstMaterial(wall));
        Assert.True(BuildRig.CollidersOn(wall));
        Assert.True(wall.GetComponent<RigidBody>()!.IsKinematic);
        // A piece that does not float rides the floor piece under it.
        Assert.Same(floor.Transform, wall.Transform.Parent);
    }

    [Fact]
    public void ButtonPlace_OnARefusedSpot_StaysInPlacementModeAndKinematic()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);
        rig.Aim(new Vector3(0f, 0f, 0f));
        rig.Builder.StartBuilding(ItemIds.Wall);
        rig.Record(ItemIds.Wall).isMovable = true;

        rig.Builder.ButtonPlace();
        // One second outlasts a swing, so a placement that was going to happen would have happened
        // by now.
        rig.Wait(1f);

        Assert.True(rig.Builder.isPlacing);
        Assert.True(rig.Preview!.GetComponent<RigidBody>()!.IsKinematic);
        Assert.True(rig.PreviewTintedInvalid);
    }

    [Fact]
    public void ButtonPlace_MovablePiece_BecomesDynamicOncePlaced()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);
        rig.Piece(ItemIds.Foundation, 0f, 0f);
        // Set on the template before StartBuilding, so the preview is made from a record that is
        // already movable.
        rig.Record(ItemIds.Pillar).isMovable = true;
        rig.Aim(new Vector3(0.4f, 0.15f, 0f));
        rig.Builder.StartBuilding(ItemIds.Pillar);
        var pillar = rig.Preview!;

        rig.Builder.ButtonPlace();
        rig.Wait(BuildManager.PlaceDelay + 0.05f);

        Assert.False(pillar.GetComponent<RigidBody>()!.IsKinematic);
    }

    [Fact]
    public void ButtonPlace_PressedAgainWhilePending_IsIgnored()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);
        rig.Piece(ItemIds.Foundation, 0f, 0f);
        rig.Aim(new Vector3(0.4f, 0.15f, 0f));
        rig.Builder.StartBuilding(ItemIds.Wall);
        rig.Builder.ButtonPlace();
        rig.Wait(0.3f);
        rig.Builder.ButtonPlace();
        rig.Wait(0.35f);
        Assert.False(rig.Builder.isPlacing);

        // A second swing would have put the next piece down unasked.
        rig.Builder.StartBuilding(ItemIds.Wall);
        // The first swing is over 0.65 s after its press, so one begun by the second press at 0.3
        // s would end by 0.95 s. This wait runs to 1.05 s and would catch it.
        rig.Wait(0.4f);

        Assert.True(rig.Builder.isPlacing);
    }

    [Fact]
    public void CancelButton_InsideTheSwing_DropsThePlacementAndRefunds()
    {
        using var world = GameTestWorld.Create();
        // The inventory starts empty and StartBuilding takes nothing from it, so whatever the
        // layout shows at the end is the refund.
        var rig = BuildRig.Create(world, "-,-,-");
        rig.Piece(ItemIds.Foundation, 0f, 0f);
        rig.Aim(new Vector3(0.4f, 0.15f, 0f));
        rig.Builder.StartBuilding(ItemIds.Wall);
        var wall = rig.Preview!;
        rig.Builder.ButtonPlace();
        rig.Wait(0.3f);

        rig.Builder.CancelButton();
        // Runs on to 0.8 s after the press, when the cancelled swing would have ended, to show
        // that it no longer places anything.
        rig.Wait(0.5f);

        Assert.False(rig.Builder.isPlacing);
        Assert.False(wall.IsAlive());
        Assert.Empty(BuildRig.CopiesOf(ItemIds.Wall));
        Assert.Equal("P4,N2,-", rig.Stock.Layout());
    }

    [Fact]
    public void CancelButton_IntoAFullInventory_DropsWhatDoesNotFitAtTheDropPoint()
    {
        using var world = GameTestWorld.Create();
        // Only one slot is free and a net refunds two kinds of item: the first fills the slot and
        // the planks have nowhere to go.
        var rig = BuildRig.Create(world, "S64,-");
        rig.AimAway();
        rig.Builder.StartBuilding(ItemIds.Net);

        rig.Builder.CancelButton();

        Assert.Equal("S64,R2", rig.Stock.Layout());
        var planks = BuildRig.CopiesOf(ItemIds.Plank);
        Assert.Equal(2, planks.Count);
        // No frame runs after the cancel, so the planks have not moved and exact equality holds.
        Assert.All(planks, p => Assert.Equal(BuildRig.DropPoint, p.Transform.Position));
    }

    [Fact]
    public void ButtonRotateCraftedObject_WithoutSmoothing_TurnsAtOnceAndKeepsTheTurnWhenPlaced()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);
        rig.Piece(ItemIds.Foundation, 0f, 0f);
        rig.Aim(new Vector3(0.4f, 0.15f, 0f));
        rig.Builder.StartBuilding(ItemIds.Wall);
        var wall = rig.Preview!;

        rig.Builder.ButtonRotateCraftedObject(90f);
        // Checked without stepping, which is what proves the turn is immediate.
        Assert.Equal(90f, wall.Transform.EulerAngles.Y, 3);
        rig.Builder.ButtonPlace();
        rig.Wait(BuildManager.PlaceDelay + 0.05f);

        Assert.Equal(90f, wall.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void RotateRoutine_SmoothedPast360_EndsAtTheSameHeadingSoon()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world);
        rig.AimAway();
        rig.Builder.smoothTime = 0.1f;
        rig.Builder.StartBuilding(ItemIds.Wall);

        // 450 is a full turn plus 90, so the preview must settle at a heading of 90.
        rig.Builder.ButtonRotateCraftedObject(450f);
        // 60 frames are 3 s, far longer than the 0.1 s smoothing time, so the routine must have
        // ended.
        rig.Step(60);

        Assert.True(rig.Builder.rotateRoutine!.IsDone);
        Assert.Equal(90f, rig.Preview!.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void DesktopControls_WheelRightButtonAndLeftButton_TurnCancelAndPlace()
    {
        using var world = GameTestWorld.Create();
        var rig = BuildRig.Create(world, "-,-,-");
        rig.Piece(ItemIds.Foundation, 0f, 0f);
        rig.Aim(new Vector3(0.4f, 0.15f, 0f));
        world.Cursor.Locked = true;
        rig.Builder.StartBuilding(ItemIds.Wall);

        world.Input.AddWheel(1f);
        rig.Step();
        Assert.Equal(rig.Builder.rotateStep, rig.Builder.rotationAngle);
        world.Input.SetMouseButton((int)MouseButton.Right, true);
        rig.Step();
        // Released after one frame, so the held button cannot cancel the second placement below.
        world.Input.SetMouseButton((int)MouseButton.Right, false);
        Assert.False(rig.Builder.isPlacing);
        Assert.Equal("P4,N2,-", rig.Stock.Layout());

        rig.Builder.StartBuilding(ItemIds.Wall);
        world.Input.SetButton("Action", true);
        rig.Step();
        world.Input.SetButton("Action", false);
        rig.Wait(BuildManager.PlaceDelay + 0.05f);
        Assert.False(rig.Builder.isPlacing);
        // A single wall also shows that the cancelled preview left no copy behind.
        Assert.Single(BuildRig.CopiesOf(ItemIds.Wall));
    }
}
