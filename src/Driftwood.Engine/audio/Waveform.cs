namespace Driftwood.Engine.Audio;

/// <summary>The shape of one period of a <see cref="ToneRecipe"/>.</summary>
public enum Waveform
{
    /// <summary>A pure, soft tone.</summary>
    Sine,

    /// <summary>Hollow and buzzy: +1 for the first half of each period, -1 for the second.</summary>
    Square,

    /// <summary>Between sine and square: straight ramps up and down.</summary>
    Triangle,

    /// <summary>Bright and raw: a ramp from -1 to 1 in each period.</summary>
    Saw,
}
