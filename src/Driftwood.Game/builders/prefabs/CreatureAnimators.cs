using Driftwood.Engine.Animation;
using Driftwood.Game.Sea.Creatures;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The large creatures' animator machines: swim, attack while "attack" holds, and a roll onto the back on "die".</summary>
public static class CreatureAnimators
{
    public const string SwimState = "Swim";
    public const string AttackState = "Attack";
    public const string DieState = "Die";

    /// <summary>A shark's quick sway, a snapping lunge and a quick roll.</summary>
    public static AnimatorController Shark() =>
        Build("Shark", 1.2f, Motion.Swing(10f), 0.5f, Motion.Lunge(0.6f, 12f), 1.6f);

    /// <summary>A whale's slow sway, a heavy lunge and a slow roll.</summary>
    public static AnimatorController Whale() =>
        Build("Whale", 4f, Motion.Swing(4f), 1f, Motion.Lunge(1.2f, 6f), 3f);

    private static AnimatorController Build(string name, float swimSeconds, Motion swim, float attackSeconds, Motion attack, float dieSeconds)
    {
        var attackParameter = CreatureAnimationController.AttackParameter;
        var dieParameter = CreatureAnimationController.DieParameter;
        var controller = new AnimatorController(name).AddBool(attackParameter).AddBool(dieParameter);
        var swimming = controller.AddState(SwimState, swimSeconds, loop: true, swim);
        var attacking = controller.AddState(AttackState, attackSeconds, loop: true, attack);
        var dying = controller.AddState(DieState, dieSeconds, loop: false, Motion.RollOver());
        controller.AddAnyStateTransition(dying).When(dieParameter);
        swimming.AddTransition(attacking).When(attackParameter);
        attacking.AddTransition(swimming).WhenNot(attackParameter);
        dying.AddTransition(swimming).WhenNot(dieParameter);
        return controller;
    }
}
