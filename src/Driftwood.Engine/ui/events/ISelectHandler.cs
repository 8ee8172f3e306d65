namespace Driftwood.Engine.UI.Events;

/// <summary>The object became the event system's selected object (a text field taking the keyboard).</summary>
public interface ISelectHandler
{
    void OnSelect();
}
