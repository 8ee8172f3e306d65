using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Inventory;

/// <summary>A storage chest's slots: templates, counts and durabilities in parallel lists, one per slot object.</summary>
public sealed class UI_Container : Script
{
    public List<SceneObject?> containerSlots = [];
    public List<int> stackSlots = [];
    public List<SceneObject> slotsGO = [];
    public List<float> allDur = [];
    public Sprite? defaultEmpty;

    /// <summary>The chest opened last, if it is still there.</summary>
    public static UI_Container? Opened => UI_Inventory.openedContainer.IsAlive() ? UI_Inventory.openedContainer!.GetComponent<UI_Container>() : null;

    public int SlotCount => Math.Min(containerSlots.Count, Math.Min(stackSlots.Count, allDur.Count));

    public SlotCell? Cell(int slot) => slot >= 0 && slot < SlotCount ? new SlotCell(containerSlots, stackSlots, allDur, slot) : null;

    public void UpdateContainerUI()
    {
        for (var i = 0; i < slotsGO.Count && i < SlotCount; i++)
            SlotView.Draw(slotsGO[i], SlotView.Icon(containerSlots[i], defaultEmpty), containerSlots[i] is null ? 0 : stackSlots[i]);
    }
}
