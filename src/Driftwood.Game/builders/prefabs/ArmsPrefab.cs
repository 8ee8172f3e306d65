using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Sea.Stations;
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
    public const string CastState = "Cast";
    public const string SwingState = "Swing";
    public const string ThrustState = "Thrust";

    /// <summary>How far below the view the arms rest with nothing in hand.</summary>
    private const float LoweredDrop = 0.6f;

    private const float CastBack = 30f;
    private const float CastForward = 12f;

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
            .AddBool(fishingRodAction.CastParameter)
            .AddTrigger(BuildManager.SwingParameter)
            .AddTrigger(SpearAttack.ThrownTrigger)
            .AddFloat(SpearAttack.RunMultiplierFloat, 1f);
        var lowered = controller.AddState(LoweredState, 1f, motion: Motion.Custom("Lowered", _ =>
            MotionPose.Moved(new Vector3(0f, -LoweredDrop, 0f))));
        var hold = controller.AddState(HoldState, 2.4f, motion: Motion.Bob(0.008f));
        controller.DefaultState = lowered;
        lowered.AddTransition(hold).When(HookFly.HoldParameter).WithDuration(0.25f);
        hold.AddTransition(lowered).WhenNot(HookFly.HoldParameter).WithDuration(0.25f);
        var cast = controller.AddState(CastState, fishingRodAction.CastDelay, loop: false, motion: Motion.Custom(CastState, CastPose));
        hold.AddTransition(cast).When(fishingRodAction.CastParameter).WithDuration(0.1f);
        cast.AddTransition(hold).WhenNot(fishingRodAction.CastParameter).WithDuration(0.25f);
        // The hammer's blow lasts as long as a placement waits for it; the axe's chop is the same blow.
        var swing = controller.AddState(SwingState, BuildManager.PlaceDelay, loop: false, motion: Motion.Lunge(0.12f, 35f));
        hold.AddTransition(swing).When(BuildManager.SwingParameter).WithDuration(0.05f);
        swing.AddTransition(hold).AfterExitTime().WithDuration(0.1f);
        var thrust = controller.AddState(ThrustState, 0.3f, loop: false, motion: Motion.Lunge(0.35f, -4f))
            .WithSpeedParameter(SpearAttack.RunMultiplierFloat);
        hold.AddTransition(thrust).When(SpearAttack.ThrownTrigger).WithDuration(0.05f);
        thrust.AddTransition(hold).AfterExitTime().WithDuration(0.1f);
        return controller;
    }

    // The rod's wind-up: back over the shoulder in the first half, then forward past the rest pose, held while the line is out.
    private static MotionPose CastPose(float t)
    {
        var degrees = t < 0.5f ? -CastBack * t * 2f : -CastBack + (CastBack + CastForward) * (t - 0.5f) * 2f;
        return MotionPose.Turned(Rotations.AngleAxis(degrees, Vector3.UnitX));
    }

    private static void Forearm(Transform model, string name, Vector3 position, Vector3 euler) =>
        Part(model, name, PrimitiveType.Cube, position, new Vector3(0.07f, 0.07f, 0.36f), Skin, euler);
}
