using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Sea.Player;

/// <summary>The weapon panel on the canvas's "HotBar": its buttons put a weapon in hand, and the tools put their picture on the action button.</summary>
/// <remarks>A weapon goes into the hand through the inventory's own tool switch, so it and the hotbar never leave two tools out at once.</remarks>
public sealed class PanelWeapon : Script
{
    /// <summary>The canvas's child that carries the panel, as the tools look it up.</summary>
    public const string HotBarName = "HotBar";

    public Image? _imageButtonAction;
    public WeaponButtons[] _weaponButtons = [];

    [NonSerialized] public UI_Inventory? inventory;

    /// <summary>The panel of the canvas's "HotBar", or null when the canvas or the panel is missing.</summary>
    public static PanelWeapon? Of(GameCanvas? canvas) =>
        canvas.IsAlive() ? canvas.Transform.Find(HotBarName)?.GetComponent<PanelWeapon>() : null;

    /// <summary>Bound to the weapon buttons, each with its own index into <see cref="_weaponButtons"/>.</summary>
    public void ButtonTakeWeapon(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _weaponButtons.Length);
        HideAllWeapons();
        var weapon = _weaponButtons[index];
        if (weapon.weaponObject is { } held)
            TakeInHand(held);
        ShowActionPicture(weapon.spriteButton);
    }

    public void HideAllWeapons()
    {
        foreach (var weapon in _weaponButtons)
        {
            if (weapon.weaponObject.IsAlive())
                weapon.weaponObject.SetActive(false);
        }
    }

    public void ShowActionPicture(Sprite? picture)
    {
        if (_imageButtonAction is not null)
            _imageButtonAction.Sprite = picture;
    }

    // Without an inventory in the scene there is no switch to go through: the weapon simply comes out.
    private void TakeInHand(SceneObject held)
    {
        if (Inventory() is { } hands)
            hands.TakeInHand([held]);
        else
            held.SetActive(true);
    }

    private UI_Inventory? Inventory() => inventory.IsAlive() ? inventory : inventory = FindFirst<UI_Inventory>();
}
