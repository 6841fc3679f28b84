namespace Tesmarin.Game.Scene;

/// <summary>Tells what waits at the chosen stage, under a picture of it, and asks whether to fight.</summary>
internal static class StagePanel
{
    private const int FirstDescription = 7;
    private const float Width = 1020, PictureHeight = 450, TextHeight = 176, Gap = 18, Height = PictureHeight + Gap + TextHeight;

    public static SceneObject Build(Cast cast)
    {
        var fight = cast.Fight;
        return fight.Задания.With(new Dialog(gap: 12)
        {
            new SceneObject
            {
                fight.ЗаданиеТекст.Select((text, i) =>
                    Description(text.Showing(cast.Captions.Кампания[FirstDescription + i]), i + 1)),
                new RoundButton(Symbol.Close, 84).At(Width / 2 + 44, -Height / 2 - 38).Runs(fight.ExitЗадание),
            }.Sized(Width, Height),
            new Plaque(cast.Captions.Бой[0]).Runs(fight.BoiKampanii).ToTheFight(cast),
        });
    }

    // The picture hangs from the text, which is all that the fight controller shows and hides.
    private static Label Description(Label text, int stage) =>
        text.Lettered(Lettering.Body.OfSize(36), Width - 40, TextHeight).At(0, (Height - TextHeight) / 2).With(
            new Image($"tale-{Highway.Stations[stage - 1].Tale}").Sized(Width, PictureHeight).At(0, -(Height + Gap) / 2)
                .With(Waymarks.Badge(stage).Scaled(1.3f).At(0, -PictureHeight / 2 - 30)));
}
