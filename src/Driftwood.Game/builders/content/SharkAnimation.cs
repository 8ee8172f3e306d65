using Driftwood.Engine.Animation;
using Driftwood.Game.Sea.Creatures;

namespace Driftwood.Game.Builders.Content;

/// <summary>The roaming shark's animator: it sways as it swims, lunges to bite the player or the raft, and rolls belly up when dead.</summary>
/// <remarks>
/// Each bite clip calls its end method at its last moment and waits there until the method clears its bool, so a
/// bite never restarts on its own. "Dead" wins from any state; clearing it lets the body swim again.
/// </remarks>
public static class SharkAnimation
{
    public const string SwimState = "Swim";
    public const string BiteState = "Bite";
    public const string RaftBiteState = "RaftBite";
    public const string DeadState = "Dead";

    public static AnimatorController Build()
    {
        var controller = new AnimatorController("Shark")
            .AddBool(SharkAI.PlayerAttackBool)
            .AddBool(SharkAI.RaftAttackBool)
            .AddBool(SharkAI.DeadBool);
        var swim = controller.AddState(SwimState, 1.2f, loop: true, Motion.Swing(8f));
        var bite = BiteClip(controller, BiteState, nameof(SharkAI.EndPlayerAttack));
        var raftBite = BiteClip(controller, RaftBiteState, nameof(SharkAI.EndRaftAttack));
        var dead = controller.AddState(DeadState, 1.5f, loop: false, Motion.RollOver());

        controller.AddAnyStateTransition(dead).When(SharkAI.DeadBool).WithDuration(0.1f);
        dead.AddTransition(swim).WhenNot(SharkAI.DeadBool);
        swim.AddTransition(bite).When(SharkAI.PlayerAttackBool);
        bite.AddTransition(swim).WhenNot(SharkAI.PlayerAttackBool);
        swim.AddTransition(raftBite).When(SharkAI.RaftAttackBool);
        raftBite.AddTransition(swim).WhenNot(SharkAI.RaftAttackBool);
        return controller;
    }

    private static AnimatorState BiteClip(AnimatorController controller, string name, string endMethod) =>
        controller.AddState(name, CreatureContent.SharkBiteSeconds, loop: false, Motion.Lunge(0.8f, 12f))
            .AddEvent(1f, endMethod);
}
