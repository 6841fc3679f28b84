/*
 * Shows one of two stands around images that its maker passes in and goes on controlling. The
 * constructor builds both stands once, and Arrange then follows the Active flags and the torso's
 * sprite, so a change of armour needs no call here.
 */
namespace Tesmarin.Game.Scene;

/// <summary>
/// Puts a head block under a helmet, or hangs the rest of an armour round its torso, whichever of the two is shown.
/// </summary>
internal sealed class Dummy : SceneObject
{
    /// <summary>
    /// Thighs and flaps repeat the Hip and Flap of Physique.Swordsman, mirrored in x for the second
    /// of each pair. Only the neck is read from there, so changed measurements must be copied here
    /// by hand.
    /// </summary>
    private static readonly Piece[] Behind =
    [
        new("back", 0, 0, 0), new("sleeve", 46, -136, -20), new("shoulder", 48, -128, -26), new("forearm", 81, -40, -6),
        new("thigh", 23, 28, -7), new("thigh", -23, 28, 7), new("flap", 33, 0, -12), new("flap", -33, 0, 14),
        new("skirt", 0, 6, 0),
    ];

    private static readonly Piece[] InFront =
        [new("sash", 0, 0, 0), new("sleeve", -44, -134, 20), new("forearm", -79, -38, 4), new("shoulder", -46, -140, 32)];

    private readonly List<(Image Image, string Suffix)> pieces = [];
    private readonly Image helmet, torso;
    private readonly SceneObject headStand, armourStand;

    public Dummy(Image helmet, Image torso)
    {
        (this.helmet, this.torso) = (helmet, torso);
        headStand = [new Image("dummy-post"), new Image("dummy-head"), helmet];
        armourStand =
        [
            new Image("dummy-hand").At(91, 57).Turned(-6), .. Behind.Select(Hang), torso,
            new Image("dummy-head").At(Physique.Swordsman.Neck), new Image("dummy-hand").At(-86, 60).Mirrored(),
            .. InFront.Select(Hang),
        ];
        Add([headStand.Scaled(1.4f).At(-4, 84), armourStand.Scaled(.96f).At(0, 76)]);
    }

    protected override void Arrange(SpriteLibrary sprites)
    {
        (headStand.Active, armourStand.Active) = (helmet.Active, torso.Active);
        if (!torso.Active)
            return;

        // A torso sprite called "x" gives its sleeves "x-sleeve", so each armour needs a picture
        // for every suffix.
        foreach (var (image, suffix) in pieces)
            image.Sprite = $"{torso.Sprite}-{suffix}";
    }

    /// <summary>
    /// Also records the image for Arrange, so each list must be run through just once; a second
    /// pass would add images that hang nowhere.
    /// </summary>
    private Image Hang(Piece piece)
    {
        pieces.Add((new Image().At(piece.X, piece.Y).Turned(piece.Degrees), piece.Suffix));
        return pieces[^1].Image;
    }

    private sealed record Piece(string Suffix, float X, float Y, float Degrees);
}
