using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Sea.Tools;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"Arms" under the eye camera: two forearms that stay down out of view until a tool is held, and the hand anchor "startPoint".</summary>
/// <remarks>The animator poses the "ArmsModel" child, so the hand and whatever rests in it follow the arms up and down.</remarks>
public static class ArmsPrefab
{
    public const string Name = "Arms";
    public const string ModelName = "ArmsModel";
    public const string HandName = "startPoint";
    public const string LoweredState = "Lowered";
    public const string HoldState = "Hold";
    public const string ThrustState = "Thrust";
    public const string ChopState = "Chop";

    /// <summary>How far below the view the arms rest with nothing in hand.</summary>
    private const float LoweredDrop = 0.6f;

    private static readonly Color Skin = new(0.87f, 0.68f, 0.53f);
    private static readonly Vector3 HandPosition = new(0.3f, -0.32f, 0.66f);

    public static PlayerArms Build(Transform eye)
    {
        var arms = new SceneObject(Name);
        arms.Transform.SetParent(eye, false);
        var model = new SceneObject(ModelName);
        model.Transform.SetParent(arms.Transform, false);
        Forearm(model.Transform, "ForearmRight", new Vector3(0.31f, -0.37f, 0.46f), new Vector3(-10f, -4f, 0f));
        Forearm(model.Transform, "ForearmLeft", new Vector3(-0.36f, -0.44f, 0.4f), new Vector3(-8f, 10f, 0f));
        var hand = new SceneObject(HandName);
        hand.Transform.SetParent(model.Transform, false);
        hand.Transform.LocalPosition = HandPosition;

        var animator = arms.AddComponent<Animator>();
        animator.Controller = Controller();
        animator.Model = model.Transform;
        return new PlayerArms(animator, hand.Transform);
    }

    // Every tool sets "isHold" when it comes out; nothing in the game clears it, so the arms stay up from then on.
    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Player Arms")
            .AddBool(HookFly.HoldParameter)
            .AddBool(HookFly.ThrownParameter)
            .AddTrigger(SpearAttack.ThrownTrigger)
            .AddTrigger(AxeDestroy.ThrownTrigger)
            .AddFloat(SpearAttack.RunMultiplierFloat, 1f);
        var lowered = controller.AddState(LoweredState, 1f, motion: Motion.Custom("Lowered", _ =>
            MotionPose.Moved(new Vector3(0f, -LoweredDrop, 0f))));
        var hold = controller.AddState(HoldState, 2.4f, motion: Motion.Bob(0.008f));
        controller.DefaultState = lowered;
        lowered.AddTransition(hold).When(HookFly.HoldParameter).WithDuration(0.25f);
        hold.AddTransition(lowered).WhenNot(HookFly.HoldParameter).WithDuration(0.25f);
        Stroke(controller, hold, ThrustState, SpearAttack.ThrownTrigger, 0.3f, Motion.Lunge(0.35f, -4f)).WithSpeedParameter(SpearAttack.RunMultiplierFloat);
        Stroke(controller, hold, ChopState, AxeDestroy.ThrownTrigger, 0.35f, Motion.Custom("Chop", t =>
            MotionPose.Turned(Rotations.AngleAxis(MathF.Sin(t * MathF.PI) * 35f, Vector3.UnitX))));
        return controller;
    }

    // A stroke out of the hold and back into it once played through.
    private static AnimatorState Stroke(AnimatorController controller, AnimatorState hold, string name, string trigger, float seconds, Motion motion)
    {
        var stroke = controller.AddState(name, seconds, loop: false, motion);
        hold.AddTransition(stroke).When(trigger).WithDuration(0.05f);
        stroke.AddTransition(hold).WithDuration(0.1f);
        return stroke;
    }

    private static void Forearm(Transform model, string name, Vector3 position, Vector3 euler) =>
        Part(model, name, PrimitiveType.Cube, position, new Vector3(0.07f, 0.07f, 0.36f), Skin, euler);
}
