namespace Tesmarin.Art.Figures;

/// <summary>The lines that quenching leaves: the hard edge's share of a blade's width, at a distance from the guard.</summary>
internal static class Temper
{
    public static double Straight(double distance) => .36;

    public static double Billows(double distance) => .4 + .14 * Sin(distance / 5.5);

    public static double Cedars(double distance) => .26 + .34 * Abs(distance / 7 % 2 - 1) * (distance % 42 < 14 ? 1 : .6);

    public static double Cloves(double distance) => .24 + .3 * Abs(Sin(distance / 4.2)) + .08 * Sin(distance / 13);
}
