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

    /// <summary>The text; empty by default. Setting it (null reads as empty) cuts it to <see cref="CharacterLimit"/> and shows it.</summary>
    /// <remarks>A set that changes the text raises <see cref="OnValueChanged"/>, whether it comes from typing or from code.</remarks>
    public string Content
    {
        get => _content;
        set => SetContent(value ?? "");
    }

    /// <summary>Most characters the field takes; 0 (the default) for no limit, and negative values read as 0.</summary>
    /// <remarks>Lowering it cuts the current text at once, raising <see cref="OnValueChanged"/> if that changes it.</remarks>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetContent(_content);
        }
    }

    /// <summary>The text component that shows <see cref="Content"/>; written on every change and when the field activates.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>A visual enabled exactly while <see cref="Content"/> is empty (a hint such as "Name").</summary>
    public UiVisual? Placeholder { get; set; }

    /// <summary>Raised with the new text after every change: at most once a frame while typing, and on each changing set from code.</summary>
    public UiEvent<string> OnValueChanged { get; set; } = new();

    /// <summary>
    /// Raised with the text when an edit ends: Enter, a press outside the field, another field's focus,
    /// <see cref="EndEdit"/>, or the field being disabled, deactivated or destroyed; not when it was not being edited.
    /// </summary>
    public UiEvent<string> OnEndEdit { get; set; } = new();

    /// <summary>True from <see cref="Focus"/> (or a click) until the edit ends; while true, each frame's typing goes into the text.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>Called by the <see cref="PointerRouter"/> on a click; the left button focuses the field while interactable.</summary>
    public void OnClicked(PointerEvent click)
    {
        if (click.Button == MouseButton.Left)
            Focus();
    }

    /// <summary>Starts editing, as a click does: selects the field, ending the edit of any other; nothing while not interactable.</summary>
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

    /// <summary>Starts tinting and shows the current text, or the placeholder when it is empty.</summary>
    protected internal override void OnActivate()
    {
        base.OnActivate();
        Show();
    }

    /// <summary>Ends the edit (raising <see cref="OnEndEdit"/> if it was focused), then stops tinting.</summary>
    protected internal override void OnDeactivate()
    {
        EndEdit();
        base.OnDeactivate();
    }

    /// <summary>
    /// While focused: appends the frame's typed text (control characters dropped), lets Backspace remove the last
    /// character, and ends the edit on Enter.
    /// </summary>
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
