namespace Driftwood.Engine.Audio;

/// <summary>One recorded start of a sound: which source, which clip, whether one-shot, and the frame.</summary>
public readonly record struct AudioPlay(string SourceName, string ClipName, bool OneShot, int Frame);
