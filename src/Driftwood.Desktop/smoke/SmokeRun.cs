/*
 * Plays the smoke steps one after another, one host frame for each yield of a step, until the list
 * ends, a step fails or throws, or the game asks to close; the verdict then rests on the error
 * lines in the world's log.
 */
using Driftwood.Desktop.App;
using Driftwood.Desktop.Devices;
using Driftwood.Engine.App;

namespace Driftwood.Desktop.Smoke;

/// <summary>Plays <see cref="SmokeScript"/> in the window at a fixed frame time; passes when nothing logged an error.</summary>
internal sealed class SmokeRun(DesktopHost host, ScriptedDevice device, string folder)
{
    public bool Run()
    {
        Directory.CreateDirectory(folder);
        if (!host.StartFirstScene())
            return false;
        var context = new SmokeContext(host, device, folder);
        foreach (var step in SmokeScript.Steps)
        {
            Log.Info($"Smoke: {step.Name}.");
            // A step reports its own failure to the context and then ends normally, so Play can
            // return true with HasFailed set.
            if (!Play(step, context) || context.HasFailed)
                break;
        }
        // A failed screenshot logs an error without setting HasFailed: the run goes on, and this
        // count catches it.
        var errors = host.World.Log.Lines.Count(line => line.Level == LogLevel.Error);
        Log.Info(errors == 0 ? "Smoke: passed." : $"Smoke: failed with {errors} error line(s).");
        return errors == 0;
    }

    private bool Play(SmokeStep step, SmokeContext context)
    {
        try
        {
            foreach (var _ in step.Run(context))
            {
                // TakeCapture empties the slot, so a screenshot goes with one frame only.
                host.Frame(SmokeSteps.FrameTime, context.TakeCapture());
                if (host.ShouldClose)
                {
                    context.Fail($"the game quit during '{step.Name}'.");
                    return false;
                }
            }
            return true;
        }
        catch (Exception e)
        {
            context.Fail($"{e.GetType().Name} during '{step.Name}': {e.Message}\n{e.StackTrace}");
            return false;
        }
    }
}
