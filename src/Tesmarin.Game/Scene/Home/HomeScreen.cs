/*
 * Lays out the hero's room by dressing controls that the cast already holds. Build takes them from
 * the screens and from the first-play state, gives each a picture or a hint and a place, and ties
 * the ways out of the room to their handlers with Runs.
 */
namespace Tesmarin.Game.Scene;

/// <summary>The hero's one room. The scroll on its wall leads to the campaign, his armour to the inventory.</summary>
internal static class HomeScreen
{
    public static SceneObject Build(Cast cast)
    {
        // Captions are picked by position, so a reordered list would put words on the wrong
        // control without any error.
        var (screens, firstPlay, captions) = (cast.Screens, cast.World.FirstPlay, cast.Captions.Дом);
        return
        [
            new Image("home").At(Stage.Centre),
            screens.Kompani.Showing("campaign-scroll").With(Tag(captions[1]).At(-246, 0))
                .Runs(screens.Kampanij).At(400, 470),
            firstPlay.Inventory.Showing("armour-stand").With(Tag(captions[2]).At(270, -140))
                .Runs(screens.Invent).At(1510, 610),
            new TopBar(cast.Captions.Меню[0])
            {
                Left = { new Purse(cast.Sheet.Panel.Деньги[1]) },
                Right = { firstPlay.BackD.Wears(TopBar.WayOut(captions[5])).Runs(screens.BackDom) },
            },

            firstPlay.Панельдом1.With(new Hint(captions[0], Pointing.Left, 480, 140).At(580, 400)),
            firstPlay.Панельдом2.With(new Hint(captions[3], Pointing.Right, 480, 140).At(1320, 560)),
            firstPlay.Панельдом3.With(new Hint(captions[4], Pointing.Up, 420, 110).At(TopBar.BelowWayOut)),

            firstPlay.ВведениеДом.With(Introduction.Build(
                new Row { new Image("armour-stand").Sized(220), new Image("campaign-scroll").Sized(220) },
                new Prose(captions[6], lines: 3),
                screens.ДомВведениеExit)),
        ];
    }

    /// <summary>
    /// The plaque is a child of the scroll or the armour stand and passes its taps up, so a tap on
    /// the words runs the handler tied to that parent.
    /// </summary>
    private static TallPlaque Tag(Caption caption) => new(caption) { Taps = Taps.GoToParent };
}
