using System.Collections;

namespace Tesmarin.Game.Scene;

/// <summary>Steps, each from the time it begins to the time it ends. Between them the feet stay where they are.</summary>
public sealed class Footwork(Stance start) : IEnumerable<Footwork.Step>
{
    private readonly List<Step> steps = [];

    public void Add(float from, float to, Stance stance) =>
        steps.Add(new(new(from, to), steps.Count > 0 ? steps[^1].To : start, stance));

    public Stance At(float time)
    {
        var stance = start;
        foreach (var step in steps)
        {
            if (time > step.Time.From)
                stance = time < step.Time.To ? Stance.Blend(step.From, step.To, step.Time.ShareAt(time)) : step.To;
        }

        return stance;
    }

    public IEnumerator<Step> GetEnumerator() => steps.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public readonly record struct Step(Spell Time, Stance From, Stance To);
}
