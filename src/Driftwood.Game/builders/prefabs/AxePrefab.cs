/*
 * Gives an axe object its chop sound and an AxeDestroy wired to the arms' animator and the given
 * picture.
 */
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Fits the held axe: its chop sound and its chopping.</summary>
public static class AxePrefab
{
    public const string ChopClipName = "Axe Chop";

    public static void Fit(SceneObject axe, PlayerArms arms, Sprite picture)
    {
        var sound = axe.AddComponent<AudioSource>();
        sound.AutoPlay = false;
        sound.Clip = AudioClip.Synthesize(ChopClipName, SoundRecipes.Hit);
        var chop = axe.AddComponent<AxeDestroy>();
        // Read once here, so the arms need their animator before the axe is fitted.
        chop.playerAnimator = arms.Animator;
        chop.actionSprite = picture;
    }
}
