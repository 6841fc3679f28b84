/*
 * Builds the two dialogs round a video: Offer shows a poster and the promised prizes, Reward shows
 * what was paid. Prize lays out a pictogram and an amount for both of them.
 */
using Tesmarin.Game.Screens;

namespace Tesmarin.Game.Scene;

/// <summary>The puppet theatre's offer, and what it pays.</summary>
internal static class VideoDialogs
{
    private const float PosterScale = .8f;

    public static Dialog Offer(Cast cast)
    {
        var (screens, play) = (cast.Screens, new PuppetPlay());
        // Show is called once, which leaves the play at a single moment to serve as the poster.
        play.Show(PuppetPlay.Suspense);
        // Leaves 12 over in width and height, a rim of 6 on each side round the centred play.
        var poster = play.Size * PosterScale + new Vector2(12);
        return new Dialog(cast.Captions.Провинция[27])
        {
            new Wash(Colours.Ink) { Size = poster }.With(
                play.Scaled(PosterScale),
                new RoundButton(Symbol.Play, 68).At(54 - poster.X / 2, poster.Y / 2 - 48).Runs(cast.Video.KlickR)),
            new Row(28)
            {
                Prize(Pictograms.Balm, new($"+{VideoReward.Balms}")),
                new RoundButton(Symbol.Play, 156).Runs(cast.Video.Klick2).Runs(screens.Реклама2),
                Prize(Pictograms.Money, new($"+{VideoReward.Coins}")),
            },
        }.WithInCorner(new RoundButton(Symbol.Close, 84).Runs(screens.Реклама1Выход));
    }

    public static Dialog Reward(Cast cast)
    {
        var screens = cast.Screens;
        return new(cast.Captions.Провинция[28])
        {
            new Image("theatre-curtain-call"),
            new Row(28) { Prize(Pictograms.Balm, screens.Reward.Награда1), Prize(Pictograms.Money, screens.Reward.Награда2) },
            new Plaque(cast.Captions.Меню[21], Lacquer.Green).Runs(screens.Реклама3),
        };
    }

    /// <summary>
    /// The amount is a new label in Offer, but in Reward it is the label held by screens.Reward,
    /// which is styled here.
    /// </summary>
    private static Well Prize(Sprite pictogram, Label amount) => new Well(296, 140).With(
        new Image(pictogram).Sized(112).At(-70, 0),
        amount.Lettered(Lettering.Number.OfSize(68), 120, 90).At(62, 0));
}
