using Tesmarin.Game.State;

namespace Tesmarin.Game.Character;

public static class Levels
{
    /// <summary>The experience that leads out of a level. At the highest it only gives the bar a length.</summary>
    public static int Need(int level) => level switch { 1 => 1, Hero.HighestLevel => 200, _ => 4 * (level - 1) };

    /// <summary>Spends experience on as many levels as it pays for.</summary>
    public static (int Level, int Experience) Climb(int level, int experience) =>
        level < Hero.HighestLevel && experience >= Need(level) ? Climb(level + 1, experience - Need(level)) : (level, experience);
}
