/*
 * Checks that a mistake in a caption file is reported by entry and leaves the captions as they
 * were. Each case copies the shipped English and German files to a temporary folder, spoils one
 * German key and applies German.
 */
using Tesmarin.Game.Language;

namespace Tesmarin.Tests.Language;

public sealed class CaptionFileTests : IDisposable
{
    private readonly ContentFolder shipped = ContentFolder.Find();
    private readonly ContentFolder edited = new(Directory.CreateTempSubdirectory().FullName);

    public void Dispose() => Directory.Delete(edited.Root, recursive: true);

    /// <summary>
    /// A key may list several indexes or a range. Dropping 12 from a key leaves Меню[12] without
    /// text, while "12-14" also covers 13, which another entry already holds.
    /// </summary>
    [Theory]
    [InlineData("\"8, 12, 14\"", "\"8, 14\"", "Меню[12] is missing")]
    [InlineData("\"SalePrice\"", "\"Price\"", "SalePrice is missing")]
    [InlineData("\"8, 12, 14\"", "\"8, 12, 14, 26\"", "Меню[26] is unknown")]
    [InlineData("\"8, 12, 14\"", "\"back\"", "Меню[back] is unknown")]
    [InlineData("\"Name\"", "\"Title\"", "Title is unknown")]
    [InlineData("\"8, 12, 14\"", "\"8, 12-14\"", "Меню[13] is given twice")]
    public void A_faulty_entry_is_named_and_changes_no_caption(string key, string slip, string fault)
    {
        Directory.CreateDirectory(edited.Captions);
        File.WriteAllText(Path.Combine(edited.Captions, "en.json"), Shipped(Tongue.English));
        // If the key were no longer in the shipped file, Replace would change nothing and the
        // expected exception would not come.
        File.WriteAllText(Path.Combine(edited.Captions, "de.json"), Shipped(Tongue.German).Replace(key, slip));
        // Captions start in English, so en.json has to be intact. Fonts come from the shipped
        // folder because the edited one has none.
        var captions = new Captions(edited, new FontLibrary(shipped));

        var error = Assert.Throws<InvalidDataException>(() => captions.Apply(Tongue.German));

        Assert.Equal($"de.json: the entry {fault}.", error.Message);
        // Still the English text: the fault must be found before any caption is overwritten.
        Assert.Equal("Resume", captions.Меню[1].Text);
    }

    [Fact]
    public void Each_file_names_its_language_as_the_game_does() =>
        Assert.All(Tongue.All, tongue => Assert.Contains($"\"Name\": \"{tongue.OwnName}\"", Shipped(tongue)));

    private string Shipped(Tongue tongue) => File.ReadAllText(Path.Combine(shipped.Captions, tongue.Code + ".json"));
}
