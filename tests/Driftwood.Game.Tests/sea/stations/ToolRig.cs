using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Sea.Stations;

/// <summary>An inventory, a view scanner at the origin looking along +z with its buttons, and stations placed from the item table.</summary>
internal sealed record ToolRig(InventoryRig Inventory, ActivateStation Scanner)
{
    public const float Frame = 0.01f;

    /// <summary>Where a placed station stands: in front of the scanner, within its reach.</summary>
    public static readonly Vector3 InView = new(0f, -0.2f, 1.5f);

    public World World => Inventory.World;

    public SceneObject Use => Scanner._buttonUse!;

    public SceneObject Timer => Scanner._timerUse!.SceneObject;

    public SceneObject ButtonGet => Scanner._buttonGet!;

    public static ToolRig Create(World world, string layout = "-,-")
    {
        var inventory = InventoryRig.Create(world, layout);
        var scanner = world.Spawn("Eye").AddComponent<ActivateStation>();
        scanner.range = 3f;
        scanner.useKeyHint = "[Q]";
        scanner._buttonUse = world.Spawn("ButtonUse");
        var label = world.Spawn("Text");
        label.Transform.SetParent(scanner._buttonUse.Transform, false);
        scanner._textUse = label.AddComponent<Text>();
        scanner._timerUse = world.Spawn("TimerUse").AddComponent<Image>();
        scanner._buttonGet = world.Spawn("ButtonGet");
        scanner._buttonGet.AddComponent<Image>();
        return new ToolRig(inventory, scanner);
    }

    /// <summary>A copy of the item table's template, as the hammer or a load places it, with its first frame run.</summary>
    public SceneObject Place(int itemID, Vector3? at = null)
    {
        World.MakeCurrent();
        var station = SceneObject.Instantiate(Inventory.Items[itemID], at ?? InView, Quaternion.Identity);
        World.Step(Frame);
        return station;
    }

    /// <summary>One frame with the named button ("Use", "Get") pressed, then one with it up.</summary>
    public void Press(string input)
    {
        World.Input.SetButton(input, true);
        World.Step(Frame);
        World.Input.SetButton(input, false);
        World.Step(Frame);
    }

    public string Shown() => string.Join(",", new[] { ("Use", Use), ("Timer", Timer), ("Get", ButtonGet) }
        .Where(b => b.Item2.ActiveFlag).Select(b => b.Item1));
}
