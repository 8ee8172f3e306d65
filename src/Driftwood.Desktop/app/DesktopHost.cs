using System.Diagnostics;
using System.Numerics;
using Driftwood.Desktop.Audio;
using Driftwood.Desktop.Devices;
using Driftwood.Desktop.Rendering;
using Driftwood.Desktop.UI;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Rendering;
using Raylib_cs;

namespace Driftwood.Desktop.App;

/// <summary>The game in a window: one world stepped with the frame time, drawn, heard and fed from the devices.</summary>
internal sealed class DesktopHost : IDisposable
{
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;
    private const float LongestFrame = 0.1f;
    private const double PollMilliseconds = 1.0;

    private readonly WindowInput _input;
    private readonly WindowCursor _cursor;
    private readonly SceneRenderer _scene;
    private readonly BlurPass _blur;
    private readonly CanvasPainter _canvas;
    private readonly AudioOut _audio;
    private const int CapturedLines = 2000;

    private readonly bool _paced;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FrameGuard _guard = new();
    private readonly Action _playFrame;
    private double _frameStart = double.NaN;

    /// <param name="dataFolder">Preferences, saves and the log file go here.</param>
    /// <param name="seed">Seed of the world's random source.</param>
    /// <param name="registerScenes">Registers the game's scenes on the new world; scene 0 is started.</param>
    /// <param name="device">The keyboard, mouse and touch: the window's, or a script's.</param>
    /// <param name="paced">Wait for the display between frames (a player); a scripted run goes as fast as it can.</param>
    public DesktopHost(string dataFolder, int seed, Action<World> registerScenes, IInputDevice device, bool paced)
    {
        OpenWindow(paced);
        _paced = paced;
        _input = new WindowInput(device);
        _cursor = new WindowCursor(_input);
        World = new World(new WorldOptions { Seed = seed, PrefsFolder = dataFolder, DataFolder = dataFolder });
        RouteLog(dataFolder);
        World.Platform.UrlOpener = PlatformState.OpenWithSystemHandler;
        // The adverts here are local placeholders that need no network, so the rewarded revive stays pressable.
        World.Platform.Reachability = NetworkReachability.ReachableViaLocalArea;
        World.Input.DeviceMap = new DesktopInputMap(World.Cursor);
        _scene = new SceneRenderer();
        _blur = new BlurPass();
        _canvas = new CanvasPainter();
        _audio = new AudioOut();
        registerScenes(World);
        _playFrame = PlayFrame;
    }

    public World World { get; }

    /// <summary>Every frame's times so far.</summary>
    public FrameStats Stats { get; } = new();

    /// <summary>The window was closed or the game asked to quit.</summary>
    public bool ShouldClose => Raylib.WindowShouldClose() || World.Platform.QuitRequested;

    /// <summary>Builds scene <paramref name="index"/> (0, the menu, by default); false (logged) when the game registered none there.</summary>
    public bool StartFirstScene(int index = 0)
    {
        if (!World.Scenes.IsRegistered(index))
        {
            Log.Error($"The game registered no scene {index}; there is nothing to show.");
            return false;
        }
        World.Scenes.LoadNow(index);
        return true;
    }

    /// <summary>Plays until the window closes or the game quits; a frame that throws is logged and the next one runs.</summary>
    public void RunUntilClosed()
    {
        while (!ShouldClose)
        {
            _guard.Run(_playFrame);
            PollUntilNextFrame();
        }
    }

    /// <summary>One frame: feed input, step the world, draw, let <paramref name="beforePresent"/> read the finished picture, play sound.</summary>
    public void Frame(float deltaTime, Action? beforePresent = null)
    {
        var start = Milliseconds;
        if (!double.IsNaN(_frameStart))
            Stats.AddFrame(start - _frameStart);
        _frameStart = start;
        World.Input.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _input.Feed(World.Input);
        World.Step(deltaTime);
        var stepped = Milliseconds;
        _cursor.Apply(World.Cursor);
        Raylib.BeginDrawing();
        try
        {
            DrawWorld();
            if (World.Cursor.Locked)
                AimPoint.Draw(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            _canvas.Draw(World, Raylib.GetScreenHeight());
            beforePresent?.Invoke();
        }
        finally
        {
            // Ending the frame presents it and reads the window's events: without it a failing draw could never be
            // closed. What the poll read is gathered at once, before another poll can replace it.
            Raylib.EndDrawing();
            _input.Collect();
        }
        Stats.AddWork(stepped - start, Milliseconds - stepped);
        _audio.Update(World);
    }

    public void Dispose()
    {
        World.Dispose();
        _audio.Dispose();
        _canvas.Dispose();
        _blur.Dispose();
        _scene.Dispose();
        Raylib.CloseWindow();
    }

    private static void OpenWindow(bool paced)
    {
        NativeLog.Route();
        Raylib.SetConfigFlags(paced ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(WindowWidth, WindowHeight, "Driftwood");
        Raylib.SetWindowMinSize(640, 360);
        // Escape belongs to the game (it closes panels), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>Echoes the log to standard error and a fresh log file in the data folder, including what the world logged while opening.</summary>
    private void RouteLog(string dataFolder)
    {
        var early = World.Log.Lines.ToArray();
        World.Log.Clear();
        World.Log.ToStandardError = true;
        World.Log.FileSizeCap = LogFiles.Cap;
        // A player's session keeps only its recent lines in memory; a scripted run counts every error line.
        if (_paced)
            World.Log.CaptureLimit = CapturedLines;
        var notMoved = LogFiles.KeepPrevious(dataFolder);
        try
        {
            World.Log.OpenFile(Path.Combine(dataFolder, LogFiles.Current));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not open the log file in '{dataFolder}': {e.Message}. Logging to standard error only.");
        }
        if (notMoved is not null)
            Log.Warning(notMoved);
        foreach (var line in early)
            World.Log.Write(line.Level, line.Text);
    }

    private double Milliseconds => _clock.Elapsed.TotalMilliseconds;

    private void PlayFrame() => Frame(MathF.Min(Raylib.GetFrameTime(), LongestFrame));

    /// <summary>Waits out the game's frame rate cap, polling the devices meanwhile so a click between two frames is seen.</summary>
    /// <remarks>The drawing library keeps no queue of mouse clicks: one released before the next poll would be lost.</remarks>
    private void PollUntilNextFrame()
    {
        var rate = _paced ? World.Platform.FrameRateCap : 0;
        if (rate <= 0)
            return;
        var next = _frameStart + 1000.0 / rate;
        for (var left = next - Milliseconds; left > 0; left = next - Milliseconds)
        {
            Raylib.WaitTime(Math.Min(left, PollMilliseconds) / 1000.0);
            Raylib.PollInputEvents();
            _input.Collect();
        }
    }

    private void DrawWorld()
    {
        var blur = BlurOfMainCamera();
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (blur is null || width < 1 || height < 1)
        {
            _scene.Draw(World);
            return;
        }
        _blur.Begin(width, height);
        _scene.Draw(World);
        _blur.End(blur.Strength);
    }

    private static BlurEffect? BlurOfMainCamera()
    {
        var camera = Camera.Main;
        return camera is not null && camera.TryGetComponent<BlurEffect>(out var blur) && blur.IsRunning ? blur : null;
    }
}
