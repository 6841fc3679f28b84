/*
 * Checks that a caption raises Changed once for each property assigned a different value, stays
 * silent when the same values are assigned again, and shares neither later changes nor its
 * subscriber with a copy.
 */
namespace Tesmarin.Tests.Platform;

public sealed class CaptionTests
{
    [Fact]
    public void A_caption_tells_of_real_changes_only_and_its_copy_goes_its_own_way()
    {
        var font = new FontLibrary(ContentFolder.Find()).Default;
        var caption = new Caption("Sell") { Font = font, LineSpacing = 0.7f };
        var changes = 0;
        caption.Changed += () => changes++;
        var copy = caption.Copy();

        (caption.Text, caption.Font, caption.LineSpacing) = ("Sell", font, 0.7f);
        // The copy's text does change here, so the zero below also shows that the subscriber was
        // not copied.
        copy.Text += "!";
        Assert.Equal(0, changes);

        (caption.Text, caption.Font, caption.LineSpacing) = ("Vender", null, 1.3f);
        Assert.Equal(3, changes);
        Assert.Equal(("Sell!", font, 0.7f), (copy.Text, copy.Font, copy.LineSpacing));
    }
}
