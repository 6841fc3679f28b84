/*
 * Describes the duel's scenes as data, looked up by name. Blows and answers are combined into
 * exchanges, and the other scenes are added by hand; two helpers attach the preludes that bring
 * the fighters together first. The rehearsal plays a script's prelude and triggers, while the
 * sheet command takes its frame times from the length.
 */
using Tesmarin.Game.Scene;
using static Tesmarin.Game.Fight.Triggers;

namespace Tesmarin.Art.Sheets;

/// <summary>
/// A scene of the duel: the trigger of the man who acts, if any, the other man's, and how many seconds it lasts.
/// </summary>
internal sealed record Script(string? Lead, string? Answer, float Length)
{
    /// <summary>
    /// Must stay above the dictionary: static initialisers run in textual order, and the scenes
    /// below would otherwise take a null prelude.
    /// </summary>
    private static readonly Script Closing = new(Advance, Advance, 1.5f);

    /// <summary>
    /// Three blows and four answers give twelve names, such as thrust-block. A critical shares the
    /// plain hit's trigger and differs only in its flag.
    /// </summary>
    public static IReadOnlyDictionary<string, Script> All { get; } = new Dictionary<string, Script>(
        from blow in new (string Name, string Trigger)[] { ("cut", OverheadCut), ("thrust", Thrust), ("pommel", PommelStrike) }
        from answer in new (string Name, string Trigger)[] { ("hit", Hit), ("critical", Hit), ("block", Block), ("dodge", Dodge) }
        let script = Exchange(blow.Trigger, answer.Trigger) with { Critical = answer.Name == "critical" }
        select KeyValuePair.Create($"{blow.Name}-{answer.Name}", script))
    {
        ["rest"] = new(null, null, 3) { Prelude = [(Closing, 1.6f)] },
        ["challenge"] = new(Duel.WarCry, Duel.WarCry, 1.7f),
        ["advance"] = Closing,
        ["shuriken"] = new(ThrowShuriken, HitByShuriken, 1.2f),
        ["bomb"] = new(ThrowBomb, null, 1.4f),
        ["sake"] = new(DrinkSake, null, 1.2f),
        ["defeat"] = Ending(Thrust, HeroDies, 1.7f),
        ["collapse"] = Ending(Finish, Dies1),
        ["topple"] = Ending(Finish, Dies2),
        ["kneel"] = Ending(Finish, Dies3),
        ["pass"] = Ending(SweepingFinish, SweepingFinish),
        ["boss"] = Ending(FinishBoss, BossDies),
    };

    public bool Critical { get; private init; }

    /// <summary>What is played first, and for how long.</summary>
    public (Script Script, float Seconds)[] Prelude { get; private init; } = [];

    public IEnumerable<float> EvenSteps(int count) => Enumerable.Range(1, count).Select(step => Length * step / count);

    private static Script Exchange(string blow, string answer) => new(blow, answer, 1.4f) { Prelude = [(Closing, 1.6f)] };

    /// <summary>
    /// The closing step is listed explicitly because the rehearsal does not play the prelude of a
    /// prelude's script.
    /// </summary>
    private static Script Ending(string lead, string answer, float length = 4.2f) =>
        new(lead, answer, length) { Prelude = [(Closing, 1.6f), (Exchange(Thrust, Hit), .5f)] };
}
