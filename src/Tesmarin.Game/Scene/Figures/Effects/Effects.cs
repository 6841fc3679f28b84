using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>
/// Shows what happens round the fighters. An effect is set off with the move that causes it, so many seconds ahead, and runs
/// on by its own age: a blow's mark outlasts the move when a death cuts that short.
/// </summary>
/// <param name="field">Holds the fighters, and shakes.</param>
internal sealed partial class Effects(SceneObject field, Image shuriken) : Component
{
    private static readonly Vector3 Daylight = new(255), Dusk = new(62, 76, 128);

    private readonly List<Effect> running = [];
    private readonly HashSet<SceneObject> kept = [];
    private Vector2 jolt;
    private float gloom;

    /// <summary>The pictures behind the fight, darkened by their tint: a veil would cost a screenful of pixels.</summary>
    public IReadOnlyList<Image> Grounds { get; set; } = [];

    public SceneObject Behind { get; } = [];

    public SceneObject InFront { get; } = [];

    /// <summary>
    /// Takes in things that belong to the fight, and hides them between their appearances. All else is made for
    /// one showing.
    /// </summary>
    public void Keep(params SceneObject[] things)
    {
        kept.UnionWith(things);
        InFront.Add(things.Select(thing => thing.Disabled()));
    }

    public void Clear()
    {
        running.ForEach(End);
        running.Clear();
        (jolt, gloom) = (default, 0);
        Settle();
    }

    protected override void Update(in Frame frame)
    {
        (jolt, gloom) = (default, 0);
        foreach (var effect in running)
        {
            effect.Age += frame.Seconds;
            if (effect.Age >= effect.Length)
                End(effect);
            else if (effect.Age >= 0)
                Show(effect);
        }

        running.RemoveAll(effect => effect.Age >= effect.Length);
        Settle();
    }

    /// <summary>Shows the sum of what the effects do to the whole scene.</summary>
    private void Settle()
    {
        field.Position = jolt;
        var light = Vector3.Lerp(Daylight, Dusk, gloom);
        for (var i = 0; i < Grounds.Count; i++)
            Grounds[i].Tint = new SKColor((byte)light.X, (byte)light.Y, (byte)light.Z);
    }

    private static void Show(Effect effect)
    {
        effect.Thing?.Enabled = true;
        effect.Show(effect.Age / effect.Length);
    }

    /// <summary>1 until a share of the time has gone, and then down to 0.</summary>
    private static float FadeAfter(float start, float share) => Math.Min(1, (1 - share) / (1 - start));

    /// <summary>From 0 up to 1 in the first share of the time.</summary>
    private static float Within(float end, float share) => Math.Min(1, share / end);

    /// <param name="show">Is given the share of the time gone, and 1 when it is over.</param>
    private void Play(float delay, float length, SceneObject? thing, Action<float> show, SceneObject? layer = null)
    {
        if (thing is not null)
            (layer ?? InFront).Add(thing.Disabled());
        running.Add(new(length, thing, show) { Age = -delay });
    }

    private void End(Effect effect)
    {
        effect.Show(1);
        effect.Thing?.Enabled = false;
        if (effect.Thing is { } thing && !kept.Contains(thing))
            thing.Destroy();
    }

    private sealed record Effect(float Length, SceneObject? Thing, Action<float> Show)
    {
        public float Age { get; set; }
    }
}
