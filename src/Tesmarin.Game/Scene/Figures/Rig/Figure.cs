using SkiaSharp;
using Tesmarin.Game.Common;
using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>A jointed cut-out fighter, built round the images of an outfit. He faces right, the origin between his feet.</summary>
public sealed partial class Figure : SceneObject
{
    private readonly List<(Image Image, string Suffix)> pieces = [];
    private readonly Image shadow = new("ground-shadow") { Fit = Fit.Stretch };
    private readonly Image head = new(), hair = new(), scabbard = new(), nearHand = new(), farHand = new(), emptyFarHand = new();
    private readonly Image tattoo = new(), bared = new(), banner = new Image("back-banner").Disabled();
    private readonly Image torso, helmet, back, sash, skirt;
    private readonly Side near, far;
    private readonly SceneObject weapon, secondWeapon;
    private readonly SplitMask splitMask;
    private Sprite[] faces = [];
    private Sprite fist, openHand;
    private bool wideSleeves;

    private Figure(Physique build, Image torso, Image helmet, SceneObject weapon, SceneObject secondWeapon)
    {
        (Build, this.torso, this.helmet, this.weapon, this.secondWeapon) = (build, torso, helmet, weapon, secondWeapon);
        (back, sash, skirt, near, far) = (Piece("back"), Piece("sash"), Piece("skirt"), MakeSide(), MakeSide());
        splitMask = new(helmet);

        var parts = new SceneObject
        {
            banner, back, far.Sleeve, far.Shoulder, far.Forearm, emptyFarHand, scabbard,
            far.Shin, far.Foot, far.Thigh, near.Shin, near.Foot, near.Thigh, far.Flap, near.Flap, skirt,
            torso, tattoo, sash, head, hair, helmet, bared,
            weapon, farHand, near.Sleeve, secondWeapon, Palm, near.Forearm, nearHand, near.Shoulder, splitMask,
        };

        // The ground is seen a little from above. A hem or a blade that goes deeper than this has gone into it.
        var turf = build.Girth * .26f;
        var aboveGround = new SceneObject { Clips = true, Size = 3 * Stage.Size };
        var middle = turf - aboveGround.Size.Y / 2;
        Add([shadow, aboveGround.At(0, middle).With(parts.At(0, -middle))]);
        Enabled = false;
    }

    /// <summary>Raised when he wears something new, and may have to hold it another way.</summary>
    public event Action? Dressed;

    public Physique Build { get; }

    public IEnumerable<Image> Torso => [torso, tattoo];

    /// <summary>He wears his lord's banner on his back.</summary>
    public bool Bannered { get => banner.Enabled; set => banner.Enabled = value; }

    /// <summary>The face and what he wears over it, which all turn about the neck.</summary>
    public IEnumerable<Image> Head => [head, hair, helmet];

    /// <summary>What is put here lies in his near hand.</summary>
    public SceneObject Palm { get; } = [];

    public Armament Armament { get; private set; } = Armament.Of(ItemForm.Katana);

    public static Figure Of(Outfit outfit, Func<Attire, Costume> costume)
    {
        SceneObject weapon = [outfit.Нагината, outfit.Катана, outfit.Нодати, outfit.Дайто];
        var figure = new Figure(Physique.Swordsman, outfit.Броня, outfit.Шлем, weapon, [outfit.Вакидзаси]);
        outfit.Changed += Follow;
        Follow();
        return figure;

        void Follow() => figure.Wear(outfit.Attire is { } attire ? costume(attire) : null);
    }

    public static Figure Of(BossOutfit outfit)
    {
        SceneObject weapon = [outfit.ТолстякДубина, outfit.ТолстякМеч, outfit.ТолстякНагината];
        var figure = new Figure(Physique.Boss, outfit.ТолстякБроня, outfit.ТолстякШлем, weapon, []);
        outfit.Changed += Follow;
        Follow();
        return figure;

        void Follow() => figure.Wear(outfit.Attire is { } attire ? Costume.OfBoss(attire) : null);
    }

    /// <summary>Reddens him from head to foot, not at all at 0 and fully at 1.</summary>
    public void Flush(float strength)
    {
        var tint = new SKColor(255, (byte)(255 - 135 * strength), (byte)(255 - 160 * strength));
        foreach (var image in pieces.Select(piece => piece.Image).Concat([torso, tattoo, head, helmet, bared, nearHand, farHand]))
            image.Tint = tint;
    }

    /// <summary>He is not seen until he has been dressed.</summary>
    private void Wear(Costume? costume)
    {
        if (costume is null)
            return;

        foreach (var (image, suffix) in pieces)
            image.Sprite = $"{costume.Armour}-{suffix}";
        faces = [.. Enum.GetNames<Face>().Select(face => $"{costume.Head}-{face.ToLowerInvariant()}")];
        (fist, openHand) = ($"{costume.Hand}-grip", $"{costume.Hand}-open");
        (tattoo.Sprite, bared.Sprite, wideSleeves) = (costume.Tattoo, costume.Bared, costume.HasWideSleeves);
        (hair.Sprite, scabbard.Sprite, Armament, Enabled) = (costume.Hair, costume.Scabbard, costume.Armament, true);
        Dressed?.Invoke();
    }

    private Image Piece(string suffix)
    {
        pieces.Add((new(), suffix));
        return pieces[^1].Image;
    }

    private Side MakeSide() =>
        new(Piece("sleeve"), Piece("forearm"), Piece("shoulder"), Piece("flap"), Piece("thigh"), Piece("shin"), Piece("foot"));

    /// <summary>The near arm goes with the rear leg, the far arm with the front one.</summary>
    private sealed record Side(Image Sleeve, Image Forearm, Image Shoulder, Image Flap, Image Thigh, Image Shin, Image Foot);
}
