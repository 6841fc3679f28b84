namespace Tesmarin.Game.Scene;

/// <summary>The picture of a victory or a defeat, with what the fight has paid laid over it.</summary>
internal static class ResultPanel
{
    private const float BannerLine = -392;

    // Above the buttons of the blows, so that one click too many on them does not take the loot unchosen.
    private const float TakingLine = 310;

    private static readonly TextStyle Won = Lettering.Title.OfSize(84), Lost = Lettering.Light.OfSize(84);

    public static SceneObject Build(Cast cast)
    {
        var (result, captions) = (cast.World.Result, cast.Captions.Бой);
        return new Scrim(result.Победа.At(Stage.Centre).EasesIn().With(
            result.ПобедаТекст.Showing(captions[7]).Lettered(Won, 620, 108).At(0, BannerLine),
            result.ПоражениеТекст.Showing(captions[8]).Lettered(Lost, 620, 108).At(0, BannerLine),
            LootPanel.Build(cast).At(0, -30),
            new Row(36)
            {
                Pay(Pictograms.Money, result.Бабло),
                new Plaque(captions[9], letterSize: 42).Sized(620, 100).Runs(cast.Sheet.ЗабратьДроп).Runs(cast.Screens.BackBoi),
                Pay(Pictograms.Experience, result.Опыт),
            }.At(0, TakingLine)));
    }

    private static Readout Pay(Sprite pictogram, Label amount) =>
        new Readout(pictogram, amount, Lettering.GoldNumber, 170).Scaled(1.35f);
}
