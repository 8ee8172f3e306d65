/*
 * Checks that the raft the sea scene starts with carries each station and that looking at one
 * offers its use. The test places the player's own scanner near the station, turns it towards the
 * collider and scans directly, without waiting for a frame.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Tests.Sea.Stations;

public sealed class StartingRaftStationsTests
{
    [Theory]
    [InlineData(ItemIds.Galley, "OPEN GALLEY [Q]")]
    [InlineData(ItemIds.CookingStation, "COOK FOOD [Q]")]
    [InlineData(ItemIds.WaterFilter, "FILTER WATER [Q]")]
    [InlineData(ItemIds.Bed, "HAVE REST + 15HP [Q]")]
    public void StartingRaft_HoldsEachStation_WhichOffersItsUseToTheView(int itemID, string label)
    {
        using var world = GameTestWorld.Create();
        var scene = GalleyScene.Load(world);
        // Single also fails when the raft holds two stations of the same kind.
        var station = SceneObject.FindAll<UI_Item>().Single(i => i.itemID == itemID);
        var scanner = SceneObject.FindFirst<ActivateStation>()!;
        // The collider's centre is in the station's own space, so it is converted to world space
        // before the eye, one up and 1.2 back, is aimed at it.
        var centre = station.Transform.TransformPoint(station.GetComponent<BoxCollider>()!.Center);
        var eye = centre + new Vector3(0f, 1f, -1.2f);

        scanner.Transform.Position = eye;
        scanner.Transform.Rotation = Rotations.LookRotation(centre - eye);
        scanner.ScanForStation();

        Assert.True(scanner._buttonUse!.ActiveFlag);
        Assert.Equal(label, scanner._textUse!.Content);
        Assert.EndsWith("(Clone)", station.Name, StringComparison.Ordinal);
        Assert.True(scanner.Transform.IsChildOf(scene.Sea.Player.Transform));
    }
}
