/*
 * Gives the key arm positions for the four ways of holding a weapon. Armament ties one shared
 * Style to each kind of weapon, and the moves pick holds from it by name, so an edit here changes
 * that stance for swordsmen and bosses who hold alike. Holds are built by Both, Shaft and One,
 * which differ in what the near hand does. Technique.Aim turns the landing holds by up to 45°
 * either way to reach its target, so those are only starting points.
 */
namespace Tesmarin.Game.Scene;

/// <summary>How each kind of weapon is held. The numbers are a <see cref="Reach"/>: bearing, distance and aim.</summary>
public static class Styles
{
    /// <summary>
    /// Serves as both gap and slide, so the far hand sits this far behind the pivot and must stay
    /// short of the butt: 44 of the katana's 74, 60 of the nodachi's 120.
    /// </summary>
    private const float Hilt = 44, LongHilt = 60;

    public static Style Sword { get; } = OnHilt(Hilt);

    public static Style GreatSword { get; } = OnHilt(LongHilt) with
    {
        AtEase = Shaft(6, 176, 91, gap: 0, slide: 16).WithNear(97, 128, 60),
        Guard = Both(LongHilt, 58, 140, -52),
        Raised = Both(LongHilt, -88, 196, -176),
        CutThrough = Both(LongHilt, 60, 148, 32),
        Cocked = Both(LongHilt, 76, 112, -190),
        Pommel = Both(LongHilt, 14, 215, -196),
        LowParry = Both(LongHilt, -36, 170, 64),
    };

    /// <summary>
    /// The shaft runs through the hands from hold to hold. From the pivot, the far hand is at
    /// -slide and the near one at gap - slide: 24 and -172 on Guard, -230 and -100 for Pommel. Both
    /// must stay between Butt and Tip.
    /// </summary>
    public static Style Pole { get; } = new()
    {
        AtEase = Shaft(24, 160, -88, gap: -60, slide: 0).WithNear(97, 128, 60),
        Guard = Shaft(30, 164, -30, gap: -196, slide: -24),
        Raised = Shaft(-78, 196, -176, gap: 76, slide: 150),
        Cut = Shaft(-26, 172, 18, gap: 76, slide: 60),
        CutThrough = Shaft(62, 140, 36, gap: 76, slide: 60),
        Drawn = Shaft(58, 140, -4, gap: -180, slide: -100),
        Thrust = Shaft(24, 205, -2, gap: -130, slide: -44),
        Cocked = Shaft(72, 130, -192, gap: 110, slide: 230),
        Pommel = Shaft(26, 200, -190, gap: 130, slide: 230),
        HighParry = Shaft(-2, 186, -52, gap: -190),
        LowParry = Shaft(34, 190, 46, gap: -96, slide: -70),
        CloseParry = Shaft(24, 170, -84, gap: -90, slide: 60),
        Flung = Shaft(-6, 170, -62, gap: -170),
        Aside = Shaft(4, 166, -82, gap: -110),
        Triumph = Shaft(-2, 190, -84, gap: -110).WithNear(176, 190, 50),
        Propped = Shaft(-10, 150, -82, gap: -70, slide: 40),
    };

    /// <summary>
    /// Each hand has its own blade, so Free is 1 in all of these holds and says nothing about
    /// whether the near hand is empty.
    /// </summary>
    public static Style Paired { get; } = new()
    {
        AtEase = One(58, 186, 38).WithNear(104, 176, 128),
        Guard = One(26, 178, -36).WithNear(92, 112, -14),
        Raised = One(-74, 200, -150).WithNear(-116, 194, -176),
        Cut = One(-2, 225, -8).WithNear(26, 190, -34),
        CutThrough = One(52, 210, 44).WithNear(84, 180, 56),
        Drawn = One(58, 110, -6).WithNear(4, 170, -50),
        Thrust = One(16, 250, 0).WithNear(156, 180, 150),
        Cocked = One(54, 120, -76).WithNear(30, 170, -30),
        Pommel = One(4, 235, -116).WithNear(140, 160, 60),
        HighParry = One(-20, 176, -84).WithNear(-12, 190, -36),
        LowParry = One(4, 170, 72).WithNear(150, 140, -40),
        CloseParry = One(24, 150, -96).WithNear(26, 170, -58),
        Flung = One(-12, 190, -70).WithNear(150, 170, 100),
        Aside = One(50, 176, 14),
        Triumph = One(14, 215, -48).WithNear(232, 180, 330),
        Propped = One(48, 190, 86).WithNear(78, 186, 30),
    };

    /// <summary>
    /// Angles are blended as plain numbers, so the turn written decides the way round. From Guard's
    /// -36 to Cocked's -204 the blade passes -120; written as 156, the same direction, it would
    /// pass 60 instead.
    /// </summary>
    private static Style OnHilt(float hilt) => new()
    {
        AtEase = One(62, 190, 54).WithNear(97, 128, 60),
        Guard = Both(hilt, 56, 142, -36),
        Raised = Both(hilt, -86, 194, -164),
        Cut = Both(hilt, 10, 160, -14),
        CutThrough = Both(hilt, 62, 152, 42),
        Drawn = Both(hilt, 128, 112, -4),
        Thrust = Both(hilt, 22, 170, 2),
        Cocked = Both(hilt, 76, 112, -204),
        Pommel = Both(hilt, 14, 215, -204),
        HighParry = Both(hilt, 0, 128, -60),
        LowParry = Both(hilt, -30, 140, 68),
        CloseParry = Both(hilt, 44, 150, -86),
        Flung = One(8, 186, -64).WithNear(150, 176, 0),
        Aside = One(52, 186, 14),
        Triumph = One(-76, 222, -160).WithNear(2, 226, -62),
        Propped = Both(hilt, -8, 140, 88),
    };

    /// <summary>The near hand leads, next to the guard.</summary>
    private static Hold Both(float hilt, float bearing, float distance, float aim) => new(new(bearing, distance, aim), hilt, hilt);

    private static Hold Shaft(float bearing, float distance, float aim, float gap, float slide = 0) =>
        new(new(bearing, distance, aim), gap, slide);

    /// <summary>
    /// Without WithNear, the near hand falls back on the default Near of Hold.
    /// </summary>
    private static Hold One(float bearing, float distance, float aim) => new(new(bearing, distance, aim)) { Free = 1 };
}
