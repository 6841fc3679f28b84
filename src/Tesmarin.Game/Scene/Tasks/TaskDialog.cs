using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The official's question, the man to be brought in and what is paid for him.</summary>
internal static class TaskDialog
{
    private const float LootSide = 180;

    /// <summary>Where on the canvas a hint points at the plaque that accepts the task.</summary>
    public static readonly Vector2 BelowAccept = new(960, 866);

    public static Dialog Build(Cast cast, int level)
    {
        var (screens, captions) = (cast.Screens, cast.Captions.Задания);
        return new Dialog(gap: 14)
        {
            new Label(captions[2 + level]).Lettered(Lettering.Heading, 900, 64),
            new Flourish(),
            new Row(28)
            {
                Petition.Likeness(level, 400),
                new Well(460, 400).With(new Column(14)
                {
                    new Label(Petition.Difficulty(cast, level)).Lettered(Lettering.Body, 400, 46),
                    Petition.Skulls(level),
                    new Divider(400),
                    Reward(level),
                }),
            },
            new Divider(900),
            new Plaque(captions[11]).Sized(760, 92).Called($"ЗаданиеСценарием{level}")
                .Runs(() => cast.Fight.ЗаданиеСценарием(level)).Runs(screens.ExitZad1234).ToTheFight(cast),
        }.WithInCorner(new RoundButton(Symbol.Close, 84).Called($"ExitЗ{level}").Runs(() => screens.ExitЗ(level)));
    }

    /// <summary>The money and the experience, and the tier of the best gear that the man may leave behind.</summary>
    private static Row Reward(int level) => new(16)
    {
        new Column(14)
        {
            Gain(Pictograms.Money, Tasks.All[level].Money),
            Gain(Pictograms.Experience, Tasks.All[level].Experience),
        },
        new ItemTile(new Image("unknown-loot"), LootSide, vacant: Catalogue.TierPanels[level - 1]),
    };

    private static Stat Gain(Sprite pictogram, int amount) => new(pictogram, new Label($"+{amount}"), 170);
}
