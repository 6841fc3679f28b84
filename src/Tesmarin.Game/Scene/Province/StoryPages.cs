/*
 * Builds three story scenes: an opening of two pictures with their texts, a dialog with the
 * guards, and an ending. Each gives its button a method of cast.Screens to run. Opening and Ending
 * centre their pictures on the stage through Print, whereas Guards is an ordinary dialog.
 */
namespace Tesmarin.Game.Scene;

/// <summary>The illustrated pages: how the story begins, how the castle turns the hero away and how it ends.</summary>
internal static class StoryPages
{
    public static SceneObject Opening(Cast cast)
    {
        var (firstPlay, captions) = (cast.World.FirstPlay, cast.Captions.Провинция);
        // Starts hidden and then takes its state from ВведениеТекст2, so the picture turns with
        // the text and nobody has to switch both.
        var secondPage = Print("story-shop-window").Dissolves().Inactive();
        return new SceneObject
        {
            Print("story-graves"),
            secondPage,
            new Paper().Sized(1800, 220).At(Stage.Centre.X, 956).With(
                firstPlay.ВведениеТекст.Showing(captions[1]).Lettered(Lettering.Body, 1500, 148).At(-66, 0),
                firstPlay.ВведениеТекст2.Showing(captions[2]).Lettered(Lettering.Body.OfSize(44), 1500, 148).At(-66, 0),
                new RoundButton(Symbol.Play, 116).At(782, 0).Runs(cast.Screens.ВыедениеExit)),
        }.Follows(() => secondPage.Active = firstPlay.ВведениеТекст2.Active);
    }

    public static Dialog Guards(Cast cast)
    {
        var captions = cast.Captions.Провинция;
        // Caption 31 is also the castle's sign in ProvinceScreen, so a new wording shows in both
        // places.
        return new(captions[31], gap: 16)
        {
            new Image("story-guards"),
            new Prose(captions[24], lines: 3, width: 1140),
            new Plaque(captions[16], Lacquer.Black).Runs(cast.Screens.ExitPanelPravitel),
        };
    }

    public static SceneObject Ending(Cast cast)
    {
        var captions = cast.Captions.Провинция;
        return new SceneObject().Dissolves().With(
            Print("story-enthronement"),
            new Paper(captions[25]) { new Label(captions[26]).Lettered(Lettering.Body.OfSize(42), 700, 60) }
                .At(Stage.Centre.X, 958),
            new RoundButton(Symbol.Close, 88).At(1846, 74).Runs(cast.Screens.ExitPravitel));
    }

    private static Image Print(Sprite picture) => new(picture) { Position = Stage.Centre, Taps = Taps.Stop };
}
