namespace Tesmarin.Game.Scene;

/// <summary>The illustrated pages: how the story begins, how the castle turns the hero away and how it ends.</summary>
internal static class StoryPages
{
    private const float DissolveSeconds = .7f;

    public static SceneObject Opening(Cast cast)
    {
        var (firstPlay, words) = (cast.World.FirstPlay, cast.Captions.Провинция);
        var secondPage = Print("story-shop-window").Dissolves().Inactive();
        return firstPlay.Введение
            .Follows(() => secondPage.Active = firstPlay.ВведениеТекст2.Active)
            .With(
                Print("story-graves"),
                secondPage,
                new Paper().Sized(1800, 220).At(Stage.Centre.X, 956).With(
                    firstPlay.ВведениеТекст.Showing(words[1]).Lettered(Lettering.Body, 1540, 148).At(-66, 0),
                    firstPlay.ВведениеТекст2.Showing(words[2]).Lettered(Lettering.Body.OfSize(46), 1540, 148).At(-66, 0),
                    new RoundButton(Symbol.Play, 116).At(782, 0).Runs(cast.Screens.ВыедениеExit)));
    }

    public static SceneObject Guards(Cast cast)
    {
        var words = cast.Captions.Провинция;
        return cast.Screens.ПанельПравителя.With(new Dialog(words[31], gap: 16)
        {
            new Image("story-guards"),
            new Prose(words[24], lines: 3, width: 1140),
            new Plaque(words[16], Lacquer.Black).Runs(cast.Screens.ExitPanelPravitel),
        });
    }

    public static SceneObject Ending(Cast cast)
    {
        var words = cast.Captions.Провинция;
        return cast.Screens.Правитель.Dissolves().With(
            Print("story-enthronement"),
            new Paper(words[25]) { new Label(words[26]).Lettered(Lettering.Body.OfSize(42), 700, 60) }.At(Stage.Centre.X, 958),
            new RoundButton(Symbol.Close, 88).At(1846, 74).Runs(cast.Screens.ExitPravitel));
    }

    private static Image Print(Sprite picture) => new(picture) { Position = Stage.Centre, Taps = Taps.Stop };

    // Never quite clear, because a clear page would let taps through.
    private static T Dissolves<T>(this T page) where T : SceneObject =>
        page.With(new Entrance(page, DissolveSeconds, share => page.Opacity = float.Lerp(.02f, 1, Ease.InOut(share))));
}
