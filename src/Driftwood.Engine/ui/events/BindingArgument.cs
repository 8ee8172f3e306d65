namespace Driftwood.Engine.UI.Events;

/// <summary>What a bound method is called with.</summary>
public enum BindingArgument
{
    /// <summary>The event's own value when the method takes it (a slider's value), otherwise nothing.</summary>
    EventValue,

    /// <summary>The binding's <see cref="UiBinding.IntArgument"/>, whatever the event carries.</summary>
    Int,

    /// <summary>The binding's <see cref="UiBinding.FloatArgument"/>, whatever the event carries.</summary>
    Float,

    /// <summary>The binding's <see cref="UiBinding.StringArgument"/>, whatever the event carries.</summary>
    String,

    /// <summary>The binding's <see cref="UiBinding.BoolArgument"/>, whatever the event carries.</summary>
    Bool,
}
