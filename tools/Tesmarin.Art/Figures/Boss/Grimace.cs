namespace Tesmarin.Art.Figures;

/// <summary>What the giant's face does: his masks leave the eyes and the jaw bare.</summary>
/// <param name="Lid">The upper lid of one eye, from the nose outward.</param>
/// <param name="Pupil">Its radius; none once the eyes have rolled up.</param>
/// <param name="Mouth">About the middle of the upper lip.</param>
/// <param name="Gape">How far below the lip the lower teeth stand.</param>
internal sealed record Grimace(string Name, Outline Lid, double Pupil, Outline Mouth, double Gape)
{
    public static Grimace[] All =>
    [
        new("calm", "6,-72 24,-82 46,-87", 5.4, "-42,20! -30,6 0,1 20,4 29,17! 18,17 0,16 -24,18", 17),
        new("effort", "6,-78 22,-90 46,-92", 3.6, "-42,10! -28,0 0,-2 20,0 30,8! 27,30 14,44 -8,46 -32,36", 45),
        new("pain", "6,-68 24,-73 46,-80", 3, "-46,28! -36,4 0,0 22,2 32,24! 18,27 0,23 -24,28", 26),
        new("death", "6,-80 24,-79 46,-74", 0, "-34,22! -24,6 0,3 16,6 23,20! 16,34 -4,38 -24,34", 38),
    ];
}
