/*
 * Reads the repository's C# files as text, so the tests need the source tree above the folder they
 * run from. The root is found once, when the class is initialised; both tests then list files
 * through SourceFiles and collect offenders as relative paths, so that a failure names each one.
 */
using System.Text.RegularExpressions;

namespace Driftwood.Game.Tests;

/// <summary>Checks on the source tree itself: folders are namespaces, and game components never reach into the scene builders.</summary>
public sealed partial class LayoutTests
{
    private static readonly string Root = RepositoryRoot();

    public static TheoryData<string> ComponentFolders => ["src/Driftwood.Game/sea", "src/Driftwood.Game/inventory", "src/Driftwood.Game/services"];

    [Fact]
    public void EverySourceFile_DeclaresTheNamespaceOfItsFolder()
    {
        var files = ((string[])["src", "tests"]).SelectMany(top => SourceFiles(Path.Combine(Root, top)).Select(file => (top, file))).ToList();
        var wrong = new List<string>();
        foreach (var (top, file) in files)
        {
            var declared = NamespaceLine().Match(File.ReadAllText(file));
            var folder = Path.GetRelativePath(Path.Combine(Root, top), Path.GetDirectoryName(file)!);
            // A file in tests/Driftwood.Game.Tests/builders gives Driftwood.Game.Tests.builders,
            // which matches the declared Builders because case is ignored below.
            var expected = folder.Replace(Path.DirectorySeparatorChar, '.');
            // Files with no namespace line, such as one holding only assembly attributes, are
            // passed over.
            if (declared.Success && !string.Equals(declared.Groups[1].Value, expected, StringComparison.OrdinalIgnoreCase))
                wrong.Add($"{Path.GetRelativePath(Root, file)}: {declared.Groups[1].Value}, not {expected}");
        }

        // Without this floor, a wrong root that yielded few files would let the test pass.
        Assert.True(files.Count > 100, $"Only {files.Count} source files under src and tests.");
        Assert.Empty(wrong);
    }

    [Theory]
    [MemberData(nameof(ComponentFolders))]
    public void GameComponents_NeverMentionTheSceneBuilders(string folder)
    {
        var files = SourceFiles(Path.Combine(Root, folder)).ToList();

        Assert.NotEmpty(files);
        Assert.Empty(files.Where(f => File.ReadAllText(f).Contains("Builders", StringComparison.Ordinal)).Select(f => Path.GetRelativePath(Root, f)));
    }

    private static IEnumerable<string> SourceFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Where(f => !IsBuildOutput(f));

    /// <summary>
    /// Compares whole path segments, so a folder such as "binaries" is kept.
    /// </summary>
    private static bool IsBuildOutput(string file) =>
        file.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj");

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Driftwood.sln")))
                return dir.FullName;
        }
        throw new InvalidOperationException($"No Driftwood.sln above {AppContext.BaseDirectory}.");
    }

    /// <summary>
    /// Multiline lets the caret match at the start of any line, and the group stops before a
    /// semicolon or brace.
    /// </summary>
    [GeneratedRegex(@"^namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
}
