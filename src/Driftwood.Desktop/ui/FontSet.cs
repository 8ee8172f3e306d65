using Driftwood.Engine.App;
using Raylib_cs;

namespace Driftwood.Desktop.UI;

/// <summary>The canvas font, regular and bold, rasterised at a few pixel sizes; text picks the nearest one up.</summary>
/// <remarks>DejaVu Sans when the system has it, else the drawing library's built-in font (logged once).</remarks>
internal sealed class FontSet : IDisposable
{
    private const string FontFolder = "/usr/share/fonts/truetype/dejavu";

    /// <summary>The canvas's small, medium and large sizes at 720 lines, and one for big titles and wider windows.</summary>
    private static readonly int[] AtlasSizes = [18, 24, 34, 64];

    private readonly Font[] _regular;
    private readonly Font[] _bold;
    private readonly bool _ownsFonts;

    public FontSet()
    {
        var regular = Path.Combine(FontFolder, "DejaVuSans.ttf");
        var bold = Path.Combine(FontFolder, "DejaVuSans-Bold.ttf");
        if (File.Exists(regular) && File.Exists(bold))
        {
            var codepoints = Codepoints();
            _regular = Array.ConvertAll(AtlasSizes, size => Load(regular, size, codepoints));
            _bold = Array.ConvertAll(AtlasSizes, size => Load(bold, size, codepoints));
            _ownsFonts = true;
            if (Array.TrueForAll(_regular, IsUsable) && Array.TrueForAll(_bold, IsUsable))
                return;
            Dispose();
        }
        Log.Warning($"DejaVu Sans was not found in {FontFolder}; the canvas uses the built-in font.");
        var builtIn = Raylib.GetFontDefault();
        _regular = Array.ConvertAll(AtlasSizes, _ => builtIn);
        _bold = _regular;
        _ownsFonts = false;
    }

    /// <summary>The built-in font is drawn with letter spacing; TrueType glyphs carry their own.</summary>
    public float Spacing(float pixelSize) => _ownsFonts ? 0f : pixelSize / 10f;

    public Font Pick(float pixelSize, bool bold)
    {
        var fonts = bold ? _bold : _regular;
        for (var i = 0; i < AtlasSizes.Length; i++)
        {
            if (AtlasSizes[i] >= pixelSize * 0.95f)
                return fonts[i];
        }
        return fonts[^1];
    }

    public void Dispose()
    {
        if (!_ownsFonts)
            return;
        foreach (var font in _regular.Concat(_bold))
        {
            if (IsUsable(font))
                Raylib.UnloadFont(font);
        }
    }

    private static Font Load(string path, int size, int[] codepoints)
    {
        var font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (IsUsable(font))
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private static bool IsUsable(Font font) => Raylib.IsFontValid(font) && font.Texture.Id != 0;

    /// <summary>Symbols the item icons are drawn with, beyond Latin-1: tools, food, cups, building pieces.</summary>
    private const string IconSymbols = "αΓ⁖∝∫≈⊔⊤⋈▣▤▥▦▬▭▮◠◭☕☘☾♒♓♨⚒⚓⚗⚙✚";

    /// <summary>Latin-1, the few symbols the canvas shows (arrows, bullets, dashes, quotes, check and cross) and the icons' symbols.</summary>
    internal static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++)
            list.Add(c);
        for (var c = 160; c <= 255; c++)
            list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2665, 0x2713, 0x2715]);
        list.AddRange(IconSymbols.EnumerateRunes().Select(r => r.Value).Except(list));
        return [.. list];
    }
}
