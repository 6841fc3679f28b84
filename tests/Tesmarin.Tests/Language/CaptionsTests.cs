/*
 * Checks the shipped captions of each language: that none is empty, that its font can draw it,
 * that its lines fit their place and that it is translated. Apply rewrites the same Caption
 * objects in place. Text needed for comparison must therefore be read out before the next language
 * is applied. Each case gets its own Captions, which start in English.
 */
using Tesmarin.Game.Language;

namespace Tesmarin.Tests.Language;

public sealed class CaptionsTests
{
    private static readonly ContentFolder Content = ContentFolder.Find();

    private readonly FontLibrary fonts = new(Content);
    private readonly Captions captions;

    public CaptionsTests() => captions = new(Content, fonts);

    private Caption[] Targets =>
    [
        .. captions.Меню, .. captions.Провинция, .. captions.Магазин, .. captions.Инвентарь, .. captions.Задания,
        .. captions.Дом, .. captions.Кампания, .. captions.Бой, .. captions.Префабы, .. captions.Префабы2,
    ];

    [Theory, ClassData(typeof(Tongues))]
    public void Every_target_has_a_caption_and_every_character_a_glyph(string code)
    {
        var ownName = new Caption(Apply(code).OwnName) { Font = fonts.Default };

        // A fixed total, so a target that disappears from a list is noticed.
        Assert.Equal(456, Targets.Distinct().Count());
        Assert.All([.. Targets, captions.StoreDamaged, captions.StoreDamagedKept, captions.StoreNotWritten, ownName], caption =>
        {
            Assert.NotEmpty(caption.Text.Trim());
            // Line breaks have no glyph and are removed first. Runes are used so that a character
            // made of two chars is looked up as one.
            Assert.DoesNotContain(caption.Text.Replace("\n", "").EnumerateRunes(), rune => !caption.Font!.HasGlyph(rune));
        });
    }

    [Theory, ClassData(typeof(Tongues))]
    public void A_caption_has_the_lines_of_the_Russian_or_stands_in_a_column(string code)
    {
        // These are written one character to a line, so their number of lines depends on the
        // length of the word.
        Caption[] vertical = [.. captions.Магазин.Take(3), captions.Дом[1], captions.Дом[2]];
        Apply("ru");
        // ToList counts the Russian breaks now. Left lazy, the count would be taken after the next
        // Apply and compared with itself.
        var russian = Targets.Except(vertical).Select(caption => (Caption: caption, Breaks: caption.Text.Count('\n'))).ToList();

        Apply(code);

        Assert.All(russian, each => Assert.Equal(each.Breaks, each.Caption.Text.Count('\n')));
        // Matches two visible characters on one line, even with spaces between them.
        Assert.All(vertical, caption => Assert.DoesNotMatch(@"\S *\S", caption.Text));
    }

    [Fact]
    public void No_sentence_is_left_in_English()
    {
        var sentences = Targets.Except([captions.Провинция[29]]).Select(caption => caption.Text).Where(text => text.Length > 24);
        // Fixes the English texts before other languages overwrite them. Only those over 24
        // characters are held, since short words may rightly be the same in two languages.
        var english = sentences.ToHashSet();

        Assert.All(Tongue.All.Except([Tongue.English]), tongue =>
        {
            captions.Apply(tongue);
            Assert.DoesNotContain(Targets, caption => english.Contains(caption.Text));
        });
    }

    [Theory, ClassData(typeof(Tongues))]
    public void Each_language_has_its_font_and_spacing(string code)
    {
        // In these three languages the captions of Меню from 23 on use the font and spacing that
        // Russian has throughout.
        Caption[] warning = code is "de" or "pl" or "fr" ? [.. captions.Меню.Skip(23)] : [];
        Caption[] sale = [.. captions.Префабы.Skip(61)];
        // Applying a language must leave the line spacing of these captions alone, so the 2 set
        // here has to survive both calls.
        foreach (var caption in sale)
            caption.LineSpacing = 2;

        // Whatever the language before it set apart must not linger.
        Apply(code == "de" ? "en" : "de");
        Apply(code);

        Assert.All(Targets, caption =>
        {
            var (font, spacing) = code == "ru" || warning.Contains(caption) ? ("mandarinc", 1.3f) : ("shanghai", 0.7f);
            if (code == "en" && caption == captions.Дом[6])
                spacing = 0.8f;
            Assert.Equal((font, sale.Contains(caption) ? 2 : spacing), (caption.Font?.Name, caption.LineSpacing));
        });
    }

    [Fact]
    public void Before_a_language_is_applied_the_captions_are_English() =>
        Assert.Equal(["Resume", "Store"], [captions.Меню[1].Text, captions.Провинция[34].Text]);

    [Fact]
    public void What_is_written_once_reaches_all_its_targets()
    {
        Apply("pl");

        Assert.Equal(["Uchylić się", "nachylenie", "nachylenie"], Texts([captions.Бой[1], captions.Бой[3], captions.Бой[5]]));
        // Indexes 9, 10 and 11 share one text.
        Assert.Single(Texts(captions.Кампания.Take(9..12)).Distinct());
        Assert.Equal(Texts(captions.Префабы2), Texts(captions.Префабы.Take(61)));
        // From 61 on, the captions repeat in threes. An incomplete group at the end would fail
        // too.
        Assert.All(
            Texts(captions.Префабы.Skip(61)).Chunk(3),
            sale => Assert.Equal(["Sprzedać", "Z powrotem", "Cena sprzedaży"], sale));
    }

    [Fact]
    public void A_card_may_have_a_name_of_its_own_blanks_and_all()
    {
        Apply("zh");

        // The second list can differ from the first for a single card, and leading and trailing
        // blanks must survive loading.
        Assert.Equal(("Nodate Ronin ", " Nodate Ronin "), (captions.Префабы[45].Text, captions.Префабы2[45].Text));
    }

    private static IEnumerable<string> Texts(IEnumerable<Caption> captions) => captions.Select(caption => caption.Text);

    /// <summary>
    /// Returns the language as well, for callers that need its own name.
    /// </summary>
    private Tongue Apply(string code)
    {
        var tongue = Tongues.Of(code);
        captions.Apply(tongue);
        return tongue;
    }
}
