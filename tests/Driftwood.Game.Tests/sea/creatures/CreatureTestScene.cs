using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Builders;
using Driftwood.Game.Tests.Sea.Player;

namespace Driftwood.Game.Tests.Sea.Creatures;

/// <summary>The real sea scene past its first frame, its large creatures switched off by then, and ways to send them in.</summary>
internal sealed record CreatureTestScene(SeaTestScene Sea)
{
    public const float Frame = SeaTestScene.Frame;

    private const string TouchpadAxis = "Touchpad";

    public World World => Sea.World;

    public SharkMovement RaftShark => Named(RaftSharkPrefab.Name).GetComponent<SharkMovement>()!;

    public WhaleMovement Whale => Named(WhalePrefab.Name).GetComponent<WhaleMovement>()!;

    public SharkController TutorialShark => Named(TutorialSharkPrefab.Name).GetComponent<SharkController>()!;

    public WaterColliderController SeaTrigger => Named(SeaTriggerPrefab.Name).GetComponent<WaterColliderController>()!;

    /// <summary>The starting raft's foundations, in scene order.</summary>
    public static SceneObject[] Foundations => SceneObject.FindAllTagged(ItemCatalog.Basement);

    public static CreatureTestScene Load(World world) => new(SeaTestScene.Load(world));

    /// <summary>Any object of the scene by name, active or not.</summary>
    public static SceneObject Named(string name) => Scenes.Active.Objects.Single(o => o.Name == name && !o.IsDestroyed);

    /// <summary>The foundation whose centre is at (x, z) on the deck grid.</summary>
    public static SceneObject FoundationAt(float x, float z) =>
        Foundations.Single(f => MathF.Abs(f.Transform.Position.X - x) < 0.01f && MathF.Abs(f.Transform.Position.Z - z) < 0.01f);

    /// <summary>Sends the raft shark in as the respawner would, then puts it at <paramref name="at"/>, facing <paramref name="facing"/>.</summary>
    public SharkMovement SendInRaftShark(Vector3? at = null, Vector3? facing = null)
    {
        var shark = RaftShark;
        shark.stateMachine!.Respawn();
        Pose(shark.Transform, at, facing);
        return shark;
    }

    public WhaleMovement SendInWhale(Vector3? at = null, Vector3? facing = null)
    {
        var whale = Whale;
        whale.stateMachine!.Respawn();
        Pose(whale.Transform, at, facing);
        return whale;
    }

    /// <summary>Switches the tutorial shark on, as the tutorial does; its first frame starts the cycle.</summary>
    public SharkController SwitchOnTutorialShark()
    {
        var shark = TutorialShark;
        shark.SceneObject.SetActive(true);
        return shark;
    }

    /// <summary>Puts the player at <paramref name="at"/> and lets it land there.</summary>
    public SceneObject PlacePlayer(Vector3 at)
    {
        var player = Sea.Player;
        player.Transform.Position = at;
        TestPlayer.Land(World, player);
        return player;
    }

    /// <summary>The spear in the player's hand, taken from the hotbar as a player does, and the view turned down by <paramref name="pitchDegrees"/>.</summary>
    public SpearAttack TakeSpearAndLookDown(float pitchDegrees)
    {
        var item = Sea.Inventory.itemsList!.allItems[ItemIds.Spear];
        Sea.Inventory.hotBarEquip(item);
        World.Step(Frame);
        // The touchpad turns the view by 4 degrees a unit, a frame at a time; down is negative.
        World.Input.SetTouchAxis(TouchpadAxis, new Vector2(0f, -pitchDegrees / 4f));
        World.Step(Frame);
        World.Input.SetTouchAxis(TouchpadAxis, Vector2.Zero);
        World.Step(Frame);
        return item.GetComponent<UI_Item>()!.objectsToEquip[0].GetComponent<SpearAttack>()!;
    }

    /// <summary>One press of "Action", then the frames to the next thrust, with <paramref name="each"/> before every frame.</summary>
    public void Thrust(Action each)
    {
        each();
        World.Input.SetButton(ActionInput.ButtonName, true);
        World.Step(Frame);
        World.Input.SetButton(ActionInput.ButtonName, false);
        for (var t = Frame; t < SpearAttack.ThrustInterval + 2f * Frame; t += Frame)
        {
            each();
            World.Step(Frame);
        }
    }

    /// <summary>Steps <paramref name="seconds"/> of frames and notes the time of every change of <paramref name="read"/>.</summary>
    public List<(float Time, T Value)> Record<T>(Func<T> read, float seconds)
    {
        var changes = new List<(float, T)>();
        var last = read();
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 1; i <= frames; i++)
        {
            World.Step(Frame);
            var now = read();
            if (!EqualityComparer<T>.Default.Equals(now, last))
                changes.Add((i * Frame, now));
            last = now;
        }
        return changes;
    }

    /// <summary>A loose box without gravity, tagged <paramref name="tag"/>, thrown at <paramref name="target"/> from two units above.</summary>
    /// <remarks>On the tutorial shark's layer, so neither the sea nor the sea trigger takes it for what it is.</remarks>
    public static SceneObject ThrowBox(string tag, Vector3 target)
    {
        var box = new SceneObject("Thrown " + tag) { Tag = tag, Layer = GameLayers.HarmlessCreature };
        box.Transform.Position = target + new Vector3(0f, 2f, 0f);
        box.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 0.4f, 0.4f);
        var body = box.AddComponent<RigidBody>();
        body.UseGravity = false;
        body.Velocity = new Vector3(0f, -6f, 0f);
        return box;
    }

    /// <summary>Slot of the first stack of an item in the inventory, or -1.</summary>
    public int SlotOf(int itemID) => Sea.Inventory.allSlots.FindIndex(t => t?.GetComponent<UI_Item>()?.itemID == itemID);

    public int Count(int itemID) => Sea.Inventory.CountItem(itemID);

    private static void Pose(Transform body, Vector3? at, Vector3? facing)
    {
        if (at is { } position)
            body.Position = position;
        if (facing is { } direction)
            body.Rotation = Rotations.LookRotation(direction);
    }
}
