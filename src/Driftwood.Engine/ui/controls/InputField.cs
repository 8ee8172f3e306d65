using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Events;

namespace Driftwood.Engine.UI.Controls;

/// <summary>A one-line text entry: a click focuses it, typing edits it, Enter or a press elsewhere ends the edit.</summary>
/// <remarks>
/// While focused it takes the frame's typed text (<see cref="InputState.TypedText"/>, control characters dropped)
/// up to <see cref="CharacterLimit"/>, and Backspace deletes the last character. Ending the edit, also by being
/// disabled, raises <see cref="OnEndEdit"/> with the text. Focus is the <see cref="PointerRouter.Selected"/> object, so
/// at most one field edits at a time. <see cref="TextComponent"/> shows the text and
/// <see cref="Placeholder"/> is shown while it is empty; the host draws a caret after the text while focused.
/// </remarks>
public sealed class InputField : UiControl, IClickReceiver
{
    [SceneData] private string _content = "";
    [SceneData] private int _characterLimit;

    public string Content
    {
        get => _content;
        set => SetContent(value ?? "");
    }

    /// <summary>Most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetContent(_content);
        }
    }

    public Text? TextComponent { get; set; }

    public UiVisual? Placeholder { get; set; }

    public UiEvent<string> OnValueChanged { get; set; } = new();

    public UiEvent<string> OnEndEdit { get; set; } = new();

    public bool IsFocused { get; private set; }

    /// <summary>A left-button click focuses the field.</summary>
    public void OnClicked(PointerEvent click)
    {
        if (click.Button == MouseButton.Left)
            Focus();
    }

    /// <summary>Starts editing, as a click does: selects the field, ending the edit of any other.</summary>
    public void Focus()
    {
        if (!IsInteractable())
            return;
        PointerRouter.Select(SceneObject, StopEditing);
        IsFocused = true;
    }

    /// <summary>Stops editing, as Enter does; raises <see cref="OnEndEdit"/> if it was being edited.</summary>
    public void EndEdit()
    {
        if (PointerRouter.Selected == SceneObject)
            PointerRouter.Select(null);
        StopEditing();
    }

    // Also the selection's notice, so a press elsewhere or another field's focus ends this edit.
    private void StopEditing()
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        OnEndEdit.Invoke(_content);
    }

    protected internal override void OnActivate()
    {
        base.OnActivate();
        Show();
    }

    protected internal override void OnDeactivate()
    {
        EndEdit();
        base.OnDeactivate();
    }

    protected internal override void OnFrame()
    {
        if (!IsFocused || SceneObject.World is not { } world)
            return;
        var input = world.Input;
        var text = _content;
        foreach (var c in input.TypedText)
        {
            if (!char.IsControl(c))
                text += c;
        }
        if (input.Pressed(Key.Backspace) && text.Length > 0)
            text = text[..^1];
        SetContent(text);
        if (input.Pressed(Key.Enter))
            EndEdit();
    }

    private void SetContent(string text)
    {
        if (_characterLimit > 0 && text.Length > _characterLimit)
            text = text[.._characterLimit];
        if (text == _content)
            return;
        _content = text;
        Show();
        OnValueChanged.Invoke(text);
    }

    private void Show()
    {
        if (TextComponent.IsAlive())
            TextComponent.Content = _content;
        if (Placeholder.IsAlive())
            Placeholder.Enabled = _content.Length == 0;
    }
}
