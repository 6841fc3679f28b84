/*
 * Lays out a program folder and its content folder in a temporary directory, then checks that the
 * search started at the program ends at the content of that layout and not at a decoy placed
 * higher up.
 */
namespace Tesmarin.Tests.Platform;

public sealed class ContentFolderTests
{
    [Theory]
    [InlineData("Tesmarin-linux-x64", "Tesmarin-linux-x64/content")]
    [InlineData("Tesmarin.app/Contents/MacOS", "Tesmarin.app/Contents/Resources/content")]
    [InlineData("checkout/artifacts/bin/Tesmarin.Desktop/release", "checkout/content")]
    public void The_content_is_found_where_each_kind_of_program_keeps_it(string program, string content)
    {
        var top = Directory.CreateTempSubdirectory();
        Directory.CreateDirectory(Path.Combine(top.FullName, program));
        Directory.CreateDirectory(Path.Combine(top.FullName, content));
        // One further up must not be taken for it.
        Directory.CreateDirectory(Path.Combine(top.FullName, "content"));

        // The start path ends in a slash, as AppContext.BaseDirectory does.
        Assert.Equal(
            Path.Combine(top.FullName, content), ContentFolder.Find(Path.Combine(top.FullName, program) + "/").Root);
        top.Delete(recursive: true);
    }
}
