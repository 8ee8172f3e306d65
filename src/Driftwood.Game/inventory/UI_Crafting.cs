using System.Collections;
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Game.Inventory;

/// <summary>The crafting hub on the inventory root: the craft window's tabs and the timed crafting queue.</summary>
/// <remarks>
/// The queue crafts its first item for the item's <c>craftingTime</c>, one at a time, with a tick a second that
/// counts whole seconds into the bar and the labels. It takes crafted resources only (a raft piece goes to the
/// hammer); a recipe is checked and spent when its item is queued and handed back when the item is taken off, so
/// taking off the item being crafted also stops its craft. Products and refunds go into the slots by template, and
/// what does not fit drops at the inventory's drop point. The queue is not saved: a game save refunds it first.
/// </remarks>
public sealed class UI_Crafting : Script
{
    public SceneObject? advancedQueue;
    public SceneObject? contextMenu;
    public UI_CraftingQueueSystem? queueGO;

    /// <summary>The craft window's tab content objects; one of them shows at a time.</summary>
    public List<SceneObject> allTabs = [];

    public List<SceneObject> queue = [];
    public int queueLimit;
    public Text? label;
    public Text? queueLabel;
    public Slider? progress;

    [NonSerialized] public bool isCrafting;
    [NonSerialized] public bool progressTicking;
    [NonSerialized] public float craftElapsed;
    [NonSerialized] public float craftDuration;
    [NonSerialized] public int currentIndex;
    [NonSerialized] private float _percent;

    protected override void OnFrame()
    {
        Craft();
        FailSafe(false);
    }

    /// <summary>Starts the first queued item's craft and the progress tick, when neither runs.</summary>
    public void Craft()
    {
        if (queue.Count == 0)
        {
            craftElapsed = 0f;
            craftDuration = 0f;
            _percent = 0f;
            SetLabel("0%");
            return;
        }
        if (!isCrafting && queue[0].GetComponent<UI_Item>() is { } record)
        {
            isCrafting = true;
            currentIndex = 0;
            craftElapsed = 0f;
            craftDuration = record.craftingTime;
            StartRoutine(CraftTimer(record.craftingTime, record.itemID, 0));
        }
        if (!progressTicking)
        {
            progressTicking = true;
            StartRoutine(ProgressTick());
        }
    }

    public IEnumerator CraftTimer(float time, int id, int index)
    {
        yield return new WaitSeconds(time);
        if (index < queue.Count)
            queue.RemoveAt(index);
        isCrafting = false;
        Crafted(id);
    }

    public IEnumerator ProgressTick()
    {
        yield return new WaitSeconds(1f);
        progressTicking = false;
        // A tick that outlives the last item has nothing to count.
        if (queue.Count == 0)
            yield break;
        craftElapsed += 1f;
        UpdateUI();
    }

    /// <summary>The bar, the whole percentage (halves to even) and the queue count with the current item's name.</summary>
    public void UpdateUI()
    {
        if (progress is not null)
        {
            progress.MaxValue = MathF.Max(craftDuration, progress.MinValue);
            progress.SetValueWithoutNotify(craftElapsed);
        }
        _percent = craftElapsed * 100f / craftDuration;
        SetLabel(MathF.Round(_percent, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%");
        UpdateQueueLabel();
    }

    /// <summary>Back to the start of a craft with fresh counters: forced, or when a zero crafting time made the percentage endless.</summary>
    public void FailSafe(bool force)
    {
        if (!force && float.IsFinite(_percent))
            return;
        currentIndex = 0;
        isCrafting = false;
        progressTicking = false;
        craftElapsed = 0f;
        craftDuration = 0f;
        _percent = 0f;
        SetLabel("0%");
        StopAllRoutines();
    }

    /// <summary>One unit of the product into the slots, or dropped when it does not fit.</summary>
    public void Crafted(int id)
    {
        queueGO?.DisplayUI();
        if (ItemsList?.RecordOf(id) is { } record)
            Inventory?.GiveOrDrop(record.SceneObject);
    }

    /// <summary>Queues a crafted resource when the queue has room and the inventory holds its recipe, which is spent now.</summary>
    public void AddItemToQueue(int id)
    {
        if (queueLimit > 0 && queue.Count >= queueLimit)
            return;
        if (ItemsList?.RecordOf(id) is not { isCraftable: true } record || !record.HasTag(UI_CraftButton.CraftedResourceTag)
            || Inventory is not { } inventory || !inventory.HoldsAll(record.resourcesID, record.resourcesAmount))
            return;
        for (var i = 0; i < Math.Min(record.resourcesID.Length, record.resourcesAmount.Length); i++)
            inventory.DecreaseItem(record.resourcesID[i], record.resourcesAmount[i]);
        queue.Add(record.SceneObject);
        Redraw();
    }

    /// <summary>The queue button of the craft window: queues the recipe the window shows.</summary>
    public void QueueChosen()
    {
        if (FindFirst<CraftingInteractiveWindow>() is { } window)
            AddItemToQueue(window.selectedItemID);
    }

    /// <summary>Takes the queued item at <paramref name="index"/> off and hands its recipe back; the one being crafted stops.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0 || index >= queue.Count)
            return;
        Refund(queue[index]);
        if (index == 0)
            FailSafe(true);
        queue.RemoveAt(index);
        Redraw();
    }

    /// <summary>Takes every queued item off, handing every recipe back; what a save calls before it writes the inventory.</summary>
    public void RefundQueue()
    {
        if (queue.Count == 0)
            return;
        foreach (var item in queue)
            Refund(item);
        FailSafe(true);
        queue.Clear();
        Redraw();
    }

    /// <summary>Only in a frame in which the right button went down: the queue's menu at the pointer.</summary>
    public void ContextMenu()
    {
        if (!Input.Pressed((int)MouseButton.Right) || contextMenu?.GetComponent<UiRect>() is not { } menu)
            return;
        var size = menu.Rect.Size;
        var pointer = Input.PointerPosition;
        contextMenu.SetActive(true);
        menu.Transform.Position = new Vector3(pointer.X + size.X / 2f, pointer.Y - size.Y / 2f, 0f);
    }

    /// <summary>Only in a frame in which the left button went down: the queue's menu goes.</summary>
    public void DisableContextMenu()
    {
        if (Input.Pressed((int)MouseButton.Left))
            contextMenu?.SetActive(false);
    }

    public void ToggleAdvancedQueue()
    {
        if (advancedQueue is null)
            return;
        advancedQueue.SetActive(!advancedQueue.ActiveFlag);
        advancedQueue.GetComponent<UI_CraftingQueueSystem>()?.DisplayUI();
    }

    private UI_Inventory? Inventory => GetComponent<UI_Inventory>();

    private UI_ItemsList? ItemsList => GetComponent<UI_ItemsList>();

    private void Refund(SceneObject item)
    {
        if (item.GetComponent<UI_Item>() is not { } record || Inventory is not { } inventory || ItemsList is not { } items)
            return;
        for (var k = 0; k < Math.Min(record.resourcesID.Length, record.resourcesAmount.Length); k++)
        {
            if (items.RecordOf(record.resourcesID[k]) is not { } ingredient)
                continue;
            for (var unit = 0; unit < record.resourcesAmount[k]; unit++)
                inventory.GiveOrDrop(ingredient.SceneObject);
        }
    }

    private void Redraw()
    {
        queueGO?.DisplayUI();
        if (advancedQueue is { ActiveFlag: true } && advancedQueue.GetComponent<UI_CraftingQueueSystem>() is { } advanced && advanced != queueGO)
            advanced.DisplayUI();
        UpdateQueueLabel();
    }

    private void UpdateQueueLabel()
    {
        if (queueLabel is null)
            return;
        queueLabel.Content = currentIndex < queue.Count && queue[currentIndex].GetComponent<UI_Item>() is { } record
            ? queue.Count.ToString(CultureInfo.InvariantCulture) + " | " + record.name
            : "";
    }

    private void SetLabel(string text)
    {
        if (label is not null)
            label.Content = text;
    }
}
