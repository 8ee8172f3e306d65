/*
 * Checks how a button's OnClick, and in one test a slider's OnValueChanged, reaches methods bound
 * by name and plain listeners. Most tests put a button and a Receiver on a canvas, bind methods of
 * the Receiver, click through the simulated pointer and compare the Calls list. The rest cover
 * bindings refused at once, controls that are switched off, copies made from a template and a
 * bound method that throws.
 */
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.Tests.UI.Controls;

public sealed class ButtonTests
{
    private sealed class Receiver : Script
    {
        /// <summary>
        /// Belongs to one instance, which lets the template test tell calls on the copy from calls
        /// on the template.
        /// </summary>
        public List<string> Calls = [];

        public void Pick(int index) => Calls.Add($"Pick {index}");

        public void Open(string link) => Calls.Add($"Open {link}");

        public void Ping() => Calls.Add("Ping");

        /// <summary>
        /// Private on purpose: no code here calls it directly, it is reached only by the name given
        /// to Bind.
        /// </summary>
        private void Hidden() => Calls.Add("Hidden");

        /// <summary>
        /// The invariant culture keeps the text at "0.5" on machines that write a decimal comma.
        /// </summary>
        public void Volume(float value) => Calls.Add("Volume " + value.ToString(CultureInfo.InvariantCulture));

        public void Fail() => throw new InvalidOperationException("boom");
    }

    private static (Button Button, Receiver Receiver) ButtonOnCanvas(World world)
    {
        var canvas = UiFactory.CreateCanvas();
        // Covers x from 0 to 100 and y from 0 to 50, so the clicks at (20, 20) in the tests land
        // on it.
        var button = UiFactory.AddButton(UiTestKit.Box("Button", canvas.Transform, 0, 0, 100, 50), "Go");
        var receiver = canvas.SceneObject.AddComponent<Receiver>();
        return (button, receiver);
    }

    [Fact]
    public void Click_CallsBindingsByNameWithTheirArguments_ThenListeners()
    {
        using var world = TestWorld.Create();
        var (button, receiver) = ButtonOnCanvas(world);
        button.OnClick.Bind(receiver, "Pick", 3);
        button.OnClick.Bind(receiver, "Open", "https://example.org");
        button.OnClick.Bind(receiver, "Hidden");
        button.OnClick.AddListener(() => receiver.Calls.Add("listener"));

        world.Click(20, 20);

        Assert.Equal(["Pick 3", "Open https://example.org", "Hidden", "listener"], receiver.Calls);
    }

    /// <summary>
    /// Pick needs an int and gets nothing, Missing does not exist, and Ping takes nothing but gets
    /// a string. The mistake has to surface in Bind, not at the first click.
    /// </summary>
    [Theory]
    [InlineData("Pick", "nothing")]
    [InlineData("Missing", "nothing")]
    [InlineData("Ping", "string")]
    public void Bind_ToAMethodThatDoesNotTakeTheArgument_Throws(string method, string argument)
    {
        using var world = TestWorld.Create();
        var (button, receiver) = ButtonOnCanvas(world);

        Assert.Throws<ArgumentException>(() =>
        {
            if (argument == "string")
                button.OnClick.Bind(receiver, method, "x");
            else
                button.OnClick.Bind(receiver, method);
        });
    }

    [Theory]
    [InlineData("button not interactable")]
    [InlineData("group not interactable")]
    public void Click_OnNotInteractableButton_CallsNothing(string setup)
    {
        using var world = TestWorld.Create();
        var (button, receiver) = ButtonOnCanvas(world);
        button.OnClick.Bind(receiver, "Ping");
        // Either switch has to be enough by itself. The group is added to the button's own object
        // and so acts on that object too.
        if (setup == "button not interactable")
            button.Interactable = false;
        else
            button.SceneObject.AddComponent<UiGroup>().Interactable = false;

        world.Click(20, 20);

        Assert.Empty(receiver.Calls);
    }

    [Fact]
    public void Bindings_InAnInstantiatedTemplate_CallTheCopy()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var template = UiRect.CreateTemplate("Row", new Vector2(200, 50));
        var receiver = template.SceneObject.AddComponent<Receiver>();
        var templateButton = UiFactory.AddButton(UiRect.CreateStretched("Button", template.Transform), "Take");
        // Points at the Receiver inside the template. Instantiating has to redirect it to the
        // copy's own Receiver, or every row made from the template would report to the template.
        templateButton.OnClick.Bind(receiver, "Pick", 7);
        var templateSlider = UiFactory.AddSlider(UiRect.CreateStretched("Slider", template.Transform));
        templateSlider.OnValueChanged.Bind(receiver, "Volume");

        var copy = SceneObject.Instantiate(template.SceneObject, canvas.Transform);
        copy.GetComponentInChildren<Button>()!.OnClick.Invoke();
        // Assigning Value raises OnValueChanged, and the binding, made without an argument, hands
        // the new value to Volume.
        copy.GetComponentInChildren<Slider>()!.Value = 0.5f;

        Assert.Equal(["Pick 7", "Volume 0.5"], copy.GetComponent<Receiver>()!.Calls);
        Assert.Empty(receiver.Calls);
    }

    [Fact]
    public void Click_WhenBoundMethodThrows_LogsTheErrorAndGoesOn()
    {
        using var world = TestWorld.Create();
        // Makes the world log an exception from a handler instead of passing it on to the test.
        world.PropagateExceptions = false;
        var (button, receiver) = ButtonOnCanvas(world);
        button.OnClick.Bind(receiver, "Fail");
        button.OnClick.Bind(receiver, "Ping");

        world.Click(20, 20);

        // Ping was bound after Fail, so its call shows that one failing binding does not stop
        // those behind it.
        Assert.Equal(["Ping"], receiver.Calls);
        // The log entry has to name the bound method as well as the message, so the failing
        // binding can be found.
        Assert.Contains(world.Errors(), e => e.Contains("boom", StringComparison.Ordinal) && e.Contains("Fail", StringComparison.Ordinal));
        world.Log.ExpectErrors();
    }
}
