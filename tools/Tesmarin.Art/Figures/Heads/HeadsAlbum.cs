namespace Tesmarin.Art.Figures;

/// <summary>Every face in every expression, with its hair, and the hands.</summary>
internal static class HeadsAlbum
{
    public static IEnumerable<Picture> Pictures =>
    [
        .. from face in Faces.All
           from expression in Expression.All
           select Picture.CutOut($"{face.Name}-{expression.Name}", () => Heads.Head(face, expression)),
        .. Faces.All.Select(face => Picture.CutOut($"{face.Name}-hair", face.Topknot)),
        Picture.CutOut("hand-grip", Hands.Grip),
        Picture.CutOut("hand-open", Hands.Open),
    ];
}
