using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Fits the held spear: the tip as its first child, its striking collider, its tag and its attack.</summary>
/// <remarks>
/// The collider is a trigger along the shaft, on the layer no view ray meets, so the armed spear neither pushes
/// anything nor gets in the way of the pick-up and the axe; creatures that read spear hits by contact still see it.
/// </remarks>
public static class SpearPrefab
{
    public const string TipName = "Tip";

    /// <summary>The shaft's length along z from the hand, tip included (see <see cref="GearLooks.Spear"/>).</summary>
    public const float Length = 2f;

    /// <summary>Drawn back and turned in a little while held, so the long shaft points at the aim point, not past it.</summary>
    private static readonly Vector3 HoldPullBack = new(-0.05f, 0.02f, -0.3f);

    private static readonly Vector3 HoldEuler = new(-2f, -6f, 0f);

    public static void Fit(SceneObject spear, PlayerArms arms, Sprite picture)
    {
        spear.Tag = SpearAttack.SpearTag;
        spear.Layer = GameLayers.IgnoreRaycast;
        var tip = new SceneObject(TipName) { Layer = GameLayers.IgnoreRaycast };
        tip.Transform.SetParent(spear.Transform, false);
        tip.Transform.LocalPosition = new Vector3(0f, 0f, Length);
        tip.Transform.SetAsFirstSibling();

        var collider = spear.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Center = new Vector3(0f, 0f, Length / 2f);
        collider.Size = new Vector3(0.1f, 0.1f, Length);
        collider.Enabled = false;

        var attack = spear.AddComponent<SpearAttack>();
        attack.startPoint = arms.Hand;
        attack.playerAnimator = arms.Animator;
        attack.Hand = arms.Hand;
        attack.handHoldPosition = arms.Hand.LocalPosition + HoldPullBack;
        attack.handHoldEuler = HoldEuler;
        attack.actionSprite = picture;
    }
}
