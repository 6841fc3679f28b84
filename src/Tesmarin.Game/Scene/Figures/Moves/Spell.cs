namespace Tesmarin.Game.Scene;

/// <summary>A stretch of a move, in seconds.</summary>
public readonly record struct Spell(float From, float To)
{
    /// <summary>The height of a thing thrown, 1 at its highest, by the share of its flight.</summary>
    public static float Arc(float share) => Math.Max(0, 4 * share * (1 - share));

    public bool Covers(float time) => From <= time && time < To;

    public float ShareAt(float time) => Math.Clamp((time - From) / (To - From), 0, 1);
}
