using System.Collections;

namespace Tesmarin.Audio.Notation;

/// <summary>Parts entered at their bars, counted from 1, and played a little unevenly, as people play.</summary>
/// <param name="tempo">Crotchets to the minute.</param>
/// <param name="room">Where the ensemble sits.</param>
/// <param name="quaversInBar">The metre.</param>
/// <param name="swing">How late every second quaver comes, as a part of its length.</param>
internal sealed class Score(double tempo, Room room, int quaversInBar = 8, double swing = 0) : IEnumerable
{
    private const double SweepSeconds = 0.028;

    private readonly Tape tape = new(room);
    private readonly Random chance = new((int)tempo);

    /// <summary>Enters a <see cref="Melody"/>.</summary>
    public void Add(int bar, Instrument player, string melody)
    {
        var steps = Melody.Read(melody, quaversInBar);
        foreach (var (index, step) in steps.Index())
        {
            var start = TimeOf(bar, step.Start);
            foreach (var (order, written) in step.Notes.Index())
            {
                var note = written with
                {
                    Seconds = TimeOf(bar, step.End) - start,
                    StartsPhrase = index == 0 || steps[index - 1].Notes is [] || steps[index - 1].Notes[0].Key == written.Key,
                    EndsPhrase = index == steps.Count - 1 || steps[index + 1].Notes is [],
                };

                // Short notes between the beats are touched more lightly, and each further string of a chord too.
                var stress = (step.Start % 2 == 0 || step.End - step.Start > 1 ? 0 : -2) - (step.Notes.Length - 1) * 0.8;
                Play(start + order * SweepSeconds, player.Sound(note), player.Level + note.Level + stress, player.Pan);
            }
        }
    }

    /// <summary>Enters <see cref="Drumming"/>, at a level in decibels.</summary>
    public void Add(int bar, string drumming, double level = 0)
    {
        foreach (var (quaver, stroke) in Drumming.Read(drumming, quaversInBar))
            Play(TimeOf(bar, quaver), stroke.Sound(chance.Next(1000)), stroke.Level + level, stroke.Pan);
    }

    /// <summary>Enters a single sound, such as a bell, on the first beat of a bar.</summary>
    public void Add(int bar, Signal sound, double level, double pan = 0) => Play(TimeOf(bar, 0), sound, level, pan);

    public static string Repeat(int times, string bars) => string.Join(" | ", Enumerable.Repeat(bars, times));

    public Stereo Loop(int bars) => tape.Mix().Looped(TimeOf(bars + 1, 0));

    public Stereo Once(double seconds) => tape.Mix(seconds);

    public IEnumerator GetEnumerator() => tape.GetEnumerator();

    private void Play(double start, Signal sound, double level, double pan) =>
        tape.Add(start + chance.Between(0, 0.009), sound, level + chance.Between(-0.9, 0.9), pan);

    private double TimeOf(int bar, double quaver) =>
        ((bar - 1) * quaversInBar + quaver + swing * (1 - Abs(quaver % 2 - 1))) * 30 / tempo;
}
