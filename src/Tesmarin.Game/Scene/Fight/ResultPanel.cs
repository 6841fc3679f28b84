using SkiaSharp;
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The picture of a victory or a defeat, with what the fight has paid laid over it.</summary>
internal static class ResultPanel
{
    private const float BannerLine = -392, ItemLine = -30, PayLine = 286, CandidatePitch = 290, CandidateSide = 210, PrizeScale = 1.3f;

    private static readonly TextStyle Outcome = Lettering.Title.OfSize(84);

    public static SceneObject Build(Cast cast)
    {
        var (result, words) = (cast.World.Result, cast.Captions.Бой);
        return new Modal(result.Победа.At(Stage.Centre).EasesIn().With(
            result.ПобедаТекст.Showing(words[7]).Lettered(Outcome, 700, 108).At(0, BannerLine),
            result.ПоражениеТекст.Showing(words[8]).Lettered(Outcome with { Colour = Colours.Shell }, 700, 108).At(0, BannerLine),
            Items(cast),
            new Row(40) { Pay(Pictograms.Money, result.Бабло), Pay(Pictograms.Experience, result.Опыт) }.At(0, PayLine),
            new Plaque(words[9]).Sized(580, 100).Set(it => it.Label.Style = Lettering.Light.OfSize(42)).At(0, 410).Runs(cast.Sheet.ЗабратьДроп).Runs(cast.Screens.BackBoi)));
    }

    private static Readout Pay(Sprite pictogram, Label amount) => new Readout(pictogram, amount, Lettering.GoldNumber, 200).Scaled(1.45f);

    /// <summary>The middle candidate's place is also that of a prize that leaves no choice, which is shown larger and by name.</summary>
    private static SceneObject Items(Cast cast)
    {
        var (result, words) = (cast.World.Result, cast.Captions.Бой);
        var heading = result.ВыберитеВещь.Showing(words[14]).Lettered(Lettering.Heading, 780, 60).At(0, -166);
        var paper = new Paper().Sized(1000, 480).At(0, -6).With(heading);
        SceneObject prize =
        [
            new Image("loot-glory").Scaled(1.3f),
            new Image("pill") { Slice = new(30, 0, Repeats: true) }.Sized(600, 60).At(0, 190)
                .With(ItemTile.NameOf(result.ВещьВДропе, cast.Captions).Lettered(Lettering.Light.OfSize(32), 550, 48)),
        ];
        SceneObject[] places = [.. result.Candidates.Select((candidate, i) => Place(cast, candidate, words[11 + i]).At((i - 1) * CandidatePitch, 0))];
        return new SceneObject { paper, prize, places }.At(0, ItemLine).Follows(() =>
        {
            paper.Enabled = heading.Active;
            prize.Enabled = !heading.Active && Catalogue.Find(result.ВещьВДропе.Sprite) is not null;
            places[1].Scale = new(heading.Active ? 1 : PrizeScale);
        });
    }

    private static SceneObject Place(Cast cast, Candidate candidate, Caption setName)
    {
        var (fight, toggle) = (cast.Fight, candidate.Toggle);
        var about = new RoundButton(Symbol.Help, 56).At(new Vector2(CandidateSide / 2 - 28));
        var name = new Label(setName) { Taps = Taps.GoToParent }.Lettered(Lettering.Body.OfSize(38).Left, 170, 84).At(121, 0);
        var chosen = new Wash(Colours.Vermilion).Sized(CandidateSide + 20);
        var tile = new ItemTile(candidate.Picture.Runs(() => fight.Кнопка(candidate)).Runs(fight.Кнопка4), CandidateSide);
        return new SceneObject { chosen, tile.With(about), toggle.AsRadio().Sized(84).With(name).At(-78, 160) }
            .Follows(() => (about.Enabled, chosen.Enabled) = (toggle.Active, toggle is { Active: true, IsOn: true }));
    }

    /// <summary>Dims the fight and stops its taps while the window is open.</summary>
    private sealed class Modal : SceneObject
    {
        private readonly SceneObject window;

        public Modal(SceneObject window)
        {
            (this.window, Taps) = (window, Taps.Stop);
            Add(window);
        }

        protected override void Draw(Painter painter)
        {
            if (window.Active)
                painter.Canvas.DrawRect(SKRect.Create(Stage.Size.X, Stage.Size.Y), painter.Ink(Colours.Scrim.WithAlpha((byte)(Colours.Scrim.Alpha * window.Opacity))));
        }

        protected override bool Covers(Vector2 point, SpriteLibrary sprites) => window.Active;
    }
}
