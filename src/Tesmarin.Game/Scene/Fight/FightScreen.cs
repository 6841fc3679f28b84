/*
 * Assembles the fight screen by dressing the controls that the fight's panel and the result
 * already own, and binding their taps to the fight. The Duel is made first, because it needs the
 * grounds and listens to both life bars. Backgrounds come first in the list, then the fighters,
 * readings and buttons, and last the result and the candidate's description, which have to lie
 * over the rest.
 */
using Tesmarin.Game.Fight;
using static Tesmarin.Game.Scene.Weather;

namespace Tesmarin.Game.Scene;

/// <summary>
/// The duel on one of its grounds. The readings keep to the sky and the controls to the foreground, clear of the
/// fighters.
/// </summary>
internal static class FightScreen
{
    /// <summary>
    /// The blows sit at 776, 960 and 1144, which leaves 32 between buttons 152 wide.
    /// </summary>
    private const float ControlLine = 986, BlowPitch = 184;

    /// <summary>
    /// Matched by position with the grounds in panel.Фон, so the order counts. Zip stops at the
    /// shorter list, and a ground without an entry here would be left out of the screen.
    /// </summary>
    private static readonly (string Name, Weather Weather)[] Arenas =
    [
        ("shore", GreenLeaves), ("bamboo", GreenLeaves), ("cherry-bank", Blossom), ("paddies", GreenLeaves),
        ("iris-marsh", Fireflies), ("waterfall", Wisteria), ("maples", RedLeaves), ("moor", Down), ("snow-pass", Snow),
        ("sea-cliff", Spindrift), ("dojo", Motes), ("shrine-path", Fireflies), ("temple-steps", Blossom),
        ("stone-garden", RedLeaves), ("bridge-rain", Rain), ("harbour", Down), ("village-night", Fireflies),
        ("war-camp", Embers), ("burning-gate", Embers), ("castle-yard", GreenLeaves), ("throne-hall", Motes),
    ];

    /// <summary>
    /// In the order of the buttons in panel.u. Blows are numbered from one, so the first picture
    /// belongs to Udar(1).
    /// </summary>
    private static readonly Sprite[] Blows = ["blow-cut", "blow-thrust", "blow-pommel"];

    public static SceneObject Build(Cast cast)
    {
        var (fight, panel, captions) = (cast.Fight, cast.Fight.Panel, cast.Captions.Бой);
        var fighters = fight.Fighters;
        // Each pair is the word for a dodge and then for a block, first the hero's, then the
        // swordsman's, then the boss's.
        var duel = new Duel(
            fighters, new(captions[1], captions[2]), new(captions[3], captions[4]), new(captions[5], captions[6]))
        {
            Grounds = panel.Фон,
        };
        return
        [
            .. panel.Фон.Zip(Arenas,
                (ground, arena) => arena.Weather.Over(ground).Showing($"arena-{arena.Name}").At(Stage.Centre)),
            duel.Heeding(panel.HP1, panel.HP2),

            LifeBar(panel.HP1, panel.Жизнь1, fromRight: false).At(530, 68),
            LifeBar(panel.HP2, panel.Жизнь2, fromRight: true).At(1390, 68),
            new Portrait("portrait-hero", fighters.Самурай).At(112, 118),
            new Portrait("portrait-opponent", fighters.Самурай2, fighters.Толстяк).Mirrored().At(1808, 118),
            new Countdown(panel.TimeUdar, () => fight.Bout.TimerWorld2 / СостояниеБоя.TurnSeconds).At(960, 88),

            cast.World.Result.КнопкаНачалаБоя.Wears(new Plaque(captions[0], letterSize: 56).Sized(440, 112))
                .At(960, ControlLine).Runs(fight.НачалоБоя).Runs(duel.Challenge),
            .. panel.u.Select((button, i) => button.Wears(new Image(Blows[i]).Sized(152))
                .At(960 + (i - 1) * BlowPitch, ControlLine).EasesIn().Runs(() => fight.Udar(i + 1))),
            panel.AutoBOI.Wears(new Plaque(captions[10], Lacquer.Black).Sized(400, 84)).At(1500, ControlLine).EasesIn().Runs(fight.AutoBoi),

            ResultPanel.Build(cast),
            cast.World.Result.ВещиОписание.With(CandidateDialog.Build(cast)),
        ];
    }

    private static Slider LifeBar(Slider bar, Label reading, bool fromRight)
    {
        // The scale brings the width of 560 to 700 on the canvas.
        bar.AsBar(BarFill.Life, 560, reading, fromRight).Scaled(1.25f);
        reading.Lettered(Lettering.Light.OfSize(36), 300, 48);
        return bar;
    }
}
