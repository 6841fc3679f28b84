namespace Tesmarin.Game.Scene;

/// <summary>The two windows of the story: the opening page, and the chapters.</summary>
internal static class StoryScrolls
{
    private const float TextMiddle = 450, PictureMiddle = -336;

    /// <summary>Which of the campaign's captions each page tells.</summary>
    private static readonly int[] Captions = [1, 2, 3, 4, 5, 6, 36];

    public static SceneObject[] Build(Cast cast)
    {
        var map = cast.World.Map;
        Label[] pages = [.. map.ГлаваТекст.Select((text, page) =>
            Page(text.Showing(cast.Captions.Кампания[Captions[page]]), page))];
        return [map.Кампания.With(Window(pages[..1])), map.Главы.With(Window(pages[1..]))];

        SceneObject Window(Label[] told) =>
            new HandScroll(told).With(new RoundButton(Symbol.Close, 96).At(TextMiddle, 350).Runs(cast.Fight.ExitGlava));
    }

    // The picture hangs from the text, which is all that the map shows and hides.
    private static Label Page(Label text, int page) =>
        text.Lettered(Lettering.Body.OfSize(38), 560, 456).At(TextMiddle, 0)
            .With(new Image($"chapter-{page}").Sized(948, 618).At(PictureMiddle - TextMiddle, 0));
}
