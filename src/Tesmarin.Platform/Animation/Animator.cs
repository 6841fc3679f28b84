using System.Collections;

namespace Tesmarin.Platform;

public enum MotionEnd
{
    /// <summary>Stays at its last moment.</summary>
    Hold,

    Loop,

    /// <summary>Hands over to the animator's resting motion.</summary>
    Rest,
}

/// <summary>One state of an animator.</summary>
/// <param name="Show">Sets the scene as it is so many seconds into the motion.</param>
public sealed record Motion(float Length, Action<float> Show, MotionEnd End = MotionEnd.Hold);

/// <summary>Plays one motion at a time, chosen by named triggers.</summary>
/// <param name="rest">Plays whenever the animator's object appears.</param>
public sealed class Animator(Motion? rest = null) : Component, IEnumerable<string>
{
    private readonly Dictionary<string, Motion> motions = [];
    private Motion? playing;
    private float time;

    public Motion? Rest { get; set; } = rest;

    /// <summary>The trigger whose motion is playing or held; null at rest.</summary>
    public string? State { get; private set; }

    public void Add(string trigger, Motion motion) => motions.Add(trigger, motion);

    /// <summary>Starts the trigger's motion, unless that is the one already playing.</summary>
    public void SetTrigger(string trigger)
    {
        if (!motions.TryGetValue(trigger, out var motion))
            throw new KeyNotFoundException($"No motion has the trigger \"{trigger}\".");
        if (trigger != State)
            Play(trigger, motion);
    }

    /// <summary>Goes back to the first moment of the resting motion.</summary>
    public void Restart() => Play(null, Rest);

    public IEnumerator<string> GetEnumerator() => motions.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void Appear() => Restart();

    protected override void Update(in Frame frame)
    {
        if (playing is not { } motion)
            return;

        time += frame.Seconds;
        if (motion.End == MotionEnd.Loop)
            time %= motion.Length;
        motion.Show(Math.Min(time, motion.Length));
        if (time < motion.Length)
            return;

        playing = null;
        if (motion.End == MotionEnd.Rest)
            Restart();
    }

    private void Play(string? trigger, Motion? motion)
    {
        (State, playing, time) = (trigger, motion, 0);
        motion?.Show(0);
    }
}
