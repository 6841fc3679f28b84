namespace Tesmarin.Art.Figures.Armour;

/// <summary>The icons: an outfit's own pieces, hung on a stand and seen from the front.</summary>
internal static class ArmourStand
{
    public static Drawing Armour(Outfit outfit) => Mounted(
    [
        Arm(outfit, spread: 16, bend: -14).Paired(),
        Skirts(outfit),
        outfit.Torso + outfit.Sash,
        outfit.Shoulder.Turned(30).At(-78, -140).Paired(),
    ]);

    public static Drawing Robes(Outfit outfit) => Mounted(
    [
        outfit.Sleeve.Turned(24).At(-50, -140).Paired(),
        Skirts(outfit).Scaled(1, .88),
        outfit.Torso + outfit.Sash,
        outfit.Shoulder.Turned(40).At(-72, -142).Paired(),
    ]);

    public static Drawing Suit(Outfit outfit) => Mounted(
    [
        outfit.Back.Scaled(.8, 1),
        Arm(outfit, spread: 36, bend: -6).Paired(),
        outfit.Thigh.Scaled(.86, .66).Turned(12).At(-24, 16).Paired(),
        Skirts(outfit),
        outfit.Torso + outfit.Sash,
        outfit.Shoulder.Turned(44).At(-60, -142).Paired(),
    ]);

    public static Drawing FormalDress(Outfit outfit) => Mounted(
    [
        outfit.Sleeve.Turned(18).At(-58, -136).Paired(),
        outfit.Shin.Inside("-70,-10! 70,-10! 70,121! -70,121!").Turned(10).At(-26, 10).Paired(),
        outfit.Skirt,
        outfit.Torso + outfit.Sash,
    ]);

    private static Drawing Arm(Outfit outfit, double spread, double bend) =>
        (outfit.Sleeve + outfit.Forearm.Turned(bend - 10).At(0, 102)).Scaled(.88).Turned(spread).At(-58, -138);

    private static Drawing Skirts(Outfit outfit) => outfit.Flap.Turned(22).At(-36, -2).Paired() + outfit.Skirt.At(0, 6);

    private static Drawing Mounted(Drawing dress) => Drawing.Layers(
    [
        Box(-8, -170, 16, 310, Iron.Sheen(Bark), 2.4),
        Shape("-58,150! -50,136! 50,136! 58,150! 36,150! 30,145! -30,145! -36,150!", Lacquer, 2.4, Line("-50,139 50,139", 2, Gold)),
        Shape("-26,-174! 0,-180 26,-174! 28,-90! -28,-90!", Lacquer, 2),
        Shape("-9,-150! -9,-184! -14,-192 0,-200 14,-192 9,-184! 9,-150!", Iron.Sheen(Wood), 2.2),
        dress,
    ]).At(0, 24).Scaled(.73);
}
