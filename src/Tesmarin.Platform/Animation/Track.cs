using System.Collections;

namespace Tesmarin.Platform;

/// <summary>Keyframes of one value, added in order of time. Each is reached from the one before along its own easing.</summary>
public class Track<T>(Func<T, T, float, T> blend) : IEnumerable<T>
{
    private readonly List<(float Time, T Value, Easing Easing)> keys = [];

    public float Length => keys[^1].Time;

    public void Add(float time, T value, Easing? easing = null) => keys.Add((time, value, easing ?? Ease.InOut));

    /// <summary>Adds those keys of another track that come after this one's last.</summary>
    public void Continue(Track<T> sequel)
    {
        var end = Length;
        keys.AddRange(sequel.keys.Where(key => key.Time > end));
    }

    public T At(float time)
    {
        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Count)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Easing((time - from.Time) / (to.Time - from.Time)));
    }

    public IEnumerator<T> GetEnumerator() => keys.Select(key => key.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Keyframes of a number.</summary>
public sealed class Track() : Track<float>(float.Lerp);
