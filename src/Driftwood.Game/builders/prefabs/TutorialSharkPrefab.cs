using System.Numerics;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Creatures;
using static Driftwood.Game.Builders.Content.CreatureContent;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>"Tutorial Shark": harmless, circling the raft and showing off an attack on it; built switched off for the tutorial to switch on.</summary>
/// <remarks>
/// It starts at the circle's top heading +x, across the line to the origin, so its curving swim circles the raft
/// clockwise. Its only collider is the trigger that must touch a floor piece.
/// </remarks>
public static class TutorialSharkPrefab
{
    public const string Name = "Tutorial Shark";

    public static SharkController Build()
    {
        var (template, body) = CreatureParts.Body(Name, GameLayers.HarmlessCreature, CreatureLooks.Shark, CreatureAnimators.Shark());
        CreatureParts.Trigger(template, body, TutorialSharkTouchRadius);
        var controller = template.AddComponent<SharkController>();
        controller.anim = template.AddComponent<SharkAnimationController>();
        controller.speed = TutorialSharkSpeed;
        controller.changeStateTimeMin = TutorialSharkFirstSwimMin;
        controller.changeStateTimeMax = TutorialSharkFirstSwimMax;
        CreatureParts.Sounds(template.AddComponent<SharkAudioController>(), Name, SoundRecipes.Crunch, SoundRecipes.Hit, SoundRecipes.Thrash);
        var shark = CreatureParts.Place(template, new Vector3(0f, RaftSharkSwimHeight, TutorialSharkCircleRadius), 90f);
        shark.SetActive(false);
        return shark.GetComponent<SharkController>()!;
    }
}
