/*
 * Checks what the station scanner offers for the object in view, and that use and get presses
 * reach that object. ToolRig supplies the world, scanner, buttons and inventory. For the scan
 * cases, Set first brings the chosen object into the wanted state, then one frame lets the scanner
 * react before the buttons are read. The other tests drive a cooking station through whole presses
 * instead.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Tests.Sea.Stations;

public sealed class ActivateStationTests
{
    /// <summary>
    /// Names each situation the scan is tested in; Set turns a value into objects in the world.
    /// </summary>
    public enum Looked
    {
        Nothing,
        NotAStation,
        PlainStation,
        Galley,
        IdleTool,
        RunningTool,
        ReadyTool,
    }

    [Theory]
    [InlineData(Looked.Nothing, "", "")]
    [InlineData(Looked.NotAStation, "", "")]
    [InlineData(Looked.PlainStation, "Use", "Use [Q]")]
    [InlineData(Looked.Galley, "Use", "OPEN GALLEY [Q]")]
    [InlineData(Looked.IdleTool, "Use", "COOK FOOD [Q]")]
    [InlineData(Looked.RunningTool, "Timer", "")]
    [InlineData(Looked.ReadyTool, "Get", "")]
    public void Scan_ShowsTheButtonsOfWhatTheViewRestsOn(Looked looked, string shown, string label)
    {
        using var world = GameTestWorld.Create();
        var rig = ToolRig.Create(world);
        var target = Set(rig, looked);

        world.Step(ToolRig.Frame);

        Assert.Equal(shown, rig.Shown());
        // An empty label means the case makes no claim about the text, not that the text is empty.
        if (label.Length > 0)
            Assert.Equal(label, rig.Scanner._textUse!.Content);
        Assert.Equal(looked != Looked.Nothing, rig.Scanner.lookHit is not null);
        // The timer image must follow the tool's own timeToUse, with 0.02 of tolerance.
        if (looked == Looked.RunningTool)
            Assert.Equal(target!.GetComponent<IStationTool>()!.timeToUse, rig.Scanner._timerUse!.FillAmount, 0.02f);
        if (looked == Looked.ReadyTool)
            Assert.Same(rig.Inventory.Items[ItemIds.CookedSardine].GetComponent<UI_Item>()!.itemPreview, rig.ButtonGet.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void UseAndGetPresses_RunTheLookedAtTool_AndCollectItsProduct()
    {
        using var world = GameTestWorld.Create();
        var rig = ToolRig.Create(world);
        var grill = rig.Place(ItemIds.CookingStation).GetComponent<CookingStationTool>()!;
        // Equal bounds fix the cooking time at 1 s, so the 1.1 s run below is sure to finish it.
        grill._minTimeToUse = grill._maxTimeToUse = 1f;

        rig.Press(ActivateStation.UseInput);
        Assert.True(grill.inUse);
        world.RunSeconds(1.1f, ToolRig.Frame);
        Assert.Equal("Get", rig.Shown());
        rig.Press(ActivateStation.GetInput);

        Assert.Equal(1, rig.Inventory.Inventory.CountItem(ItemIds.CookedSardine));
        Assert.Equal("Use", rig.Shown());
    }

    [Fact]
    public void LookingAway_ClearsTheHit_AndHidesTheButtons()
    {
        using var world = GameTestWorld.Create();
        var rig = ToolRig.Create(world);
        rig.Place(ItemIds.CookingStation);
        Assert.Equal("Use", rig.Shown());

        // Half a turn puts the station behind the view, so the press that follows must find no
        // target and leave the tool idle.
        rig.Scanner.Transform.Rotation = Rotations.Euler(0f, 180f, 0f);
        rig.Press(ActivateStation.UseInput);

        Assert.Null(rig.Scanner.lookHit);
        Assert.Null(rig.Scanner.lookedAtStation);
        Assert.Equal("", rig.Shown());
        Assert.False(SceneObject.FindFirst<CookingStationTool>()!.inUse);
    }

    /// <summary>
    /// Returns the object placed in view, or null for Nothing. The tool cases leave the switch and
    /// share the code below it.
    /// </summary>
    private static SceneObject? Set(ToolRig rig, Looked looked)
    {
        switch (looked)
        {
            case Looked.Nothing:
                return null;
            case Looked.NotAStation:
                return rig.World.AddBox("Crate", ToolRig.InView, Vector3.One);
            case Looked.PlainStation:
                var plain = rig.World.AddBox("Crate", ToolRig.InView, Vector3.One);
                // With no message of its own, the station gets the plain label, Use [Q].
                plain.AddComponent<Station>().messageOnButton = "";
                return plain;
            case Looked.Galley:
                return rig.Place(ItemIds.Galley);
        }
        var grill = rig.Place(ItemIds.CookingStation);
        var tool = grill.GetComponent<CookingStationTool>()!;
        tool._minTimeToUse = tool._maxTimeToUse = 1f;
        if (looked != Looked.IdleTool)
            tool.Activate();
        // With cooking fixed at 1 s, 1.1 s leaves the product ready and 0.3 s leaves the tool
        // still running. An idle tool waits too, but was never activated.
        rig.World.RunSeconds(looked == Looked.ReadyTool ? 1.1f : 0.3f, ToolRig.Frame);
        return grill;
    }
}
