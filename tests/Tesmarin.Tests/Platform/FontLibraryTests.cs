/*
 * Checks the fonts found in the real content folder for the characters that the game's languages
 * and numbers need, and the error for a font that is absent.
 */
using System.Text;

namespace Tesmarin.Tests.Platform;

public sealed class FontLibraryTests
{
    private readonly FontLibrary fonts = new(ContentFolder.Find());

    [Theory, InlineData("mandarinc"), InlineData("shanghai")]
    public void Either_font_has_every_script_and_the_signs_of_numbers(string name)
    {
        Assert.All("0123456789+-×/:.?%ßŁőЁя武ン︱".EnumerateRunes(), character => Assert.True(fonts[name].HasGlyph(character)));
        // A Hebrew letter is in neither font, which shows that HasGlyph can also answer no.
        Assert.False(fonts[name].HasGlyph(new Rune('ש')));
    }

    [Fact]
    public void A_missing_font_is_named() =>
        Assert.Contains("gothic", Assert.Throws<KeyNotFoundException>(() => fonts["gothic"]).Message);
}
