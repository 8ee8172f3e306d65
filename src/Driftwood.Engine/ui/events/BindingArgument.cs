namespace Driftwood.Engine.UI.Events;

/// <summary>What a bound method is called with.</summary>
public enum BindingArgument
{
    /// <summary>The event's own value when the method takes it (a slider's value), otherwise nothing.</summary>
    EventValue,

    Int,
    Float,
    String,
    Bool,
}
