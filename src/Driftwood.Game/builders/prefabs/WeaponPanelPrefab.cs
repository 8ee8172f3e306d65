using System.Globalization;
using System.Numerics;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;
using static Driftwood.Engine.UI.UiFactory;
using static Driftwood.Game.Builders.Prefabs.UiParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The weapon panel on "HotBar": the action button's picture for the tools, and a row of weapon buttons.</summary>
/// <remarks>
/// The row starts hidden: the hotbar's entries 1 to 5 hold the same tools on a new game and are picked with their
/// number keys, so the buttons would only repeat them. Shown, each button names the number key that picks the same
/// tool on a new game.
/// </remarks>
public static class WeaponPanelPrefab
{
    public const string RowName = "WeaponButtons";

    private const float ButtonWidth = 120f;
    private const float Spacing = 8f;

    public static PanelWeapon Build(GameCanvas canvas, WeaponButtons[] weapons)
    {
        var hotBar = canvas.hotbar!;
        var panel = hotBar.AddComponent<PanelWeapon>();
        panel._imageButtonAction = canvas.actionButton?.GetComponent<Image>();
        panel._weaponButtons = weapons;

        var width = weapons.Length * ButtonWidth + (weapons.Length - 1) * Spacing;
        var row = At(RowName, hotBar.Transform, TopCentre, new Vector2(0f, 8f), new Vector2(width, 36f), pivot: BottomCentre);
        row.SceneObject.AddComponent<RowLayout>().Spacing = Spacing;
        for (var i = 0; i < weapons.Length; i++)
        {
            var name = weapons[i].weaponObject?.Name ?? "Weapon";
            AddButton(row.Transform, "Button" + name, string.Create(CultureInfo.InvariantCulture, $"{name} [{i + 1}]"), Vector2.Zero, Vector2.Zero, new Vector2(ButtonWidth, 36f))
                .OnClick.Bind(panel, nameof(PanelWeapon.ButtonTakeWeapon), i);
        }
        row.SceneObject.SetActive(false);
        return panel;
    }
}
