/*
 * Shows the loot in one of two ways, decided by whether the heading is active. With the heading,
 * the paper lies behind three places to choose from. Without it, the paper goes, the middle place
 * grows, and its glory and name appear if its tile has an item. A Follows callback keeps
 * re-reading this, so the fight only has to switch its own objects.
 */
using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>Three candidates on a paper, or a single prize, which is the middle one shown larger and by name.</summary>
internal static class LootPanel
{
    private const int Middle = 1;
    private const float Pitch = 290, Side = 210, PrizeScale = 1.3f;

    public static SceneObject Build(Cast cast)
    {
        var (result, captions) = (cast.World.Result, cast.Captions.Бой);
        var heading = result.ВыберитеВещь.Showing(captions[14]).Lettered(Lettering.Heading, 780, 60).At(0, -166);
        var paper = new Paper().Sized(1000, 480).At(0, -6).With(heading);
        var tiles = result.Candidates.Select(candidate => new ItemTile(candidate.Picture, Side)).ToList();
        // Puts the places at -290, 0 and 290 and names them with captions 11 to 13. Caption 14 is
        // the heading's, so a fourth candidate would take its words.
        var places = result.Candidates
            .Select((candidate, i) => Place(cast, candidate, tiles[i], captions[11 + i]).At((i - Middle) * Pitch, 0)).ToList();
        var prize = Presentation(tiles[Middle].NameLabel(cast.Captions.Префабы2));
        return new SceneObject { paper, prize, places }.Follows(() =>
        {
            paper.Enabled = heading.Active;
            prize.Enabled = !heading.Active && tiles[Middle].Item is not null;
            places[Middle].Scale = new(heading.Active ? 1 : PrizeScale);
        });
    }

    private static SceneObject Presentation(Label name) =>
    [
        new Image("loot-glory").Scaled(PrizeScale),
        new Pill(600, 60).At(0, 190),
        name.Lettered(Lettering.Light, 550, 48).At(0, 190),
    ];

    private static SceneObject Place(Cast cast, Candidate candidate, ItemTile tile, Caption setName)
    {
        // The toggle's state drives the marks: the help badge shows while the toggle is active,
        // the red wash only while it is also on.
        var (fight, toggle) = (cast.Fight, candidate.Toggle);
        var chosen = new Wash(Colours.Vermilion).Sized(Side + 20);
        var about = new RoundButton(Symbol.Help, 56).At(new Vector2(Side / 2 - 28));
        // Passes its taps to the toggle it sits in, so that the name can be tapped as well as the
        // button.
        var name = new Label(setName) { Taps = Taps.GoToParent }.Lettered(Lettering.Body.OfSize(38).Left, 170, 84).At(121, 0);
        return new SceneObject
        {
            chosen,
            candidate.Control.Wears(tile.With(about)).Runs(() => fight.Кнопка(candidate)).Runs(fight.Кнопка4),
            toggle.AsRadio().Sized(84).With(name).At(-78, 160),
        }.Follows(() => (about.Enabled, chosen.Enabled) = (toggle.Active, toggle is { Active: true, IsOn: true }));
    }
}
