namespace Tesmarin.Game.Fight;

/// <summary>The triggers of the fighters' animators.</summary>
public static class Triggers
{
    public const string Advance = "Передвижение";

    public const string OverheadCut = "Удар сверху";
    public const string Thrust = "Удар в живот";
    public const string PommelStrike = "Удар рукоятью";

    public const string Hit = "Попадание";
    public const string Block = "Блок";
    public const string Dodge = "Уворот";

    public const string ThrowShuriken = "Бросок сюрикена";
    public const string HitByShuriken = "Попадание сюрикена";
    public const string ThrowBomb = "Бросок бомбы";
    public const string DrinkSake = "Выпить саке";

    public const string HeroDies = "Смерть1";

    /// <summary>The hero's finishing move, to which the opponent has three ways of dying.</summary>
    public const string Finish = "Убийство";
    public const string Dies1 = "Смерть21";
    public const string Dies2 = "Смерть22";
    public const string Dies3 = "Смерть23";

    /// <summary>The other finishing move and the death that goes with it: one trigger for both figures.</summary>
    public const string SweepingFinish = "Нагината1";

    public const string FinishBoss = "Толстяк1";
    public const string BossDies = "Толстяк Нагината1";

    /// <summary>The three blows, in the order of their buttons.</summary>
    public static IReadOnlyList<string> Blows { get; } = [OverheadCut, Thrust, PommelStrike];
}
