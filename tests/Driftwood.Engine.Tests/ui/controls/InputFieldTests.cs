/*
 * Drives a text field with simulated clicks, typed text and key taps, and checks its content, its
 * focus and its end-of-edit event. FieldOnCanvas builds the field and hooks OnEndEdit to the
 * caller's list, so that list shows how often an edit ended and with which text. Type queues text
 * and then runs one frame, so the asserts see the state after the input was consumed.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Controls;

namespace Driftwood.Engine.Tests.UI.Controls;

public sealed class InputFieldTests
{
    private static InputField FieldOnCanvas(World world, List<string> ended)
    {
        var canvas = UiFactory.CreateCanvas();
        // This box spans x 600 to 700, clear of the field's 0 to 300, so a press at 650 lands
        // outside the field.
        UiTestKit.Box("Elsewhere", canvas.Transform, 600, 0, 100, 100);
        var field = UiFactory.AddInputField(UiTestKit.Box("Name", canvas.Transform, 0, 0, 300, 50), "Your name");
        field.OnEndEdit.AddListener(ended.Add);
        return field;
    }

    private static void Type(World world, string text)
    {
        world.Input.AddTypedText(text);
        world.Step(1f / 60f);
    }

    [Fact]
    public void Typing_AfterClick_EditsAndBackspaceDeletes_EnterEndsEdit()
    {
        using var world = TestWorld.Create();
        var ended = new List<string>();
        var field = FieldOnCanvas(world, ended);

        // Nothing has focus yet, so this text must not reach the field.
        Type(world, "ignored");
        world.Click(20, 20);
        // The line break is neither stored nor treated as Enter: a stored one would be what
        // Backspace removes, leaving "Rafa" instead of "Raf".
        Type(world, "Rafa\n");
        world.Input.TapKey(Key.Backspace);
        world.Step(1f / 60f);
        Assert.Equal("Raf", field.Content);
        Assert.Empty(ended);

        world.Input.TapKey(Key.Enter);
        world.Step(1f / 60f);
        Type(world, "x");

        Assert.Equal("Raf", field.Content);
        Assert.False(field.IsFocused);
        Assert.Equal(["Raf"], ended);
    }

    [Fact]
    public void PressElsewhere_EndsEdit()
    {
        using var world = TestWorld.Create();
        var ended = new List<string>();
        var field = FieldOnCanvas(world, ended);

        world.Click(20, 20);
        Type(world, "Ann");
        world.Click(650, 20);

        Assert.False(field.IsFocused);
        Assert.Equal(["Ann"], ended);
    }

    [Fact]
    public void Content_IsCutToCharacterLimit_AndShownInTextWithPlaceholderOnlyWhenEmpty()
    {
        using var world = TestWorld.Create();
        var field = FieldOnCanvas(world, []);
        field.CharacterLimit = 4;
        Assert.True(field.Placeholder!.Enabled);

        field.Focus();
        Type(world, "Driftwood");

        Assert.Equal("Drif", field.Content);
        Assert.Equal("Drif", field.TextComponent!.Content);
        Assert.False(field.Placeholder.Enabled);
    }

    [Fact]
    public void Focus_OnAnotherField_EndsTheFirstEditAndTypingGoesToTheSecond()
    {
        using var world = TestWorld.Create();
        var ended = new List<string>();
        var first = FieldOnCanvas(world, ended);
        // Only the first field reports to the list, so one entry proves that its edit ended once.
        // This one spans y 200 to 250, where the click at 220 lands.
        var second = UiFactory.AddInputField(UiTestKit.Box("Town", first.Transform.Parent!, 0, 200, 300, 50));

        world.Click(20, 20);
        Type(world, "Ann");
        world.Click(20, 220);
        Type(world, "Oslo");

        Assert.Equal(["Ann"], ended);
        Assert.False(first.IsFocused);
        Assert.True(second.IsFocused);
        Assert.Equal(("Ann", "Oslo"), (first.Content, second.Content));
    }
}
