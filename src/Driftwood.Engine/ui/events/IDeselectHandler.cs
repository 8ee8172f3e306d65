namespace Driftwood.Engine.UI.Events;

/// <summary>The object stopped being selected: another object was selected, or a press landed elsewhere.</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}
