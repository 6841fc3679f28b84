/*
 * Checks how text is broken into lines, shrunk and placed in a box. Box widths are not written as
 * numbers but measured from sample text through WidthOf, so the cases follow the font's own
 * measures. Fit lays a text out in the default font at size 40, and the tests look at its lines,
 * size and extent. Where the drawing itself matters, InkOf paints the block and finds the bounds
 * of its pixels.
 */
using SkiaSharp;

namespace Tesmarin.Tests.Platform;

public sealed class TextBlockTests
{
    private const float Size = 40;

    private readonly FontLibrary fonts = new(ContentFolder.Find());

    /// <summary>
    /// The second text sets the width of the box, and the third gives the expected lines parted by
    /// bars. Two bars in a row stand for an empty line. In the last case the long-vowel mark is
    /// expected as an upright stroke, since the letters stand in a column.
    /// </summary>
    [Theory]
    [InlineData("one two three four five", "one two three four", "one two three|four five")]
    [InlineData("Samurai-Familie", "Samurai-Fam", "Samurai-|Familie")]
    [InlineData("poor...and hungry", "poor...an", "poor...|and|hungry")]
    [InlineData("Pourquoi ? Ah", "Pourquoi ?", "Pourquoi ?|Ah")]
    [InlineData("он в пещере", "в пещере", "он|в пещере")]
    [InlineData("first\n \n second ", "first second", "first||second")]
    [InlineData("你出生于武士之家", "你出生于武", "你出生于|武士之家")]
    [InlineData("武士」家", "武士」", "武士」|家")]
    [InlineData("点击，领取差事", "点击，领取", "点击，|领取差事")]
    [InlineData("地图很大，因为它， 你会在游戏中", "你会在游戏中", "地图很大，|因为它，|你会在游戏中")]
    [InlineData("ゲームを終了しますか？", "ゲームを終了しま", "ゲームを|終了しますか？")]
    [InlineData("侍は戦いながら城へ", "侍は戦いな", "侍は|戦いながら|城へ")]
    [InlineData("ペ\nー\nン", "ペ", "ペ|︱|ン")]
    public void A_line_breaks_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        // The extra unit absorbs rounding, and the height of 1000 leaves the width as the only
        // limit. The size checked below shows that the text was broken and not shrunk.
        var block = Fit(text, new(WidthOf(asWideAs) + 1, 1000));

        Assert.Equal(lines.Split('|'), block.Lines);
        Assert.Equal(Size, block.FontSize);
    }

    [Theory, InlineData("Lautstärkeregelung"), InlineData("Принадлежность")]
    public void A_long_word_shrinks_rather_than_breaks(string word)
    {
        // The box is half as wide as the word is at size 40, so the word must come down to size 20
        // to stay whole.
        var block = Fit(word, new(WidthOf(word) / 2 + 1, 1000));

        Assert.Equal([word], block.Lines);
        Assert.Equal(Size / 2, block.FontSize);
    }

    [Fact]
    public void A_paragraph_shrinks_to_its_box_and_tells_when_it_cannot()
    {
        const string story = "You have decided to make your way in life with the sword and serving your country...";
        var block = Fit(story, new(400, 100));

        Assert.True(block.Fits);
        // The upper bound shows that the text did shrink, the lower one that it shrank no further
        // than needed.
        Assert.InRange(block.FontSize, 22, Size - 1);
        Assert.True(new SKRect(-200, -50, 200, 50).Contains(InkOf(block)));
        Assert.False(Fit(story, new(40, 10)).Fits);
    }

    [Theory, InlineData(TextAlign.Left, -1), InlineData(TextAlign.Centre, 0), InlineData(TextAlign.Right, 1)]
    public void Text_is_drawn_at_its_side_of_the_box_and_halfway_up(TextAlign align, int side)
    {
        var ink = InkOf(Fit("HOH 武士", new(400, 100), align));

        Assert.Equal(WidthOf("HOH 武士"), ink.Width, tolerance: 5f);
        // Ink of width w has its middle (400 - w) / 2 from the centre when it touches a side. At a
        // width of 160 that is -120 on the left, 0 in the centre and 120 on the right.
        Assert.Equal(side * (400 - ink.Width) / 2, ink.MidX, tolerance: 3f);
        Assert.Equal(0, ink.MidY, tolerance: 3f);
    }

    [Fact]
    public void A_paragraph_stands_a_little_apart_unless_an_empty_line_parts_it_or_it_is_a_letter_of_a_column()
    {
        // Heights are in units of the font size, and the box is as wide as one word, so each word
        // takes a line of its own.
        float HeightOf(string text, string asWideAs) => Fit(text, new(WidthOf(asWideAs) + 1, 1000)).Extent.Y / Size;
        var evenly = HeightOf("one two", "one");

        Assert.InRange(HeightOf("one\ntwo", "one") - evenly, .25f, .5f);
        Assert.Equal(evenly, HeightOf("o\nt", "o"), tolerance: .001f);
        // An empty line takes exactly the height of a line with text, so two words around it stand
        // as high as three words in a row.
        Assert.Equal(HeightOf("one two six", "one"), HeightOf("one\n\ntwo", "one"), tolerance: .001f);
    }

    [Theory, InlineData(" m\nu\n s ", "m\nu\ns"), InlineData("鎧\n ", "鎧"), InlineData(" \n ", "")]
    public void Stray_blanks_move_nothing(string stray, string clean) =>
        Assert.Equal(InkOf(Fit(clean, new(100, 200))), InkOf(Fit(stray, new(100, 200))));

    [Theory, InlineData("mandarinc", 1.3f), InlineData("shanghai", 0.7f), InlineData("shanghai", null)]
    public void Each_font_reads_comfortably_at_its_usual_spacing(string font, float? spacing)
    {
        float HeightOf(string text) => TextBlock.Fit(text, fonts[font], spacing, Size, new(100, 200), TextAlign.Centre).Extent.Y;

        // Taking away the height of one line leaves the step from line to line. Single letters
        // form a column, so no paragraph gap is mixed in.
        Assert.InRange((HeightOf("a\nb") - HeightOf("a")) / Size, 1.2f, 1.35f);
    }

    [Fact]
    public void Pairs_are_kerned_and_digits_stand_on_the_line()
    {
        // More than one unit must be saved, so that rounding alone cannot pass for kerning.
        Assert.True(WidthOf("Te") < WidthOf("T") + WidthOf("e") - 1);
        Assert.Equal(InkOf(Fit("H", new(100, 100))).Bottom, InkOf(Fit("479", new(100, 100))).Bottom, tolerance: 1f);
    }

    private TextBlock Fit(string text, Vector2 box, TextAlign align = TextAlign.Centre) =>
        TextBlock.Fit(text, fonts.Default, null, Size, box, align);

    /// <summary>
    /// In a box 5000 wide the line neither breaks nor shrinks, so its extent is its natural width
    /// at full size.
    /// </summary>
    private float WidthOf(string line) => Fit(line, new(5000, 100)).Extent.X;

    /// <summary>The bounds of the pixels that a block covers, about its origin.</summary>
    private static SKRect InkOf(TextBlock block)
    {
        // The origin is moved to the middle of the sheet so that ink on any side of it is caught;
        // ink more than 250 pixels away would be lost.
        const int half = 250, side = 2 * half;
        using var sheet = new SKBitmap(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        using var paint = new SKPaint();
        canvas.Clear();
        canvas.Translate(half, half);
        block.Draw(canvas, paint);

        // Alpha8 has one byte per pixel, so the index gives the place: 125,250 is column 250 of
        // row 250, which is (0, 0) about the origin. Faint edge pixels are left out.
        // DefaultIfEmpty supplies an empty rectangle when nothing was drawn, since Aggregate
        // throws on an empty sequence.
        return sheet.Bytes.Index()
            .Where(pixel => pixel.Item > 127)
            .Select(pixel => SKRect.Create(pixel.Index % side - half, pixel.Index / side - half, 1, 1))
            .DefaultIfEmpty()
            .Aggregate(SKRect.Union);
    }
}
