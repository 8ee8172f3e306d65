using Driftwood.Engine.App;

namespace Driftwood.Engine.Animation;

public sealed partial class Animator
{
    private HashSet<string>? _warned;

    /// <summary>Sets a bool parameter; a name the controller lacks (or of another type) is passed over and warned about once.</summary>
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    /// <summary>A bool parameter's value; false for a name the controller lacks or without a controller.</summary>
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0f;

    /// <summary>Sets a trigger; it stays set until a transition testing it is taken or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);

    /// <summary>Clears a trigger that no transition has taken yet.</summary>
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);

    /// <summary>Whether a trigger is set and not yet taken by a transition.</summary>
    public bool GetTrigger(string name) => Get(name, AnimatorParameterType.Trigger) != 0f;

    /// <summary>Sets a float parameter (a speed multiplier, a blend input); a name the controller lacks is passed over and warned about once.</summary>
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    /// <summary>A float parameter's value; 0 for a name the controller lacks or without a controller.</summary>
    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);

    /// <summary>Sets an int parameter; a name the controller lacks is passed over and warned about once.</summary>
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    /// <summary>An int parameter's value; 0 for a name the controller lacks or without a controller.</summary>
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);

    /// <summary>Whether the controller declares a parameter of that name, of any type; false without a controller. Never warns.</summary>
    public bool HasParameter(string name) => Controller?.ParameterIndex(name) >= 0;

    private void Set(string name, AnimatorParameterType type, float value)
    {
        var index = IndexOf(name, type);
        if (index >= 0)
            _values[index] = value;
    }

    private float Get(string name, AnimatorParameterType type)
    {
        var index = IndexOf(name, type);
        return index >= 0 ? _values[index] : 0f;
    }

    /// <summary>The parameter's slot, or -1 for a name the controller lacks (or of another type): passed over, logged once.</summary>
    private int IndexOf(string name, AnimatorParameterType type)
    {
        var controller = Bind();
        if (controller is null)
            return -1;
        var index = controller.ParameterIndex(name);
        if (index >= 0 && controller.Parameters[index].Type == type)
            return index;
        WarnOnce(name, $"{type.ToString().ToLowerInvariant()} parameter");
        return -1;
    }

    private void WarnOnce(string name, string kind)
    {
        _warned ??= [];
        if (_warned.Add(name))
            Log.Warning($"Animator on '{Name}' (controller '{Controller?.Name}') has no {kind} '{name}'.");
    }
}
