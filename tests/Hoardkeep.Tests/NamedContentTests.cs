/*
 * Searches the C# sources under src for quoted text keys and sprite paths, and checks that each
 * one exists among the texts or the sprite files. Only a literal that matches as a whole is found,
 * so a name put together at run time goes unchecked.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Hoardkeep.Tests;

/// <summary>The compiler can't check a text key or a sprite's name in a layout, so this does.</summary>
public sealed class NamedContentTests
{
    [Fact]
    public void Every_text_that_the_code_names_exists()
    {
        using var engine = new TestEngine();
        foreach (var key in Literals(@"T_\w+"))
            Texts.Get(key);
        Assert.Empty(Texts.Missing);
    }

    [Fact]
    public void Every_sprite_that_the_code_names_exists()
    {
        var folders = Directory.GetDirectories(AssetFiles.PathOf("sprites")).Select(Path.GetFileName);
        var sprites = Literals($@"(?:{string.Join('|', folders)})/[\w-]+");
        Assert.All(sprites, sprite => Assert.True(AssetFiles.Exists($"sprites/{sprite}.svg"), sprite));
    }

    /// <summary>
    /// The compiler fills in thisFile with this file's path, from which src is reached, so the
    /// sources must still be where they were built.
    /// </summary>
    private static string[] Literals(string pattern, [CallerFilePath] string thisFile = "")
    {
        var sources = Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "src");
        string[] found =
        [
            .. Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => Regex.Matches(File.ReadAllText(file), $"\"({pattern})\""))
                .Select(match => match.Groups[1].Value)
                .Distinct(),
        ];
        // An empty result would let both tests pass without checking anything.
        Assert.NotEmpty(found);
        return found;
    }
}
