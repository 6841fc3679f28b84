using System.Text.RegularExpressions;
using Tesmarin.Game;

namespace Tesmarin.Tests.WholeGame;

/// <summary>The game is one assembly, so the compiler does not keep its folders apart.</summary>
public sealed class LayeringTests
{
    /// <summary>From the bottom up. A folder may refer only to the layers below its own.</summary>
    private static readonly string[][] Layers =
        [["Items"], ["State"], ["Common"], ["Character", "Screens", "Fight", "Cards", "Save", "Language"], ["Scene"]];

    [Fact]
    public void References_run_one_way()
    {
        var game = Path.Combine(ContentFolder.Find().Root, "..", "src", "Tesmarin.Game");
        var folders = Layers.SelectMany((layer, height) => layer.Select(name => (Name: name, Height: height))).ToList();
        Assert.Equal(Directory.GetDirectories(game).Select(Path.GetFileName).Order(), folders.Select(each => each.Name).Order());

        Assert.Empty(
            from folder in folders
            from other in folders
            where other != folder && other.Height >= folder.Height
            let reference = ReferenceTo(other.Name)
            from file in Directory.GetFiles(Path.Combine(game, folder.Name), "*.cs", SearchOption.AllDirectories)
            where reference.IsMatch(File.ReadAllText(file))
            select $"{Path.GetFileName(file)} refers to {other.Name}");
    }

    /// <summary>A sibling namespace is reached by its full name, or by its last part before one of its types.</summary>
    private static Regex ReferenceTo(string folder)
    {
        var types = typeof(TesmarinGame).Assembly.GetTypes()
            .Where(type => type.Namespace == $"Tesmarin.Game.{folder}" && !type.IsNested).Select(type => type.Name);
        return new($@"\bGame\.{folder}\b|(?<![\w.]){folder}\.({string.Join('|', types)})\b");
    }
}
