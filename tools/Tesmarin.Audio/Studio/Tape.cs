using System.Collections;

namespace Tesmarin.Audio.Studio;

/// <summary>Sounds laid out in time and from left (-1) to right (1), in one room.</summary>
internal sealed class Tape(Room room) : IEnumerable
{
    private readonly List<(double Start, Signal Sound, double Pan)> layers = [];

    /// <summary>Lays a sound at a moment, so many decibels from the common loudness.</summary>
    public void Add(double start, Signal sound, double level, double pan = 0) => layers.Add((start, sound.AtLevel(level), pan));

    /// <summary>Lays everything that is on another tape, from a moment on.</summary>
    public void Add(double start, Tape other) =>
        layers.AddRange(other.layers.Select(layer => layer with { Start = start + layer.Start }));

    public Stereo Mix()
    {
        var dry = new Stereo(Side(pan => Cos((pan + 1) * PI / 4)), Side(pan => Sin((pan + 1) * PI / 4)));
        return room.Around(dry).Each(channel => channel.Above(32));
    }

    /// <summary>The mix, faded out by the given length.</summary>
    public Stereo Mix(double seconds) => Mix().Until(seconds, fade: seconds / 6);

    public IEnumerator GetEnumerator() => layers.GetEnumerator();

    private Signal Side(Func<double, double> share) =>
        Signal.Sum(layers.Select(layer => (layer.Start, layer.Sound.Times(share(layer.Pan)))));
}
