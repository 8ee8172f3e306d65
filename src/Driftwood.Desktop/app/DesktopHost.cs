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
    private const string LogFileName = "driftwood.log";
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;
    private const float LongestFrame = 0.1f;

    private readonly WindowInput _input = new();
    private readonly SceneRenderer _scene;
    private readonly BlurPass _blur;
    private readonly CanvasPainter _canvas;
    private readonly AudioOut _audio;
    private readonly bool _paced;
    private readonly FrameGuard _guard = new();
    private readonly Action _playFrame;
    private int _appliedFrameRate = -1;

    /// <param name="dataFolder">Preferences, saves and the log file go here.</param>
    /// <param name="seed">Seed of the world's random source.</param>
    /// <param name="registerScenes">Registers the game's scenes on the new world; scene 0 is started.</param>
    /// <param name="paced">Wait for the display between frames (a player); a scripted run goes as fast as it can.</param>
    public DesktopHost(string dataFolder, int seed, Action<World> registerScenes, bool paced)
    {
        OpenWindow(paced);
        _paced = paced;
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

    /// <summary>The window was closed or the game asked to quit.</summary>
    public bool ShouldClose => Raylib.WindowShouldClose() || World.Platform.QuitRequested;

    /// <summary>Builds scene 0; false (logged) when the game registered none.</summary>
    public bool StartFirstScene()
    {
        if (!World.Scenes.IsRegistered(0))
        {
            Log.Error("The game registered no scene 0; there is nothing to show.");
            return false;
        }
        World.Scenes.LoadNow(0);
        return true;
    }

    /// <summary>Plays until the window closes or the game quits; a frame that throws is logged and the next one runs.</summary>
    public void RunUntilClosed()
    {
        while (!ShouldClose)
            _guard.Run(_playFrame);
    }

    /// <summary>One frame: feed input, step the world, draw, let <paramref name="beforePresent"/> read the finished picture, play sound.</summary>
    public void Frame(float deltaTime, bool feedDevices, Action? beforePresent = null)
    {
        World.Input.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (feedDevices)
            _input.Feed(World.Input);
        World.Step(deltaTime);
        _input.ApplyCursor(World.Cursor);
        ApplyFrameRate();
        Raylib.BeginDrawing();
        try
        {
            DrawWorld();
            _canvas.Draw(World, Raylib.GetScreenHeight());
            beforePresent?.Invoke();
        }
        finally
        {
            // Ending the frame also reads the window's events: without it a failing draw could never be closed.
            Raylib.EndDrawing();
        }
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

    /// <summary>Echoes the log to standard error and the data folder's log file, including what the world logged while opening.</summary>
    private void RouteLog(string dataFolder)
    {
        var early = World.Log.Lines.ToArray();
        World.Log.Clear();
        World.Log.ToStandardError = true;
        try
        {
            World.Log.OpenFile(Path.Combine(dataFolder, LogFileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not open the log file in '{dataFolder}': {e.Message}. Logging to standard error only.");
        }
        foreach (var line in early)
            World.Log.Write(line.Level, line.Text);
    }

    private void PlayFrame() => Frame(MathF.Min(Raylib.GetFrameTime(), LongestFrame), feedDevices: true);

    private void ApplyFrameRate()
    {
        var rate = _paced ? World.Platform.FrameRateCap : 0;
        if (rate == _appliedFrameRate)
            return;
        _appliedFrameRate = rate;
        Raylib.SetTargetFPS(Math.Max(rate, 0));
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
