/*
 * Defines the sheet command and turns its arguments into images. Each subcommand is given the
 * shared options and an action that hands a lazy sequence to the writer, so painting happens as
 * the writer enumerates. Four subcommands draw on the parades; the strip drives a rehearsal
 * itself. The options are fields because the same objects are added to a command and later used to
 * read its parsed values.
 */
using System.CommandLine;
using SkiaSharp;
using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;
using Tesmarin.Platform;

namespace Tesmarin.Art.Sheets;

/// <summary>The command that paints the game's own figures, still or frame by frame.</summary>
/// <param name="write">Lays the prints out on a sheet, as the shared options say.</param>
internal sealed class SheetCommand(Option[] shared, Action<IEnumerable<SKImage>, ParseResult> write)
{
    /// <summary>
    /// The scene table supplies the accepted names, so a wrong one is refused in parsing and a new
    /// scene is accepted without a change here.
    /// </summary>
    private readonly Argument<string[]> scenes = new Argument<string[]>("scenes").AcceptOnlyFromAmong([.. Script.All.Keys]);
    private readonly Option<Комплект[]> heroes = new("--hero")
    {
        Description = "The hero's sets, and with them his weapons.",
        DefaultValueFactory = _ => [Комплект.Танк],
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<int> tier =
        new("--tier") { Description = "How fine the hero's gear is, from 1 to 4.", DefaultValueFactory = _ => 3 };
    private readonly Option<int> stage =
        new("--stage") { Description = "Whose opponent he meets.", DefaultValueFactory = _ => 18 };
    /// <summary>
    /// With no default factory this falls back to 0, the first build.
    /// </summary>
    private readonly Option<int> build = new("--build") { Description = "Which of the stage's builds, from 0." };
    private readonly Option<bool> reversed = new("--reversed") { Description = "The opponent acts and the hero answers." };
    private readonly Option<string> arena = new("--arena") { Description = "A picture to stand behind them." };
    private readonly Option<float> scale =
        new("--scale") { Description = "How large the frames are painted, 1 being the canvas.", DefaultValueFactory = _ => .5f };
    private readonly Option<bool> everyBuild = new("--all") { Description = "Every build of every stage." };
    private readonly Option<float[]> times = new("--at")
    {
        Description = "Seconds after the trigger; sixteen even steps if none are given.",
        AllowMultipleArgumentsPerToken = true,
    };

    public Command Make() => new("sheet", "Paints the game's own figures from the baked sprites.")
    {
        Sheet(new("sets", "The hero in each of the sixteen full sets."), _ => Parades.FullSets()),
        Sheet(new("mixed", "The hero with nothing, and in pieces of different sets."), _ => Parades.MixedSets()),
        Sheet(
            new("opponents", "An opponent of every stage.") { everyBuild }, line => Parades.Opponents(line.GetValue(everyBuild))),
        Sheet(new("tasks", "Every opponent that a task can send."), _ => Parades.TaskOpponents()),
        Sheet(
            new("strip", "Frames of scenes of the duel.") { scenes, heroes, tier, stage, build, reversed, arena, scale, times },
            Strips),
    };

    private Command Sheet(Command command, Func<ParseResult, IEnumerable<SKImage>> paint)
    {
        Array.ForEach(shared, command.Add);
        command.SetAction(line => write(paint(line), line));
        return command;
    }

    private IEnumerable<SKImage> Strips(ParseResult line)
    {
        using var rehearsal = new Rehearsal(line.GetValue(arena) is { } name ? new Sprite(name) : default(Sprite?));
        // Every scene is played with every set, all the sets of one scene coming before the next
        // scene.
        var takes = from scene in line.GetRequiredValue(scenes)
                    from set in line.GetRequiredValue(heroes)
                    select (Script.All[scene], set);
        // The stage is a key and the build an index, so both must exist. The tier serves for
        // armour and weapon alike.
        var (finery, opponent) = (line.GetValue(tier), Stages.All[line.GetValue(stage)].Roster.Builds[line.GetValue(build)]);
        foreach (var (script, set) in takes)
        {
            rehearsal.Cast(Attire.Of(set, finery, finery), opponent);
            // The dying hero is written as the answer, so the opponent has to lead in that scene
            // even without the option.
            rehearsal.Begin(script, line.GetValue(reversed) || script.Answer == Triggers.HeroDies);
            var moments = line.GetValue(times) is [_, ..] given ? given : script.EvenSteps(16);
            // Painting waits from the previous frame, so each moment is paired with the one
            // before: 0.2, 0.5 and 0.9 become waits of 0.2, 0.3 and 0.4. The moments should
            // therefore ascend.
            foreach (var (before, moment) in moments.Prepend(0).Zip(moments))
                yield return rehearsal.PaintAfter(moment - before, new(0, 0, 1920, 980), line.GetValue(scale));
        }
    }
}
