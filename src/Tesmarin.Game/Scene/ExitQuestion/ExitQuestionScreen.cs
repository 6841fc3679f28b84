namespace Tesmarin.Game.Scene;

/// <summary>The question whether to quit, written on the hanging scroll of a room at night.</summary>
internal static class ExitQuestionScreen
{
    public static SceneObject Build(Cast cast) =>
    [
        new Image("sword-at-rest").At(Stage.Centre),
        new Column(16)
        {
            new Label(cast.Captions.Меню[20]).Lettered(Lettering.Body.OfSize(48), 400, 130),
            new Plaque(cast.Captions.Меню[21]).Runs(cast.Screens.ExitGameAndroid),
            new Plaque(cast.Captions.Меню[22], Lacquer.Black).Runs(cast.Screens.NoExitGameAndroid),
        }.At(1490, 484),
    ];
}
