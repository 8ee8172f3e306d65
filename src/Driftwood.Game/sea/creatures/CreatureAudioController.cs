using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>A large creature's three sounds; each one cuts off whatever the creature's source was playing.</summary>
public abstract class CreatureAudioController : Script
{
    public AudioClip? _clipAttack;
    public AudioClip? _clipReceiveDamage;
    public AudioClip? _clipDie;

    [NonSerialized] public AudioSource? audioSource;

    public void Attack() => PlayFromStart(_clipAttack);

    public void ReceiveDamage() => PlayFromStart(_clipReceiveDamage);

    public void Die() => PlayFromStart(_clipDie);

    // Found at creation: the creature may be switched off before its first frame and wounded as soon as it is back.
    protected override void OnCreate() => audioSource = GetComponent<AudioSource>();

    private void PlayFromStart(AudioClip? clip)
    {
        if (audioSource is null)
            return;
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
