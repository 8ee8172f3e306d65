/*
 * Measures saving and loading the sea scene with a filled inventory and extra pieces placed in it.
 * Run keeps the saved data in a temporary folder of its own, prepares the scene once, then times
 * saves before loads, so that each load has a save to read.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Bench;

/// <summary>The game save of a well-built raft: a full inventory and a hundred placed pieces, saved and loaded.</summary>
internal static class SaveBench
{
    private const int Pieces = 100;

    public static void Run(TextWriter report)
    {
        var folder = Path.Combine(Path.GetTempPath(), "driftwood-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var world = new World(new WorldOptions { Seed = 1, PrefsFolder = folder });
            GameScenes.Register(world.Scenes);
            world.Scenes.LoadNow(GameScene.Sea);
            world.Step(1f / 60f);
            var save = SceneObject.FindFirst<SaveSystem>()!;
            FillInventory(SceneObject.FindFirst<UI_Inventory>()!);
            PlacePieces();

            Harness.Measure(report, $"save (full inventory, {Pieces} pieces, flushed to disk)", 50, _ => save.SaveScene(true, true, true));
            // The frame stepped after each load is part of the reported time.
            Harness.Measure(report, "load", 20, _ =>
            {
                save.Load();
                world.Step(1f / 60f);
            });
        }
        finally
        {
            // The world is already disposed here, since its using scope ends with the try block.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    private static void FillInventory(UI_Inventory inventory)
    {
        for (var i = 0; i < inventory.allSlots.Count; i++)
        {
            // The slot index only sets the number of rounds and cycles four consecutive ids from
            // Plank; PickupItem is not told which slot to fill.
            for (var unit = 0; unit < 64; unit++)
                inventory.PickupItem(ItemIds.Plank + i % 4);
        }
    }

    private static void PlacePieces()
    {
        var table = SceneObject.FindFirst<UI_ItemsList>()!;
        for (var i = 0; i < Pieces; i++)
        {
            var id = i % 5 == 0 ? ItemIds.CookingStation : ItemIds.Foundation;
            // Ten pieces a row, 3.2 apart: piece 35 is a cooking station at x = 16, z = 29.6.
            SceneObject.Instantiate(table.allItems[id], new Vector3(i % 10 * 3.2f, 0f, 20f + i / 10 * 3.2f), Quaternion.Identity);
        }
    }
}
