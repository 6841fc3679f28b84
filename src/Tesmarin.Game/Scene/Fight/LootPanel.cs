using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>Three candidates on a paper, or a single prize, which is the middle one shown larger and by name.</summary>
internal static class LootPanel
{
    private const float Pitch = 290, Side = 210, PrizeScale = 1.3f;

    public static SceneObject Build(Cast cast)
    {
        var (result, words) = (cast.World.Result, cast.Captions.Бой);
        var heading = result.ВыберитеВещь.Showing(words[14]).Lettered(Lettering.Heading, 780, 60).At(0, -166);
        var paper = new Paper().Sized(1000, 480).At(0, -6).With(heading);
        var prize = Presentation(ItemTile.NameOf(result.ВещьВДропе, cast.Captions));
        var places = result.Candidates.Select((each, i) => Place(cast, each, words[11 + i]).At((i - 1) * Pitch, 0)).ToList();
        return new SceneObject { paper, prize, places }.Follows(() =>
        {
            paper.Enabled = heading.Active;
            prize.Enabled = !heading.Active && Catalogue.Find(result.ВещьВДропе.Sprite) is not null;
            places[1].Scale = new(heading.Active ? 1 : PrizeScale);
        });
    }

    private static SceneObject Presentation(Label name) =>
    [
        new Image("loot-glory").Scaled(PrizeScale),
        new Image("pill") { Slice = new(30, 0, Repeats: true) }.Sized(600, 60).At(0, 190),
        name.Lettered(Lettering.Light, 550, 48).At(0, 190),
    ];

    private static SceneObject Place(Cast cast, Candidate candidate, Caption setName)
    {
        var (fight, toggle) = (cast.Fight, candidate.Toggle);
        var chosen = new Wash(Colours.Vermilion).Sized(Side + 20);
        var about = new RoundButton(Symbol.Help, 56).At(new Vector2(Side / 2 - 28));
        var name = new Label(setName) { Taps = Taps.GoToParent }.Lettered(Lettering.Body.OfSize(38).Left, 170, 84).At(121, 0);
        return new SceneObject
        {
            chosen,
            new ItemTile(candidate.Picture.Runs(() => fight.Кнопка(candidate)).Runs(fight.Кнопка4), Side).With(about),
            toggle.AsRadio().Sized(84).With(name).At(-78, 160),
        }.Follows(() => (about.Enabled, chosen.Enabled) = (toggle.Active, toggle is { Active: true, IsOn: true }));
    }
}
