using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The slots' context menu: use, drop and split, acting on the slot it was opened for.</summary>
/// <remarks>Centred on its pivot, as the inventory places it by its centre to open beside the pointer.</remarks>
public static class ContextMenuPrefab
{
    public const string MenuName = "ContextMenu";

    private const float Pad = 6f;
    private static readonly Vector2 ButtonSize = new(140f, 38f);

    private static readonly (string Name, string Label, string Method)[] _buttons =
    [
        ("ButtonMenuUse", "Use", nameof(UI_Inventory.ContextMenuEquip)),
        ("ButtonMenuDrop", "Drop", nameof(UI_Inventory.ContextMenuDrop)),
        ("ButtonMenuSplit", "Split", nameof(UI_Inventory.ContextMenuSplit)),
    ];

    /// <summary>Builds the hidden menu as the last child of <paramref name="parent"/>, over the slots, and hands it to <paramref name="inventory"/>.</summary>
    public static SceneObject Build(Transform parent, UI_Inventory inventory)
    {
        var height = _buttons.Length * (ButtonSize.Y + Pad) + Pad;
        var menu = At(MenuName, parent, new Vector2(0.5f), Vector2.Zero, new Vector2(ButtonSize.X + 2f * Pad, height));
        AddRoundPanel(menu);
        menu.SceneObject.AddComponent<UI_ContextButton>();
        for (var i = 0; i < _buttons.Length; i++)
        {
            var (name, label, method) = _buttons[i];
            var y = -Pad - ButtonSize.Y / 2f - i * (ButtonSize.Y + Pad);
            var button = AddButton(menu.Transform, name, label, new Vector2(0.5f, 1f), new Vector2(0f, y), ButtonSize);
            // The use button stands for "the menu's slot", which the inventory reads from the menu.
            if (method == nameof(UI_Inventory.ContextMenuEquip))
                button.OnClick.Bind(inventory, method, -1);
            else
                button.OnClick.Bind(inventory, method);
        }
        menu.SceneObject.SetActive(false);
        inventory.contextMenu = menu.SceneObject;
        return menu.SceneObject;
    }
}
