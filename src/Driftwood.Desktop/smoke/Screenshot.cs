using Driftwood.Engine.App;
using Raylib_cs;

namespace Driftwood.Desktop.Smoke;

/// <summary>Writes the picture being drawn to a PNG file and says whether it shows anything.</summary>
internal static class Screenshot
{
    /// <summary>Call between drawing and presenting; false (logged) for a picture of a single colour or a failed write.</summary>
    public static unsafe bool Save(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var colors = Raylib.LoadImageColors(image);
            var blank = IsSingleColour(new ReadOnlySpan<Color>(colors, image.Width * image.Height));
            Raylib.UnloadImageColors(colors);
            if (!Raylib.ExportImage(image, path))
            {
                Log.Error($"Smoke: could not write the screenshot '{path}'.");
                return false;
            }
            if (blank)
            {
                Log.Error($"Smoke: the screenshot '{path}' is a single colour; nothing was drawn.");
                return false;
            }
            Log.Info($"Smoke: wrote '{path}'.");
            return true;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static bool IsSingleColour(ReadOnlySpan<Color> pixels)
    {
        if (pixels.IsEmpty)
            return true;
        var first = pixels[0];
        foreach (var p in pixels)
        {
            if (p.R != first.R || p.G != first.G || p.B != first.B)
                return false;
        }
        return true;
    }
}
