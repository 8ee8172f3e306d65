namespace Driftwood.Engine.Animation;

/// <summary>The kind of an animator parameter; every value is kept as a float (bools and triggers as 0 or 1).</summary>
public enum AnimatorParameterType
{
    /// <summary>True or false, kept until set again.</summary>
    Bool,

    /// <summary>A bool that a transition using it clears again.</summary>
    Trigger,

    /// <summary>Any number, kept until set again.</summary>
    Float,

    /// <summary>A whole number, kept until set again.</summary>
    Int,
}
