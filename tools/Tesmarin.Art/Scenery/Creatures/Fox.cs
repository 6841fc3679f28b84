namespace Tesmarin.Art.Scenery;

/// <summary>The white fox that is seen on moonlit nights.</summary>
internal static class Fox
{
    /// <summary>Sits on the origin facing right, 130 tall, with its brush raised.</summary>
    public static Drawing Sitting()
    {
        var fur = Bokashi(Shell, Shell, "#c4ccd0");
        return
        [
            Shape("-26,-4! -56,-10 -72,-38 -64,-70 -68,-98! -46,-76 -40,-46 -28,-24!", fur,
                1.8, Ink("-60,-30 -58,-56|-50,-24 -52,-44", 1), Night),
            Shape("16,-110! 22,-132! 29,-110!", fur, 1.6, ink: Night),
            Shape(
                """
                -30,0! -36,-22 -24,-50 -4,-74 3,-96 6,-108! 6,-133! 20,-113! 31,-108 38,-100 54,-94! 50,-89 30,-86!
                29,-68 24,-46 22,-8 31,0! 14,0! 10,-34! 2,-8! 8,0!
                """,
                fur, 1.8, Ink("-20,-36 -4,-32 2,-10|26,-84 18,-76 22,-68", 1.2, Night)
                    + Ink("9,-124 11,-112|24,-104 29,-102 34,-99", 2.4, Vermilion), Night),
            Dot(53, -93, 2.2, Night),
        ];
    }
}
