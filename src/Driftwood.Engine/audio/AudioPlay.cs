namespace Driftwood.Engine.Audio;

/// <summary>One recorded start of a sound: which source, which clip, whether one-shot, and the frame.</summary>
/// <param name="SourceName">Name of the source's object.</param>
/// <param name="ClipName">Name of the clip started.</param>
/// <param name="OneShot">True for <see cref="AudioSource.PlayOnce"/>, false for the source's own clip.</param>
/// <param name="Frame">The world's <see cref="Core.Time.Frame"/> at the start.</param>
public readonly record struct AudioPlay(string SourceName, string ClipName, bool OneShot, int Frame);
