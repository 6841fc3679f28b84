using Tesmarin.Game.State;

namespace Tesmarin.Game.Character;

/// <summary>Life comes back by one point every three seconds of the device clock.</summary>
public static class Regeneration
{
    private const int StepSeconds = 3;

    public static void Step(Hero hero, DateTime now)
    {
        if (hero.LifeTime >= hero.Life)
        {
            hero.S = 0;
            return;
        }

        // However long the game stood still, one step is one point. A clock that was set back starts the step again.
        var gone = SecondOf(now) - hero.S0;
        var due = hero.S == 0 || gone >= StepSeconds;
        if (due)
            hero.LifeTime++;
        if (due || gone < 0)
            Restart(hero, now);
        hero.S = StepSeconds - (int)(SecondOf(now) - hero.S0);
    }

    public static void Restart(Hero hero, DateTime now) => hero.S0 = SecondOf(now);

    private static long SecondOf(DateTime time) => time.Ticks / TimeSpan.TicksPerSecond;
}
